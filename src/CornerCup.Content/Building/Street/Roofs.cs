/*
 * Builds hipped and gabled roofs whose parts are placed from the house's middle, with the street
 * towards -Z. Both kinds start from a Chimney and add tiled faces made by Slope, which draws one
 * pitch that the callers turn and copy to the other sides. Width and depth are those of the walls,
 * and the overhang is added here.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.Joinery;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>Roofs, each centred over its house with the eaves at height 0.</summary>
internal static class Roofs
{
    private const float Overhang = 0.3f;

    /// <summary>Steep on all four sides, with dormers towards the street.</summary>
    public static ModelBuilder Hipped(float width, float depth, Rgba clay)
    {
        // Width and depth must both exceed twice the SetBack, that is 3, or the flat top would
        // have no size left.
        const float Rise = 2.1f, SetBack = 1.5f;
        // The low edge lies 0.15 outside the wall and the run is 1.65, so the high edge ends
        // exactly 1.5 inside it. Its width is shortened by the same 1.5 at each end, which makes
        // the four pitches meet along the hips.
        Shape Pitch(float along, float across) => Slope(along + Overhang, along - (2 * SetBack), SetBack + (Overhang / 2), Rise)
            .At(0, 0.1f, -(across + Overhang) / 2);

        var dormer = Block(1, 1.15f, 1.2f).At(0, 0.9f, 0.75f - (depth / 2))
            + Block(1.25f, 0.1f, 1.4f).At(0, 1.5f, 0.72f - (depth / 2));
        // 0.01 in front of the dormer's face, so that the wall doesn't hide it.
        var pane = WindowViews.Album.Sheet(WindowViews.Bare, 0.72f, 0.86f).At(0, 0.95f, 0.14f - (depth / 2));
        var (left, right) = (1 - (width / 2), (width / 2) - 1);
        var top = Block(width - (2 * SetBack) + 0.1f, 0.12f, depth - (2 * SetBack) + 0.1f).At(0, Rise + 0.1f, 0);
        return Chimney((width / 2) - SetBack, Rise, SetBack + 0.4f - (depth / 2))
            .Add(Finishes.Roofing(clay), Pitch(width, depth).Around(2), Pitch(depth, width).Around(2).Turned(yaw: 90))
            .Add(Paints.Matte(clay), top)
            .Add(Glazing.Paint, Block(width + (2 * Overhang), 0.2f, depth + (2 * Overhang)), Bays(left, right, 2.6f, _ => dormer))
            .Add(WindowViews.Album.Material, Bays(left, right, 2.6f, _ => pane));
    }

    /// <summary>A pointed end towards the street, walled like the house below.</summary>
    public static ModelBuilder Gabled(float width, float depth, Rgba clay, Material wall)
    {
        // In proportion to the width, so every gable has the same slope, about 39 degrees. A house
        // 7.125 wide rises 2.85.
        var rise = width * 0.4f;
        var gable = Flat(Curves.Points((-width / 2, 0), (width / 2, 0), (0, rise))).At(0, 0, -depth / 2).Coursed();
        // The slope is built with its eaves along X and then turned, which brings them to the side
        // walls and the ridge over the middle.
        var pitch = Slope(depth + Overhang, depth + Overhang, width / 2, rise).At(0, 0.14f, -width / 2).Turned(yaw: 90);
        // As long as the sloping edge plus a little, so that the two boards cross at the ridge.
        // The mirrored one is shifted by 0.004 below to keep their faces from flickering there.
        var barge = Block(new Vector2(width / 2, rise).Length() + 0.16f, 0.24f, Overhang * 2)
            .Turned(roll: float.RadiansToDegrees(MathF.Atan2(rise, width / 2))).At(-width / 4, (rise / 2) + 0.04f, -depth / 2);
        var eye = new Vector3(0, rise * 0.4f, (-depth / 2) - 0.02f);
        return Chimney(width / 4, rise * 0.7f, -depth / 5)
            .Add(wall, gable.Around(2))
            .Add(Finishes.Roofing(clay), pitch.Around(2))
            .Add(Glazing.Paint, barge, barge.Scaled(-1, 1, 1).At(0, 0, 0.004f), Torus(0.42f, 0.07f, 12, 3).FacingFront().At(eye))
            .Add(Paints.Gloss(WindowViews.Glass), Disc(0.42f, 12).FacingFront().At(eye));
    }

    /// <summary>
    /// The stack is centred on y, so its lower half sinks into the roof and hides the slope's cut.
    /// The pots are mirrored before they are moved, which puts one on either side of the stack's
    /// own middle.
    /// </summary>
    private static ModelBuilder Chimney(float x, float y, float z) => new ModelBuilder()
        .Add(Finishes.Brick, Block(0.9f, 2.2f, 0.55f).At(x, y, z).Coursed())
        .Add(Pavements.Stone, Block(1.02f, 0.12f, 0.67f).At(x, y + 1.1f, z))
        .Add(
            Paints.Matte(Palette.Terracotta),
            Lathe(5, (0.13f, 0), (0.1f, 0.42f)).At(0.2f, 0, 0).AndMirrored().At(x, y + 1.15f, z));

    /// <summary>One face, rising backwards from an edge that lies along X.</summary>
    private static Shape Slope(float lowWidth, float highWidth, float run, float rise)
    {
        // At v = 1 this is the low edge at the origin, and at v = 0 the high one, moved back by
        // run and up by rise.
        Vector3 PointAt(float u, float v) => new((u - 0.5f) * float.Lerp(highWidth, lowWidth, v), rise * (1 - v), run * (1 - v));
        // Turns height into distance along the slope, so tiles aren't stretched on steep roofs. A
        // run of 1.65 and a rise of 2.1 give 1.27, hence 2.67 of tiling. The rise must not be
        // zero.
        var lengthPerRise = new Vector2(run / rise, 1).Length();
        return Surface(1, 1, PointAt)
            .With(vertex => vertex with { Uv = new(vertex.Position.X, -vertex.Position.Y * lengthPerRise) });
    }
}
