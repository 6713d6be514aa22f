/*
 * Builds the tables of wall colours and floors once, when the class is first used. Paint pairs a
 * kind with a hex colour, and Floor turns one pattern function into both the material laid in the
 * room and the picture shown for it. A new choice needs its own enum member and a row here, and
 * its place in the table is its place in the offer.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Materials;
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;
using static CornerCup.Game.Data.Customization_Color;
using static CornerCup.Game.Data.Customization_Material;

namespace CornerCup.Content.Catalogue;

/// <summary>The paints and floors to choose from, in the order they are offered.</summary>
public static class Decor
{
    public static readonly Customization_Color_SO Untinted = new(Customization_Color.None, Rgba.White);

    /// <summary>
    /// The first two entries take their colours from Cafe, so a change to the walls or wainscot
    /// there also changes what is offered here.
    /// </summary>
    public static readonly Customization_Color_SO[] Colours =
    [
        new(White, Cafe.WallColour), new(Green_Pale, Cafe.WainscotColour),
        Paint(Yellow, 0xF3D27A), Paint(Orange, 0xEC9F5E),
        Paint(Pink, 0xF0B3BC), Paint(Red, 0xC4584C),
        Paint(Blue_Light, 0xA6CCE3), Paint(Blue_Dark, 0x45658F),
        Paint(Green_Light, 0xB5D98F), Paint(Green_Dark, 0x437562),
        Paint(Purple, 0x9F84BD), Paint(Brown, 0x92694D),
        Paint(Gray_Light, 0xCBCBC8), Paint(Gray_Dark, 0x64676C),
    ];

    public static readonly Customization_Material_SO[] Floors =
    [
        Floor(Plank_Flooring, FloorPatterns.Planks, 2.6f, roughness: 0.5f),
        Floor(Fine_Fishbone_Parquet, FloorPatterns.Fishbone, 1.4f, roughness: 0.42f),
        Floor(Basket_Weave_Parquet, FloorPatterns.BasketWeave, 1.6f, roughness: 0.42f),
        Floor(English_Bond_Cedar_Parquet, FloorPatterns.EnglishBond, 1.8f, roughness: 0.45f),
        Floor(White_Stone_Tile, FloorPatterns.StoneTiles, 2.2f, roughness: 0.7f),
        Floor(Floor_Kitchen_Tile, FloorPatterns.Octagons, 1.2f, roughness: 0.3f),
        Floor(Marble_Floor_A, FloorPatterns.WhiteMarble, 2.6f, roughness: 0.2f),
        Floor(Marble_Floor_B, FloorPatterns.GreenMarble, 2.4f, roughness: 0.2f),
        Floor(Vinyl_Checker, FloorPatterns.Checkers, 1.6f, roughness: 0.35f),
        Floor(Pavement_Roman_Mosaic, FloorPatterns.Mosaic, 1.5f, roughness: 0.6f),
        Floor(Epoxy_Flooring, FloorPatterns.Epoxy, 2.4f, roughness: 0.14f),
        Floor(Tatami_Floor, FloorPatterns.Tatami, 3, roughness: 0.9f),
    ];

    private static Customization_Color_SO Paint(Customization_Color kind, uint rgb) => new(kind, Rgba.Hex(rgb));

    /// <summary>
    /// Pattern and preview share one function, so they can't drift apart. The preview samples 0.8
    /// of the pattern across and 0.5 down: 256 / 0.8 and 160 / 0.5 are both 320 pixels per pattern
    /// unit, which keeps the tiles from looking stretched.
    /// </summary>
    private static Customization_Material_SO Floor(
        Customization_Material kind, Func<Vector2, Rgba> pattern, float metres, float roughness) => new(
        kind,
        new Material(Rgba.White, roughness) { Texture = Texture.Generate(512, 512, pattern), TextureSize = metres },
        Sprite.Of(Texture.Generate(256, 160, uv => pattern(uv * new Vector2(0.8f, 0.5f)))));
}
