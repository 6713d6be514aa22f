namespace CornerCup.Content.Materials;

/// <summary>Where a point of a texture falls among rows of bricks, tiles or boards.</summary>
/// <param name="Within">The place on its own piece, from 0 to 1.</param>
/// <param name="ToJoint">The distance to the nearest joint, in UV.</param>
public readonly record struct Course(int Column, int Row, Vector2 Within, float ToJoint)
{
    /// <summary>Each row is pushed along by <paramref name="stagger"/> of a piece more than the one before.</summary>
    public static Course At(Vector2 uv, int columns, int rows, float stagger = 0)
    {
        var row = (int)(uv.Y * rows);
        var along = (uv.X * columns) + (row * stagger);
        var within = new Vector2(Noise.Fraction(along), Noise.Fraction(uv.Y * rows));
        var toJoint = Vector2.Min(within, Vector2.One - within) / new Vector2(columns, rows);
        return new Course((int)along % columns, row, within, Math.Min(toJoint.X, toJoint.Y));
    }

    /// <summary>A value from 0 to 1 that is the same all over one piece.</summary>
    public float Lot(int seed = 0) => Noise.Hash(Column, Row, seed);

    /// <summary>0 in a joint of this width, 1 on the piece.</summary>
    public float Face(float jointWidth) => Noise.Step(jointWidth * 0.25f, jointWidth * 0.75f, ToJoint);
}
