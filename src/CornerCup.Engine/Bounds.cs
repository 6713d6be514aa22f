/*
 * Boxes are grown from Empty by Including points or other boxes, then tested or moved as values;
 * every operation returns a new box.
 */
namespace CornerCup.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first point included becomes both corners.
    /// </summary>
    public static Bounds Empty { get; } = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 HalfSize => Size / 2;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - (size / 2), centre + (size / 2));

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Clamping leaves a point unchanged only if it is inside or on a face.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Contains(in Bounds other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>
    /// The overlap's lower corner must not pass its upper one; boxes that share just a face still
    /// touch.
    /// </summary>
    public bool Touches(in Bounds other) => Vector3.LessThanOrEqualAll(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));

    public Bounds Turned(Vector3 euler) => Transformed(Matrix4x4.CreateFromQuaternion(Angles.Euler(euler)));

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        // Sums how far each half-edge reaches along the world's axes, signs dropped. A cube of
        // half-size 1 turned 45° about Y reaches 1.41 along X and Z, so the result encloses the
        // turned box but is looser.
        var half = HalfSize;
        var reach = (Vector3.Abs(matrix.X.AsVector3()) * half.X)
            + (Vector3.Abs(matrix.Y.AsVector3()) * half.Y)
            + (Vector3.Abs(matrix.Z.AsVector3()) * half.Z);
        return Around(Vector3.Transform(Centre, matrix), reach * 2);
    }
}
