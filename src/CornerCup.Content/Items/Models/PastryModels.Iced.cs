/*
 * Makes the piece builders for the two doughnuts, the brownie and the strawberry cake, which the
 * Pieces table calls for while the class is being initialised. Both doughnuts start from Donut,
 * which supplies dough and glaze, and then add their own topping. Dough, glaze edge, drizzle and
 * sprinkles agree because OnRing and the torus use the same two constants. The other two are
 * stacks whose heights are written out by hand, so a change to one layer has to be carried into
 * those above it.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Items;

// The doughnuts and the cakes.
public static partial class PastryModels
{
    /// <summary>
    /// Measured to the middle of the dough, so the doughnut reaches 0.031 + 0.017 = 0.048 outwards
    /// and leaves a hole of radius 0.014.
    /// </summary>
    private const float RingRadius = 0.031f;
    private const float RingThickness = 0.017f;

    private static ModelBuilder ChocolateDonut()
    {
        // Nine threads run over the ring from 25 to 133 degrees, drifting 0.048 of a turn on the
        // way; the lift of 0.002 lays them on the icing's surface.
        var drizzle = Shape.Repeat(9, i => Tube(
            [.. Enumerable.Range(0, 5).Select(step => OnRing((i / 9f) + (step * 0.012f), 25 + (step * 27), 0.002f))],
            0.0013f, 3));
        return Donut(DarkChocolate).Add(Icing, drizzle);
    }

    private static ModelBuilder SprinkleDonut()
    {
        Rgba[] colours = [Rgba.White, Rgba.Hex(0xFFD84A), Rgba.Hex(0x62C4E0), Rgba.Hex(0x7ACB6A)];
        var sprinkles = Shape.Repeat(30, i =>
        {
            // Steps of 0.618 scatter the sprinkles between 35 and 120 degrees without visible
            // rows, and the second end lies 16 degrees further over.
            var (round, over) = (i / 30f, 35 + (85 * Noise.Fraction(i * 0.618f)));
            var end = OnRing(round + (0.05f * (Noise.Hash(i) - 0.5f)), over + 16, 0.002f);
            return Rod(OnRing(round, over, 0.002f), end, 0.0013f, 3).Painted(colours[i % colours.Length]);
        });
        return Donut(Paints.Gloss(Rgba.Hex(0xF08CAC))).Add(Baked, sprinkles);
    }

    private static ModelBuilder Donut(Material glaze)
    {
        // Raised by its own thickness, the ring rests on height 0. The paint is palest at
        // mid-height and golden from 0.012 above or below it.
        var ring = Torus(RingRadius, RingThickness, 14, 8).At(0, RingThickness, 0)
            .Painted(point => Rgba.Lerp(Dough, Golden, Noise.Step(0, 0.012f, Math.Abs(point.Y - RingThickness))));
        // The outer edge waves between -5 and 21 degrees. SinPi(u * 14) makes seven whole waves,
        // so the edge meets itself at u = 1. Lift is 0 at both edges to close the icing onto the
        // dough.
        var icing = Surface(21, 5,
            (u, v) => OnRing(u, float.Lerp(165, 8 + (13 * float.SinPi(u * 14)), v), v is 0 or 1 ? 0 : 0.002f));
        return new ModelBuilder().Add(Baked, ring).Add(glaze, icing);
    }

    /// <summary>A point on a doughnut: a share of the way round it, and degrees over it from the outside.</summary>
    private static Vector3 OnRing(float round, float over, float lift)
    {
        // SinCosPi counts in half turns: over = 90 gives sin 1 and cos 0, the crown of the ring,
        // while 180 is the side facing the hole.
        var (sin, cos) = float.SinCosPi(over / 180);
        var reach = RingThickness + lift;
        return Angles.Yaw(-360 * round).Rotate(new Vector3(0, RingThickness + (reach * sin), RingRadius + (reach * cos)));
    }

    private static ModelBuilder Brownie()
    {
        var nut = Ellipsoid(0.008f, 0.004f, 0.0055f, 5);
        // The chocolate ends at 0.033 + 0.004 = 0.037; the stripes start at 0.0365 and the nuts at
        // 0.036, so both are slightly sunk in and do not hover.
        var stripes = Shape.Repeat(4, i => Box(0.003f, 0.002f, 0.064f, 0.001f).Turned(yaw: 14)
            .At((i - 1.5f) * 0.017f, 0.0375f, 0));
        return new ModelBuilder()
            .Add(Paints.Matte(Palette.Cream), Flat(Curves.Rectangle(0.098f, 0.088f)).Turned(pitch: 90, yaw: 8).At(0, 0.0008f, 0))
            .Add(Paints.Matte(Rgba.Hex(0x5A3220)), Box(0.078f, 0.03f, 0.068f, 0.004f).At(0, 0.016f, 0))
            .Add(DarkChocolate, Box(0.08f, 0.008f, 0.07f, 0.0035f).At(0, 0.033f, 0))
            .Add(Paints.Gloss(Golden), stripes)
            .Add(Paints.Satin(Rgba.Hex(0xDDB078)),
                Scatter(5, 0.026f, (i, spot) => nut.Turned(yaw: i * 70).At(spot with { Y = 0.04f })));
    }

    private static ModelBuilder StrawberryCake()
    {
        Vector2[] wedge = [new(-0.052f, 0), .. Curves.Arc(new Vector2(-0.052f, 0), 0.1f, -22, 22, 3)];
        // Layers must meet: 0 to 0.017, 0.022, 0.028, 0.044 and lastly 0.054, where the berry and
        // rosettes sit.
        Shape Layer(float from, float height) => Slab(wedge, height, 0.0015f).At(0, from, 0);
        var berry = Lathe(8, (0, 0), (0.009f, 0.002f), (0.012f, 0.009f), (0.008f, 0.02f), (0, 0.026f)).Smoothed();
        var rosette = Lathe(6, (0.008f, 0), (0.008f, 0.005f), (0, 0.013f)).Smoothed();
        return new ModelBuilder()
            .Add(Paints.Matte(Rgba.Hex(0xF3D48C)), Layer(0, 0.017f), Layer(0.028f, 0.016f))
            .Add(Paints.Satin(Rgba.Hex(0xE8607A)), Layer(0.017f, 0.005f))
            .Add(Icing, Layer(0.022f, 0.006f),
                Shape.Repeat(3, i => rosette.At(i == 1 ? 0.038f : 0.034f, 0.053f, (i - 1) * 0.023f)))
            .Add(Paints.Satin(Rgba.Hex(0xF7B4C0)), Layer(0.044f, 0.01f))
            .Add(Paints.Gloss(Rgba.Hex(0xD82C3A)), berry.Turned(roll: 20).At(0.014f, 0.054f, 0))
            .Add(Paints.Satin(Rgba.Hex(0x5E9A4A)), Ellipsoid(0.009f, 0.0015f, 0.005f, 5).At(0.012f, 0.057f, -0.013f));
    }
}
