using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Materials.Noise;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>Everything that grows, each standing on the origin. A seed makes one plant differ from the next.</summary>
internal static class Plants
{
    private static readonly Material Leaves = Paints.Satin(Rgba.White) with { IsDoubleSided = true };
    private static readonly Material Soil = Paints.Matte(Rgba.Hex(0x3E2C20));
    private static readonly Material Bark = Finishes.Wood(Rgba.Hex(0x7C6248));
    private static readonly Rgba Shade = Rgba.Hex(0x3A6B43);
    private static readonly Rgba Fresh = Rgba.Hex(0x9BB957);

    // A leaf is one metre long and reaches along +Z from its stalk.
    private static readonly Shape BroadLeaf = Blade(4, width: 0.62f, droop: 0.28f);
    private static readonly Shape Frond = Blade(4, width: 0.15f, droop: 0.5f);
    private static readonly Shape SmallLeaf = Kite();
    private static readonly Shape RoundLeaf = Oval();
    private static readonly Shape Bloom = FivePetals();

    /// <summary>A pot whose soil lies at its own height.</summary>
    public static ModelBuilder Pot(float radius, float height, Rgba glaze) => new ModelBuilder()
        .Add(Paints.Satin(glaze), Lathe(
            radius < 0.12f ? 12 : 16,
            (0, 0), (radius * 0.7f, 0), (radius * 0.97f, height * 0.6f), (radius, height * 1.05f),
            (radius * 0.88f, height * 1.05f), (radius * 0.86f, height)))
        .Add(Soil, Disc(radius * 0.9f, 8).At(0, height, 0));

    public static ModelBuilder Potted(this ModelBuilder plant, float radius, Rgba glaze) =>
        Pot(radius, radius * 1.7f, glaze).Add(plant, new Vector3(0, radius * 1.7f, 0));

    /// <summary>A small indoor tree with broad leaves.</summary>
    public static ModelBuilder Fig(float height, int seed)
    {
        var (fig, fork) = (new ModelBuilder(), new Vector3(0.02f, height * 0.25f, 0));
        for (var i = 0; i < 3; i++)
        {
            var tip = new Vector3(0, height * (1 - (0.2f * i)), -0.06f - (0.11f * i));
            var bough = new ModelBuilder().Add(Bark, Tube([default, fork, tip], 0.012f, 4))
                .Add(Leaves, Sprig(fork, tip, seed + (i * 7)));
            fig.Add(bough, yaw: (i * 110) - 165);
        }

        return fig;
    }

    /// <summary>A fountain of long arching leaves.</summary>
    public static ModelBuilder Fern(float reach, int seed, int count = 22) =>
        new ModelBuilder().Add(Leaves, Shape.Repeat(count, i =>
        {
            var inner = i / (count - 1f);
            var frond = Green(Frond, (inner * 0.6f) + (Hash(i, seed) * 0.4f)).Scaled(reach * (0.75f + (0.3f * Hash(i, seed, 1))));
            return frond.Turned(pitch: float.Lerp(-42, -98, inner), yaw: (i + seed) * Angles.Golden);
        }));

    /// <summary>
    /// A mop of small leaves with runners that hang over the rim of the pot, spread round the front by some degrees.
    /// </summary>
    public static ModelBuilder Ivy(float drop, int seed, float spread = 150)
    {
        const int Runners = 6;
        var mop = Shape.Repeat(18, i =>
            Green(SmallLeaf, Hash(i, seed)).Scaled(0.11f).At(0, 0, 0.05f).Turned(-5 - (i * 4), i * Angles.Golden));
        var runners = Shape.Repeat(Runners, i =>
            Runner(drop * (0.45f + (0.55f * Hash(i, seed, 1))), seed + (i * 31))
                .Turned(yaw: 180 + (spread * (((i + 0.5f) / Runners) - 0.5f))));
        return new ModelBuilder().Add(Leaves, mop, runners);
    }

