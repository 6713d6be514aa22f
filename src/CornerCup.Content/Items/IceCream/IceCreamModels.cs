/*
 * Builds the meshes of the ice-cream counter from lathes, tubes and deformed spheres, and keeps
 * finished ones in shared static properties. The Bare methods and Scoop return a new builder on
 * each call, so that others can add to it or place it in a larger model. Spread lays pieces over a
 * mound, a function that gives radius and height from top to foot, and Dress pairs the toppings
 * laid that way with a syrup shape. Static initialisers run from top to bottom, so the materials
 * have to stay above the models that use them.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Data;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Items;

/// <summary>Ice cream, what it is served in and what goes on it. Scoops and their dressings are centred on the origin.</summary>
public static class IceCreamModels
{
    public const float ScoopRadius = 0.032f;
    public const float SwirlFoot = 0.052f;

    public static readonly Rgba Pink = Rgba.Hex(0xEFA3A6);
    public static readonly Rgba Mint = Rgba.Hex(0x9FCFBC);

    private const float SwirlHeight = 0.085f;

    private static readonly Material Waffle =
        new(Rgba.Hex(0xE8B46C), Roughness: 0.8f) { Texture = Texture.Generate(32, 32, WaffleGrid), TextureSize = 0.017f };

    private static readonly Material TubPrint = Packaging.Wrapper(Mint.Darker(0.15f), Palette.Cream, Emblem.Snowflake, 0.26f);

    /// <summary>In a paper collar, so that it can stand.</summary>
    public static Model Cone { get; } = BareCone()
        .Add(Paints.Satin(Pink), Lathe(16, (0, 0), (0.034f, 0), (0.034f, 0.004f), (0.019f, 0.048f), (0.012f, 0.048f)))
        .Add(Paints.China, Torus(0.0265f, 0.002f, 16, 4).At(0, 0.026f, 0), Torus(0.019f, 0.002f, 16, 4).At(0, 0.048f, 0))
        .Build();

    public static Model Bowl { get; } = BareBowl().Build();

    public static Model Tub { get; } = BareTub().Build();

    /// <summary>Stands on the origin. White, to be given its flavour's material.</summary>
    public static Model Swirl { get; } =
        (Tube(Helix(lift: 0, from: 0), SwirlThickness, 8) + Lathe(10, (0.036f, 0), (0.02f, 0.04f), (0, 0.07f))).In(Paints.China);

    public static Dictionary<ItemType, Model> Scoops { get; } =
        IceCreams.Flavours.Keys.ToDictionary(kind => kind, kind => Scoop(kind).Build());

    public static Dressings OnScoop { get; } = Dress(ScoopSurface, SyrupCap());

    public static Dressings OnSwirl { get; } =
        Dress(down => new(0.012f + (0.031f * down), 0.088f - (0.066f * down)), Tube(Helix(lift: 1, from: 0.12f), 0.0038f, 6));

    public static ModelBuilder BareCone() => new ModelBuilder()
        .Add(Waffle, Lathe(
            16, (0.003f, 0.004f), (0.016f, 0.055f), (0.03f, 0.106f), (0.028f, 0.108f), (0.012f, 0.06f), (0, 0.06f)))
        .Add(Paints.Matte(Rgba.Hex(0xD79E56)), Torus(0.0295f, 0.003f, 16, 5).At(0, 0.106f, 0));

    /// <summary>
    /// The flutes grow with height, from none at the foot to about 7.8% in and out at the rim's
    /// 0.052. With 48 sides, each of the eight waves gets six.
    /// </summary>
    public static ModelBuilder BareBowl() => new ModelBuilder().Add(
        Waffle,
        Lathe(48, (0, 0), (0.04f, 0), (0.06f, 0.022f), (0.074f, 0.05f), (0.071f, 0.052f), (0.056f, 0.024f), (0.038f, 0.005f),
            (0, 0.005f))
            .Deformed(point => point * (1 + (1.5f * point.Y * MathF.Sin(8 * MathF.Atan2(point.X, point.Z))))));

    public static ModelBuilder BareTub() => new ModelBuilder()
        .Add(TubPrint, Lathe(20, (0.033f, 0), (0.036f, 0.02f), (0.039f, 0.04f), (0.042f, 0.06f)).Wrapped())
        .Add(Paints.China, Torus(0.042f, 0.0025f, 20, 5).At(0, 0.06f, 0),
            Lathe(20, (0.041f, 0.06f), (0.032f, 0.004f), (0, 0.004f)));

    public static ModelBuilder Scoop(ItemType flavour)
    {
        var (cream, flecks) = IceCreams.Flavours[flavour];
        var ruffle = Torus(ScoopRadius * 0.88f, 0.008f, 28, 6).Deformed(point => point * (1 + (0.07f * Ripple(point, 7))));
        // Flecks are centred 0.0308 from the middle, just under the cream's 0.032. The factor 1.25
        // carries them down to about the scoop's equator.
        return new ModelBuilder()
            .Add(Paints.Satin(cream), Sphere(ScoopRadius, 16).Deformed(Lumpy), ruffle.At(0, -0.015f, 0))
            .Add(Paints.Satin(flecks),
                Spread(16, down => ScoopSurface(down * 1.25f) * 0.88f, i => Box(0.005f, 0.004f, 0.004f, 0)));
    }

    /// <summary>One piece of fruit, resting on the origin.</summary>
    public static Shape Fruit(ItemType topping) => topping switch
    {
        ItemType.Topping_Cherries => Sphere(0.0085f, 10).Painted(Rgba.Hex(0xB3122B)).At(0, 0.004f, 0)
            + Tube(Curves.Path((0, 0.01f, 0), (0.001f, 0.019f, 0), (0.005f, 0.026f, 0)), 0.0008f, 3).Painted(Rgba.Hex(0x5E7F35)),
        ItemType.Topping_Blueberries_Fresh => Sphere(0.006f, 8).Painted(Rgba.Hex(0x434B8F)).At(0, 0.002f, 0),
        _ => Lathe(12, (0, 0), (0.0095f, 0), (0.009f, 0.003f), (0.005f, 0.0035f), (0, 0.0035f))
            .Painted(point => point.Flat().Length() < 0.006f ? Rgba.Hex(0xFBC2B8) : Rgba.Hex(0xE0323A)).Scaled(1, 1, 1.25f),
    };

    /// <summary>
    /// Pieces laid in a sunflower's pattern down a mound, which is given as radius and height from its top (0) to its foot (1).
    /// </summary>
    public static Shape Spread(int count, Func<float, Vector2> mound, Func<int, Shape> piece) => Shape.Repeat(count, i =>
    {
        // The root gives outer pieces as much room as inner ones: of 16, number 4 lies at 0.5 and
        // the last at 0.97, short of the foot.
        var down = MathF.Sqrt((float)i / count);
        var (place, slope) = (mound(down), mound(down + 0.01f) - mound(down));
        var lean = float.RadiansToDegrees(MathF.Atan2(-slope.Y, slope.X));
        // The order matters: a piece spins about its own axis, leans with the slope, moves out
        // along Z and only then swings round the mound.
        return piece(i).Turned(yaw: 360 * Noise.Hash(i)).Turned(pitch: lean)
            .At(0, place.Y, place.X).Turned(yaw: i * Angles.Golden);
    });

    /// <summary>
    /// The fruit brings its own painted colours, hence the white gloss. The syrups share one shape
    /// and differ in material alone.
    /// </summary>
    private static Dressings Dress(Func<float, Vector2> mound, Shape syrup) => new(
        IceCreams.Toppings.ToDictionary(kind => kind, kind => new ModelBuilder()
            .Add(Paints.Gloss(Rgba.White), Spread(kind == ItemType.Topping_Cherries ? 4 : 9, mound, _ => Fruit(kind)))
            .Build()),
        IceCreams.Syrups.ToDictionary(each => each.Key, each => syrup.In(Paints.Gloss(each.Value))));

    /// <summary>
    /// Lies 0.003 outside the scoop's radius, which clears the lumps of at most 5% (0.0016). At 1
    /// the angle is 1.3 radians, giving radius 0.0337 and height 0.0094.
    /// </summary>
    private static Vector2 ScoopSurface(float down) =>
        new Vector2(MathF.Sin(down * 1.3f), MathF.Cos(down * 1.3f)) * (ScoopRadius + 0.003f);

    /// <summary>Runs down the scoop in drips of different lengths.</summary>
    private static Shape SyrupCap() => Surface(48, 7, (u, v) =>
    {
        // Makes six drips: the square narrows them, and the second factor gives lengths of 0.45,
        // 0.62 and 0.28 in turn. Both waves repeat over u, so the seam closes.
        var drip = MathF.Pow((1 + float.CosPi(u * 12)) / 2, 2) * (0.45f + (0.2f * float.SinPi(u * 4)));
        // The last row is drawn in to 0.0308, beneath the cream's 0.032, which hides the edge. The
        // 0.001 keeps the first row from shrinking to a point.
        var place = ScoopSurface(0.001f + (v * (0.72f + drip))) * (v > 0.99f ? 0.88f : 0.985f);
        return new Vector3(place.X * float.SinPi(2 * u), place.Y, -place.X * float.CosPi(2 * u));
    });

    /// <summary>
    /// Thins evenly from 0.0155 to 0.009, with a quick taper once along passes about 0.906, down to
    /// 0.00135 at the tip.
    /// </summary>
    private static float SwirlThickness(float along) =>
        float.Lerp(0.0155f, 0.009f, along) * Math.Min(1, 0.15f + ((1 - along) * 9));

    /// <summary>The swirl's coil, or with a lift of 1 a line along that coil's upper, outer side.</summary>
    private static Vector3[] Helix(float lift, float from) =>
    [
        .. Enumerable.Range(0, 57).Select(i => float.Lerp(from, 1, i / 56f)).Select(along =>
        {
            // Going 0.7 of the thickness both up and out makes a diagonal of about 0.99, so the
            // lifted line lies on the coil's skin.
            var (radius, beyond) = (0.029f * (1 - MathF.Pow(along, 1.4f)), lift * SwirlThickness(along) * 0.7f);
            // The 14th power hardly counts until near the end, where it draws the tip up by 0.014.
            var height = 0.008f + (SwirlHeight * 0.82f * along) + (0.014f * MathF.Pow(along, 14));
            return Angles.Yaw(along * 1260).Rotate(new Vector3(0, height + beyond, radius + beyond));
        }),
    ];

    private static float Ripple(Vector3 point, int waves) => MathF.Sin(waves * MathF.Atan2(point.X, point.Z));

    private static Vector3 Lumpy(Vector3 point) =>
        point * (1 + (0.03f * MathF.Sin(point.X * 190) * MathF.Cos(point.Y * 230)) + (0.02f * MathF.Sin(point.Z * 260)));

    private static Rgba WaffleGrid(Vector2 uv)
    {
        // Takes the nearer of two crossing sets of ridges: at u = v = 0.25 the sum is 0.5 and the
        // distance 0. Adding 1 keeps the difference from going negative.
        var toRidge = Math.Min(Math.Abs(Noise.Fraction(uv.X + uv.Y) - 0.5f), Math.Abs(Noise.Fraction(uv.X - uv.Y + 1) - 0.5f));
        return Rgba.Lerp(Rgba.White, new Rgba(0.82f, 0.72f, 0.6f), Noise.Step(0.06f, 0.16f, toRidge));
    }

    /// <summary>Each topping and each syrup, shaped to one kind of ice cream.</summary>
    public sealed record Dressings(Dictionary<ItemType, Model> Toppings, Dictionary<ItemType, Model> Syrups);
}
