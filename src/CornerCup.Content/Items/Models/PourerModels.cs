/*
 * Builds the vessels that drinks and powders are poured from, pairing each model with the lip,
 * tilt and colour that pouring needs. The carton and bottle keep their builders public as well as
 * their finished pourers, while the shakers differ only in what they pass to Shaker. Spouted gives
 * the pitcher and the pot their beaks, so their lips depend on how far it pulls. Static fields are
 * filled from top to bottom, so the steel, the builders and Pot must stay above the fields that
 * read them.
 */
using CornerCup.Content.Equipment;
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Items;

/// <summary>The carton, the bottle, the pitcher, the pot and the three shakers.</summary>
public static class PourerModels
{
    /// <summary>
    /// Falls between the jug's inner wall at 0.043 and its outer wall at 0.0445, so a surface of
    /// this radius ends inside the steel and shows no gap.
    /// </summary>
    public const float PitcherInnerRadius = 0.0435f;

    private static readonly Rgba DairyBlue = Rgba.Hex(0x7DB6CF);

    /// <summary>Satin, so that the round belly mirrors the room as a soft gleam rather than in hard stripes.</summary>
    private static readonly Material PitcherSteel = MachineParts.Polished with { Roughness = 0.34f };

    public static readonly ModelBuilder CartonPieces = MilkCarton();
    public static readonly ModelBuilder BottlePieces = ConcentrateBottle();

    public static readonly Pourer Carton = new(CartonPieces.Build(), new(-0.03f, 0.186f, 0), 92, Liquids.Milk);
    public static readonly Pourer Concentrate = new(BottlePieces.Build(), new(-0.01f, 0.2f, 0), 102, Liquids.Concentrate);
    /// <summary>
    /// The lip is the tip of the beak: the rim's 0.047 plus Spouted's pull of 0.017 gives 0.064.
    /// Change either and this must follow.
    /// </summary>
    public static readonly Pourer Pitcher = new(MilkPitcher(), new(-0.064f, 0.133f, 0), 78, Liquids.Milk);
    /// <summary>
    /// Found like the pitcher's lip: the collar's 0.049 plus 0.017 gives 0.066, at the collar's
    /// height of 0.148.
    /// </summary>
    public static readonly Pourer Pot = new(CoffeePot().Build(), new(-0.066f, 0.148f, 0), 68, Liquids.Coffee);
    public static readonly Pourer Chocolate = Shaker(Liquids.Cocoa, Palette.Cream, Emblem.ChocolateBar, Liquids.Cocoa);
    public static readonly Pourer Matcha = Shaker(Rgba.Hex(0x6C9A3E), Palette.Cream, Emblem.Leaf, Liquids.Matcha);
    public static readonly Pourer Sugar = Shaker(Rgba.Hex(0xE9A9AE), Rgba.White, Emblem.SugarCube, Rgba.White);

    /// <summary>The coffee in the pot when it is full; squashed, it stays inside the glass.</summary>
    public static readonly Model PotOfCoffee = Brew().In(Paints.Gloss(Liquids.Coffee));

    /// <summary>
    /// Takes lip, tilt and colour from Pot but starts from a fresh CoffeePot, so the coffee goes
    /// into this model alone.
    /// </summary>
    public static readonly Pourer PouringPot = Pot with { Model = CoffeePot().Add(Paints.Gloss(Liquids.Coffee), Brew()).Build() };

    /// <summary>
    /// At its widest 0.059, against about 0.066 for the glass, which leaves a margin all round.
    /// </summary>
    private static Shape Brew() =>
        Lathe(20, (0, 0.006f), (0.052f, 0.006f), (0.058f, 0.03f), (0.059f, 0.06f), (0.056f, 0.088f), (0, 0.088f));

    private static ModelBuilder MilkCarton()
    {
        // The roof climbs 0.032 over a run of 0.034, about 43 degrees, which is the roll given to
        // the cap; the cap sits at the middle of the left slope.
        var gable = Curves.Points(
            (-0.036f, 0), (0.036f, 0), (0.036f, 0.158f), (0.002f, 0.19f), (-0.002f, 0.19f), (-0.036f, 0.158f));
        // The carton's sides lie 0.036 from the centre and the blue band's at 0.03675. The badge
        // and stripe at 0.0364 and the dots at 0.0369 each stand just proud of what is behind
        // them, or they would be hidden.
        var badge = Packaging.Badge(Liquids.Milk, DairyBlue, Rgba.White, Emblem.Drop, 0.92f);
        return new ModelBuilder()
            .Add(Paints.Satin(Liquids.Milk), Extrusion(gable, 0.072f, 0.002f))
            .Add(Paints.Satin(DairyBlue), Box(0.0735f, 0.04f, 0.0735f, 0.003f).At(0, 0.0198f, 0),
                Box(0.005f, 0.016f, 0.072f, 0.002f).At(0, 0.194f, 0))
            .Add(Paints.Satin(DairyBlue),
                Shape.Repeat(3, i => Flat(Curves.Circle(0.0118f, 10)).At((i - 1) * 0.0228f, 0.039f, -0.0369f)).Around(4))
            .Add(Paints.Satin(DairyBlue), Sheet(0.068f, 0.006f).At(0, 0.148f, -0.0364f).Around(4))
            .Add(Paints.Gloss(DairyBlue.Darker(0.25f)), Cylinder(0.012f, 0.012f, 10).Turned(roll: 43).At(-0.019f, 0.173f, 0))
            .Add(badge, Sheet(0.06f, 0.06f).At(0, 0.098f, -0.0364f).Around(4));
    }

