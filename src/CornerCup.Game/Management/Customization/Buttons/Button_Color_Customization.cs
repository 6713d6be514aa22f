/*
 * A colour choice that paints itself in the colour it offers and hands itself to
 * CustomizationManager, which moves the highlight and applies the colour.
 */
using CornerCup.Game.Data;

namespace CornerCup.Game.Management;

public sealed class Button_Color_Customization : Button_Base_Customization
{
    public required Customization_Color_SO Customization_Color_SO { get; init; }

    public Customization_Color Kind => Customization_Color_SO.Customization_Color;

    public override void OnClickButton() => CustomizationManager.instance.OnClick_Button_Color(this);

    protected override void OnStart() => Button_Image.Colour = Customization_Color_SO.Color;
}
