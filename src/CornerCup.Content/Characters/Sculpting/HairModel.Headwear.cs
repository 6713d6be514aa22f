/*
 * Adds the chosen hat or band in the outfit's accent colour, with any trim a shade darker, all
 * carried by the Head bone. Crown, turn-up and visor take their lower edge from BrimAt, so they
 * stay together if the brim moves; the beret and band are placed on their own.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Characters.SkinBuilder;

namespace CornerCup.Content.Characters;

internal sealed partial class HairModel
{
    private void AddHeadwear()
    {
        var colour = look.Outfit.Accent;
        // Either half may be null: the beret and band have no trim, and any other value adds
        // nothing.
        var (crown, trim) = look.Headwear switch
        {
            Headwear.Beanie => (Crown(0.022f, peak: 0.03f), Turnup() + Shapes.Sphere(0.03f, 8).At(skull.At(180, 8, 0.07f))),
            Headwear.Cap => (Crown(0.024f, peak: 0.004f), Visor() + Shapes.Sphere(0.011f, 6).At(skull.At(0, 0, 0.028f))),
            Headwear.Beret => (Beret(), null),
            Headwear.Band => (Band(), null),
            _ => ((Shape?)null, (Shape?)null),
        };

        if (crown is not null)
            skin.Add(Paints.Matte(colour), crown, Bone.Head);
        if (trim is not null)
            skin.Add(Paints.Matte(colour.Darker(0.16f)), trim, Bone.Head);
    }

    /// <summary>A hat sits high on the brow and low on the nape.</summary>
    private static float BrimAt(float bearing) => 76 - (18 * float.CosPi(bearing / 180));

    /// <summary>
    /// Rows 0 to 4 run from the top to the brim while the peak fades out; row 5 repeats the brim at
    /// lift 0, closing the gap to the head.
    /// </summary>
    private Shape Crown(float lift, float peak) => Wrap(16, 5, (bearing, row) =>
        skull.At(bearing, BrimAt(bearing) * Math.Min(row, 4) / 4, row == 5 ? 0 : lift + (peak * (1 - (row / 4f)))));

    /// <summary>
    /// The rows trace a cuff in section: from inside the crown, out at the top, down, and back in
    /// to the head.
    /// </summary>
    private Shape Turnup() => Wrap(16, 3, (bearing, row) =>
        skull.At(bearing, BrimAt(bearing) + (row < 2 ? -15 : 2), row switch { 0 => 0.02f, 1 => 0.038f, 2 => 0.033f, _ => 0 }));

    private Shape Visor() => Wrap(10, 3, (bearing, row) =>
    {
        // The cosine falls almost to nothing at 64 degrees, so the visor tapers into the brim at
        // both ends. At the middle it juts 0.075 and dips by 0.0165.
        var jut = row is 1 or 2 ? 0.075f * float.CosPi(bearing / 130) : 0;
        return skull.At(bearing, BrimAt(bearing) - 2, 0.018f) + new Vector3(0, (row < 2 ? 0.004f : -0.006f) - (jut * 0.22f), jut);
    }, -64, 64);

    private Shape Beret()
    {
        var felt = Shapes.Lathe(16,
            Curves.Points((0.1f, -0.03f), (0.135f, -0.005f), (0.148f, 0.02f), (0.115f, 0.048f), (0.06f, 0.062f), (0, 0.065f)));
        // Felt and stalk are joined before the tilt so they lean as one, and the negative lift
        // sets the open underside down over the head.
        return (felt.Smoothed() + Shapes.Cylinder(0.006f, 0.085f, 5, 0)).Turned(pitch: -14, roll: -13)
            .At(skull.At(130, 12, -0.018f));
    }

    private Shape Band() => Shapes.Tube([.. Enumerable.Range(-5, 11).Select(i =>
    {
        // Eleven points sweep from -90 to 90 degrees, side to side over the top. Curls stand out
        // further, so the band keeps a larger, even lift there.
        var (sin, cos) = float.SinCosPi(i / 10f);
        var lift = look.Hairstyle == Hairstyle.Curls ? 0.045f : 0.004f + (0.03f * cos);
        return Rig.HeadCentre + new Vector3(sin * (0.112f + lift), cos * (0.122f + lift), 0.055f * cos);
    })], 0.012f, 5);
}
