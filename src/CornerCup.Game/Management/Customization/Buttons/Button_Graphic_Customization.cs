using CornerCup.Game.Data;

namespace CornerCup.Game.Management;

/// <summary>Shows a wall picture. Clicking it does nothing.</summary>
public sealed class Button_Graphic_Customization : Button_Base_Customization
{
    public required Customization_Graphic_SO Customization_Graphic_SO { get; init; }
}
