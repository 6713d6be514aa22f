namespace CornerCup.Engine.Graphics;

/// <summary>How a surface takes light. Materials are shared and never change; a renderer swaps or tints them.</summary>
public sealed record Material(Rgba Colour, float Roughness = 0.6f, float Metalness = 0)
{
    /// <summary>Multiplies the colour.</summary>
    public Texture? Texture { get; init; }

    /// <summary>How much UV distance one repeat of the texture covers. The modelling kit's UVs are in metres.</summary>
    public float TextureSize { get; init; } = 1;

    /// <summary>How brightly the surface shines in its own colour; 1 is about as bright as sunlit paint.</summary>
    public float Glow { get; init; }

    public Blending Blending { get; init; }

    /// <summary>Shown in exactly its colour, whatever the light.</summary>
    public bool IsUnlit { get; init; }

    public bool IsDoubleSided { get; init; }

    /// <summary>
    /// What is left once colour and finish ride in the vertices. Glowing, clear and unlit materials stay whole.
    /// </summary>
    public Material Undercoat() =>
        Glow == 0 && Blending == Blending.Opaque && !IsUnlit
            ? this with { Colour = Rgba.White, Roughness = 1, Metalness = 1 }
            : this;

    /// <summary>Leaves colour and finish wholly to the vertices.</summary>
    public static Material VertexPaint { get; } = new(Rgba.White, Roughness: 1, Metalness: 1);
}
