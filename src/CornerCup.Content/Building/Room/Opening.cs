namespace CornerCup.Content.Building;

/// <summary>A window or a doorway, measured along its wall as seen from the front.</summary>
internal readonly record struct Opening(float Left, float Right, float Bottom, float Top)
{
    public float Width => Right - Left;

    public float Height => Top - Bottom;

    public Vector3 Centre => new((Left + Right) / 2, (Bottom + Top) / 2, 0);

    public bool IsDoorway => Bottom == 0;

    public Opening Mirrored() => this with { Left = -Right, Right = -Left };

    public bool Covers(float x, float y) => x > Left && x < Right && y > Bottom && y < Top;
}
