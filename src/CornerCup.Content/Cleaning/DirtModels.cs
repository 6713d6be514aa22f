using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Materials.Noise;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Cleaning;

/// <summary>
/// What customers leave on the floor: each a stain with a little litter on it, so that it shows on any covering.
/// </summary>
internal static class DirtModels
{
    private const float Size = 0.95f;

    private static readonly Rgba Coffee = Rgba.Hex(0x3E2414);
    private static readonly Rgba Mud = Rgba.Hex(0x33230F);

    public static readonly Model[] All =
    [
        Stain(Spill, roughness: 0.15f).Add(Paints.Satin(Palette.Cream),
            Lathe(14, (0.046f, 0), (0.046f, 0.01f), (0.036f, 0.018f), (0, 0.014f)).At(0.24f, 0.008f, 0.12f)).Build(),
        Stain(Footprints, roughness: 0.9f).Add(Paints.Matte(Mud), Crumbs(10, 1)).Build(),
        Stain(Smudge, roughness: 0.9f).Add(Paints.Matte(Rgba.Hex(0xE8B765)), Crumbs(26, 2))
            .Add(Paints.Matte(Palette.Cream), Napkins()).Build(),
        Stain(Smudge, roughness: 0.9f).Add(Paints.Satin(Rgba.White), Shape.Repeat(9, Leaf)).Build(),
    ];

    /// <summary>A ball of paper.</summary>
    public static Shape Crumpled(float radius, int seed) => Sphere(radius, 7).Deformed(point =>
        point * (0.65f
            + (0.5f * Hash((int)MathF.Round(point.X * 300), (int)MathF.Round((point.Y * 300) + (point.Z * 900)), seed))));

    private static ModelBuilder Stain(Func<Vector2, Rgba> colourAt, float roughness) => new ModelBuilder().Add(
        new Material(Rgba.White, roughness) { Texture = Texture.Generate(192, 192, colourAt), Blending = Blending.Transparent },
        Sheet(Size, Size).Turned(pitch: 90).At(0, 0.008f, 0));

    private static Rgba Spill(Vector2 uv)
    {
        var radius = Vector2.Distance(uv, new Vector2(0.5f));
        var depth = Math.Max(
            0.12f + (0.3f * Smooth(uv, 5, 5)) - radius, ((Smooth(uv, 16, 16, 3) - 0.78f) * 0.2f) - Math.Max(0, radius - 0.4f));
        return Coffee.Lighter(0.12f * Step(0.01f, 0.08f, depth)).WithAlpha(0.92f * Step(0, 0.008f, depth));
    }

    private static Rgba Footprints(Vector2 uv)
    {
        float Oval(Vector2 middle, float width, float length) =>
            Step(1, 0.85f, ((uv - middle) / new Vector2(width, length)).Length());
        float Shoe(float x, float y) => Math.Max(Oval(new(x, y), 0.075f, 0.125f), Oval(new(x, y + 0.19f), 0.055f, 0.055f));
        var tread = 0.7f + (0.3f * Step(-0.4f, 0.2f, float.SinPi(uv.Y * 56)));
        return Mud.WithAlpha(Math.Max(Math.Max(Shoe(0.37f, 0.56f), Shoe(0.63f, 0.24f)) * tread * 0.95f, Smudge(uv).A * 0.45f));
    }

    private static Rgba Smudge(Vector2 uv) =>
        Mud.WithAlpha(
            Step(0.46f, 0.22f, Vector2.Distance(uv, new Vector2(0.5f))) * (0.45f + (0.5f * Step(0.3f, 0.7f, Cloud(uv, 7, 7)))));

    private static Shape Strewn(Shape piece, int index, int seed) =>
        piece.Turned(yaw: 360 * Hash(index, 1, seed)).At(0.3f * MathF.Sqrt(Hash(index, 2, seed)), 0.012f, 0)
            .Turned(yaw: index * 137.5f);

    private static Shape Crumbs(int count, int seed) =>
        Shape.Repeat(count, i => Strewn(Sphere(0.007f + (0.011f * Hash(i, seed)), 4), i, seed));

    private static Shape Napkins() => Crumpled(0.055f, 1).At(-0.1f, 0.04f, 0.08f) + Crumpled(0.04f, 2).At(0.16f, 0.032f, -0.12f);

    private static Shape Leaf(int index) => Strewn(Ellipsoid(0.03f, 0.005f, 0.06f, 8).Turned(roll: 14), index, 3)
        .Painted(Rgba.Lerp(Rgba.Hex(0x8FA845), Rgba.Hex(0xE0A23C), Hash(index)));
}
