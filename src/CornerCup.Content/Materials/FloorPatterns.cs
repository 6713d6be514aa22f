using static CornerCup.Content.Materials.Noise;
using static CornerCup.Content.Materials.Textures;

namespace CornerCup.Content.Materials;

/// <summary>The floor coverings, each as the colour at a point of one repeat.</summary>
public static class FloorPatterns
{
    private static readonly Rgba Grout = Rgba.Hex(0xB9B2A6);

    public static Rgba Planks(Vector2 uv) => Boards(uv) * Rgba.Hex(0xC89A6D);

    /// <summary>
    /// Each row of a slanted grid alternates a plank lying along it with the ends of planks standing across it.
    /// </summary>
    public static Rgba Fishbone(Vector2 uv)
    {
        const int Length = 5, Cells = 10;
        var at = new Vector2(uv.X + uv.Y, uv.Y - uv.X + 2) * Cells;
        var (x, y) = ((int)at.X, (int)at.Y);
        var place = (x - y + (8 * Cells)) % (2 * Length);
        var isLying = place < Length;
        var corner = isLying ? new Vector2(x - place, y) : new Vector2(x, y - ((2 * Length) - 1 - place));
        var on = isLying ? at - corner : new Vector2(at.Y - corner.Y, at.X - corner.X);
        var lot = Hash((int)(corner.X + corner.Y) % (2 * Cells), (int)(corner.X - corner.Y + (8 * Cells)) % (2 * Cells));
        return Strip(Rgba.Hex(isLying ? 0xE0B783u : 0xD2A470u), on, Length, lot);
    }

    public static Rgba BasketWeave(Vector2 uv)
    {
        const int Strips = 4;
        var square = Course.At(uv, 4, 4);
        var isTurned = (square.Column + square.Row) % 2 == 1;
        var on = (isTurned ? new Vector2(square.Within.Y, square.Within.X) : square.Within) * Strips;
        return Strip(Rgba.Hex(isTurned ? 0xA9774Cu : 0xC08E5Du), on with { Y = Fraction(on.Y) }, Strips, square.Lot((int)on.Y));
    }

    /// <summary>Rows of long blocks alternate with rows of short ones.</summary>
    public static Rgba EnglishBond(Vector2 uv)
    {
        const int Rows = 12;
        var isShort = (int)(uv.Y * Rows) % 2 == 1;
        var (block, length) = (Course.At(uv + new Vector2(isShort ? 1 / 12f : 0, 0), isShort ? 6 : 3, Rows), isShort ? 2 : 4);
        return Strip(Rgba.Hex(0xC47A54), block.Within * new Vector2(length, 1), length, block.Lot());
    }

    public static Rgba StoneTiles(Vector2 uv)
    {
        var tile = Course.At(uv, 3, 6, stagger: 0.5f);
        var wear = 0.86f + (0.06f * tile.Lot()) + (0.06f * Cloud(uv, 12, 12, tile.Row)) + (0.025f * Speckle(uv, 256));
        return Rgba.Lerp(Grout, Rgba.Hex(0xF4F2EE) * Grey(wear), tile.Face(0.006f));
    }

    /// <summary>White octagons with a blue lozenge where four of them meet.</summary>
    public static Rgba Octagons(Vector2 uv)
    {
        var tile = Course.At(uv, 4, 4);
        var fromMiddle = Vector2.Abs(tile.Within - new Vector2(0.5f));
        var intoLozenge = fromMiddle.X + fromMiddle.Y - 0.78f;
        var glaze = intoLozenge > 0 ? Rgba.Hex(0x4A78A8) : Rgba.Hex(0xF1F0EC) * Grey(0.94f + (0.05f * tile.Lot()));
        return Rgba.Lerp(Grout, glaze, Step(0.008f, 0.024f, Math.Abs(intoLozenge)) * (intoLozenge > 0 ? 1 : tile.Face(0.006f)));
    }

    public static Rgba WhiteMarble(Vector2 uv)
    {
        var slab = Course.At(uv, 3, 3);
        var stone = VeinedStone(uv + new Vector2(slab.Lot(), slab.Lot(1)));
        return Rgba.Lerp(Grout, stone * stone * Rgba.Hex(0xF6F7FA), slab.Face(0.003f));
    }

