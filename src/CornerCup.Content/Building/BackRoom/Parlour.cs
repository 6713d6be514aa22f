/*
 * Models the parlour's side of the back room and lists its lamps. Build starts from Shell and adds
 * furniture and decoration, either placed in the room or hung on a wall in that wall's own
 * coordinates, which are negated on Near and Side. Light reads the same Globes as Build and the
 * same Skylight as Panes, so moving either of these moves the model and its light together.
 * Seashore borrows the colours, Lining and Striped from here.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.BackRoomPlan;
using static CornerCup.Content.Building.Joinery;
using static CornerCup.Content.Building.ParlourPictures;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>The back room's shell, counters and decoration.</summary>
internal static class Parlour
{
    public static readonly Rgba Rose = Rgba.Hex(0xE79F9C);
    public static readonly Rgba Mint = Rgba.Hex(0x96C5B2);

    public static readonly Material Chequer = new(Rgba.White, Roughness: 0.3f)
    {
        Texture = Texture.Generate(256, 256, ChequerAt),
        TextureSize = 0.9f,
    };

    private static readonly Material Tiles = Finishes.Tile with { Texture = Textures.Tiles(Rgba.Hex(0xB4D6C6)) };
    private static readonly Vector3[] Globes =
        [new(2.5f, 2.32f, 12.6f), new(4.4f, 2.32f, 11.6f), new(4.4f, 2.32f, 13.9f), new(1.6f, 2.32f, 10.5f)];
    /// <summary>
    /// Side runs along −Z, so a doorway 0.9 wide at Z 10.2 spans −10.65 to −9.75.
    /// </summary>
    private static readonly Opening YardDoorway = new(-YardDoor.Z - 0.45f, -YardDoor.Z + 0.45f, 0, 2.1f);
    private static readonly Bounds Skylight = Bounds.Around(new(0.6f, Air.Max.Y, 12.7f), new Vector3(2.4f, 0, 3));

    /// <summary>
    /// The ivy stands on the bare end of the shelf above the tea counter. That shelf is 3.3 long
    /// and centred at −12.95, so its free 0.3 lies between Z 14.6 and 14.3, with the pot at 14.42;
    /// move the two together.
    /// </summary>
    public static ModelBuilder Build() => Shell()
        .Add(Counter(IceCreamCounter.Size.X, Rose), IceCreamCounter.Centre.Flat())
        .Add(Counter(TeaCounter.Size.Z, Mint), TeaCounter.Centre.Flat(), yaw: 90)
        .Add(Far.Hang(Awning(IceCreamCounter.Size.X), IceCreamCounter.Centre.X, 3.05f))
        .Add(Far.Hang(Framed(Cones), 2.1f, 1.95f)).Add(Far.Hang(Framed(Sundae), 4.4f, 1.95f))
        .Add(Far.Hang(Shelf(1.2f, 0), 3.25f, 1.72f))
        .Add(Near.Hang(Framed(Lollies), 0.9f, 1.85f))
        .Add(Near.Hang(Shelf(1.6f, 1), -Switchboard.X, 2.1f))
        .Add(Plants.Ivy(0.5f, 2, spread: 360).Potted(0.09f, Rose), new Vector3(Air.Max.X - 0.1f, 1.85f, 14.42f))
        .Add(Side.Hang(Shelf(3, 3, bare: 0.3f), -TeaCounter.Centre.Z - 0.15f, 1.85f))
        .Add(Seating.Set(Finishes.Marble, Paints.Satin(Mint.Darker(0.2f)), Rose), Table)
        .Add(Plants.Fig(1.5f, 4).Potted(0.22f, Palette.Terracotta), Fig)
        .Add(Bunting(new(Air.Min.X, 3.1f, 9.8f), new(Air.Max.X, 3.1f, 14.6f)))
        .Add(Globes.Aggregate(new ModelBuilder(), (all, place) => all.Add(Lamps.Globe(), place)));

    public static IEnumerable<Lamp> Light() =>
    [
        .. Globes.Select(place => new Lamp(place, Lamps.Warm, 0.32f)),
        .. new[] { 1.8f, 3.25f, 4.7f }.Select(
            x => new Lamp(new Vector3(x, 2.3f, 15.2f), Lamps.Warm.Lighter(0.5f), 0.22f, Radius: 0.2f)),
        .. new[] { -0.8f, 0.8f }.Select(z => Skylight.Centre + new Vector3(0, -0.75f, z))
            .Select(place => new Lamp(place, Rgba.Hex(0xF2F6FF), 0.06f, Radius: 0.5f) { DayShare = 10 }),
    ];

    public static ModelBuilder Panes()
    {
        // One cell of a grid of 3 by 4, here 0.8 by 0.75. Y is divided by 1 because the skylight
        // is flat.
        var size = Skylight.Size / new Vector3(3, 1, 4);
        var pane = Box(size.X * 0.92f, 0.02f, size.Z * 0.92f, 0).At(Skylight.Min + (size / 2) - new Vector3(0, 0.05f, 0));
        // The whole-number division gives the row: pane 7 is in column 1 of row 2, so it moves by
        // 0.8 in X and 1.5 in Z.
        return new ModelBuilder()
            .Add(Paints.Lamp(Rgba.Hex(0xD3E9FA), glow: 1), Shape.Repeat(12, i => pane.At(i % 3 * size.X, 0, i / 3 * size.Z)));
    }

    /// <summary>A box's faces, to be seen from within, without the one towards +Z.</summary>
    public static Shape Lining(Bounds space)
    {
        // Once inside out, the +Z face has normals towards −Z, which is how the filter finds it.
        // One corner speaks for its triangle, so this needs a box with flat faces.
        var box = Box(space, 0).InsideOut();
        return new Shape(box.Vertices,
            [.. box.Indices.Chunk(3).Where(corners => box.Vertices[corners[0]].Normal.Z > -0.5f).SelectMany(each => each)]);
    }

    /// <summary>Upright stripes, for planks and canvas.</summary>
    public static Material Striped(Rgba colour, float pair) => new(Rgba.White, Roughness: 0.7f)
    {
        Texture = Texture.Generate(64, 4, uv => Rgba.Lerp(colour, Palette.Cream, Noise.Step(-0.1f, 0.1f, float.SinPi(2 * uv.X)))),
        TextureSize = pair,
    };

    private static ModelBuilder Shell()
    {
        // Panelling stops where the tiles or the hut begin: at Z 11.1 on Side, and at X −0.4 and 1
        // on Far. Seaside has none, as the mural hangs there. The shortened walls are copies, so
        // AllWalls still gives plaster and cornice their full length.
        Wall[] panelled =
            [Near, Side with { Left = -TeaCounter.Min.Z }, Far with { Left = Hut.Max.X, Right = IceCreamCounter.Min.X }];
        return new ModelBuilder()
            .Add(Finishes.Plaster(Rgba.Hex(0xF3DDC4)), [.. AllWalls.Select(wall => wall.Face(0, Air.Max.Y))])
            .Add(Finishes.Plaster(Rgba.Hex(0xF6EFE2)), Ground(Air).InsideOut().At(0, Air.Max.Y, 0))
            .Add(Paints.Satin(Mint), [.. panelled.Select(wall => wall.Hang(RoomShell.Panelling(wall)))])
            .Add(Finishes.Oak, [.. panelled.Select(wall => wall.Hang(RoomShell.Rails(wall)))])
            .Add(Glazing.Paint, [.. AllWalls.Select(wall => wall.Hang(RoomShell.Cornice(wall)))])
            .Add(Glazing.Paint, Near.Hang(Architrave(Near.Openings[0])), Side.Hang(Architrave(YardDoorway)),
                Box(Skylight.Grown(0.05f)))
            .Add(Glazing.Paint, Near.Hang(Jambs(Near.Openings[0])))
            .Add(Tiles, Far.Hang(Board(IceCreamCounter.Min.X, Air.Max.X, 0, 1.5f, 0.012f, 0).Coursed()))
            .Add(Tiles, Side.Hang(Board(-Air.Max.Z, -TeaCounter.Min.Z, 0, 1.5f, 0.012f, 0).Coursed()));
    }

    private static Shape Architrave(Opening door) =>
        Board(door.Left - 0.09f, door.Left + 0.004f, 0, door.Top, 0.045f, 0.025f)
        + Board(door.Right - 0.004f, door.Right + 0.09f, 0, door.Top, 0.045f, 0.025f)
        + Board(door.Left - 0.11f, door.Right + 0.11f, door.Top - 0.004f, door.Top + 0.11f, 0.055f, 0.025f);

    /// <summary>Covers the café's side of the doorway, which was baked with the open sky behind it.</summary>
    private static Shape Jambs(Opening door)
    {
        // Reaches from the wall's face to 0.03 beyond its thickness. The uprights are centred on
        // the door's edges, so half of their 0.09 stands in the opening.
        const float Depth = FloorPlan.WallThickness + 0.03f;
        var upright = Box(0.09f, door.Height, Depth).Grounded().At(door.Width / 2, 0, 0).AndMirrored();
        return (upright + Box(door.Width, 0.09f, Depth).At(0, door.Top, 0)).At(door.Centre.X, 0, Depth / 2);
    }

    /// <summary>
    /// Made round the middle of its footprint with the front towards −Z. The depth comes from the
    /// ice-cream counter for both counters, which holds only while both are 0.65 deep in the plan.
    /// </summary>
    private static ModelBuilder Counter(float length, Rgba paint)
    {
        // The cupboard ends 0.045 below the worktop, so that the slab on it finishes at
        // WorktopHeight, level with the counter's collider.
        var (half, height, depth) = (length / 2, FloorPlan.WorktopHeight - 0.045f, IceCreamCounter.Size.Z);
        var front = 0.04f - (depth / 2);
        return new ModelBuilder()
            .Add(Finishes.Marble, Box(length, 0.045f, depth, 0.012f).At(0, height + 0.0225f, 0))
            .Add(Paints.Satin(paint), Box(new Bounds(new(0.02f - half, 0, front), new(half - 0.02f, height, depth / 2))))
            .Add(Paints.Satin(Palette.Cream),
                Bays(0.04f - half, half - 0.04f, 0.2f, bay => Panel(bay / 2, height - 0.2f, 0.012f, 0.01f))
                .At(0, (height / 2) + 0.04f, front))
            .Add(Finishes.Walnut, Board(0.01f - half, half - 0.01f, -0.01f, 0.11f, 0.02f).At(0, 0, front))
            .Add(Paints.Brass, Board(0.02f - half, half - 0.02f, height - 0.035f, height - 0.015f, 0.012f, 0).At(0, 0, front));
    }

    /// <summary>Hangs from the origin, each of its stripes ending in a scallop.</summary>
    private static ModelBuilder Awning(float length)
    {
        const int Stripes = 19;
        var (awning, width) = (new ModelBuilder(), length / Stripes);
        var scallop =
            Extrusion([new(width / 2, 0.08f), new(-width / 2, 0.08f), .. Curves.Arc(default, width / 2, 180, 360, 6)], 0.012f);
        // Tilted by 28°, the 0.72 of cloth ends 0.338 down and 0.636 out. The scallop's top edge
        // is 0.08 above its origin, so −0.415 + 0.08 brings it to that edge. A new length or pitch
        // needs new offsets.
        var stripe = Box(width, 0.012f, 0.72f, 0).At(0, 0, -0.36f).Turned(pitch: -28) + scallop.At(0, -0.415f, -0.635f);
        for (var i = 0; i < Stripes; i++)
            awning.Add(Paints.Matte(i % 2 == 0 ? Rose.Darker(0.06f) : Palette.Cream),
                stripe.At(((i + 0.5f) * width) - (length / 2), 0, 0));
        return awning;
    }

    /// <param name="bare">Extra length that is left free at the left end.</param>
    private static ModelBuilder Shelf(float length, int seed, float bare = 0)
    {
        var shelf = new ModelBuilder().Add(Finishes.Oak, Box(length + bare, 0.03f, 0.2f).At(0, -0.015f, -0.1f));
        // A piece needs a whole step of 0.23: a shelf of 1.6 gives 6.96, so it holds 6.
        for (var i = 0; i < (int)(length / 0.23f); i++)
        {
            // The seed shifts both glaze and kind, so shelves differ. It must not be negative, or
            // the remainder could be a negative index.
            var glaze = Crockery.Glazes[(i + seed) % Crockery.Glazes.Length];
            var piece = ((i + seed) % 4) switch
            {
                0 => Crockery.Jar(glaze, 0.2f),
                1 => Crockery.Bottle(glaze),
                2 => Crockery.Teapot(glaze),
                _ => Crockery.Mug(glaze)
            };
            // With length 3 and bare 0.3 the board starts at −1.65 and the first piece stands at
            // −1.21: 0.3 free, then 0.14.
            shelf.Add(piece, new Vector3(0.14f + (i * 0.23f) + ((bare - length) / 2), 0, -0.1f));
        }

        return shelf;
    }

    private static ModelBuilder Bunting(Vector3 from, Vector3 to)
    {
        const int Flags = 28;
        // The sag is 0 at both ends and 0.3 halfway, so the cord still meets its two end points.
        Vector3 Cord(float along) => Vector3.Lerp(from, to, along) - new Vector3(0, 0.3f * float.SinPi(along), 0);
        var flag = Extrusion(Curves.Points((-0.085f, 0), (0, -0.17f), (0.085f, 0)), 0.004f, 0.001f)
            .Turned(yaw: Angles.YawOf(to - from) - 90);
        var bunting = new ModelBuilder()
            .Add(Paints.Matte(Palette.Cream), Tube([.. Enumerable.Range(0, 13).Select(i => Cord(i / 12f))], 0.004f, 3));
        Rgba[] dyes = [Rose, Palette.Brass, Mint, Palette.Terracotta];
        // Leaves out both ends, where the cord meets the walls, so 27 flags hang.
        for (var i = 1; i < Flags; i++)
            bunting.Add(Paints.Matte(dyes[i % dyes.Length]), flag.At(Cord((float)i / Flags)));
        return bunting;
    }

    private static Rgba ChequerAt(Vector2 uv)
    {
        // The sign of the waves' product makes 2 by 2 squares: at (0.25, 0.25) both are 1 and the
        // tile is pale, at (0.75, 0.25) one is −1 and it is the darker colour. Whole periods let
        // the squares repeat without a seam.
        var wave = new Vector2(float.SinPi(2 * uv.X), float.SinPi(2 * uv.Y));
        var tile = (wave.X * wave.Y > 0 ? Rgba.Hex(0xF1E4CE) : Rgba.Hex(0xCF8F78)).Darker(0.06f * Noise.Cloud(uv, 6, 6));
        // A wave near 0 marks the edge of a tile: up to 0.01 the colour is the joint's, from 0.04
        // the tile's.
        return Rgba.Lerp(Rgba.Hex(0xB8A48E), tile, Noise.Step(0.01f, 0.04f, Math.Min(Math.Abs(wave.X), Math.Abs(wave.Y))));
    }
}
