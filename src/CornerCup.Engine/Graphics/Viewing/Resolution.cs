namespace CornerCup.Engine.Graphics;

/// <summary>A mode of the monitor, in pixels and hertz.</summary>
public readonly record struct Resolution(int Width, int Height, float RefreshRate = 0);
