/*
 * Holds the fixed shapes of the back room's curiosities, built once as static models that any
 * number of scene objects can show. Origins are chosen for how a thing moves or stands: doors turn
 * about a side edge, the shutter about its top, the cord hangs down, and the ladder and ball stand
 * on the floor. Leaf makes both doors from a size and a colour, and Gored makes the striped ball
 * from a list of colours.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>The back room's doors, ladder and toys.</summary>
internal static class CurioModels
{
    /// <summary>
    /// The eight rungs are 0.26 apart, from 0.26 up to 2.08, which leaves the posts standing 0.27
    /// above the last one.
    /// </summary>
    public static readonly Model Ladder = new ModelBuilder()
        .Add(Finishes.Oak, Box(0.045f, 2.35f, 0.06f).Grounded().At(0.22f, 0, 0).AndMirrored())
        .Add(Finishes.Walnut, Shape.Repeat(8, i => Rod(new(-0.22f, 0, 0), new(0.22f, 0, 0), 0.016f).At(0, 0.26f * (i + 1), 0)))
        .Build();

    /// <summary>Hinged on the origin, with its leaf towards +X.</summary>
    public static readonly Model HutDoor = Leaf(BackRoomPlan.HutDoor.Width, BackRoomPlan.HutDoor.Height, Palette.Terracotta);

    /// <summary>Hinged along its top edge, whose middle is the origin.</summary>
    public static readonly Model Shutter = new ModelBuilder()
        .Add(Paints.Satin(Palette.Brass),
            Shape.Repeat(4, i => Box(BackRoomPlan.HutHatch.Width, 0.115f, 0.02f).At(0, -0.06f - (0.117f * i), 0)))
        .Add(Paints.Satin(Palette.Cream), Sphere(0.018f).At(0, -0.41f, -0.02f))
        .Build();

    public static readonly Model YardDoor = Leaf(0.9f, 2.1f, Palette.DeepGreen.Lighter(0.12f));

    /// <summary>
    /// Hangs from the origin, with the wooden pull overlapping the cord's lower end at -0.3.
    /// </summary>
    public static readonly Model PullCord = new ModelBuilder()
        .Add(Paints.Matte(Palette.Cream), Rod(default, new(0, -0.3f, 0), 0.005f))
        .Add(MachineParts.DarkWood, Ellipsoid(0.018f, 0.035f, 0.018f).At(0, -0.32f, 0))
        .Build();

    public static readonly Model LitButton = Cylinder(0.035f, 0.025f, 16, 0.006f).FacingFront().In(Paints.Gloss(Palette.Sage));
    public static readonly Model GazingBall = Sphere(0.15f, 32).In(MachineParts.Polished);

    public static readonly Model Pedestal = Lathe(
        16, (0.16f, 0), (0.15f, 0.03f), (0.035f, 0.08f), (0.02f, 0.7f), (0.035f, 0.73f), (0.018f, 0.76f), (0.016f, 1.29f),
        (0.07f, 1.37f), (0, 1.37f)).In(Paints.Brass);

    /// <summary>
    /// Three colours with a cream gore after each give six gores of 60 degrees.
    /// </summary>
    public static readonly Model BeachBall = Gored(0.13f, Palette.Terracotta, Palette.Brass, Seashore.Sea);

    /// <summary>
    /// Faces -Z, where the bill and eyes are. The body dips below the origin, so a duck placed at
    /// water level sits in the water and not on it.
    /// </summary>
    public static readonly Model Duck = new ModelBuilder()
        .Add(Paints.Gloss(Rgba.Hex(0xF7CE3E)), Ellipsoid(0.065f, 0.05f, 0.085f).At(0, 0.02f, 0),
            Sphere(0.042f).At(0, 0.09f, -0.045f))
        .Add(Paints.Gloss(Rgba.Hex(0xF7CE3E)), Ellipsoid(0.025f, 0.035f, 0.02f, 8).At(0, 0.055f, 0.072f))
        .Add(Paints.Gloss(Palette.Terracotta), Ellipsoid(0.02f, 0.008f, 0.022f, 8).At(0, 0.082f, -0.088f))
        .Add(Paints.Rubber, Sphere(0.006f, 6).At(0.022f, 0.103f, -0.076f).AndMirrored())
        .Build();

    /// <summary>The edges of a cube of one metre.</summary>
    public static readonly Model WireCube = (Rod(new(0.5f, -0.5f, 0.5f), new(0.5f, 0.5f, 0.5f), 0.008f, 4)
        + Shape.Repeat(2, i => Rod(new(-0.5f, i - 0.5f, 0.5f), new(0.5f, i - 0.5f, 0.5f), 0.008f, 4))).Around(4)
            .In(Paints.Lamp(Rgba.White));

    /// <summary>
    /// Built about the leaf's middle and then moved by half the width, which brings the hinge edge
    /// to the origin. The panels are repeated by Around(2) before that move, since a half turn
    /// afterwards would swing them past the hinge.
    /// </summary>
    private static Model Leaf(float width, float height, Rgba paint)
    {
        // Set on the front face, half the leaf's thickness of 0.04 from its middle. Lower and
        // upper panels are centred at 0.27 and 0.72 of the height.
        var panel = Joinery.Panel(width - 0.2f, height * 0.36f).At(0, height * 0.27f, -0.02f);
        var panels = panel + panel.At(0, height * 0.45f, 0);
        // Near the edge away from the hinge. The second knob is this one moved 0.08 through the
        // leaf to its other side.
        var knob = Sphere(0.025f, 8).At(width - 0.055f, height * 0.5f, -0.04f);
        return new ModelBuilder()
            .Add(Paints.Satin(paint), (Box(width, height, 0.04f).Grounded() + panels.Around(2)).At(width / 2, 0, 0))
            .Add(Paints.Brass, knob, knob.At(0, 0, 0.08f))
            .Build();
    }

    /// <summary>A ball that stands on the origin, with a cream gore after each coloured one.</summary>
    private static Model Gored(float radius, params Rgba[] colours)
    {
        // Half of a colour's share of the circle, as a cream gore takes the other half. An empty
        // list would make this infinite, and the loop below would add nothing.
        var sweep = 180f / colours.Length;
        // A patch of the sphere: v runs from -89.5 to 89.5 degrees of pitch, stopping just short
        // of the poles, where the patch would shrink to a point, and u runs across one sweep.
        var gore = Surface(4, 14, (u, v) => Angles.Euler((v * 179) - 89.5f, -u * sweep, 0).Rotate(new Vector3(0, 0, radius)));
        var ball = new ModelBuilder();
        for (var i = 0; i < 2 * colours.Length; i++)
        {
            // Even steps take the colours in turn and odd steps are cream: 0 and 2 give colours 0
            // and 1.
            var paint = Paints.Gloss(i % 2 == 0 ? colours[i / 2] : Palette.Cream);
            // The yaw comes first and puts the gore in its place round the upright axis. The tilt
            // is the same for each gore and so keeps the seams closed, and the lift by the radius
            // comes last to stand the ball on the origin.
            ball.Add(paint, gore.Turned(yaw: i * sweep).Turned(pitch: 25, roll: -35).At(0, radius, 0));
        }

        return ball.Build();
    }
}
