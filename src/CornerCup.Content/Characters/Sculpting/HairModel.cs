/*
 * Makes the hair for the chosen style from a close cap, leaf-shaped locks and hanging pieces,
 * joined into one shape that is coloured and weighted once in Build. Places are looked up on the
 * shared Skull, and the Hairline table decides where cap, curls and horseshoe end. Ties differ
 * from hair in paint, so Bun and Ponytail add theirs straight to the skin while their shape is
 * being made. Headwear follows last, and IsCovered flattens some styles to fit beneath it.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Characters.SkinBuilder;

namespace CornerCup.Content.Characters;

/// <summary>Hair as a toy has it: a close cap with plump locks laid over it. Places on the head are (bearing, descent).</summary>
internal sealed partial class HairModel(Look look, SkinBuilder skin)
{
    /// <summary>
    /// Lock starts its roots at this same lift, so they grow out of the cap's surface.
    /// </summary>
    private const float CapLift = 0.011f;

    /// <summary>How far down the hair grows at each bearing, from the brow round to the nape.</summary>
    private static readonly Keyframe<float>[] Hairline =
        [(0, 52), (38, 54), (60, 70), (75, 97), (90, 84), (108, 100), (135, 122), (180, 130)];

    private readonly Skull skull = new(look);

    /// <summary>
    /// Beret and band do not count, so hair under them keeps its full shape.
    /// </summary>
    private bool IsCovered => look.Headwear is Headwear.Beanie or Headwear.Cap;

    public void Build()
    {
        var hair = look.Hairstyle switch
        {
            Hairstyle.Crop => Cap(0.008f),
            Hairstyle.Parting => Cap() + Parting(),
            Hairstyle.Tousled => Cap() + Tousled(),
            Hairstyle.Bob => Cap() + Curtain(drop: 0.125f, curl: 0.02f) + Fringe(),
            Hairstyle.Long => Cap() + Curtain(drop: 0.24f, curl: 0) + Swept(parting: -22),
            Hairstyle.Bun => Cap() + Swept(parting: 0) + Bun(),
            Hairstyle.Ponytail => Cap() + Swept(parting: 26) + Ponytail(),
            Hairstyle.Plaits => Cap() + Swept(parting: 0) + Plaits(),
            Hairstyle.Curls => Curls(),
            _ => Horseshoe(),
        };

        // Lighter on top and darker underneath, which gives it depth whatever the light.
        var (light, shade) = (Rgba.Lerp(look.Hair, Rgba.Hex(0xFFE2B8), 0.1f), look.Hair.Darker(0.22f));
        // Colour follows the way a surface faces: light when the normal points up, shade when it
        // points down, an even mix when level. Weights pass from Head at a height of 1.46 to Chest
        // at 1.21, so long ends rest with the body while short hair turns with the head.
        skin.Add(
            new Material(Rgba.White, Roughness: 0.55f),
            hair.With(vertex => vertex with { Colour = Rgba.Lerp(shade, light, 0.5f + (0.5f * vertex.Normal.Y)).Packed }),
            point => Between(Bone.Head, Bone.Chest, (1.46f - point.Y) / 0.25f));
        AddHeadwear();
    }

    /// <summary>
    /// The table covers one side, from 0 to 180, and the sign is dropped to serve both. Callers
    /// whose bearings run past 180 bring them back with Angles.Delta first.
    /// </summary>
    private static float HairlineAt(float bearing) => Hairline.At(MathF.Abs(bearing), 0, float.Lerp);

    /// <summary>
    /// Rows 0 to 5 spread from the crown to 2 degrees above the hairline; row 6 dips under the skin
    /// 2 degrees below it, so no open edge shows.
    /// </summary>
    private Shape Cap(float lift = CapLift) => Wrap(24, 6, (bearing, row) =>
        row == 6 ? skull.At(bearing, HairlineAt(bearing) + 2, -0.004f) : skull.At(
            bearing, (HairlineAt(bearing) - 2) * row / 5, lift));

    /// <summary>A leaf of hair that lies on the head, from its root by way of a bend to its tip.</summary>
    private Shape Lock(Vector2 root, Vector2 bend, Vector2 tip, float width, float loft = 0.016f)
    {
        // Two rounds of blending give a smooth curve that is pulled towards the bend without
        // touching it. Bearings are blended as plain numbers, so a lock can go round the back by
        // running past -180, as one in Parting does.
        Vector3 Spine(float t, float lift)
        {
            var place = Vector2.Lerp(Vector2.Lerp(root, bend, t), Vector2.Lerp(bend, tip, t), t);
            return skull.At(place.X, place.Y, lift);
        }

        return Shapes.Surface(4, 6, (u, v) =>
        {
            // About 0.44 at the root, fullest a little before the middle and nothing at the tip.
            // The Max guards the fractional power against a tiny negative sine at the tip.
            var fullness = MathF.Pow(Math.Max(0, float.SinPi(0.1f + (0.9f * v))), 0.7f);
            var middle = Spine(v, float.Lerp(CapLift, 0.003f, v * v));
            var outward = (middle - Rig.HeadCentre).Unit();
            // The direction of the lock is taken from points just before and after, and crossed
            // with the outward direction to give its width.
            var across = Vector3.Cross(outward, Spine(v + 0.02f, 0) - Spine(v - 0.02f, 0)).Unit();
            var (side, rise) = (float.CosPi(u), float.SinPi(u));
            // The ridge stands loft above the middle line where fullness is 1, while both edges
            // sink by 0.012 to bury themselves in the cap.
            return middle + (across * side * width * fullness) + (outward * fullness * ((rise * (loft + 0.012f)) - 0.012f));
        });
    }

    private Shape Parting() => Shape.Join(
    [
        Lock(new(-42, 44), new(0, 40), new(52, 68), 0.034f, 0.026f),
        Lock(new(-62, 32), new(10, 14), new(78, 66), 0.04f, 0.026f),
        Lock(new(-105, 28), new(-180, 2), new(-255, 66), 0.045f, 0.018f),
        Lock(new(-48, 42), new(-66, 54), new(-78, 86), 0.028f, 0.014f),
        Lock(new(-85, 32), new(-105, 55), new(-115, 92), 0.038f, 0.012f),
    ]);

    /// <summary>
    /// Under a beanie or cap only four flat locks are made, low on the forehead, where they can
    /// peep out below the brim.
    /// </summary>
    private Shape Tousled() => IsCovered
        ? Shape.Repeat(4, i => Lock(new(-42 + (25 * i), 46), new(-42 + (25 * i), 58), new(-32 + (25 * i), 72), 0.026f, 0.008f))
        : Shape.Repeat(9, i =>
        {
            // The first five locks cover the front from -62 to 54, and the other four go round the
            // back from 100 to 256.
            var bearing = i < 5 ? -62 + (29 * i) : 100 + (52 * (i - 5));
            return Lock(new(bearing, 6), new(bearing - 10, 42),
                new(bearing + 10, HairlineAt(Angles.Delta(0, bearing)) + 14 - (i % 2 * 5)), 0.036f, 0.022f);
        });

    /// <summary>
    /// The tips fan out wider than the roots, and the square makes an arch: they end at 83, 71, 67,
    /// 71 and 83.
    /// </summary>
    private Shape Fringe() => Shape.Repeat(5, i =>
        Lock(new(-40 + (20 * i), 10), new(-48 + (24 * i), 48), new(-50 + (25 * i), 67 + (4 * (i - 2) * (i - 2))), 0.032f,
            0.014f));

    /// <summary>Two wings from a parting, drawn back over the temples.</summary>
    private Shape Swept(float parting) => Shape.Join(
        from side in (float[])[-1, 1]
        from wing in (Shape[])
        [
            Lock(new(parting - (side * 4), 38), new(parting + (side * 52), 44), new(side * 77, 100), 0.03f, 0.017f),
            Lock(new(parting, 16), new(side * 70, 42), new(side * 100, 88), 0.044f, IsCovered ? 0.004f : 0.016f),
        ]
        select wing);

    /// <summary>Hair that hangs free round the sides and the back, in soft ribs.</summary>
    private Shape Curtain(float drop, float curl) => Wrap(20, 7, (bearing, row) =>
    {
        // True for just the first and last columns. It has to be worked out before the clamp
        // below, which would move both bearings out of this range.
        var isEdge = bearing is < 53 or > 307;
        // Columns are 12.8 degrees apart, so the cosine flips at each one and makes the ribs.
        var lift = isEdge ? -0.006f : 0.021f + (0.0035f * float.CosPi((bearing - 52) / 12.8f));
        bearing = Math.Clamp(bearing, 61, 299);
        if (row < 4)
            return skull.At(bearing, 22 + (row * 23), row == 0 ? Math.Min(lift, 0.008f) : lift);

        // From row 4 the hair falls free. Row 7 climbs back to 0.8 of the length and tucks in by
        // 0.07, which gives the ends an underside.
        var (fall, tuck) =
            row switch { 4 => (0.45f, -0.004f), 5 => (0.85f, curl * 0.3f), 6 => (1f, 0.016f + curl), _ => (0.8f, 0.07f) };
        // Long hair falls 0.17 at the sides and the full drop at the back; a shorter drop is level
        // all round.
        var length = drop > 0.2f ? float.Lerp(0.17f, drop, float.SinPi((bearing - 61) / 238)) : drop;
        return skull.At(bearing, 91, (isEdge ? -0.018f : lift) - tuck) - (Vector3.UnitY * length * fall);
    }, 52, 308);

    private Shape Bun()
    {
        var place = skull.At(180, 32, 0.042f);
        // Set lower than the bun, 0.016 against 0.042, so the tie shows round its base.
        AddTie(skull.At(180, 32, 0.016f), Angles.Euler(-32, 0, 0), 0.046f);
        return Shapes.Ellipsoid(0.058f, 0.05f, 0.058f, 10).Turned(pitch: -32).At(place);
    }

    private Shape Ponytail()
    {
        var root = skull.At(180, 62, 0.004f);
        AddTie(root + new Vector3(0, 0.01f, -0.018f), Angles.Euler(-65, 0, 0), 0.024f);
        var fall = Curves.Path(
            (0, 0, 0), (0, 0.018f, -0.05f), (0, -0.05f, -0.09f), (0.01f, -0.15f, -0.075f), (0.02f, -0.24f, -0.085f));
        // The radius is about 0.02 at the root, inside the tie's 0.024, then swells to 0.042 and
        // thins to 0.004 at the tip.
        return Shapes.Tube(fall.Flowing(2), t => 0.004f + (0.038f * float.SinPi(0.14f + (0.86f * t))), 8).At(root);
    }

    private Shape Plaits()
    {
        const int Strands = 7;
        // The top follows the skull, but the end is a fixed point in front of the shoulder, so a
        // change to the body's size may need a new end.
        var (top, end) = (skull.At(112, 112, 0.004f), new Vector3(0.115f, 1.3f, 0.095f));
        Vector3 Along(float t) => Vector3.Lerp(top, end, t) + (Vector3.UnitY * 0.025f * float.SinPi(t));
        return Shape.Repeat(Strands, i => Shapes.Ellipsoid(0.023f, 0.033f, 0.023f, 6)
            .Scaled(1.1f - (0.05f * i)).Turned(pitch: -30, roll: i % 2 == 0 ? 28 : -28).At(Along(i / (Strands - 1f))))
                .AndMirrored();
    }

    private Shape Curls()
    {
        const int Count = 34;
        var size = 0.036f + (0.014f * look.Curves);
        return Cap(0.012f + (0.016f * look.Curves)) + Shape.Repeat(Count, i =>
        {
            var bearing = Angles.Delta(0, i * Angles.Golden);
            // The root spaces the curls evenly over the head. From i = 24 the ratio is capped at
            // 1, so the last ten line the hairline.
            var descent = (HairlineAt(bearing) - 12) * MathF.Sqrt(Math.Min(1, (i + 0.5f) / (Count - 10)));
            return Shapes.Lathe(10, Curves.Arc(default, size, -30, 90, 3)).Smoothed().Turned(descent, bearing)
                .At(skull.At(bearing, descent, 0.002f + (0.018f * look.Curves)));
        });
    }

    private Shape Horseshoe() => Wrap(16, 4, (bearing, row) =>
    {
        // Rim rows and end columns sink under the skin, so the band of hair looks rounded and has
        // no loose edge.
        var isRim = row is 0 or 4 || bearing is < 67 or > 293;
        return skull.At(bearing, float.Lerp(62, HairlineAt(Angles.Delta(0, bearing)) + 3, row / 4f), isRim ? -0.004f : 0.016f);
    }, 66, 294);

    /// <summary>
    /// Adds to the skin at once instead of returning a shape, since hair colouring in Build would
    /// paint over the accent.
    /// </summary>
    private void AddTie(Vector3 place, Quaternion turn, float radius) =>
        skin.Add(Paints.Matte(look.Outfit.Accent), Shapes.Torus(radius, 0.011f, 8, 4).Turned(turn).At(place), Bone.Head);
}
