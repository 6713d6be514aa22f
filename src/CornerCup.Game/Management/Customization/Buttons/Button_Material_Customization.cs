/*
 * A material choice that hands itself to CustomizationManager, which moves the highlight and
 * applies the material to the floor.
 */
using CornerCup.Game.Data;

namespace CornerCup.Game.Management;

public sealed class Button_Material_Customization : Button_Base_Customization
{
    public required Customization_Material_SO Customization_Material_SO { get; init; }

    public Customization_Material Kind => Customization_Material_SO.Customization_Material;

    public override void OnClickButton() => CustomizationManager.instance.OnClick_Button_Material(this);
}
