namespace CornerCup.Tools.Baking;

/// <summary>The spot of scenery that one texel stands for.</summary>
/// <param name="Position">Lifted just clear of the surface.</param>
/// <param name="Size">In metres; 0 for a texel that stands for nothing.</param>
internal readonly record struct Surfel(Vector3 Position, Vector3 Normal, Vector3 FaceNormal, Vector3 Albedo, float Size)
{
    public bool Exists => Size > 0;
}