    /// <summary>
    /// The label's radius of 0.0356 clears the glass at 0.035 so that it is not buried in it.
    /// </summary>
    private static ModelBuilder ConcentrateBottle() => new ModelBuilder()
        .Add(Paints.Gloss(Rgba.Hex(0x4A230E)), Lathe(16,
            Curves.Points((0, 0), (0.035f, 0), (0.035f, 0.125f), (0.013f, 0.155f), (0.013f, 0.19f)).Filleted(0.014f, 2)))
        .Add(Paints.Brass, Cylinder(0.0155f, 0.018f, 12).At(0, 0.183f, 0))
        .Add(Packaging.Wrapper(Palette.Cream, Palette.DeepGreen, Emblem.Bean, 0.36f),
            Lathe(16, (0.0356f, 0.024f), (0.0356f, 0.104f)).Wrapped());

    private static Model MilkPitcher()
    {
        // The profile climbs the outside, turns over the rim and comes down inside to a floor at
        // 0.005, so the jug is open and has a visible inner wall.
        var jug = Lathe(24, (0, 0), (0.045f, 0), (0.05f, 0.006f), (0.049f, 0.05f), (0.0445f, 0.1f), (0.0445f, 0.12f),
            (0.047f, 0.134f),
            (0.0455f, 0.135f), (0.043f, 0.12f), (0.043f, 0.1f), (0.043f, 0.005f), (0, 0.005f));
        var handle = Curves.Path((0.044f, 0.116f, 0), (0.088f, 0.12f, 0), (0.082f, 0.04f, 0), (0.048f, 0.03f, 0)).Filleted(0.02f);
        return new ModelBuilder()
            .Add(PitcherSteel, Spouted(jug, 0.1f, 0.135f), Tube(handle, 0.0035f, 6).Scaled(1, 1, 2.4f)).Build();
    }

    private static ModelBuilder CoffeePot()
    {
        var glass = Curves.Points((0.054f, 0), (0.066f, 0.035f), (0.065f, 0.075f), (0.045f, 0.122f)).Flowing(3);
        var collar = Lathe(
            24, (0.047f, 0.118f), (0.045f, 0.13f), (0.049f, 0.148f), (0.046f, 0.149f), (0.041f, 0.132f), (0, 0.132f));
        // The handle leaves on the +X side, opposite the beak; scaling Z by 1.4 makes its round
        // tube oval.
        var handle = Curves.Path((0.044f, 0.134f, 0), (0.108f, 0.138f, 0), (0.1f, 0.045f, 0)).Filleted(0.03f, 4);
        return new ModelBuilder()
            .Add(Paints.Gloss(Palette.Terracotta), Spouted(collar, 0.125f, 0.149f), Tube(handle, 0.008f).Scaled(1, 1, 1.4f))
            .Add(Paints.Chrome, Lathe(24, (0.051f, 0.11f), (0.047f, 0.12f)), Cylinder(0.056f, 0.005f, 24))
            .Add(Paints.Iron, Lathe(16, (0.04f, 0.14f), (0.03f, 0.152f), (0, 0.156f)), Sphere(0.009f, 8).At(0, 0.162f, 0))
            .Add(Paints.Glass with { Colour = Paints.Glass.Colour.WithAlpha(0.3f) }, Lathe(24, glass));
    }

    /// <summary>Pulls the rim out to a beak on the −X side.</summary>
    private static Shape Spouted(Shape vessel, float from, float to) => vessel.With(vertex =>
    {
        // Three weights multiply: height between from and to, closeness to Z = 0, and being on the
        // left. A corner at (-0.046, 0.149, 0) on the pot's collar moves to -0.063, while one
        // 0.024 or more to the side stays put. Only positions change; normals are carried over.
        var point = vertex.Position;
        var pull = Noise.Step(from, to, point.Y) * Noise.Step(0.024f, 0, Math.Abs(point.Z)) * (point.X < -0.03f ? 1 : 0);
        return vertex with { Position = point with { X = point.X - (0.017f * pull) } };
    });

    private static Pourer Shaker(Rgba colour, Rgba trim, Emblem emblem, Rgba powder)
    {
        // One hole, a ring of 6 and a ring of 11 reach 0.0228 from the centre, within the lid's
        // flat top of 0.026, and lie 0.0004 above it to stay visible.
        var hole = Disc(0.0028f, 6);
        var model = new ModelBuilder()
            .Add(Packaging.Wrapper(colour, trim, emblem, 0.42f), Lathe(20, (0.04f, 0.004f), (0.04f, 0.11f)).Wrapped())
            .Add(Paints.Brass, Cylinder(0.0415f, 0.006f, 20),
                Lathe(20, (0.04f, 0.106f), (0.042f, 0.108f), (0.042f, 0.126f), (0.036f, 0.135f), (0.026f, 0.138f), (0, 0.138f)))
            .Add(Paints.Rubber, (hole + hole.At(0, 0, 0.01f).Around(6) + hole.At(0, 0, 0.02f).Around(11)).At(0, 0.1384f, 0))
            .Build();
        // The holes are in the top, so the tilt goes well past 90 degrees to turn them downwards.
        return new Pourer(model, new Vector3(-0.012f, 0.138f, 0), 128, powder);
    }
}
