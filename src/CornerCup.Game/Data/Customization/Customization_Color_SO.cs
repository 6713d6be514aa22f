namespace CornerCup.Game.Data;

/// <summary>A paint for the walls, or a tint for the floor.</summary>
public sealed record Customization_Color_SO(Customization_Color Customization_Color, Rgba Color);
