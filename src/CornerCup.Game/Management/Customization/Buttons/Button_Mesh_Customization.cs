namespace CornerCup.Game.Management;

/// <summary>A choice of furniture, which can only be highlighted.</summary>
public sealed class Button_Mesh_Customization : Button_Base_Customization
{
    public override void OnClickButton() => CustomizationManager.instance.OnClick_Button_Mesh(this);
}