    /// <summary>A rounded mass of leaves, centred on the origin.</summary>
    public static ModelBuilder Bush(
        Vector3 radii, int seed, int leaves = 46, float leafLength = 0.15f, int sides = 8, Shape? leafShape = null)
    {
        var mass = Lumpy(Sphere(1, sides), seed).Painted(point => Rgba.Lerp(Shade, Fresh, 0.66f + (0.34f * point.Y)))
            .Scaled(radii.X, radii.Y, radii.Z);
        var sprigs = Shape.Repeat(leaves, i =>
        {
            var outward = Spread(i, leaves, seed, lowest: -0.7f);
            var leaf = Green(leafShape ?? SmallLeaf, 0.3f + (0.3f * outward.Y) + (0.35f * Hash(i, seed))).Scaled(leafLength)
                .Turned(20 - (55 * outward.Y), Angles.YawOf(outward) + (Hash(i, seed, 1) * 90) - 45);
            return leaf.At(outward * radii * 0.97f).With(vertex => vertex with { Normal = (vertex.Normal + outward).Unit() });
        });
        return new ModelBuilder().Add(Finishes.Foliage, mass).Add(Leaves, leaves > 0 ? [sprigs] : []);
    }

    public static ModelBuilder FloweringBush(Vector3 radii, Rgba petals, int seed, int blooms = 16) =>
        Bush(radii, seed, blooms, 0.11f, 6, RoundLeaf).Add(Leaves, Shape.Repeat(blooms, i =>
        {
            var outward = Spread(i, blooms, seed + 1, lowest: 0.05f);
            var tint = petals.Lighter(0.3f * Hash(i, seed));
            var bloom = Bloom.Painted(point => point.Y == 0 ? Palette.Brass : tint).Scaled(0.048f);
            return bloom.Turned(90 + Angles.PitchOf(outward), Angles.YawOf(outward))
                .At(outward * Swell(outward, seed) * radii);
        }));

    public static ModelBuilder Tree(float height, int seed, int leavesInEachClump)
    {
        var fork = new Vector3(0.06f, height * 0.48f, 0.03f);
        var tree = new ModelBuilder()
            .Add(Bark, Tube([new(0, -0.1f, 0), new(0, 0.4f, 0), fork], along => float.Lerp(0.16f, 0.09f, MathF.Sqrt(along)), 7));
        var crown = leavesInEachClump > 0 ? LeafyCrown(height, seed) : BareCrown(height, seed);
        foreach (var (index, (centre, size, sides)) in crown.Index())
        {
            var clump = Bush(size, seed + index, leavesInEachClump, height * 0.032f, sides, RoundLeaf);
            tree.Add(clump, centre)
                .Add(Bark, Tube([fork, centre], along => float.Lerp(0.07f, 0.03f, along), 3));
        }

        return tree;
    }

    /// <summary>
    /// Seven big clumps for a tree seen close: their leaves give the outline its detail, and twelve sides keep facets out
    /// of it.
    /// </summary>
    private static IEnumerable<(Vector3 Centre, Vector3 Size, int Sides)> LeafyCrown(float height, int seed)
    {
        const int Clumps = 7;
        for (var i = 0; i < Clumps; i++)
        {
            var radius = height * (0.125f + (0.04f * Hash(i, seed)));
            var centre = new Vector3(0, height * 0.72f, 0) + (Spread(i, Clumps, seed, lowest: -0.55f) * height * 0.19f);
            yield return (centre, new Vector3(radius, radius * 0.85f, radius), 12);
        }
    }

    /// <summary>
    /// A crown seen only from afar, where a few big bare clumps would read as balls: one mass knobbled all over by small
    /// clumps of different sizes, for about as many triangles.
    /// </summary>
    private static IEnumerable<(Vector3 Centre, Vector3 Size, int Sides)> BareCrown(float height, int seed)
    {
        const int Knobs = 9;
        var (middle, mass) = (new Vector3(0, height * 0.76f, 0), new Vector3(0.25f, 0.19f, 0.25f) * height);
        yield return (middle, mass, 10);
        for (var i = 0; i < Knobs; i++)
        {
            var radius = height * (0.06f + (0.055f * Hash(i, seed)));
            var outward = Spread(i, Knobs, seed, lowest: -0.5f);
            yield return (middle + (outward * mass * 0.88f), new Vector3(radius, radius * 0.85f, radius), 6);
        }
    }

