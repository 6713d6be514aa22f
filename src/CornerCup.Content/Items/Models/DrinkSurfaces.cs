/*
 * Gives one shared disc a different liquid material for each drink and keeps the results as ready
 * models. Still builds a material from three colours, Foam from two, and Art from two colours and
 * a function of the point on the surface. The fields are filled in the order they are written, so
 * the disc has to come before the models that use it.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Materials.Liquids;

namespace CornerCup.Content.Items;

/// <summary>The top of each drink, as a disc of radius 1. Milk drinks get their art only when hot.</summary>
public static class DrinkSurfaces
{
    /// <summary>
    /// The picture mapping is applied while the circle is still upright, then the pitch of 90 lays
    /// it level.
    /// </summary>
    private static readonly Shape Round = Shapes.Flat(Curves.Circle(1, 24)).PictureMapped().Turned(pitch: 90);

    public static readonly Model ColdMilk = Round.In(Still(Milk, Milk.Darker(0.05f), Rgba.White));
    public static readonly Model SteamedMilk = Round.In(Foam(Rgba.White, Rgba.Hex(0xEBDCC2)));
    public static readonly Model PlainWater = Round.In(Still(Water.Darker(0.1f), Water.Lighter(0.4f), Rgba.White));
    public static readonly Model Espresso = Round.In(Foam(Crema, Rgba.Hex(0x6E3414)));
    /// <summary>
    /// The factor point.Length() makes the value 0 in the middle whatever Swirl returns; at length
    /// 0.5 the swirl is scaled by 0.275.
    /// </summary>
    public static readonly Model Americano =
        Round.In(Art(Rgba.Hex(0x42220F), Crema, point => 0.55f * Swirl(point) * point.Length()));
    public static readonly Model FilterCoffee = Round.In(Still(Coffee.Darker(0.25f), Rgba.Hex(0x5A2E14), Rgba.Hex(0x9A6A3E)));
    public static readonly Model CafeAuLait = Round.In(Still(Rgba.Hex(0xC39A6C), Rgba.Hex(0xB08252), Milk));
    /// <summary>
    /// The edges run from high to low, so the value rises towards the middle and falls off between
    /// 0.35 and 0.55.
    /// </summary>
    public static readonly Model RedEye =
        Round.In(Art(Coffee, Rgba.Hex(0xC0602A), point => Noise.Step(0.55f, 0.35f, point.Length())));
    public static readonly Model BlackTea = Round.In(Still(Rgba.Hex(0x8E2E0E), Rgba.Hex(0xD2701E), Rgba.Hex(0xEBA650)));
    public static readonly Model MilkTea = Round.In(Still(Rgba.Hex(0xC08E62), Rgba.Hex(0xD6AE84), Rgba.Hex(0xF2E2CC)));
    public static readonly Model GreenTea = Round.In(Still(Rgba.Hex(0xA3A832), Rgba.Hex(0xD6D474), Rgba.Hex(0xEEEDB4)));
    public static readonly Model ColdBrewConcentrate = Round.In(Still(Concentrate, Concentrate.Lighter(0.05f), Coffee));
    public static readonly Model ColdBrew = Round.In(Still(Rgba.Hex(0x4A1A0C), Rgba.Hex(0x8A3A14), Rgba.Hex(0xE2BE8E)));
    public static readonly Model Latte = Round.In(Art(Crema, Milk, Hearts));
    public static readonly Model Mocha = Round.In(Art(Rgba.Hex(0xD2AC84), Cocoa.Darker(0.2f), Web));
    public static readonly Model MatchaLatte = Round.In(Art(Matcha, Milk, Fern));
    public static readonly Model IcedLatte = Round.In(Art(Rgba.Hex(0xCB9A62), Milk, Swirl));
    public static readonly Model IcedMocha = Round.In(Art(Rgba.Hex(0xA8744E), Cocoa.Darker(0.3f), Swirl));
    public static readonly Model IcedMatchaLatte = Round.In(Art(Matcha, Milk, Swirl));
}
