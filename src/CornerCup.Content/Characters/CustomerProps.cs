/*
 * Builds the models of hand-held things once, as static fields, so that everyone who holds one
 * shares the same mesh. Only the payment is assembled anew on each call, because it is a scene
 * object with components of its own. Sizes are in metres.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Customers;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Characters;

/// <summary>The small things that people hold. Those for an open hand lie flat, with +Z along the fingers.</summary>
internal static class CustomerProps
{
    /// <summary>
    /// The profile runs up the outside, over the rim and 15 mm down the inside. The drink lies 1 mm
    /// above that inner edge and is 1 mm wider, so no gap shows around it.
    /// </summary>
    public static readonly Model Mug = new ModelBuilder()
        .Add(Paints.China,
            Lathe(12, (0, 0), (0.032f, 0), (0.042f, 0.03f), (0.043f, 0.11f), (0.039f, 0.11f), (0.038f, 0.095f)).Smoothed())
        .Add(Paints.Gloss(Palette.Walnut), Disc(0.039f, 12).At(0, 0.096f, 0))
        .Build();

    /// <summary>
    /// The height of 0.011 is the tray's inner floor, 0.007, plus half the box's thickness of
    /// 0.008.
    /// </summary>
    public static readonly Model UsedTray = new ModelBuilder()
        .Add(Paints.Satin(Palette.Walnut),
            Lathe(14, (0, 0), (0.105f, 0), (0.12f, 0.018f), (0.112f, 0.018f), (0.102f, 0.007f), (0, 0.007f)))
        .Add(Paints.Matte(Palette.Cream), Box(0.09f, 0.008f, 0.09f, 0.003f).Turned(yaw: 25).At(0.02f, 0.011f, 0.02f),
            Crumpled().At(-0.035f, 0.03f, -0.02f))
        .Build();

    private static readonly Rgba Greenback = Rgba.Hex(0x8DB889);

    /// <summary>
    /// The second note lies 2 mm higher, so that the fanned notes do not share a plane.
    /// </summary>
    private static readonly Model Bills =
        new ModelBuilder().Add(Note(), new(-0.008f, 0, 0.05f), yaw: -14).Add(Note(), new(0.008f, 0.002f, 0.05f), yaw: 10).Build();

    /// <summary>
    /// The patches sit at 0.0024, just clear of the 0.002 slab.
    /// </summary>
    private static readonly Model Card = new ModelBuilder()
        .Add(Paints.Gloss(Rgba.Hex(0x35609E)),
            Slab(Curves.RoundedRectangle(0.062f, 0.098f, 0.007f, 2), 0.002f, 0.0005f).At(0, 0, 0.04f))
        .Add(Paints.Brass, Patch(0.012f, 0.015f, 0.0024f).At(0.004f, 0, 0.07f))
        .Add(Paints.Satin(Palette.Cream),
            Shape.Repeat(4, i => Patch(0.005f, 0.014f, 0.0024f).At(-0.013f, 0, 0.01f + (0.02f * i))))
        .Build();

    public static SceneObject NewPayment()
    {
        // Held up by its end, so that the face shows from across the counter.
        var prop = new SceneObject("Payment");
        var (place, tilt) = (new Vector3(0, 0.02f, 0.015f), new Vector3(-52, 0, 180));
        // Bills and card overlap at one pose; CustomerPayment receives each as a separate object.
        prop.Add(new CustomerPayment
        {
            Dollar_Bills = prop.Show("Bills", Bills, place, tilt).Object,
            Card_Payment = prop.Show("Card", Card, place, tilt).Object.Add(new CreditCard()).Object,
        });
        return prop;
    }

    private static Shape Patch(float width, float length, float height) =>
        Flat(Curves.Rectangle(width, length)).Turned(pitch: 90).At(0, height, 0);

    private static ModelBuilder Note() => new ModelBuilder()
        .Add(Paints.Matte(Greenback.Lighter(0.5f)), Box(0.066f, 0.0008f, 0.14f, 0.0003f))
        .Add(Paints.Matte(Greenback), Patch(0.054f, 0.128f, 0.0007f))
        .Add(Paints.Matte(Palette.DeepGreen), Disc(0.018f, 10).At(0, 0.001f, 0), Disc(0.007f, 8).At(0, 0.001f, 0.048f).Around(2));

    /// <summary>
    /// The sine scales each point by 0.75 to 1.25, identically on every run.
    /// </summary>
    private static Shape Crumpled() =>
        Sphere(0.026f, 6).Deformed(point => point * (1 + (0.25f * MathF.Sin((point.X * 310) + (point.Z * 170)))));
}
