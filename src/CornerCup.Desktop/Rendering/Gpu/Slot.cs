namespace CornerCup.Desktop.Rendering;

/// <summary>Texture units. Every shader's samplers are tied to them once, by name.</summary>
internal enum Slot
{
    Texture,
    Lightmap,
    LightmapDirection,
    Shadow,
    Volume0,
    Volume1,
    Volume2,
    Source,
    Soft,
    Depth,
    Weights,

    /// <summary>Where textures are bound to be filled, so that doing so disturbs no other unit.</summary>
    Upload,
}
