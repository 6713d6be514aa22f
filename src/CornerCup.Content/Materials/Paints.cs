/*
 * Builds materials from a colour and a fixed roughness for each kind of surface, from 0.88 for
 * matte down to 0.22 for gloss, while metals name their own roughness and are fully metallic.
 */
namespace CornerCup.Content.Materials;

/// <summary>Untextured finishes. A model may mix any number of the opaque ones and still be one draw.</summary>
public static class Paints
{
    public static readonly Material Steel = Metal(Rgba.Hex(0xC9CCCE), roughness: 0.32f);
    public static readonly Material Chrome = Metal(Rgba.Hex(0xE6E8EA), roughness: 0.14f);
    public static readonly Material Brass = Metal(Palette.Brass, roughness: 0.3f);
    public static readonly Material Iron = Satin(Rgba.Hex(0x38302B));
    public static readonly Material Rubber = Matte(Palette.Ink);
    public static readonly Material China = Gloss(Rgba.Hex(0xFBF5EA));
    /// <summary>
    /// The colour's alpha of 0.16 takes effect through transparent blending, which also keeps glass
    /// out of the single draw that opaque paints can share.
    /// </summary>
    public static readonly Material Glass = new(Rgba.Hex(0xDDEEF0, 0.16f), Roughness: 0.06f) { Blending = Blending.Transparent };

    public static Material Matte(Rgba colour) => new(colour, Roughness: 0.88f);

    public static Material Satin(Rgba colour) => new(colour, Roughness: 0.52f);

    public static Material Gloss(Rgba colour) => new(colour, Roughness: 0.22f);

    public static Material Metal(Rgba colour, float roughness) => new(colour, roughness, Metalness: 1);

    public static Material Lamp(Rgba colour, float glow = 1.5f) => Gloss(colour) with { Glow = glow };
}
