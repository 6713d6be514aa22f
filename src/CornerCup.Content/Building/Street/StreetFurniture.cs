/*
 * Models each piece of furniture once, standing on y = 0 and facing -Z, and leaves its place to
 * the caller. Most pieces draw a part for one side and let AndMirrored or Around copy it to the
 * others, so a part must be moved off the middle before it is copied. LampPost and Railing are
 * assembled from Lantern and Bollard, and the lantern also serves the café's walls at another
 * scale. The public sizes shape the models here, so model and size change together where they are
 * used.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.Joinery;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>What stands on a pavement, each piece on the origin and facing the front.</summary>
internal static class StreetFurniture
{
    public const float LampHeight = 3.3f;

    public static readonly Vector3 PlanterSize = new(1.5f, 0.5f, 0.5f);
    public static readonly Vector3 BenchSize = new(1.7f, 0.45f, 0.55f);
    public static readonly Vector3 EaselSize = new(0.62f, 0.98f, 0.5f);

    private static readonly Material Ironwork = Paints.Satin(Rgba.Hex(0x2C403A));

    /// <summary>
    /// The bars lean by 12 degrees because the six-sided glass widens by 0.075 over a height of
    /// 0.36.
    /// </summary>
    public static ModelBuilder Lantern() => new ModelBuilder()
        .Add(Lamps.Opal, Lathe(6, (0.09f, 0.06f), (0.165f, 0.42f)))
        .Add(Ironwork, Lathe(6, (0.02f, -0.04f), (0.11f, 0.05f), (0.1f, 0.07f)))
        .Add(Ironwork, Block(0.02f, 0.37f, 0.012f).Turned(pitch: 12).At(0, 0.24f, 0.13f).Around(6))
        .Add(Ironwork, Lathe(6, (0, 0.41f), (0.22f, 0.41f), (0.06f, 0.58f), (0.02f, 0.6f), (0.035f, 0.65f), (0, 0.7f)));

    public static ModelBuilder LampPost() => new ModelBuilder()
        .Add(
            Ironwork,
            Lathe(8, (0.14f, 0), (0.13f, 0.2f), (0.08f, 0.3f), (0.08f, 0.9f), (0.05f, 1), (0.035f, LampHeight)))
        .Add(Ironwork, Rod(new(-0.28f, LampHeight - 0.25f, 0), new(0.28f, LampHeight - 0.25f, 0), 0.015f, 4))
        .Add(Lantern(), new Vector3(0, LampHeight, 0), scale: 1.15f);

    public static ModelBuilder Bollard() => new ModelBuilder()
        .Add(Ironwork, Lathe(7, (0.08f, 0), (0.055f, 0.14f), (0.045f, 0.78f), (0, 0.83f)))
        .Add(Paints.Brass, Sphere(0.052f, 6).At(0, 0.85f, 0));

    /// <summary>Posts with a chain slung between them.</summary>
    public static ModelBuilder Railing(Vector3 from, Vector3 to)
    {
        // Rounding up keeps every span at or below 2.1: a distance of 5 gives 3 spans and 4 posts.
        // The ends must differ, since no spans would mean dividing by zero.
        var (railing, post, spans) = (new ModelBuilder(), Bollard(), (int)MathF.Ceiling(Vector3.Distance(from, to) / 2.1f));
        // Five links make a span. The chain is at 0.74 on a post, where the sine is zero, and sags
        // to about 0.55 in between. Y is replaced, so the chain ignores the height of the ends.
        Vector3 Link(int i) => Vector3.Lerp(from, to, i / (spans * 5f)) with { Y = 0.74f - (0.2f * float.SinPi(i % 5 / 5f)) };
        for (var i = 0; i <= spans; i++)
            railing.Add(post, Vector3.Lerp(from, to, i / (float)spans));
        // One more point than there are links, so that the chain reaches the last post.
        return railing.Add(Ironwork, Tube([.. Enumerable.Range(0, (spans * 5) + 1).Select(Link)], 0.014f, 3));
    }

    public static ModelBuilder Bench()
    {
        // One slat serves for the seat and the back. Those in the back shift by 0.028 for each
        // 0.125 they rise, which follows the lean of the iron end behind them.
        var slat = Box(BenchSize.X, 0.035f, 0.1f, 0.008f);
        var back = Curves.Path((0, 0, 0.26f), (0, 0.4f, 0.17f), (0, 0.88f, 0.28f));
        var arm = Curves.Path((0, 0, -0.23f), (0, 0.66f, -0.23f), (0, 0.64f, 0.22f)).Filleted(0.12f);
        var end = Tube(back, 0.022f, 5) + Tube(arm, 0.022f, 5) + Block(0.04f, 0.04f, 0.44f).At(0, 0.4f, -0.02f);
        return new ModelBuilder()
            .Add(Finishes.Oak, Shape.Repeat(4, i => slat.At(0, BenchSize.Y - 0.018f, -0.22f + (i * 0.115f))))
            .Add(Finishes.Oak, Shape.Repeat(3, i => slat.Turned(pitch: -77).At(0, 0.58f + (i * 0.125f), 0.175f + (i * 0.028f))))
            .Add(Ironwork, end.At((BenchSize.X / 2) - 0.08f, 0, 0).AndMirrored());
    }

    public static ModelBuilder Planter(int seed)
    {
        var (width, height, depth) = (PlanterSize.X, PlanterSize.Y, PlanterSize.Z);
        // Slightly taller and deeper than the boards, so the posts stand out from them.
        var post = Block(0.07f, height + 0.03f, depth + 0.03f).At((width / 2) - 0.03f, (height + 0.03f) / 2, 0);
        var planter = new ModelBuilder()
            .Add(Finishes.Oak, Shape.Repeat(3, i =>
                Box(width - 0.02f, height / 3, depth, 0.012f).At(0, height * (i + 0.5f) / 3, 0)))
            .Add(Finishes.Walnut, post.AndMirrored());
        // The three bushes use seed - 1 to seed + 1, so planters whose seeds are 3 apart share
        // none. Only the middle one flowers.
        for (var i = -1; i <= 1; i++)
        {
            var bush = i == 0
                ? Plants.FloweringBush(new Vector3(0.24f, 0.24f, 0.22f), Rgba.Hex(0xF4B3B0), seed, 20)
                : Plants.Bush(new Vector3(0.27f, 0.33f, 0.25f), seed + i, 22, 0.12f);
            planter.Add(bush, new Vector3(i * 0.45f, height + 0.16f, 0));
        }

        return planter;
    }

    /// <summary>A chalked board that leans on its twin.</summary>
    public static ModelBuilder Easel()
    {
        // The board is lifted to stand on its foot before it is tilted, so it turns about the
        // ground. Moved forward by 0.24, its top comes back to the middle and meets the twin that
        // Around makes.
        static Shape Leaning(Shape board) => board.At(0, 0.5f, 0).Turned(pitch: 13).At(0, 0, -0.24f).Around(2);
        var frame = Frame(EaselSize.X, 0.86f, 0.045f, 0.03f).At(0, 0.07f, 0)
            + Block(0.044f, 0.16f, 0.028f).At(0.287f, -0.43f, 0).AndMirrored();
        // The picture faces outwards and the oak backing is turned inside out 0.01 behind it, so
        // the board is also closed when seen from between the legs.
        return new ModelBuilder()
            .Add(Finishes.Oak, Leaning(frame), Leaning(Sheet(0.56f, 0.8f).InsideOut().At(0, 0.07f, 0.005f)))
            .Add(ChalkMenu.Album.Material, Leaning(ChalkMenu.Album.Sheet(ChalkMenu.Welcome, 0.56f, 0.8f).At(0, 0.07f, -0.005f)));
    }

    /// <summary>
    /// The earth is wider than the ring's inner edge at 0.46, so no gap shows between them.
    /// </summary>
    public static ModelBuilder TreePit() => new ModelBuilder()
        .Add(Pavements.Stone, Lathe(12, (0.6f, 0), (0.58f, 0.06f), (0.48f, 0.06f), (0.46f, 0)))
        .Add(Paints.Matte(Rgba.Hex(0x5A4535)), Disc(0.48f, 12).At(0, 0.02f, 0));

    /// <summary>Painted corners and a parcel, which show the carrier where to leave boxes.</summary>
    public static ModelBuilder DeliveryBay()
    {
        static Shape Mark(params (float, float)[] outline) => Ground(Curves.Points(outline), 0.003f);
        // An L in one quarter, which Around repeats at the other three.
        var corner = Mark((0.8f, 0.8f), (0.35f, 0.8f), (0.35f, 0.72f), (0.72f, 0.72f), (0.72f, 0.35f), (0.8f, 0.35f));
        // The sides and the lid stop short of one another, and the bare ground between them draws
        // the parcel's edges.
        var side = Mark((0.02f, -0.4f), (0.34f, -0.22f), (0.34f, 0.16f), (0.02f, -0.02f));
        var lid = Mark((0, 0.02f), (0.32f, 0.2f), (0, 0.38f), (-0.32f, 0.2f));
        return new ModelBuilder().Add(Paints.Matte(Rgba.Hex(0xE0A838)), corner.Around(4), side.AndMirrored(), lid);
    }
}
