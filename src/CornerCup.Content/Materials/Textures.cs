/*
 * Computes patterns as functions from a UV point to a colour, and keeps the finished textures in
 * static fields so that Finishes can share them. The functions combine Noise for irregularity with
 * Course for the layout of bricks, tiles and boards. To tile, a pattern must repeat at whole UVs,
 * so the factors on UV are whole numbers. FloorPatterns calls the public functions directly, so a
 * change to Boards, Grain or VeinedStone alters its floors too.
 */
using static CornerCup.Content.Materials.Noise;

namespace CornerCup.Content.Materials;

/// <summary>Tiling patterns. Most are nearly white, so that a material's colour decides the hue. Grain runs along U.</summary>
public static class Textures
{
    public static readonly Texture Wood = Texture.Generate(128, 512, uv => WoodTone(Grain(uv)));
    public static readonly Texture Floorboards = Texture.Generate(512, 512, Boards);
    public static readonly Texture Marble = Texture.Generate(384, 384, VeinedStone);
    public static readonly Texture Brick = Texture.Generate(384, 384, Brickwork);
    public static readonly Texture Paving = Texture.Generate(384, 384, Flagstones);
    public static readonly Texture Leaves = Texture.Generate(192, 192, Leafage);
    public static readonly Texture RoofTiles = Texture.Generate(128, 128, Shingles);

    /// <summary>
    /// Three patches across and 200 down stretch the noise into long scratches along U.
    /// </summary>
    public static readonly Texture Brushed = Texture.Generate(64, 256, uv =>
        Grey(0.88f + (0.07f * Smooth(uv, 3, 200)) + (0.05f * Smooth(uv, 2, 24, 1))));

    public static readonly Texture Cardboard = Texture.Generate(128, 128, uv =>
        Grey(0.9f + (0.018f * float.SinPi(uv.Y * 48)) + (0.04f * Smooth(uv, 5, 5)) + (0.04f * Smooth(uv, 30, 90, 1))));

    /// <summary>
    /// Adding V to U slants the smears; the slant amounts to one whole repeat from top to bottom,
    /// so the edges still meet.
    /// </summary>
    public static readonly Texture ChalkDust = Texture.Generate(128, 128, uv =>
        Grey(0.72f + (0.22f * Step(0.4f, 0.85f, Cloud(uv + new Vector2(uv.Y, 0), 3, 6))) + (0.06f * Speckle(uv, 128))));

    /// <summary>
    /// The product of sines is a chequer of raised and sunken threads. With the noise, the level
    /// stays between 0.8 and 1.
    /// </summary>
    public static readonly Texture Weave = Texture.Generate(128, 128, uv =>
        Grey(0.85f + (0.05f * ((float.SinPi(uv.X * 32) * float.SinPi(uv.Y * 32)) + Smooth(uv, 4, 32) + Smooth(uv, 32, 4, 1)))));

    public static readonly Texture Plaster = Texture.Generate(256, 256, uv =>
        Grey(0.945f + (0.04f * Cloud(uv, 6, 6)) + (0.015f * Speckle(uv, 256))));

    public static readonly Texture Asphalt = Texture.Generate(256, 256, uv =>
        Grey(0.78f + (0.1f * Cloud(uv, 4, 4)) + (0.12f * Speckle(uv, 256))));

    /// <summary>Tiles keep their own colour, because the grout is paler than the glaze.</summary>
    public static Texture Tiles(Rgba glaze) => Texture.Generate(512, 512, uv => GlazedTiles(uv, glaze));

    /// <summary>Wood's figure, from 0 in a dark growth line to 1 in the pale wood between.</summary>
    public static float Grain(Vector2 uv)
    {
        // Seventeen growth rings fit one repeat, and the noise bends them.
        var ring = Fraction((uv.Y * 17) + (3.4f * Smooth(uv, 2, 5)) + (0.5f * Smooth(uv, 5, 18, 1)));
        // Each line darkens slowly from 0.45 to 0.9 of the ring and ends sharply by 1. Giving Step
        // its larger bound first makes it fall instead of rise.
        var line = Step(0.45f, 0.9f, ring) * Step(1, 0.9f, ring);
        // The three weights add up to 1, so the result cannot drop below 0.
        return 1 - (0.42f * line) - (0.3f * Smooth(uv, 9, 190, 2)) - (0.28f * Smooth(uv, 1, 9, 3));
    }

    /// <summary>Dark wood is also warmer, so blue falls off first.</summary>
    public static Rgba WoodTone(float grain) => Rgba.Lerp(new Rgba(0.8f, 0.74f, 0.67f), new Rgba(1.04f, 1.04f, 1.04f), grain);

    public static Rgba Grey(float level) => new(level, level, level);

    public static Rgba Boards(Vector2 uv)
    {
        // Row 15 is pushed along by 5.625 boards, and 0.375 more makes 6, so the stagger runs on
        // evenly into the next repeat.
        var board = Course.At(uv, 2, 16, stagger: 0.375f);
        // Each board shifts the grain by its own lots, so the figure breaks off at the joints.
        var grain = Grain((uv * new Vector2(2, 2)) + new Vector2(board.Lot(1), board.Lot(2)));
        return WoodTone((0.62f * grain) + (0.5f * board.Lot()) - 0.05f) * Grey(float.Lerp(0.62f, 1, board.Face(0.0035f)));
    }

