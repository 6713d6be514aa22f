/*
 * Builds the models for the back room's counters once, as static fields, along with the measures
 * that placing code must share with them. Fountain forms the body of both machines from a list of
 * head positions, and Stacked, OnPlate and Jar put together the piles and jars. Pan and Dish make
 * one model for each flavour or topping and fill the two dictionaries. Static fields are set in
 * textual order, so the nozzle, the head positions and DishBody have to stay above the models that
 * use them.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Data;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>What stands on the back room's counters.</summary>
internal static class ParlourModels
{
    public const float PanHeight = 0.09f;
    public const float DishHeight = 0.05f;
    /// <summary>
    /// Shared by the drip tray, the length of the rope and the place of the cup, which have to
    /// agree.
    /// </summary>
    public const float TrayHeight = 0.028f;

    /// <summary>Of a head in the middle of its machine.</summary>
    public static readonly Vector3 Nozzle = new(0, 0.25f, -0.12f);

    /// <summary>
    /// Positions along X, in rising order and balanced about zero: BulkOf takes the first and last
    /// as the ends, and Fountain centres its casing on zero.
    /// </summary>
    public static readonly float[] SoftServeHeads = [-0.115f, 0.115f];
    public static readonly float[] SodaHeads = [-0.2f, 0, 0.2f];

    public static readonly Model SoftServeMachine = Fountain(IceCreamModels.Pink, SoftServeHeads)
        .Add(IceCreamModels.BareCone(), new Vector3(0, 0.49f, 0.06f), scale: 1.5f)
        .Add(IceCreamModels.Scoop(IceCreams.CookieCream), new Vector3(0, 0.675f, 0.06f), scale: 1.55f)
        .Build();

    public static readonly Model SodaFountain = Fountain(IceCreamModels.Mint.Darker(0.12f), SodaHeads)
        .Add(MachineParts.Gauge(0.035f, 25), new Vector3(0, 0.475f, -0.172f))
        .Build();

    /// <summary>
    /// The origin is the pivot, with the handle rising from it and leaning to the front, so a turn
    /// about X pulls it down.
    /// </summary>
    public static readonly Model Lever = new ModelBuilder()
        .Add(Paints.Chrome, Cylinder(0.016f, 0.04f, 10).Turned(roll: 90).At(0.02f, 0, 0),
            Rod(default, new(0, 0.09f, -0.045f), 0.006f))
        .Add(Paints.Gloss(Rgba.White), Sphere(0.022f).At(0, 0.1f, -0.05f))
        .Build();

    /// <summary>Hangs from the origin down into a cup on the tray.</summary>
    public static readonly Model Rope = Lathe(7, (0.009f, TrayHeight + 0.03f - Nozzle.Y), (0.012f, 0)).In(Paints.China);

    /// <summary>
    /// Two stacks, of five and three cones, sunk into the 0.045 block because they start at 0.015.
    /// </summary>
    public static readonly Model ConeStand = new ModelBuilder()
        .Add(Finishes.Walnut, Slab(Curves.RoundedRectangle(0.2f, 0.12f, 0.04f), 0.045f, 0.006f))
        .Add(Stacked(IceCreamModels.BareCone(), 5, 0.022f), new Vector3(-0.048f, 0.015f, 0))
        .Add(Stacked(IceCreamModels.BareCone(), 3, 0.022f), new Vector3(0.048f, 0.015f, 0))
        .Build();

    public static readonly Model BowlStack = OnPlate(Stacked(IceCreamModels.BareBowl(), 4, 0.014f), 0.085f);
    public static readonly Model TubStack = OnPlate(Stacked(IceCreamModels.BareTub(), 6, 0.014f), 0.06f);
    public static readonly Model RedCups = OnPlate(CupModels.Nest(isRed: true, 5, 0.012f), 0.065f);
    public static readonly Model BlueCups = OnPlate(CupModels.Nest(isRed: false, 5, 0.012f), 0.065f);
    /// <summary>
    /// The spoon is turned upside down about its origin and then raised by 0.125 to bring it back
    /// above the jar's floor.
    /// </summary>
    public static readonly Model SpoonJar =
        Jar(IceCreamToolModels.TastingSpoon.Turned(roll: 180).At(0, 0.125f, 0), IceCreamModels.Pink);
    public static readonly Model StrawJar = Jar(IceCreamToolModels.DrinkingStraw, Palette.Terracotta);

    /// <summary>
    /// One profile for topping and ice dishes. It goes up the outside, over the rim at DishHeight
    /// and back in to the axis at 0.044, which leaves a shallow raised floor.
    /// </summary>
    private static readonly Shape DishBody = Lathe(
        20, (0, 0), (0.035f, 0), (0.058f, 0.02f), (0.068f, DishHeight), (0.064f, DishHeight), (0.058f, 0.036f), (0, 0.044f));

    public static readonly Dictionary<ItemType, Model> Pans = IceCreams.Flavours.Keys.ToDictionary(kind => kind, Pan);
    public static readonly Dictionary<ItemType, Model> Dishes = IceCreams.Toppings.ToDictionary(kind => kind, Dish);

    /// <summary>Cubes heaped in a topping dish, for the drinks of the tea counter.</summary>
    public static readonly Model IceDish = new ModelBuilder()
        .Add(Paints.China, DishBody)
        .Add(IceModels.Ice, IceModels.Heap(12, 0.032f, 0.012f).At(0, 0.04f, 0), IceModels.Cube(40).At(0, 0.078f, 0))
        .Build();

    /// <summary>
    /// Leaves 0.13 beyond the outer heads: positions of -0.115 and 0.115 give a width of 0.49, and
    /// the three soda heads give 0.66. An empty array would throw.
    /// </summary>
    public static Bounds BulkOf(float[] heads) => new(new(heads[0] - 0.13f, 0, 0), new(heads[^1] + 0.13f, 0.54f, 0.24f));

    /// <summary>
    /// Returns an unfinished builder, to which each machine adds its own ornament. The casing's
    /// width follows from the heads, and the nozzles are copies of one shape set at each head's X.
    /// </summary>
    private static ModelBuilder Fountain(Rgba enamel, float[] heads)
    {
        var width = BulkOf(heads).Size.X;
        var nozzle = Lathe(12, (0, 0), (0.014f, 0), (0.026f, 0.03f), (0.03f, 0.07f));
        var fascia = Extrusion(Curves.RoundedRectangle(width - 0.1f, 0.09f, 0.03f), 0.012f);
        return new ModelBuilder()
            .Add(Paints.Gloss(enamel), Box(BulkOf(heads), 0.045f), Box(width, 0.24f, 0.3f, 0.05f).At(0, 0.42f, -0.02f))
            .Add(Finishes.BrushedSteel, Box(width - 0.08f, 0.29f, 0.012f).At(0, 0.17f, 0))
            .Add(MachineParts.Cream, fascia.At(0, 0.375f, -0.169f))
            .Add(Paints.Chrome, [.. heads.Select(x => nozzle.At(Nozzle with { X = x }))])
            .Add(MachineParts.DripTray(width - 0.04f, 0.22f, TrayHeight), new Vector3(0, 0, -0.11f));
    }

    /// <summary>
    /// Each copy is raised by the pitch and turned 9 degrees further than the last, so five cones
    /// at 0.022 end 0.088 up and turned by 36 degrees.
    /// </summary>
    private static ModelBuilder Stacked(ModelBuilder one, int count, float pitch) =>
        Enumerable.Range(0, count)
            .Aggregate(new ModelBuilder(), (stack, i) => stack.Add(one, new Vector3(0, i * pitch, 0), yaw: i * 9));

    /// <summary>
    /// The stack is raised by 0.012, the thickness of the plate.
    /// </summary>
    private static Model OnPlate(ModelBuilder stack, float radius) =>
        new ModelBuilder().Add(Finishes.Walnut, Cylinder(radius, 0.012f, 20)).Add(stack, new Vector3(0, 0.012f, 0)).Build();

    /// <summary>
    /// Seven pieces at steps of 51 degrees nearly close the circle. Their tilt repeats 6, 10 and 14
    /// degrees, so that they do not form an even cone.
    /// </summary>
    private static Model Jar(Shape piece, Rgba colour) => new ModelBuilder()
        .Add(Paints.China, Lathe(16, (0, 0), (0.032f, 0), (0.037f, 0.075f), (0.034f, 0.075f), (0.03f, 0.02f), (0, 0.02f)))
        .Add(Paints.Gloss(colour),
            Shape.Repeat(7, i => piece.Turned(pitch: 6 + (i % 3 * 4)).At(0, 0.01f, 0.008f).Turned(yaw: i * 51)))
        .Build();

    /// <summary>Heaped in waves, with one ball on top to show the flavour.</summary>
    private static Model Pan(ItemType flavour)
    {
        var waves = Surface(16, 28, (u, v) =>
        {
            // One in the middle and zero along the edges. Rounding can take a sine just below zero
            // there, and the root of that would be NaN, hence the Max.
            var swell = MathF.Sqrt(Math.Max(0, float.SinPi(u) * float.SinPi(v)));
            // The edge lies at 0.075. In the middle the swell is 1 and the ripple is at its crest,
            // so the height is 0.075 + 0.04 + 0.009 = 0.124.
            var height = PanHeight - 0.015f + (swell * (0.04f + (0.009f * float.SinPi((v * 9) + float.SinPi(u * 2)))));
            return new Vector3((u - 0.5f) * 0.19f, height, (0.5f - v) * 0.27f);
        });
        var outline = Curves.RoundedRectangle(0.204f, 0.284f, 0.022f);
        // The first point is repeated at the end to close the loop, and the flat outline's Y
        // becomes Z at a height of 0.082.
        var brim = outline.Append(outline[0]).Select(point => new Vector3(point.X, PanHeight - 0.008f, point.Y));
        var rim = Tube([.. brim], 0.008f);
        return new ModelBuilder()
            .Add(Paints.China, Slab(outline, PanHeight - 0.016f, 0.006f))
            .Add(Paints.Gloss(IceCreamModels.Mint.Darker(0.15f)), rim)
            .Add(Paints.Satin(IceCreams.Flavours[flavour].Cream), waves)
            .Add(IceCreamModels.Scoop(flavour), new Vector3(0, PanHeight + 0.045f, 0.07f))
            .Build();
    }

    /// <summary>
    /// Heap is given 70 for fresh blueberries and 34 for the other toppings.
    /// </summary>
    private static Model Dish(ItemType topping) => new ModelBuilder()
        .Add(Paints.China, DishBody)
        .Add(IceCreamToolModels.Heap(topping, topping == ItemType.Topping_Blueberries_Fresh ? 70 : 34, 0.054f, 0.056f))
        .Build();
}