    private static Shape Sprig(Vector3 from, Vector3 to, int seed) => Shape.Repeat(12, i =>
    {
        var along = float.Lerp(0.4f, 1, i / 11f);
        var leaf = Green(BroadLeaf, (along * 0.45f) + (Hash(i, seed) * 0.3f) - 0.15f).Scaled(0.25f + (0.11f * Hash(i, seed, 1)));
        return leaf.Turned(5 - (along * along * 45) - (25 * Hash(i, seed, 2)), i * Angles.Golden)
            .At(Vector3.Lerp(from, to, along));
    });

    private static Shape Runner(float length, int seed) => Shape.Repeat((int)(length / 0.055f), i =>
        Green(SmallLeaf, Hash(i, seed)).Scaled(0.085f)
            .Turned(45 + (30 * Hash(i, seed, 1)), (i % 2 == 0 ? 50 : -50) * Hash(i, seed, 2))
            .At(0.02f * MathF.Sin(i + seed), 0.03f - (i * 0.055f), 0.11f + (0.012f * Math.Min(i, 3))));

    /// <summary>Directions spread evenly over a ball, from its top down to some height.</summary>
    private static Vector3 Spread(int index, int count, int seed, float lowest)
    {
        var height = float.Lerp(1, lowest, (index + 0.5f) / count);
        var (sin, cos) = float.SinCosPi((index + seed) * Angles.Golden / 180);
        var ring = MathF.Sqrt(1 - (height * height));
        return new Vector3(ring * sin, height, ring * cos);
    }

    private static Shape Green(Shape leaf, float freshness) =>
        leaf.Painted(point => Rgba.Lerp(Shade, Fresh, freshness + (point.X == 0 ? 0.12f : -0.05f)));

    /// <summary>A rounder leaf with a soft tip, for the trees whose leaves are seen from close by, folded along the rib.</summary>
    private static Shape Oval()
    {
        (float X, float Along)[] right = [(0.2f, 0.1f), (0.33f, 0.32f), (0.32f, 0.58f), (0.19f, 0.84f)];
        var rim = right.Append((0, 1)).Concat(right.Reverse().Select(point => (-point.X, point.Along)));
        var writer = new ShapeWriter();
        writer.Add(default, Vector3.UnitY);
        foreach (var (x, along) in rim)
            writer.Add(new Vector3(x, (Math.Abs(x) * 0.3f) - (0.12f * along * along), along), Vector3.UnitY);
        for (var i = 1; i < writer.VertexCount - 1; i++)
            writer.Triangle(0, i, i + 1);
        return writer.ToShape().Smoothed();
    }

    /// <summary>
    /// A shallow cup of five rounded petals, one in radius, facing up with its heart on the origin. Each petal's edge
    /// has a notch and four points round a blunt end, which is the least that reads as round from a step away.
    /// </summary>
    private static Shape FivePetals() => Lathe(25, (1, 0.25f), (0, 0)).Deformed(point =>
    {
        var lobe = 0.45f + (0.55f * MathF.Sqrt(Math.Abs(MathF.Sin(2.5f * MathF.Atan2(point.X, point.Z)))));
        return point with { X = point.X * lobe, Z = point.Z * lobe };
    });

    /// <summary>Swells and dents a ball of radius 1, so that a clump of leaves has no even outline.</summary>
    private static Shape Lumpy(Shape ball, int seed) => ball.Deformed(point => point * Swell(point, seed));

    /// <summary>How far a lumpy ball reaches out along a direction, so that blooms can sit on its skin.</summary>
    private static float Swell(Vector3 direction, int seed) =>
        1 + (0.09f * MathF.Sin((5.1f * direction.X) + seed) * MathF.Sin((4.3f * direction.Y) + (2 * seed))
            * MathF.Sin((4.7f * direction.Z) - seed));

    /// <summary>The cheapest leaf: two triangles folded along the rib.</summary>
    private static Shape Kite()
    {
        var writer = new ShapeWriter();
        Joinery.Face(writer, Vector3.UnitY, default, new(0.34f, 0.08f, 0.38f), new(0, -0.15f, 1), new(-0.34f, 0.08f, 0.38f));
        return writer.ToShape().Smoothed();
    }

    private static Shape Blade(int segments, float width, float droop) => Surface(2, segments, (across, along) =>
    {
        var side = (0.5f - across) * width * MathF.Pow(float.SinPi(along), 0.6f);
        return new Vector3(side, (Math.Abs(side) * 0.35f) - (droop * along * along), along);
    });
}
