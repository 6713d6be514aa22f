namespace CornerCup.Engine.Graphics;

/// <summary>Where a mesh's baked light is kept.</summary>
public enum BakedLight
{
    /// <summary>It has none of its own, and takes the light of a volume or of the probes.</summary>
    None,

    /// <summary>Spread over a patch of the lightmap.</summary>
    Surface,

    /// <summary>One texel of the lightmap for each vertex.</summary>
    Vertices,
}
