using CornerCup.Content.Catalogue;
using CornerCup.Content.Equipment;
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Data;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Items;

/// <summary>The tools of the ice-cream counter.</summary>
public static class IceCreamToolModels
{
    /// <summary>
    /// At 0.9 the scoop's ball has a radius of 0.0288, which fits within the bowl's 0.031.
    /// </summary>
    public static readonly LadleModel Scoop = Ladle(
        radius: 0.031f, depth: 0.028f, IceCreamModels.Pink, tilt: 120,
        IceCreams.Flavours.Keys.ToDictionary(
            kind => kind, kind => new ModelBuilder().Add(IceCreamModels.Scoop(kind), new(0, 0.036f, 0), scale: 0.9f)));

    public static readonly LadleModel ToppingSpoon = Ladle(
        radius: 0.026f, depth: 0.012f, IceCreamModels.Mint, tilt: 60,
        IceCreams.Toppings.ToDictionary(kind => kind, kind => Heap(kind, 6, 0.018f, 0.016f)));

    public static readonly Dictionary<ItemType, Pourer> SyrupBottles =
        IceCreams.Syrups.ToDictionary(each => each.Key, each => Bottle(each.Value));
    public static readonly Pourer CaramelSauce = Bottle(Rgba.Hex(0xD08A2E));
    public static readonly Pourer MintSauce = Bottle(Rgba.Hex(0x6DB889));

    public static readonly Shape TastingSpoon =
        Ellipsoid(0.011f, 0.016f, 0.002f, 8).At(0, 0.016f, 0) + Box(0.007f, 0.08f, 0.003f, 0.001f).At(0, 0.068f, 0);

    public static readonly Shape DrinkingStraw =
        Tube(Curves.Path((0, 0, 0), (0, 0.14f, 0), (0.02f, 0.175f, 0)).Filleted(0.015f), 0.0035f, 6);

    public static readonly Model Spoon = TastingSpoon.In(Paints.Gloss(IceCreamModels.Pink));
    public static readonly Model Straw = DrinkingStraw.In(Paints.Gloss(Palette.Terracotta));

    /// <summary>
    /// Lays the pieces on a shallow dome: radius 0.018 and height 0.016 fall from 0.016 in the
    /// middle to 0.0106 at the edge.
    /// </summary>
    public static ModelBuilder Heap(ItemType topping, int count, float radius, float height) => new ModelBuilder().Add(
        Paints.Gloss(Rgba.White),
        IceCreamModels.Spread(
            count, down => new(radius * down, height - (0.3f * radius * down * down)), _ => IceCreamModels.Fruit(topping)));

    private static LadleModel Ladle(float radius, float depth, Rgba handle, float tilt, Dictionary<ItemType, ModelBuilder> loads)
    {
        // A quarter arc from the axis to the rim, so the bowl rests on the origin with its rim at
        // depth.
        var bowl = Lathe(14, Curves.Arc(Vector2.UnitY, 1, -90, 0, 5)).Scaled(radius, depth, radius);
        var neck = new Vector3(0, depth, -radius);
        // The inner shell is flattened to 0.92 and raised by 0.08 of the depth, so that both rims
        // meet at depth.
        var body = new ModelBuilder()
            .Add(Paints.Chrome, bowl, bowl.Scaled(0.96f, 0.92f, 0.96f).At(0, depth * 0.08f, 0).InsideOut())
            .Add(Paints.Chrome, Torus(radius, 0.0016f, 14, 4).At(0, depth, 0), Rod(neck, neck - new Vector3(0, 0, 0.04f), 0.004f))
            .Add(Paints.Gloss(handle),
                Tube(Curves.Path((0, 0, -0.03f), (0, 0, -0.12f)), along => 0.008f + (0.004f * along), 10).At(neck));
        // The tipped copy has its handle turned aside, while Body keeps it along −Z.
        var sideways = new ModelBuilder().Add(body, yaw: IceModels.Sideways.Y).Build();
        return new LadleModel(
            body.Build(), new Pourer(sideways, new Vector3(0, depth, 0), tilt, handle),
            loads.ToDictionary(each => each.Key, each => each.Value.Build()));
    }

    /// <summary>
    /// The nozzle ends at 0.168, which is also the pouring point, so the two have to change
    /// together. The label lies 0.0006 outside the bottle's wall, clear of its surface.
    /// </summary>
    private static Pourer Bottle(Rgba syrup) => new(
        new ModelBuilder()
            .Add(Paints.Gloss(syrup), Lathe(16, (0, 0), (0.024f, 0), (0.028f, 0.005f), (0.028f, 0.105f), (0.018f, 0.122f)))
            .Add(MachineParts.Cream, Lathe(12, (0.02f, 0.12f), (0.02f, 0.135f), (0.008f, 0.138f), (0.003f, 0.168f), (0, 0.168f)))
            .Add(Packaging.Wrapper(Palette.Cream, syrup, Emblem.Drop, 0.34f),
                Lathe(16, (0.0286f, 0.025f), (0.0286f, 0.085f)).Wrapped())
            .Build(),
        new Vector3(0, 0.168f, 0),
        Tilt: 135,
        syrup);

    /// <param name="Body">Lies with its handle towards −Z.</param>
    /// <param name="Loads">What it can carry, each where it lies in the bowl.</param>
    public sealed record LadleModel(Model Body, Pourer Tipped, Dictionary<ItemType, Model> Loads);
}
