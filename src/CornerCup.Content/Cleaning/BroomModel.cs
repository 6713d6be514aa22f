/*
 * Models the broom and the rack it stands at as two static models, with the broom upright on its
 * straws at the origin. InRack ties them together: the rack places its clip by it, and
 * CleaningSetup puts the drop-off slot at the same point. The helpers shape the straws, bindings,
 * pegs and dustpan out of tubes, cylinders and extrusions.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Cleaning;

/// <summary>A stitched straw broom, and the board with a clip and a dustpan that it stands at.</summary>
internal static class BroomModel
{
    /// <summary>
    /// Stays above Rack, which reads it while the static fields are being set in written order.
    /// </summary>
    public static readonly Vector3 InRack = new(-0.13f, 0.012f, -0.075f);

    public static readonly Model Broom = new ModelBuilder()
        .Add(Paints.Satin(Palette.Oak), Cylinder(0.014f, 0.98f, 10).At(0, 0.3f, 0))
        .Add(Paints.Gloss(Palette.Terracotta), Cylinder(0.017f, 0.15f, 10, bevel: 0.008f).At(0, 1.15f, 0))
        .Add(Paints.Matte(Rgba.White), Shape.Repeat(22, Tuft))
        .Add(Paints.Matte(Palette.Terracotta), Binding(0.2f, 0.1f, 0.036f), Binding(0.235f, 0.085f, 0.035f))
        .Add(Paints.Brass, Lathe(12, (0.034f, 0.325f), (0.026f, 0.36f), (0.016f, 0.385f), (0.014f, 0.385f)))
        .Build();

    /// <summary>
    /// The clip's opening, 0.024 - 0.005 = 0.019, leaves room for the handle's radius of 0.014. The
    /// dustpan's ring ends up at 0.42 + 0.374 = 0.794, round the peg at 0.8.
    /// </summary>
    public static readonly Model Rack = new ModelBuilder()
        .Add(Paints.Satin(Palette.Walnut), Box(0.54f, 0.07f, 0.024f).At(0, 0.8f, -0.012f))
        .Add(Paints.Brass, Torus(0.024f, 0.005f, 12, 6).At(InRack with { Y = 0.8f }), Peg(InRack.X), Peg(0.14f))
        .Add(Dustpan(), new Vector3(0.14f, 0.42f, -0.03f))
        .Build();

    /// <summary>Two rows of straws that fan out from under the collar.</summary>
    private static Shape Tuft(int index)
    {
        // Pairs of indices share a place across and differ in depth. Indices 0 and 1 give -1, and
        // 20 and 21 give 1, so the 22 straws make two rows of eleven; another count needs another
        // 5 here.
        var (across, depth) = (((index / 2) - 5) / 5f, index % 2 == 0 ? -0.011f : 0.011f);
        var path = Curves.Path((across * 0.016f, 0.34f, depth), (across * 0.068f, 0.22f, depth),
            (across * 0.126f, 0.004f + (0.012f * Noise.Hash(index)), depth * 1.5f));
        var straw = Rgba.Hex(0xE6C171).Darker(0.18f * Noise.Hash(index, 1));
        return Tube(path, along => 0.011f + (0.005f * along), 5)
            .Painted(point => straw.Darker(0.2f * Noise.Step(0.1f, 0, point.Y)));
    }

    /// <summary>
    /// A cylinder of radius 1 scaled to an ellipse, so the two halves are its real radii. They must
    /// stay outside the fan: at height 0.2 the outermost straw's centre is about 0.073 out, within
    /// the 0.1 given.
    /// </summary>
    private static Shape Binding(float height, float halfWidth, float halfDepth) =>
        Cylinder(1, 0.012f, 14).Scaled(halfWidth, 1, halfDepth).At(0, height, 0);

    private static Shape Peg(float x) => Cylinder(0.006f, 0.032f, 8).FacingFront().At(x, 0.8f, -0.022f);

    private static ModelBuilder Dustpan()
    {
        // Narrows from 0.22 at the open edge to 0.18 at the handle. The rim follows the other
        // three sides and leaves the wide edge free.
        var pan = Curves.Points((-0.11f, 0), (0.11f, 0), (0.09f, 0.2f), (-0.09f, 0.2f)).Filleted(0.02f, isClosed: true);
        var rim = Curves.Path((-0.105f, 0.02f, -0.004f), (-0.088f, 0.198f, -0.022f), (0.088f, 0.198f, -0.022f),
            (0.105f, 0.02f, -0.004f)).Filleted(0.03f);
        // Returned unbuilt, so that Rack can add it with an offset. The At that follows the box
        // moves only the handle, not the pan or its rim.
        return new ModelBuilder()
            .Add(Paints.Gloss(Palette.Terracotta), Extrusion(pan, 0.008f), Tube(rim, 0.015f, 6), Box(0.028f, 0.17f, 0.018f)
                .At(0, 0.28f, -0.012f))
            .Add(Paints.Brass, Torus(0.014f, 0.004f, 10, 6).FacingFront().At(0, 0.374f, -0.012f));
    }
}
