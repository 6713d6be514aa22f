using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using SkiaSharp;
using static CornerCup.Content.Building.BackRoomPlan;
using static CornerCup.Content.Building.Joinery;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>The back room's seaside: a painted sea, a paddling pool, sand, and a beach hut with a deck on top.</summary>
internal static class Seashore
{
    public static readonly Rgba Sea = Rgba.Hex(0x5FB0B8);
    public static readonly Vector3 Trophy = HutFront.Point(HutDoor.Centre.X, 0.45f, 0.35f);
    public static readonly Vector3 Gramophone = Hut.Max + new Vector3(-1.7f, 0, -0.35f);

    private const float RailHeight = 0.85f;

    private static readonly Rgba Dune = Rgba.Hex(0xEBCF98);
    private static readonly Material White = Paints.Satin(Palette.Cream);
    private static readonly Material Planks = Parlour.Striped(Sea, 0.3f);

    public static ModelBuilder Build() => BeachHut()
        .Add(Finishes.Picture(Texture.Paint(1024, 512, Mural)),
            Seaside.Hang(Sheet(Air.Size.Z, Air.Size.Y - 0.1f).At(Air.Centre.Z, 1.6f, -0.008f)))
        .Add(Finishes.Plaster(Dune), SandBank())
        .Add(PaddlingPool(), Pool)
        .Add(Sunshade(), Parasol)
        .Add(Sandcastle(), new Vector3(-1.3f, 0.015f, 12.75f))
        .Add(Horn(), Gramophone, yaw: -50)
        .Add(Paints.Brass, Lathe(14, (0.16f, 0), (0.15f, 0.03f), (0.03f, 0.08f), (0.018f, 1.05f), (0.08f, 1.17f), (0, 1.17f))
        .At(GazingBall.Flat()));

    public static IEnumerable<Lamp> Light() =>
    [
        new(Trophy + new Vector3(0.55f, 0.7f, -0.1f), Lamps.Warm, 0.3f),
        new(Hut.Centre with { Y = 2.8f }, Lamps.Warm.Lighter(0.5f), 0.25f, Radius: 0.2f),
        new(Pool with { Y = 2.6f }, Lamps.Warm.Lighter(0.6f), 0.45f, Radius: 0.3f),
    ];

