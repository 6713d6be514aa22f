/*
 * Builds an awning as cloth that slopes from the wall down to a scalloped valance, closed by a
 * cheek at each end. Striped makes one two-sided stripe, repeats it in alternating colours and
 * then adds the cheeks. The cloth and the cheeks both take their drop from reach * Fall, which
 * keeps their edges together.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

internal static class Awnings
{
    private const float Fall = 0.56f;
    private const float Valance = 0.13f;

    /// <summary>A striped canopy with a scalloped edge, hanging from the origin and reaching out to the front.</summary>
    public static ModelBuilder Striped(float width, float reach, Rgba colour, float roughStripe = 0.24f)
    {
        // The | 1 makes the count odd, so that both outer stripes take the given colour, like the
        // cheeks. A width of 3 gives 12, then 13 stripes of 0.23 each, and a width below
        // roughStripe still gives 1.
        var stripes = (int)(width / roughStripe) | 1;
        var (awning, stripeWidth) = (new ModelBuilder(), width / stripes);
        var stripe = BothSides(Stripe(stripeWidth, reach));
        for (var i = 0; i < stripes; i++)
            awning.Add(Canvas(i % 2 == 0 ? colour : Palette.Cream), stripe.At(((i + 0.5f) * stripeWidth) - (width / 2), 0, 0));

        var drop = reach * Fall;
        var cheek = BothSides(Flat(Curves.Points((0, 0), (0, -drop - Valance), (reach, -drop - Valance), (reach, -drop))));
        return awning.Add(Canvas(colour), cheek.Turned(yaw: 90).At(width / 2, 0, 0).AndMirrored());
    }

    private static Material Canvas(Rgba dye) => Paints.Matte(dye);

    /// <summary>Cloth is lit differently above and below, so it needs two faces.</summary>
    private static Shape BothSides(Shape cloth) =>
        cloth + cloth.With(vertex => vertex with { Position = vertex.Position - (vertex.Normal * 0.006f) }).InsideOut();

    private static Shape Stripe(float width, float reach)
    {
        var drop = reach * Fall;
        // A lower half circle, flattened to 0.6 and moved down by Valance, so the scallops start
        // level with the bottom of the cheeks and hang below it.
        Vector2[] scallop =
            [.. Curves.Arc(default, width / 2, 180, 360, 4).Select(point => point with { Y = (point.Y * 0.6f) - Valance })];
        return Surface(1, 1, (u, v) => new Vector3((u - 0.5f) * width, -drop * v, -reach * v))
            + Flat([new(-width / 2, 0), .. scallop, new(width / 2, 0)]).At(0, -drop, -reach);
    }
}
