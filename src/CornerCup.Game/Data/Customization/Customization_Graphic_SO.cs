namespace CornerCup.Game.Data;

/// <summary>A picture for a wall.</summary>
public sealed record Customization_Graphic_SO(Customization_Graphic Customization_Graphic, Texture GraphicTexture2D);
