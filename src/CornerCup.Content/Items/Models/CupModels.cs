using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Data;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Items;

/// <summary>The two paper cups, and the solid things that go into them.</summary>
public static class CupModels
{
    public const float Height = 0.12f;
    public const float FloorHeight = 0.008f;

    private const float BaseRadius = 0.034f;
    private const float TopRadius = 0.047f;
    private const float Wall = 0.0015f;

    private static readonly Material Paper = Paints.Satin(Rgba.Hex(0xFBF5EA));
    private static readonly Material RedPrint = Packaging.Wrapper(Palette.CupRed, Palette.Cream, Emblem.Cup, 0.47f);
    private static readonly Material BluePrint = Packaging.Wrapper(Palette.CupBlue, Rgba.Hex(0xEEF6FA), Emblem.Snowflake, 0.47f);

    public static readonly Model Red = Cup(RedPrint);
    public static readonly Model Blue = Cup(BluePrint);
    public static readonly Model LooseIce = IceModels.Heap(7, 0.016f, 0.017f).At(0, 0.021f, 0).In(IceModels.Ice);
    public static readonly Model FloatingIce = IceModels.Ring(5, 0.024f).In(IceModels.ClearIce);

    /// <summary>The sealer's film, stretched over the rim. It lets the drink show through.</summary>
    public static readonly Model SealFilm = Lathe(
            24, (TopRadius + 0.0006f, Height + 0.0027f), (TopRadius * 0.6f, Height + 0.0034f), (0, Height + 0.0036f))
        .In(new Material(Rgba.Hex(0xF4D2D4, 0.45f), Roughness: 0.08f) { Blending = Blending.Transparent });

    /// <summary>Blueberries stand in for tapioca pearls. They float half out of the drink, among the ice.</summary>
    public static readonly Model Pearls = new ModelBuilder()
        .Add(Paints.Gloss(Rgba.White), IceCreamModels.Spread(
            12, down => new(0.032f * down, -0.003f), _ => IceCreamModels.Fruit(ItemType.Topping_Blueberries_Fresh)))
        .Build();

    /// <summary>White, to be tinted.</summary>
    public static readonly Model PowderHeap =
        Lathe(14, (0.033f, FloorHeight), (0.034f, 0.028f), (0.02f, 0.036f), (0.007f, 0.047f), (0, 0.049f))
        .Deformed(point => point with { Y = point.Y + (0.002f * MathF.Sin(point.X * 260) * MathF.Cos(point.Z * 190)) })
        .In(Paints.Matte(Rgba.White));

    public static float InnerRadiusAt(float height) => float.Lerp(BaseRadius, TopRadius, height / Height) - Wall;

    /// <summary>Some cups nested upside down, the lowest rim at height 0. Only the top one shows more than its rim.</summary>
    public static ModelBuilder Nest(bool isRed, int count, float pitch)
    {
        var colour = isRed ? Palette.CupRed : Palette.CupBlue;
        var top = (count - 1) * pitch;
        var shell = Side(22, TopRadius, BaseRadius);
        var foot = Lathe(22, (BaseRadius, Height), (BaseRadius - 0.003f, Height), (BaseRadius - 0.003f, Height - 0.005f),
            (0, Height - 0.005f));
        var rim = Lathe(22, (TopRadius, 0), (TopRadius + 0.0035f, 0.003f), (TopRadius - 0.001f, 0.006f)).Smoothed();
        return new ModelBuilder()
            .Add(isRed ? RedPrint : BluePrint, shell.At(0, top, 0))
            .Add(Paints.Satin(colour),
                Shape.Repeat(count - 1, i => Lathe(22, (TopRadius, 0), (TopRadius - 0.002f, pitch)).At(0, i * pitch, 0)))
            .Add(Paper, foot.At(0, top, 0), Shape.Repeat(count, i => rim.At(0, i * pitch, 0)));
    }

    /// <summary>A tea bag leaning inside the cup, its string over the rim and its tag hanging outside.</summary>
    public static Model Steeping(Rgba tag, Rgba leaves)
    {
        var thread = Curves.Path(
            (0.012f, 0.104f, 0.022f), (0.026f, 0.126f, -0.02f), (0.034f, 0.125f, -0.039f), (0.035f, 0.095f, -0.039f));
        return new ModelBuilder()
            .Add(Paints.Matte(Rgba.White), TeaModels.Pouch(leaves).Turned(pitch: 22, yaw: 25).At(0.004f, 0.058f, 0.006f))
            .Add(Paper, Tube(thread.Flowing(3), 0.0007f, 4))
            .Add(Paints.Satin(tag), Box(0.02f, 0.024f, 0.002f).Turned(yaw: -42).At(0.035f, 0.084f, -0.038f))
            .Build();
    }

    /// <summary>In three rings, since a print on a single ring of tapering faces would be sheared.</summary>
    private static Shape Side(int sides, float bottom, float top) =>
        Lathe(sides, [.. Enumerable.Range(0, 4).Select(i => new Vector2(float.Lerp(bottom, top, i / 3f), Height * i / 3))])
            .Wrapped();

    private static Model Cup(Material print) => new ModelBuilder()
        .Add(print, Side(24, BaseRadius, TopRadius))
        .Add(Paper, Torus(TopRadius + 0.0005f, 0.0028f, 24, 6).At(0, Height, 0), Disc(BaseRadius, 24).InsideOut())
        .Add(Paper, Lathe(24, (TopRadius - Wall, Height), (InnerRadiusAt(FloorHeight), FloorHeight), (0, FloorHeight))
            .Painted(point => Rgba.White.Darker(0.22f * (1 - (point.Y / Height)))))
        .Build();
}