    private static ModelBuilder BeachHut()
    {
        var inside = new Bounds(Hut.Min + new Vector3(0.05f, 0.03f, 0), new Vector3(Hut.Max.X - 0.05f, 1.3f, Hut.Min.Z + 0.8f));
        var side = new Wall(new(Hut.Max.X, 0, 0), 270, Hut.Min.Z, Hut.Max.Z);
        var cup = Lathe(14, (0.09f, 0), (0.08f, 0.03f), (0.02f, 0.05f), (0.02f, 0.13f), (0.1f, 0.2f), (0.13f, 0.34f),
            (0.12f, 0.34f), (0, 0.2f));
        return Railing(HutFront).Add(Railing(side))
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

    private static ModelBuilder Railing(Wall edge) => new ModelBuilder().Add(
        White,
        edge.Hang(Bays(edge.Left, edge.Right, 0.22f, _ => Box(0.035f, RailHeight, 0.025f).Grounded()).At(0, Hut.Max.Y, 0.03f)),
        edge.Hang(Board(edge.Left, edge.Right, 0, 0.04f, 0.06f).At(0, Hut.Max.Y + RailHeight, 0.055f)));

    /// <summary>Square against the wall and the hut, and wavy towards the room.</summary>
    private static Shape SandBank()
    {
        var shore = Curves.Points(
            (-2.5f, 11.95f), (-1.7f, 11.85f), (-0.9f, 12.05f), (-0.2f, 12.1f), (0.12f, 12.9f), (0.02f, 13.7f), (-0.35f, 14.42f));
        return Slab([.. shore.Flowing(), new(-2.5f, 14.42f)], Sand.Max.Y, 0.012f);
    }

    private static ModelBuilder PaddlingPool() => new ModelBuilder()
        .Add(Paints.Gloss(Palette.Terracotta), Torus(PoolRadius, 0.055f, 40).At(0, 0.045f, 0))
        .Add(Paints.Gloss(Palette.Cream), Torus(PoolRadius, 0.045f, 40).At(0, 0.12f, 0))
        .Add(Paints.Gloss(Rgba.White),
            Lathe(40, (PoolRadius, WaterLevel), (0.65f, WaterLevel), (0.35f, WaterLevel), (0, WaterLevel))
            .Painted(point => Rgba.Lerp(Rgba.Hex(0x2E86A6), Rgba.Hex(0x9FDCDA), Noise.Step(0.2f, 0.9f, point.Flat().Length()))))
        .Add(Paints.Gloss(Rgba.Hex(0xD8F3F0)),
            Shape.Repeat(3, i => Torus(0.28f + (0.24f * i), 0.005f, 32, 3).At(0, WaterLevel, 0)));

    private static ModelBuilder Sunshade()
    {
        const int Gores = 10;
        var gore =
            Surface(1, 4, (u, v) => Angles.Yaw(-u * 360 / Gores).Rotate(new Vector3(0, -0.3f * v * v, -0.001f - (0.78f * v))));
        var shade = new ModelBuilder().Add(Finishes.Oak, Rod(default, new(0.35f, 2.15f, 0), 0.018f));
        for (var i = 0; i < Gores; i++)
        {
            var both =
                (gore + gore.InsideOut().At(0, -0.006f, 0)).Turned(yaw: i * 360 / Gores).Turned(roll: -9).At(0.34f, 2.1f, 0);
            shade.Add(Paints.Matte(i % 2 == 0 ? Palette.Terracotta : Palette.Cream), both);
        }

        return shade;
    }

    private static ModelBuilder Sandcastle()
    {
        var tower = Lathe(10, (0.075f, 0), (0.055f, 0.12f), (0, 0.12f)) + Box(0.022f, 0.025f, 0.018f, 0.004f)
            .At(0, 0.125f, 0.044f).Around(5);
        return new ModelBuilder()
            .Add(Paints.Matte(Dune.Darker(0.08f)), tower.At(0.12f, 0, 0).Around(3), tower.Scaled(1.1f, 1.8f, 1.1f))
            .Add(Paints.Gloss(Palette.Terracotta),
                Lathe(14, (0, 0), (0.06f, 0), (0.08f, 0.14f), (0.074f, 0.14f), (0, 0.1f)).At(0.36f, 0, 0.2f));
    }

    private static ModelBuilder Horn()
    {
        var bell = Lathe(12, (0.015f, 0), (0.035f, 0.16f), (0.09f, 0.28f), (0.19f, 0.34f), (0.08f, 0.285f), (0, 0.16f));
        return new ModelBuilder()
            .Add(Finishes.Walnut, Box(0.34f, 0.5f, 0.34f, 0.012f).Grounded())
            .Add(Paints.Gloss(Palette.Ink), Cylinder(0.13f, 0.01f, 20).At(0, 0.5f, 0))
            .Add(Paints.Brass, Rod(new(0, 0.5f, 0.14f), new(0, 0.66f, 0.14f), 0.015f),
                bell.Turned(pitch: -55).At(0, 0.65f, 0.145f));
    }

    private static void Mural(SKCanvas canvas)
    {
        canvas.Scale(10.24f);
        var pen = new Pen(canvas);
        pen.Wash(Rgba.Hex(0xCDE6E4)).Dot(Rgba.Hex(0xF9E3A8), 22, 13, 7.5f).Dot(Rgba.Hex(0xF5C96A), 22, 13, 5.5f)
            .At(46, 10, Cloud).At(8, 18, Cloud, 0.6f).At(80, 8, Cloud, 1.2f)
            .Line(Palette.DeepGreen, 0.35f, "M34 16q1.5-1.6 3 0q1.5-1.6 3 0M58 14q1-1.2 2 0q1-1.2 2 0")
            .Patch(Sea.Lighter(0.25f), 0, 26, 100, 24)
            .At(33, 27, boat => boat.Fill(Palette.Terracotta, "M-5 0H5L3 2H-3Z")
            .Fill(Palette.Cream, "M0.4-9V-0.6H4.6ZM-0.4-7V-0.6H-3.8Z"))
            .Repeat(4, row => pen.Repeat(14, i =>
                pen.Dot(
                    row == 3 ? Palette.Cream : Sea.Darker(0.07f * (row - 1)), (i * 8) - (row % 2 * 4), 36 + (row * 4.4f), 5.2f)))
            .Patch(Dune, 0, 46.5f, 100, 4);

        static void Cloud(Pen pen) =>
            pen.Dot(Rgba.White, -2, 0, 2.6f).Dot(Rgba.White, 2, -0.8f, 3.2f).Patch(Rgba.White, -7, 0, 15, 3, 1.5f);
    }
}
