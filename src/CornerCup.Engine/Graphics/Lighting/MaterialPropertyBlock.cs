namespace CornerCup.Engine.Graphics;

/// <summary>Shader values that one renderer has beyond its material's. An empty block leaves it to the light probes.</summary>
public sealed class MaterialPropertyBlock
{
    /// <summary>Read by the shaders as _Volume0, _Volume1 and _Volume2.</summary>
    public VolumeTextures? Volume { get; set; }

    /// <summary>_VolumeMin: the volume's lowest corner.</summary>
    public Vector3 VolumeMin { get; set; }

    /// <summary>_VolumeInvSize: one over its size along each axis.</summary>
    public Vector3 VolumeInvSize { get; set; }

    /// <summary>_VolumeMatrix: turns a volume that was rotated after baking back about its middle.</summary>
    public Matrix4x4 VolumeMatrix { get; set; } = Matrix4x4.Identity;
}
