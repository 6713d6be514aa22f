/*
 * Models the bakes from code and offers them in two forms. Static initialisation runs each private
 * method once to fill Pieces with builders, and All then builds a finished model from each of
 * them. The methods read the materials and colours declared first, so those fields must stay above
 * Pieces, and Pieces above All. Browning is painted into the shapes by position or normal, which
 * is why the shared Baked and EggWashed materials are white. Scatter and Lumps supply the even
 * spacing and the unevenness that several bakes need.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Data;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Items;

/// <summary>The nine bakes, each about 11 cm across and browned in its vertices.</summary>
public static partial class PastryModels
{
    private static readonly Material Baked = Paints.Satin(Rgba.White);
    private static readonly Material EggWashed = new(Rgba.White, Roughness: 0.36f);
    private static readonly Material DarkChocolate = Paints.Gloss(Rgba.Hex(0x452414));
    private static readonly Material Icing = Paints.Satin(Rgba.Hex(0xFFF8EA));
    private static readonly Rgba Dough = Rgba.Hex(0xF2CF8E);
    private static readonly Rgba Golden = Rgba.Hex(0xD38A36);
    private static readonly Rgba Browned = Rgba.Hex(0xA85A20);

    /// <summary>
    /// Keeps the order in which the entries are written, so going through it gives the bakes in
    /// this sequence.
    /// </summary>
    public static readonly IReadOnlyDictionary<ItemType, ModelBuilder> Pieces = new OrderedDictionary<ItemType, ModelBuilder>
    {
        [ItemType.Croissant] = Croissant(),
        [ItemType.Muffin] = Muffin(),
        [ItemType.Cookie] = Cookie(),
        [ItemType.Cinnamon_Roll] = CinnamonRoll(),
        [ItemType.Chocolate_Donut] = ChocolateDonut(),
        [ItemType.Brownie] = Brownie(),
        [ItemType.Pretzel] = Pretzel(),
        [ItemType.Sprinkle_Donut] = SprinkleDonut(),
        [ItemType.Strawberry_Cake] = StrawberryCake(),
    };

    /// <summary>
    /// A plain dictionary promises no order when gone through; use Pieces where the sequence
    /// matters.
    /// </summary>
    public static readonly IReadOnlyDictionary<ItemType, Model> All =
        Pieces.ToDictionary(each => each.Key, each => each.Value.Build());

    private static ModelBuilder Croissant()
    {
        // Each turn of the dough is a barrel of its own, tucked under the one nearer the middle.
        var rolls = Shape.Repeat(7, i =>
        {
            // Steps from the middle roll, 0 to 3: girth shrinks from 0.027 to 0.0114 and half
            // length from 0.019 to 0.016. Only the two end rolls narrow to a point of 0.3 of their
            // girth.
            var step = Math.Abs(i - 3);
            var (girth, length) = (0.027f - (0.0052f * step), 0.019f - (0.001f * step));
            var tip = step == 3 ? 0.3f : 0.72f;
            // Painting comes after the roll is laid on its side but before it is moved: X then
            // runs along the roll and Y points up from its axis, so the top browns while the ends
            // and underside stay pale.
            var roll = Lathe(9, (0, -length * 1.05f), (girth * tip, -length), (girth * 0.97f, -length * 0.5f),
                (girth, length * 0.3f), (girth * 0.74f, length), (0, length))
                .Smoothed()
                .Turned(roll: i < 3 ? -90 : 90)
                .Painted(point => Rgba.Lerp(Dough, Rgba.Lerp(Golden, Browned, Noise.Step(0.3f * girth, 1.3f * girth, point.Y)),
                    Noise.Step(length * 1.05f, length * 0.55f, Math.Abs(point.X)) * Noise.Step(-girth, 0, point.Y)));
            // Pushed out by 0.046 and turned 27 degrees per roll, the seven form an arc of 162
            // degrees; the last move brings the crescent back over the pivot. Girth times 0.86
            // nearly matches the flattened radius, so thick and thin rolls rest on the same level.
            return roll.Scaled(1, 0.88f, 1).At(0, girth * 0.86f, 0.046f).Turned(yaw: (i - 3) * 27).At(0, 0, -0.03f);
        });
        return new ModelBuilder().Add(EggWashed, rolls);
    }

    private static ModelBuilder Muffin()
    {
        // Fourteen flutes on 28 sides put a ridge and a groove on alternate corners. Flutes
        // depends only on the angle, which the deformation leaves alone, so the paint still finds
        // the ridges afterwards.
        var paper = Lathe(28, (0, 0), (0.027f, 0), (0.037f, 0.042f))
            .Deformed(point => point * Flutes(point))
            .Painted(point => Rgba.Hex(0x8E6FB0).Lighter(Flutes(point).X > 1 ? 0.3f : 0));
        var top = Lathe(14, (0.034f, 0.038f), (0.046f, 0.044f), (0.045f, 0.056f), (0.035f, 0.069f), (0.019f, 0.078f), (0, 0.081f))
            .Deformed(point => point * (1 + (0.07f * Lumps(point))))
            .Painted(point => Rgba.Lerp(Golden, Dough, Noise.Step(0.04f, 0.1f, point.Y + (0.025f * Lumps(point)))));
        // The height falls with the square of the distance to follow the dome: about 0.077 for the
        // innermost berry and 0.065 for the outermost.
        var berries = Scatter(9, 0.038f,
            (_, spot) => Sphere(0.0065f, 6).Smoothed().At(spot with { Y = 0.078f - (10 * spot.LengthSquared()) }));
        return new ModelBuilder().Add(Baked, paper, top).Add(Paints.Gloss(Rgba.Hex(0x3C3468)), berries);

        static Vector3 Flutes(Vector3 point)
        {
            // Swells X and Z alike, between 0.96 and 1.04, and leaves the height unchanged.
            var swell = 1 + (0.04f * MathF.Cos(14 * MathF.Atan2(point.X, point.Z)));
            return new Vector3(swell, 1, swell);
        }
    }

    private static ModelBuilder Cookie()
    {
        // The colour darkens from 0.02 to 0.055 away from the centre, and Lumps shifts that border
        // so the browning is not a perfect circle.
        var biscuit = Lathe(
            16, (0, 0), (0.045f, 0), (0.049f, 0.005f), (0.044f, 0.011f), (0.03f, 0.014f), (0.015f, 0.0155f), (0, 0.016f))
            .Deformed(point => point * (1 + (0.045f * Lumps(point))))
            .Painted(point => Rgba.Lerp(Rgba.Hex(0xE6B872), Golden.Darker(0.08f),
                Noise.Step(0.02f, 0.055f, point.Flat().Length() + (0.012f * Lumps(point)))));
        // Chips sink with the biscuit's curve, from 0.0145 near the middle to about 0.0113 at the
        // outermost one.
        var chips = Scatter(11, 0.039f, (i, spot) =>
            Lathe(5, (0.0062f, 0), (0.004f, 0.004f), (0, 0.005f)).Turned(yaw: i * 50)
                .At(spot with { Y = 0.0145f - (2.2f * spot.LengthSquared()) }));
        return new ModelBuilder().Add(Baked, biscuit).Add(DarkChocolate, chips);
    }

    private static ModelBuilder CinnamonRoll()
    {
        // Nearly three turns, at 29 degrees a point. The radius grows to 0.042 at point 31, where
        // the second term of Math.Min takes over and draws the tail in to 0.037 against the coil.
        // The height drops until point 30, leaving the middle raised.
        Vector3[] spiral = [.. Enumerable.Range(0, 37).Select(i =>
            Angles.Yaw(i * 29).Rotate(new Vector3(0, 0.0135f - (0.00019f * Math.Min(i, 30)),
                Math.Min(0.004f + (0.00125f * i), 0.073f - (0.001f * i)))))];
        var coil = Tube(spiral, t => t > 0.95f ? 0.005f : 0.0068f, 6).Scaled(1, 2.2f, 1);
        var glaze = Curves.Path((-0.034f, 0.036f, -0.022f), (-0.024f, 0.042f, 0.026f), (-0.012f, 0.046f, -0.014f),
            (-0.004f, 0.04f, -0.036f), (0.004f, 0.048f, 0.004f),
            (0.012f, 0.041f, 0.034f), (0.022f, 0.043f, -0.02f), (0.036f, 0.037f, 0.014f));
        // The coil is coloured by how far its surface faces up, so the sides are dark and the tops
        // pale. A unit normal stops at 1, short of the 1.3 edge, so pure Dough is not reached.
        return new ModelBuilder()
            .Add(EggWashed, coil.With(vertex =>
                vertex with { Colour = Rgba.Lerp(Golden.Darker(0.1f), Dough, Noise.Step(0.1f, 1.3f, vertex.Normal.Y)).Packed }))
            .Add(Paints.Satin(Rgba.Hex(0x6A3216)), Lathe(12, (0, 0), (0.031f, 0), (0.031f, 0.025f), (0, 0.038f)))
            .Add(Icing, Tube(glaze.Flowing(3), 0.0018f, 4).Scaled(0.9f, 0.9f, 0.9f));
    }

    private static ModelBuilder Pretzel()
    {
        // The two strands cross near the middle at different heights, 0.019 over 0.008, so that
        // one passes above the other.
        var knot = Curves.Path((-0.03f, 0.017f, -0.033f), (-0.012f, 0.016f, -0.012f), (0.004f, 0.019f, 0.008f),
            (0.016f, 0.01f, 0.032f), (0.038f, 0.009f, 0.034f),
            (0.049f, 0.009f, 0.008f), (0.034f, 0.01f, -0.024f), (0, 0.011f, -0.036f), (-0.034f, 0.01f, -0.024f),
                (-0.049f, 0.009f, 0.008f), (-0.038f, 0.009f, 0.034f),
            (-0.016f, 0.009f, 0.032f), (-0.004f, 0.008f, 0.008f), (0.012f, 0.012f, -0.012f), (0.03f, 0.018f, -0.033f)).Flowing(2);
        // The cube keeps the arms thin: 0.0058 at both ends, swelling to 0.0108 halfway along.
        static float Thickness(float along) => 0.0058f + (0.005f * MathF.Pow(Math.Max(0, float.SinPi(along)), 3));
        // Uses knot points 6 to 22, so the smoothed path needs at least 23 points. Each grain sits
        // at the dough's thickness above the centre line, less 0.001 to bed it in.
        var salt = Shape.Repeat(17, i => Lathe(3, (0.002f, 0), (0, 0.003f))
            .At(knot[i + 6] + new Vector3(0.006f * (Noise.Hash(i) - 0.5f), Thickness((i + 6f) / (knot.Length - 1)) - 0.001f,
                0.006f * (Noise.Hash(i, 1) - 0.5f))));
        return new ModelBuilder()
            .Add(EggWashed, Tube(knot, Thickness,
                7).Painted(point => Rgba.Lerp(Golden, Rgba.Hex(0x8C4216), Noise.Step(0.002f, 0.016f, point.Y))))
            .Add(Icing, salt);
    }

    /// <summary>Spreads things evenly over a disc, as seeds lie in a sunflower.</summary>
    private static Shape Scatter(int count, float radius, Func<int, Vector3, Shape> make) =>
        Shape.Repeat(count, i =>
            make(i, Angles.Yaw(i * Angles.Golden).Rotate(Vector3.UnitZ) * radius * MathF.Sqrt((i + 0.4f) / count)));

    /// <summary>A gentle unevenness from −1 to 1.</summary>
    private static float Lumps(Vector3 point) => MathF.Sin((point.X * 130) + 1) * MathF.Cos((point.Z * 150) + (point.Y * 90));
}
