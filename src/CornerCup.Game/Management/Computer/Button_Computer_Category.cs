/*
 * Passes its own category to ComputerManager when clicked, and shows selection by colour and size:
 * full scale when selected, 0.9 when not. The manager decides when the screen really changes.
 */
using CornerCup.Game.Core;

namespace CornerCup.Game.Management;

/// <summary>Opens one of the laptop's screens.</summary>
public sealed class Button_Computer_Category : Button_Base
{
    public required Computer_Category ComputerCategory { get; init; }

    public Rgba SelectedColor { get; init; } = Rgba.White;

    public Rgba DeselectedColor { get; init; } = Rgba.White;

    public override void OnClickButton() => ComputerManager.instance.OnClickButton_ComputerCategory(ComputerCategory);

    public void SetIsSelected(bool isSelected) =>
        (RectTransform.Colour, Object.Scale) = isSelected ? (SelectedColor, Vector3.One) : (DeselectedColor, new Vector3(0.9f));
}
