namespace CornerCup.Engine.Graphics;

/// <summary>A box of baked light. It starts where it was baked, and follows its object's moves and turns from there.</summary>
public sealed class LightVolume(VolumeTextures? textures) : Component
{
    public VolumeTextures? Textures { get; } = textures;

    public bool SupportsRotationAfterBake { get; init; }

    /// <summary>Where it stands, leaving any rotation aside.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>Undoes the object's rotation about the volume's middle.</summary>
    public Matrix4x4 Matrix => SupportsRotationAfterBake
        ? Matrix4x4.CreateTranslation(-Bounds.Centre) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Object.Rotation))
            * Matrix4x4.CreateTranslation(Bounds.Centre)
        : Matrix4x4.Identity;

    public void UpdateBounds() => Bounds = Bounds.Around(Object.Position, Textures?.Lattice.Bounds.Size ?? Vector3.One);

    /// <summary>With a little to spare, for what stands on its floor.</summary>
    public bool Contains(Vector3 point) => Bounds.Grown(0.1f).Contains(Vector3.Transform(point, Matrix));

    protected override void OnAttach()
    {
        Object.Position = Textures?.Lattice.Bounds.Centre ?? Object.Position;
        UpdateBounds();
    }
}