    private static Rgba GlazedTiles(Vector2 uv, Rgba colour)
    {
        var tile = Course.At(uv, 5, 10, stagger: 0.5f);
        // Darkens the glaze close to the joint, and fades out 0.02 UV away from it.
        var pooling = 0.05f * Step(0.02f, 0.003f, tile.ToJoint);
        var gleam = 0.07f * Step(0.2f, 0.08f, tile.Within.Y);
        var glaze = colour * Grey(0.88f + (0.14f * tile.Lot()) + (0.05f * Smooth(uv, 18, 18)) - pooling + gleam);
        return Rgba.Lerp(Rgba.Hex(0xE6DECB), glaze, tile.Face(0.0055f));
    }

    public static Rgba VeinedStone(Vector2 uv)
    {
        var drift = Cloud(uv, 3, 3, layers: 5);
        // A vein runs where the fraction is 0.5, and drift makes it wander. At 0.545 the value is
        // 0.5, which the squaring below thins to 0.25.
        var bold = Step(0.09f, 0, Math.Abs(Fraction((uv.X * 2) + uv.Y + (1.7f * drift)) - 0.5f));
        var fine = Step(0.05f, 0, Math.Abs(Fraction((uv.Y * 3) - uv.X + (3.1f * drift)) - 0.5f));
        var vein = (bold * bold * 0.75f * Smooth(uv, 4, 4, 9)) + (fine * 0.3f * Smooth(uv, 5, 5, 8)) + (0.16f * drift);
        return Rgba.Lerp(Rgba.White, new Rgba(0.62f, 0.59f, 0.56f), vein);
    }

    private static Rgba Brickwork(Vector2 uv)
    {
        var brick = Course.At(uv, 6, 18, stagger: 0.5f);
        var clay =
            Rgba.Lerp(Rgba.Hex(0xA9573D), Rgba.Hex(0xCF8560), brick.Lot()) * Grey(0.88f + (0.12f * Cloud(uv, 30, 40, layers: 2)));
        return Rgba.Lerp(Rgba.Hex(0xD2BFA6), clay, brick.Face(0.008f));
    }

    private static Rgba Flagstones(Vector2 uv)
    {
        var flag = Course.At(uv, 4, 6, stagger: 0.5f);
        // Hue uses seed 1 and wear uses seed 0, so a warm flag is not bound to be a bright one.
        var stone = Rgba.Lerp(new Rgba(0.93f, 0.94f, 0.95f), new Rgba(1, 0.96f, 0.91f), flag.Lot(1));
        var wear = 0.84f + (0.07f * flag.Lot()) + (0.05f * Cloud(uv, 10, 10, layers: 2)) + (0.04f * Speckle(uv, 384));
        return stone * Grey(wear * float.Lerp(0.7f, 1, flag.Face(0.007f)));
    }

    /// <summary>Each cell of a grid drops one leaf, and the one that lies highest is seen.</summary>
    private static Rgba Leafage(Vector2 uv)
    {
        const int Cells = 12;
        // The starting shade shows in the gaps. It is darker than any leaf, whose shade stays
        // above 0.63.
        var (at, highest, shade) = (uv * Cells, 0f, 0.62f);
        // A leaf reaches at most 1 cell from its centre, so only the point's own cell and its
        // eight neighbours can cover it.
        for (var near = 0; near < 9; near++)
        {
            var cell = new Vector2((int)at.X + (near % 3) - 1, (int)at.Y + (near / 3) - 1);
            // Cell −1 takes the hashes of cell 11, so leaves match across the edge. The offset
            // keeps the unwrapped cell, or the distance would be wrong.
            var (x, y) = (((int)cell.X + Cells) % Cells, ((int)cell.Y + Cells) % Cells);
            var offset = at - cell - new Vector2(Hash(x, y, 1), Hash(x, y, 2));
            var (height, onLeaf) = (Hash(x, y), Vector2.Transform(offset, Matrix3x2.CreateRotation((Hash(x, y, 3) * 2) - 1)));
            // The leaf is 0.55 wide on either side at its middle and narrows to points at −1 and
            // 1.
            if (height > highest && Math.Abs(onLeaf.X) < 0.55f * (1 - (onLeaf.Y * onLeaf.Y)))
                (highest, shade) = (height, 0.7f + (0.24f * height) + (0.07f * onLeaf.Y));
        }

        return Grey(shade);
    }

    private static Rgba Shingles(Vector2 uv)
    {
        var tile = Course.At(uv, 6, 6, stagger: 0.5f);
        // Shades the start of each row, from 0.72 at the joint to full brightness halfway down, as
        // if the row before lay over it.
        var overlap = float.Lerp(0.72f, 1, Step(0, 0.5f, tile.Within.Y));
        return Grey((0.86f + (0.14f * tile.Lot())) * overlap * float.Lerp(0.8f, 1, tile.Face(0.02f)));
    }
}
