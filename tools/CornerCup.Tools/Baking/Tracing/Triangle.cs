namespace CornerCup.Tools.Baking;

/// <summary>A triangle of a piece of scenery.</summary>
/// <param name="Piece">Its place in the plan.</param>
/// <param name="FirstIndex">Where its corners start in that piece's indices.</param>
internal readonly record struct Triangle(Vector3 A, Vector3 ToB, Vector3 ToC, int Piece, int FirstIndex)
{
    /// <summary>As long as twice the area.</summary>
    public Vector3 Normal => Vector3.Cross(ToB, ToC);

    public Bounds Bounds => new Bounds(A, A).Including(A + ToB).Including(A + ToC);

    public float LongestEdge => Math.Max(Math.Max(ToB.Length(), ToC.Length()), Vector3.Distance(ToB, ToC));

    public Vector3 Corner(int index) => index switch { 0 => A, 1 => A + ToB, _ => A + ToC };
}
