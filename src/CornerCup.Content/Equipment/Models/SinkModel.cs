/*
 * Builds a sink whose worktop level is height 0, with the basin below it and the tap above. Spout
 * fixes the end of the tap, the drain, the stream and the splash, so moving it moves them all.
 * Opening shapes both walls and floor. These two fields must stay above the meshes, because static
 * initialisers run from top to bottom and the meshes read them.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>A china basin let into the worktop, under a swan-neck tap.</summary>
public sealed record SinkModel(SceneObject Root, SceneObject Tap, SceneObject Stream, SceneObject Splash)
{
    private const float Depth = 0.15f;

    private static readonly Vector3 Spout = new(0, 0.2f, 0.02f);
    private static readonly Vector2[] Opening = Curves.RoundedRectangle(0.5f, 0.36f, 0.05f);

    /// <summary>
    /// The floor takes the full opening, wider than the lowest wall ring at 0.85, so no gap shows
    /// between them. Its shade of 0.16 equals the one Bowl reaches at full depth. The rubber disc
    /// lies 0.001 higher, or it would share the floor's plane.
    /// </summary>
    private static readonly Model Basin = new ModelBuilder()
        .Add(Paints.China, Bowl())
        .Add(Paints.China, MachineParts.Level(Opening, -Depth).Painted(Rgba.White.Darker(0.16f)))
        .Add(Paints.Brass, Torus(0.026f, 0.004f, 14, 4).At(Spout with { Y = -Depth }))
        .Add(Paints.Rubber, Disc(0.024f, 14).At(Spout with { Y = 0.001f - Depth }))
        .Add(Paints.Gloss(Palette.Brass.Darker(0.2f)),
            Lathe(12, (0, 0), (0.028f, 0), (0.028f, 0.09f), (0.01f, 0.11f), (0, 0.11f)).At(0.2f, 0, 0.25f))
        .Add(Paints.Rubber,
            Tube(Curves.Path((0, 0.11f, 0), (0, 0.145f, 0), (0, 0.142f, -0.035f)).Filleted(0.008f), 0.005f, 6).At(0.2f, 0, 0.25f))
        .Add(Paints.Matte(Rgba.Hex(0xF2D04A)), Box(0.09f, 0.024f, 0.06f).Turned(yaw: 12).At(-0.18f, 0.012f, 0.25f))
        .Add(Paints.Matte(Palette.DeepGreen), Box(0.09f, 0.009f, 0.06f, 0.003f).Turned(yaw: 12).At(-0.18f, 0.028f, 0.25f))
        .Build();

    /// <summary>
    /// The neck rises behind the basin, whose rim ends at 0.18 * 1.13 = 0.203, and comes forward to
    /// end exactly at Spout.
    /// </summary>
    private static readonly Model TapModel = new ModelBuilder()
        .Add(Paints.Brass, Tube(Curves.Path((0, 0, 0.235f), (0, 0.33f, 0.235f), (0, 0.33f, Spout.Z),
            (0, Spout.Y, Spout.Z)).Filleted(0.1f, 6), 0.011f, 10))
        .Add(Paints.Brass, Lathe(14, (0.03f, 0), (0.028f, 0.008f), (0.02f, 0.014f), (0.02f, 0.08f), (0.011f, 0.09f))
            .At(0, 0, 0.235f))
        .Add(Paints.Brass, Cylinder(0.014f, 0.018f, 10).At(Spout),
            Rod(new(0, 0.055f, 0.235f), new(0.05f, 0.055f, 0.235f), 0.011f))
        .Add(Paints.China, Tube(Curves.Path((0.046f, 0.055f, 0.235f), (0.06f, 0.125f, 0.215f)), t => 0.006f + (0.004f * t)))
        .Build();

    private static readonly Model Ripples =
        (Torus(0.05f, 0.006f, 24, 4) + Torus(0.02f, 0.009f, 16, 4)).In(Paints.Gloss(Liquids.Water));

    public static SinkModel Build()
    {
        var root = new SceneObject("Sink");
        root.Show("Basin", Basin);
        // Lies 0.003 above the floor, over the drain's disc, so that neither hides the ripples.
        var splash = root.AddChild("Splash", Spout with { Y = 0.003f - Depth });
        var rings = splash.Show("Ripples", Ripples).Object;
        // Swells to 1.25 and is back at 1 by the end, so the loop repeats without a jump.
        rings.Add(new Animator().Plays("Ripple",
            new Clip().Scale(rings, (0.2f, new Vector3(1.25f)), (0.4f, Vector3.One)).Looped()));
        // The stream falls 0.2 + 0.15 = 0.35, from the spout to the basin's floor. It and the
        // splash are both left showing here.
        return new SinkModel(
            root,
            root.Show("Tap", TapModel).Object,
            root.ShowStream(Spout, Spout.Y + Depth, Liquids.Water, 0.012f),
            splash);
    }

    /// <summary>Rings of the opening's outline, from the outside of the rim down to the floor.</summary>
    private static Shape Bowl()
    {
        (float Spread, float Height)[] rings =
            [(1.13f, 0), (1.11f, 0.012f), (1, 0.012f), (0.97f, 0), (0.93f, 0.02f - Depth), (0.85f, -Depth)];
        // Each step of u is a point of the outline and each step of v a ring.
        return Surface(Opening.Length, rings.Length - 1, (u, v) =>
        {
            // Counts backwards, so v = 0 is the floor and v = 1 the outer rim. For v = 0.2, 0.8 *
            // 5 = 4 picks the ring at height -0.13.
            var (spread, height) = rings[(int)MathF.Round((1 - v) * (rings.Length - 1))];
            // The remainder brings u = 1 back to the first point, which closes the ring; without
            // it the index would run past the end.
            var point = Opening[(int)MathF.Round(u * Opening.Length) % Opening.Length] * spread;
            return new Vector3(point.X, height, point.Y);
        }).Painted(point => Rgba.White.Darker(0.16f * Math.Max(0, -point.Y / Depth)));
    }
}
