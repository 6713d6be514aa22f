/*
 * Joins a colour and a roughness to a pattern from Textures, through Patterned, which also sets
 * the size of one repeat. Finishes from Wood use the one Textures.Wood and differ only in stain,
 * and the other methods that take a colour work likewise. Liquids and Packaging start from Picture
 * and set their own roughness on a copy.
 */
namespace CornerCup.Content.Materials;

/// <summary>Textured finishes. Those of one pattern, such as all the woods, share a draw whatever their colours.</summary>
public static class Finishes
{
    public static readonly Material Oak = Wood(Palette.Oak.Lighter(0.08f));
    public static readonly Material Walnut = Wood(Rgba.Hex(0x74492F));
    /// <summary>
    /// The pattern is 2 boards across and 16 down, so a repeat of 2.6 metres makes each board 1.3
    /// metres long and about 16 centimetres wide.
    /// </summary>
    public static readonly Material Floorboards = Patterned(Rgba.Hex(0xBF8D5C), 0.5f, Textures.Floorboards, 2.6f);
    public static readonly Material Marble = Patterned(Rgba.Hex(0xF3EDE2), 0.24f, Textures.Marble, 1.3f);
    public static readonly Material BrushedSteel =
        Patterned(Rgba.Hex(0xD8DBDD), 0.36f, Textures.Brushed, 0.3f) with { Metalness = 1 };
    public static readonly Material Cardboard = Patterned(Rgba.Hex(0xCFA26C), 0.92f, Textures.Cardboard, 0.25f);
    public static readonly Material Chalkboard = Patterned(Rgba.Hex(0x3F4A46), 0.9f, Textures.ChalkDust, 0.9f);
    public static readonly Material Tile = Patterned(Rgba.White, 0.2f, Textures.Tiles(Rgba.Hex(0x9DBB9B)), 1);
    /// <summary>
    /// The pattern already holds the colours of clay and mortar, and white leaves them unchanged.
    /// </summary>
    public static readonly Material Brick = Patterned(Rgba.White, 0.9f, Textures.Brick, 1.45f);
    public static readonly Material Paving = Patterned(Rgba.Hex(0xD6CBBA), 0.9f, Textures.Paving, 2.6f);
    /// <summary>
    /// About 2.09 metres, so three repeats go exactly once round a circle of radius 1.
    /// </summary>
    public static readonly Material Foliage = Patterned(Rgba.White, 0.9f, Textures.Leaves, MathF.Tau / 3);
    public static readonly Material Asphalt = Patterned(Rgba.Hex(0x7C7A7C), 0.92f, Textures.Asphalt, 3);

    public static Material Wood(Rgba stain) => Patterned(stain, 0.5f, Textures.Wood, 0.7f);

    public static Material Fabric(Rgba dye) => Patterned(dye, 0.95f, Textures.Weave, 0.12f);

    public static Material Plaster(Rgba wash) => Patterned(wash, 0.92f, Textures.Plaster, 1.6f);

    public static Material Roofing(Rgba clay) => Patterned(clay, 0.8f, Textures.RoofTiles, 1.8f);

    /// <summary>One whole picture, for a shape whose UVs run from 0 to 1.</summary>
    public static Material Picture(Texture picture) => Patterned(Rgba.White, 0.85f, picture, 1);

    private static Material Patterned(Rgba colour, float roughness, Texture pattern, float metres) =>
        new(colour, roughness) { Texture = pattern, TextureSize = metres };
}