    /// <summary>Dark slabs with pale veins, set between strips of brass.</summary>
    public static Rgba GreenMarble(Vector2 uv)
    {
        var slab = Course.At(uv, 3, 3);
        var vein = 1 - VeinedStone(uv + new Vector2(slab.Lot(), slab.Lot(1))).G;
        var stone = Rgba.Lerp(Rgba.Hex(0x2F5249), Rgba.Hex(0xDDE8DC), (vein * 2.2f) + (0.06f * slab.Lot(2)));
        return Rgba.Lerp(Palette.Brass, stone, slab.Face(0.005f));
    }

    public static Rgba Checkers(Vector2 uv)
    {
        var tile = Course.At(uv, 4, 4);
        var vinyl = Rgba.Hex((tile.Column + tile.Row) % 2 == 0 ? 0xF1EFEAu : 0x3B3B40u);
        return Rgba.Lerp(Rgba.Hex(0x85837F), vinyl * Grey(0.95f + (0.05f * Smooth(uv, 12, 90))), tile.Face(0.002f));
    }

    /// <summary>Small stones, laid as a rosette in a ring inside a dark frame.</summary>
    public static Rgba Mosaic(Vector2 uv)
    {
        const int Stones = 36;
        var stone = Course.At(uv, Stones, Stones);
        var at = new Vector2(stone.Column, stone.Row) - new Vector2((Stones - 1) / 2f);
        var (radius, edge) = (at.Length(), Math.Max(Math.Abs(at.X), Math.Abs(at.Y)));
        var petal = 4 + (6 * Math.Abs(MathF.Cos(2 * MathF.Atan2(at.Y, at.X))));
        var colour = edge > 17 || radius is > 12.6f and < 13.8f ? 0x56606Bu
            : radius < 2.2f || radius is > 11.4f and < 12.6f ? 0xE0B25Cu
            : radius < petal || radius > 20 ? 0xC8704Fu
            : 0xEFE5D2u;
        return Rgba.Lerp(Grout.Darker(0.12f), Rgba.Hex(colour) * Grey(0.87f + (0.13f * stone.Lot())), stone.Face(0.004f));
    }

    /// <summary>Poured in one glossy sheet, with swirls and scattered flakes.</summary>
    public static Rgba Epoxy(Vector2 uv)
    {
        var swirl = Cloud(uv + new Vector2(0.3f * Smooth(uv, 3, 3, 5), 0.3f * Smooth(uv, 3, 3, 6)), 4, 4);
        var resin = Rgba.Lerp(Rgba.Hex(0x8FA3B0), Rgba.Hex(0xC9D4DA), Step(0.2f, 0.8f, swirl));
        return Speckle(uv, 256) switch { > 0.975f => resin.Lighter(0.6f), < 0.02f => resin.Darker(0.35f), _ => resin };
    }

    /// <summary>Pairs of rush mats, turned against each other, with cloth along their long sides.</summary>
    public static Rgba Tatami(Vector2 uv)
    {
        var pair = Course.At(uv, 2, 2);
        var on = (pair.Column + pair.Row) % 2 == 1 ? new Vector2(pair.Within.Y, pair.Within.X) : pair.Within;
        var across = Fraction(on.Y * 2);
        var weave = 0.86f + (0.05f * float.SinPi(across * 44)) + (0.05f * Smooth(on, 110, 6))
            + (0.05f * pair.Lot((int)(on.Y * 2)));
        var mat = Rgba.Lerp(Rgba.Hex(0xDCD59A) * Grey(weave), Rgba.Hex(0x39503F), Step(0.44f, 0.455f, Math.Abs(across - 0.5f)));
        return mat * Grey(float.Lerp(0.7f, 1, pair.Face(0.003f)));
    }

    /// <summary>One strip of parquet, on which X runs from 0 to its length and Y from 0 to 1.</summary>
    private static Rgba Strip(Rgba wood, Vector2 on, int length, float lot)
    {
        var toJoint = Math.Min(Math.Min(on.X, length - on.X), Math.Min(on.Y, 1 - on.Y));
        var grain = Grain((on * new Vector2(0.08f, 0.16f)) + new Vector2(lot * 7, lot * 3));
        return wood * WoodTone((0.6f * grain) + (0.45f * lot)) * Grey(float.Lerp(0.66f, 1, Step(0.01f, 0.05f, toJoint)));
    }
}
