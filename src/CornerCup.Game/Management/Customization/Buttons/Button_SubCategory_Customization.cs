/*
 * A tab that hands itself to CustomizationManager when clicked.
 */
using CornerCup.Game.Data;

namespace CornerCup.Game.Management;

/// <summary>A tab above a grid of choices.</summary>
public sealed class Button_SubCategory_Customization : Button_Base_Customization
{
    public required Customization_SubCategory Customization_SubCategory { get; init; }

    /// <summary>
    /// Replaces the base highlight with a tint, so Selection_Highlight is not used. Attaching the
    /// button already darkens it through the base class.
    /// </summary>
    public override void SetIsSelected(bool isSelected) =>
        Button_Image.Colour = isSelected ? CustomizationManager.instance.Get_Button_Selected_Color() : Rgba.White.Darker(0.5f);

    public override void OnClickButton() => CustomizationManager.instance.OnClick_Button_SubCategory(this);
}
