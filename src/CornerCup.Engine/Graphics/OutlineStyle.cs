namespace CornerCup.Engine.Graphics;

/// <summary>How a camera draws the scene's <see cref="Outline"/>s.</summary>
public sealed class OutlineStyle
{
    private const float PixelsPerPass = 2;

    public bool Enabled { get; set; } = true;

    /// <summary>The picture height at which each dilation pass widens the line by two pixels.</summary>
    public int SizeReference { get; set; } = 1000;

    public int DilationPasses { get; set; } = 2;

    public float WidthAt(float pictureHeight) => Math.Max(1, DilationPasses * PixelsPerPass * pictureHeight / SizeReference);
}
