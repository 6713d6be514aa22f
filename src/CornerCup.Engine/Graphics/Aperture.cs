namespace CornerCup.Engine.Graphics;

/// <summary>A window or doorway of an <see cref="Enclosure"/>: an upright rectangle in the inner face of a wall.</summary>
/// <param name="Low">A lower corner.</param>
/// <param name="High">The opposite, upper corner.</param>
/// <param name="Shutter">Nothing is seen through it while this is active.</param>
public readonly record struct Aperture(Vector3 Low, Vector3 High, SceneObject? Shutter = null)
{
    /// <summary>Some of a box may lie in the beam from an eye through the rectangle.</summary>
    public bool Shows(in Bounds thing, Vector3 eye)
    {
        var (low, high, middle) = (Low - eye, High - eye, ((Low + High) / 2) - eye);
        var (centre, half, above, below) = (thing.Centre - eye, thing.HalfSize, low with { Y = high.Y }, high with { Y = low.Y });
        return Reaches(low, above) && Reaches(above, high) && Reaches(high, below) && Reaches(below, low);

        bool Reaches(Vector3 from, Vector3 to)
        {
            var side = Vector3.Cross(from, to);
            return (Vector3.Dot(centre, side) * Math.Sign(Vector3.Dot(middle, side))) + Vector3.Dot(half, Vector3.Abs(side)) >= 0;
        }
    }
}
