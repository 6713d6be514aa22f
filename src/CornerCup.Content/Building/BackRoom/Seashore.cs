/*
 * Models the seaside of the back room and lists its lamps. Build starts from BeachHut and adds the
 * mural, the sand and the beach things, which are made round their own origins and then set at
 * points from BackRoomPlan. The hut's front is a Wall, so things in and on it use that wall's
 * coordinates, where positive depth leads into the hut and negative depth out towards the room.
 * SandAt and WaterAt colour the textures of the static materials.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.BackRoomPlan;
using static CornerCup.Content.Building.Joinery;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>The back room's seaside: a painted sea, a paddling pool, sand, and a beach hut with a deck on top.</summary>
internal static class Seashore
{
    /// <summary>
    /// The colours stay above the materials, because Planks reads Sea while the fields are being
    /// set.
    /// </summary>
    public static readonly Rgba Sea = Rgba.Hex(0x5FB0B8);
    public static readonly Rgba Dune = Rgba.Hex(0xEBCF98);
    /// <summary>
    /// Inside the hut, 0.35 behind the middle of its doorway: X −1.925, Z 14.75. The pedestal, the
    /// cup and a lamp all follow this point.
    /// </summary>
    public static readonly Vector3 Trophy = HutFront.Point(HutDoor.Centre.X, 0.45f, 0.35f);
    public static readonly Vector3 Gramophone = Hut.Max + new Vector3(-1.7f, 0, -0.35f);

    private const float RailHeight = 0.85f;

    private static readonly Material White = Paints.Satin(Palette.Cream);
    private static readonly Material Planks = Parlour.Striped(Sea, 0.3f);
    private static readonly Material Canvas = Parlour.Striped(Parlour.Rose.Darker(0.08f), 0.16f);
    private static readonly Material Grains =
        Paints.Matte(Rgba.White) with { Texture = Texture.Generate(256, 256, SandAt), TextureSize = 1.1f };

    private static readonly Material Water =
        Paints.Gloss(Rgba.White) with { Texture = Texture.Generate(256, 256, WaterAt), TextureSize = 1 };

    /// <summary>
    /// The mural hangs 0.008 in front of the plaster, since two surfaces in one plane would flicker
    /// through each other.
    /// </summary>
    public static ModelBuilder Build() => BeachHut()
        .Add(Finishes.Picture(Texture.Paint(1024, 512, ParlourPictures.Mural)),
            Seaside.Hang(Sheet(Air.Size.Z, Air.Size.Y - 0.1f).At(Air.Centre.Z, 1.6f, -0.008f)))
        .Add(Grains, SandBank())
        .Add(Lounger(), DeckChair, yaw: -90)
        .Add(Far.Hang(Lifebuoy(), 0.3f, 1.8f))
        .Add(Paints.Satin(Palette.Terracotta), Starfish().At(-0.55f, Sand.Max.Y, 13.5f))
        .Add(PaddlingPool(), Pool)
        .Add(Sunshade(), Parasol)
        .Add(Sandcastle(), new Vector3(-1.05f, 0.015f, 12.75f))
        .Add(Horn(), Gramophone, yaw: -50);

    public static IEnumerable<Lamp> Light() =>
    [
        new(Trophy + new Vector3(0.55f, 0.7f, -0.1f), Lamps.Warm, 0.3f),
        new(Hut.Centre with { Y = 2.8f }, Lamps.Warm.Lighter(0.5f), 0.25f, Radius: 0.2f),
        new(Pool with { Y = 2.6f }, Lamps.Warm.Lighter(0.6f), 0.45f, Radius: 0.3f),
    ];

    private static ModelBuilder BeachHut()
    {
        // The furnished space takes only the front 0.8 of the hut's depth of 1.85.
        var inside = new Bounds(Hut.Min + new Vector3(0.05f, 0.03f, 0), new Vector3(Hut.Max.X - 0.05f, 1.3f, Hut.Min.Z + 0.8f));
        var side = new Wall(new(Hut.Max.X, 0, 0), 270, Hut.Min.Z, Hut.Max.Z);
        var cup = Lathe(14, (0.09f, 0), (0.08f, 0.03f), (0.02f, 0.05f), (0.02f, 0.13f), (0.1f, 0.2f), (0.13f, 0.34f),
            (0.12f, 0.34f), (0, 0.2f));
        // The side railing comes in two lengths that leave a gap of 0.48 at the ladder. The lining
        // is centred on the origin for its half turn, which brings the open side to the front; off
        // centre, the turn would also shift it.
        return Railing(HutFront)
            .Add(Railing(side with { Right = Ladder.Z - 0.24f })).Add(Railing(side with { Left = Ladder.Z + 0.24f }))
            .Add(Planks, HutFront.Face(0, Hut.Max.Y), side.Face(0, Hut.Max.Y))
            .Add(Finishes.Oak, Parlour.Lining(Bounds.Around(default, inside.Size)).Turned(yaw: 180).At(inside.Centre))
            .Add(Finishes.Oak,
                Box(new Bounds(Hut.Min + new Vector3(0, Hut.Max.Y - 0.07f, -0.05f), Hut.Max + new Vector3(0.03f, 0, 0)), 0.01f))
            .Add(White, [.. HutFront.Openings.Select(
                each => HutFront.Hang(Frame(each.Width + 0.1f, each.Height + 0.1f, 0.055f, 0.05f).At(each.Centre)))])
            .Add(White, Box(0.07f, Hut.Max.Y - 0.05f, 0.07f).Grounded().At(Hut.Max.X - 0.015f, 0, Hut.Min.Z + 0.015f))
            .Add(White, Cylinder(0.15f, Trophy.Y).At(Trophy.Flat()),
                Box(0.7f, 0.03f, 0.5f).At(HutFront.Point(HutHatch.Centre.X, 0.66f, 0.27f)))
            .Add(Paints.Brass, (cup + Torus(0.055f, 0.01f, 12, 5).Turned(pitch: 90).At(0.15f, 0.26f, 0).AndMirrored()).At(Trophy))
            .Add(Crockery.Teapot(Parlour.Rose), HutFront.Point(HutHatch.Centre.X - 0.08f, 0.675f, 0.2f))
            .Add(Crockery.Mug(Parlour.Mint), HutFront.Point(HutHatch.Centre.X + 0.15f, 0.675f, 0.14f));
    }

    /// <summary>
    /// Takes its ends from the wall it is given, so a caller shortens the railing by passing a
    /// shortened wall. The depths of 0.03 and 0.055 set it back from the edge, onto the deck.
    /// </summary>
    private static ModelBuilder Railing(Wall edge) => new ModelBuilder().Add(
        White,
        edge.Hang(Bays(edge.Left, edge.Right, 0.22f, _ => Box(0.035f, RailHeight, 0.025f).Grounded()).At(0, Hut.Max.Y, 0.03f)),
        edge.Hang(Board(edge.Left, edge.Right, 0, 0.04f, 0.06f).At(0, Hut.Max.Y + RailHeight, 0.055f)));

    /// <summary>Square against the wall and the hut, and wavy towards the room, where it thins out to nothing.</summary>
    private static Shape SandBank()
    {
        var shore = Curves.Points(
            (-2.5f, 11.9f), (-1.7f, 11.8f), (-0.9f, 12), (-0.15f, 12.15f), (0.12f, 12.9f), (0.02f, 13.7f), (-0.35f, 14.42f))
            .Flowing(6);
        var corner = new Vector2(-2.5f, 14.42f);
        // The grid has one column for each step between shore points, so that every point is used.
        return Surface(shore.Length - 1, 8, (along, inland) =>
        {
            // Rounding recovers the exact index from a fraction that may fall just short of it.
            // Going only 0.999 of the way keeps the last row from collapsing into the corner,
            // where its triangles would have no area.
            var point = Vector2.Lerp(shore[(int)MathF.Round((1 - along) * (shore.Length - 1))], corner, inland * 0.999f);
            // Rises from 0.002 at the shore to 0.022 a quarter of the way in, then stays level.
            // The 0.002 keeps the thin edge off the floor's plane.
            return new Vector3(point.X, 0.002f + (Sand.Max.Y * Noise.Step(0, 0.25f, inland)), point.Y);
        }).BoxMapped();
    }

    private static Rgba SandAt(Vector2 uv)
    {
        // Both 16 and 4 are even, so the sine's own phase makes 8 and 2 whole cycles and meets
        // itself at the texture's edges. An odd number would leave a seam.
        var ripple = float.SinPi((16 * uv.Y) + (4 * uv.X) + (5 * Noise.Cloud(uv, 3, 3)));
        return Dune.Darker((0.025f * (1 + ripple)) + (0.07f * Noise.Speckle(uv, 256)));
    }

    /// <summary>Deep in the middle, with a net of bright ripples.</summary>
    private static Rgba WaterAt(Vector2 uv)
    {
        // Despite its name this grows towards the rim: 0 gives the dark colour in the middle, 1
        // the pale one outside.
        var depth = Noise.Step(0.08f, 0.48f, Vector2.Distance(uv, new Vector2(0.5f)));
        // Lights up where the noise is within 0.07 of 0.5. Those places form thin winding lines,
        // not patches.
        var glint = 1 - Noise.Step(0, 0.07f, Math.Abs(Noise.Smooth(uv, 9, 9, seed: 3) - 0.5f));
        return Rgba.Lerp(Rgba.Hex(0x2E86A6), Rgba.Hex(0x8AD3D4), depth).Lighter(0.3f * glint);
    }

    /// <summary>
    /// The water's edge lies on the centre line of the rings, so their tubes hide it. The upper
    /// ring's top is at 0.165, well above the water at 0.07.
    /// </summary>
    private static ModelBuilder PaddlingPool() => new ModelBuilder()
        .Add(Paints.Gloss(Palette.Terracotta), Torus(PoolRadius, 0.055f, 40).At(0, 0.045f, 0))
        .Add(Paints.Gloss(Palette.Cream), Torus(PoolRadius, 0.045f, 40).At(0, 0.12f, 0))
        .Add(Water, Flat(Curves.Circle(PoolRadius, 40)).PictureMapped().Turned(pitch: 90).At(0, WaterLevel, 0));

    private static ModelBuilder Lounger()
    {
        var (knee, head) = (new Vector3(0.26f, 0.33f, -0.38f), new Vector3(0.26f, 0.88f, 0.42f));
        // The three rods have their own X, 0.26, 0.23 and 0.29, so that they pass beside each
        // other where they cross.
        var side = Rod(new(0.26f, 0, -0.42f), head, 0.016f) + Rod(new(0.23f, 0, 0.45f), knee with { X = 0.23f }, 0.016f)
            + Rod(new(0.29f, 0, 0.42f), new(0.29f, 0.66f, 0.22f), 0.013f);
        // Runs from head to knee and sags most halfway, by 0.2. The texture's V is held at 0 and U
        // follows X, so the stripes run lengthwise.
        var sling = Surface(1, 8, (across, along) =>
            Vector3.Lerp(head, knee, along) with { X = (across - 0.5f) * 0.44f }
            + (new Vector3(0, -0.2f, 0.08f) * float.SinPi(along)))
            .With(vertex => vertex with { Uv = new Vector2(vertex.Position.X + 0.04f, 0) });
        return new ModelBuilder()
            .Add(Finishes.Oak, side.AndMirrored(), Bar(knee), Bar(head))
            .Add(Canvas, sling, sling.InsideOut().At(0, -0.004f, 0.002f));

        static Shape Bar(Vector3 end) => Rod(end, end with { X = -end.X }, 0.016f);
    }

    private static ModelBuilder Lifebuoy()
    {
        const int Bands = 8;
        var buoy = new ModelBuilder();
        for (var i = 0; i < Bands; i++)
        {
            // Bands are centred on multiples of 45°: the first spans −22.5° to 22.5°. An even
            // count keeps neighbours different all the way round.
            var arc = Curves.Arc(default, 0.24f, (i - 0.5f) * 360 / Bands, (i + 0.5f) * 360 / Bands, 4);
            buoy.Add(i % 2 == 0 ? Paints.Satin(Palette.Terracotta) : White,
                Tube([.. arc.Select(point => new Vector3(point, -0.065f))], i % 2 == 0 ? 0.068f : 0.062f, 10));
        }

        return buoy;
    }

    private static Shape Starfish() => Ellipsoid(0.018f, 0.014f, 0.05f, 6).At(0, 0.004f, 0.04f).Around(5);

    private static ModelBuilder Sunshade()
    {
        const int Gores = 10;
        // One panel, dropping with the square of the distance from the hub. The 0.001 keeps its
        // inner edge from shrinking to a point.
        var gore =
            Surface(1, 4, (u, v) => Angles.Yaw(-u * 360 / Gores).Rotate(new Vector3(0, -0.3f * v * v, -0.001f - (0.78f * v))));
        var shade = new ModelBuilder().Add(Finishes.Oak, Rod(default, new(0.35f, 2.15f, 0), 0.018f));
        for (var i = 0; i < Gores; i++)
        {
            // The yaw comes before the roll, so the whole canopy tilts as one, close to the pole's
            // own lean of about 9°. The angle is a whole-number division: 360 must be divisible by
            // Gores, or gaps appear.
            var both =
                (gore + gore.InsideOut().At(0, -0.006f, 0)).Turned(yaw: i * 360 / Gores).Turned(roll: -9).At(0.34f, 2.1f, 0);
            shade.Add(Paints.Matte(i % 2 == 0 ? Palette.Terracotta : Palette.Cream), both);
        }

        return shade;
    }

    private static ModelBuilder Sandcastle()
    {
        // Used four times: three round the middle, and one stretched to a height of 0.216 in the
        // centre.
        var tower = Lathe(10, (0.075f, 0), (0.055f, 0.12f), (0, 0.12f)) + Box(0.022f, 0.025f, 0.018f, 0.004f)
            .At(0, 0.125f, 0.044f).Around(5);
        return new ModelBuilder()
            .Add(Paints.Matte(Dune.Darker(0.08f)), tower.At(0.12f, 0, 0).Around(3), tower.Scaled(1.1f, 1.8f, 1.1f))
            .Add(Paints.Gloss(Palette.Terracotta),
                Lathe(14, (0, 0), (0.06f, 0), (0.08f, 0.14f), (0.074f, 0.14f), (0, 0.1f)).At(0.36f, 0, 0.2f));
    }

    private static ModelBuilder Horn()
    {
        // The profile climbs the outside to the rim at 0.34 and returns down the inside, which
        // gives the bell a hollow to look into.
        var bell = Lathe(12, (0.015f, 0), (0.035f, 0.16f), (0.09f, 0.28f), (0.19f, 0.34f), (0.08f, 0.285f), (0, 0.16f));
        return new ModelBuilder()
            .Add(Finishes.Walnut, Box(0.34f, 0.5f, 0.34f, 0.012f).Grounded())
            .Add(Paints.Gloss(Palette.Ink), Cylinder(0.13f, 0.01f, 20).At(0, 0.5f, 0))
            .Add(Paints.Brass, Rod(new(0, 0.5f, 0.14f), new(0, 0.66f, 0.14f), 0.015f),
                bell.Turned(pitch: -55).At(0, 0.65f, 0.145f));
    }
}
