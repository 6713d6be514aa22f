/*
 * Builds a van and a bicycle out of basic shapes, centred on the origin with their wheels resting
 * on y = 0. Local functions place a part once and repeat it, on both sides, at each wheel or at
 * each hub, so symmetrical parts can't drift apart. Side parts are drawn facing -Z and then moved
 * outwards or mirrored, and parts of the van's nose are turned towards +X.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.Joinery;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>Parked things, seen from their side and heading for +X.</summary>
internal static class Vehicles
{
    /// <summary>
    /// Agrees with the model below: the tyres reach from -0.86 to 0.88, and the handlebars are 1
    /// high.
    /// </summary>
    public static readonly Vector3 BicycleSize = new(1.75f, 1, 0.4f);

    private const float VanWidth = 1.7f;

    public static ModelBuilder Van(Rgba colour)
    {
        static Vector2[] Soft(float reach, params (float, float)[] outline) =>
            Curves.Points(outline).Filleted(reach, isClosed: true);
        // The far side is mirrored in Z, not turned, so a window near the nose stays near the
        // nose. A positive Z in the shape means further into the van.
        static Shape OnBothSides(Shape shape) => shape.At(0, 0, -VanWidth / 2) + shape.Scaled(1, 1, -1).At(0, 0, VanWidth / 2);
        // The height of 0.34 equals the wheel's radius, so the tyres touch the ground. Mirroring
        // in X and then on both sides makes four wheels out of one.
        static Shape AtWheels(Shape shape) => OnBothSides(shape.FacingFront().At(1.2f, 0.34f, 0).AndMirrored());
        // After the turn, X runs across the van and Z backwards from the nose. That is why the red
        // lights, at Z = 4, end up on the tail at x = -2.
        static Shape OnNose(Shape shape) => shape.Turned(yaw: -90).At(2, 0, 0);

        // The upper body is 0.06 narrower than the van, so its side lies 0.03 in. An inset of
        // 0.022 leaves the glass 0.008 clear of it.
        var window = Flat(Soft(0.08f, (0.75f, 1.28f), (1.72f, 1.28f), (1.52f, 1.76f), (0.75f, 1.76f))).At(0, 0, 0.022f);
        // Used twice: tilted by 19 degrees to follow the slope of the cab's front, and smaller and
        // upright at the back.
        var screen = Flat(Curves.RoundedRectangle(1.36f, 0.48f, 0.08f, 2));
        return new ModelBuilder()
            .Add(Paints.Gloss(colour), Box(4, 0.92f, VanWidth, 0.14f).At(0, 0.76f, 0))
            .Add(
                Paints.Gloss(Palette.Cream),
                Extrusion(Soft(0.3f, (-1.97f, 0.8f), (2.05f, 0.8f), (1.64f, 1.98f), (-1.92f, 1.98f)), VanWidth - 0.06f, 0.08f))
            .Add(Paints.Gloss(WindowViews.Glass), OnBothSides(window), screen.Turned(pitch: 19, yaw: -90).At(1.815f, 1.52f, 0))
            .Add(Paints.Gloss(WindowViews.Glass), screen.Scaled(0.8f).Turned(yaw: 90).At(-1.96f, 1.5f, 0))
            .Add(Prints.Album.Material, OnBothSides(Prints.Album.Sheet(Prints.Lemons, 0.9f, 0.56f).At(-0.6f, 1.55f, 0.022f)))
            .Add(Paints.Rubber, AtWheels(Lathe(14, (0.34f, -0.19f), (0.33f, 0.02f), (0, 0.06f))))
            .Add(Paints.China, AtWheels(Lathe(12, (0.21f, 0.04f), (0, 0.1f))))
            .Add(Paints.China, OnNose(Ellipsoid(0.12f, 0.12f, 0.05f, 7).At(0.55f, 0.88f, 0).AndMirrored()))
            .Add(Paints.Gloss(Palette.Terracotta), OnNose(Block(0.1f, 0.2f, 0.04f).At(0.62f, 0.85f, 4).AndMirrored()))
            .Add(Paints.Chrome, Box(0.14f, 0.12f, VanWidth, 0.012f).At(2.02f, 0.42f, 0).AndMirrored());
    }

    public static ModelBuilder Bicycle(Rgba colour)
    {
        // The frame's joints, which the tubes, wheels and saddle all refer to, so moving one
        // reshapes the bicycle. The hubs are at 0.34 because that is the radius of the tyre, 0.32
        // plus 0.02.
        var (rear, front, crank) = (new Vector3(-0.52f, 0.34f, 0), new Vector3(0.54f, 0.34f, 0), new Vector3(-0.08f, 0.29f, 0));
        var (saddle, head) = (new Vector3(-0.25f, 0.8f, 0), new Vector3(0.36f, 0.82f, 0));
        Shape AtHubs(Shape wheel) => wheel.FacingFront().At(rear) + wheel.FacingFront().At(front);
        static Shape Bar(Vector3 from, Vector3 to) => Rod(from, to, 0.015f, 5);

        var bars = Curves.Path((0.17f, 1, -0.24f), (0.34f, 0.99f, -0.15f), (0.34f, 0.99f, 0.15f), (0.17f, 1, 0.24f));
        // Each bar in a wheel spans its whole diameter, so 7 of them make 14 spokes. An even
        // number would lay bars on top of one another.
        return new ModelBuilder()
            .Add(Paints.Rubber, AtHubs(Torus(0.32f, 0.02f, 18, 4)))
            .Add(Paints.Steel, AtHubs(Block(0.62f, 0.004f, 0.004f).Around(7)), Tube(bars, 0.011f, 4))
            .Add(Paints.Steel, Bar(head, new(0.34f, 0.99f, 0)))
            .Add(Paints.Steel, Cylinder(0.085f, 0.03f, 10, 0).FacingFront().At(crank))
            .Add(Paints.Gloss(colour), Bar(rear, crank), Bar(rear, saddle), Bar(crank, saddle), Bar(crank, head))
            .Add(Paints.Gloss(colour), Bar(saddle, head), Bar(head, front))
            .Add(Paints.Satin(Palette.Walnut), Ellipsoid(0.13f, 0.04f, 0.08f, 6).At(saddle).At(-0.02f, 0.05f, 0))
            .Add(Paints.Matte(Palette.Oak), Lathe(8, (0, 0), (0.12f, 0), (0.16f, 0.2f), (0, 0.18f)).At(0.55f, 0.73f, 0))
            .Add(Plants.FloweringBush(new Vector3(0.1f), Palette.Cream, 5, 10), new Vector3(0.55f, 0.95f, 0));
    }
}
