namespace CornerCup.Desktop.Rendering;

/// <summary>The switches of the surface shader, which knows each by its name in capitals.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Skinned = 1,
    Textured = 2,
    Blended = 4,
    Unlit = 8,
    Lightmap = 16,
    Directional = 32,
    Vertex_Light = 64,
    Volume = 128,
    Low = 256,
    High = 512,
    Matt = 1024,
    Indoors = 2048,
    Glowing = 4096,
}
