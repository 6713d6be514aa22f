/*
 * Builds the clothed body as shapes and hands each to the SkinBuilder with a paint and bone
 * weights. The trunk's surface comes from OnTorso, which reads one shared table of half-width,
 * front depth and back depth by height, then pushes the point out by a lift. Belt and Panel lay
 * bands and front panels on that surface, and Wear adds them with weights taken from height alone,
 * so a layer bends with the cloth under it. Larger lifts lie on top, so changing one can bury a
 * neighbour.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Characters.SkinBuilder;

namespace CornerCup.Content.Characters;

/// <summary>The dressed body, from the neck down.</summary>
internal sealed partial class BodyModel(Look look, SkinBuilder skin)
{
    /// <summary>
    /// Belts, the ribbing and the scooped neck share this count, so their corners fall at the same
    /// bearings and neighbouring bands meet without gaps.
    /// </summary>
    private const int TorsoSides = 16;
    /// <summary>
    /// Hem and Neckline are keys in Silhouette as well as the ends of TorsoRows, so Hem has to stay
    /// between the keys at 0.8 and 0.95 for that table to keep rising.
    /// </summary>
    private const float Hem = 0.885f;
    private const float Neckline = 1.378f;

    /// <summary>
    /// Runs from top to bottom and repeats heights keyed in Silhouette, so the flat faces between
    /// rows follow the linear table. AddFront skips leading entries by position, so the order
    /// counts.
    /// </summary>
    private static readonly float[] TorsoRows = [Neckline, 1.355f, 1.32f, 1.26f, 1.19f, 1.11f, 1.03f, 0.95f, Hem];

    private readonly Outfit outfit = look.Outfit;

    /// <summary>At each height: half the width, the depth to the front, and the depth to the back.</summary>
    private readonly Keyframe<Vector3>[] torso = Silhouette(look.Build, look.Curves);

    public void Build()
    {
        AddTorso();
        AddFront();
        AddNeckwear();
        AddArms();
        AddHands();
        AddLegs();
        AddShoes();
    }

    /// <summary>
    /// Keys rise in height, the opposite way to TorsoRows. Build swells the belly far more than the
    /// back: at 1.03 it adds 0.07 to the front and 0.015 to the back, while curves takes 0.024 off
    /// the half-width there.
    /// </summary>
    private static Keyframe<Vector3>[] Silhouette(float build, float curves)
    {
        // The vector is not a position: X holds the half-width, Y the front depth and Z the back
        // depth, which OnTorso picks apart.
        static Keyframe<Vector3> Key(float height, float width, float front, float back) =>
            new(height, new(width, front, back), Ease.Linear);
        return
        [
            Key(0.76f, 0.06f, 0.03f, 0.04f),
            Key(0.8f, 0.15f + (0.02f * build), 0.08f + (0.02f * build), 0.095f + (0.015f * build)),
            Key(Hem, 0.162f + (0.026f * build), 0.1f + (0.04f * build), 0.11f + (0.015f * build)),
            Key(0.95f, 0.153f + (0.036f * build) - (0.008f * curves), 0.1f + (0.062f * build), 0.1f + (0.015f * build)),
            Key(1.03f, 0.145f + (0.042f * build) - (0.024f * curves), 0.098f + (0.07f * build) - (0.012f * curves),
                0.09f + (0.015f * build)),
            Key(1.11f, 0.149f + (0.034f * build) - (0.02f * curves), 0.1f + (0.056f * build), 0.092f + (0.015f * build)),
            Key(1.19f, 0.157f + (0.022f * build) - (0.012f * curves), 0.104f + (0.034f * build) + (0.022f * curves),
                0.098f + (0.015f * build)),
            Key(1.26f, 0.162f + (0.012f * build) - (0.008f * curves), 0.096f + (0.022f * build) + (0.006f * curves),
                0.096f + (0.012f * build)),
            Key(1.32f, 0.146f + (0.008f * build) - (0.004f * curves), 0.076f + (0.012f * build), 0.082f + (0.01f * build)),
            Key(1.355f, 0.094f + (0.01f * build), 0.058f + (0.008f * build), 0.066f),
            Key(Neckline, 0.048f + (0.008f * build), 0.044f + (0.006f * build), 0.048f),
        ];
    }

    /// <summary>
    /// The lower blend reaches full Spine at 1.03, as (1.03 - 0.92) / 0.11 = 1, and there the upper
    /// one takes over, reaching full Chest at 1.21. Moving one range without the other would make
    /// the cloth jump at the join.
    /// </summary>
    private static BoneWeights TorsoWeights(Vector3 point) => point.Y > 1.03f
        ? Between(Bone.Spine, Bone.Chest, (point.Y - 1.05f) / 0.16f)
        : Between(Bone.Hips, Bone.Spine, (point.Y - 0.92f) / 0.11f);

    /// <summary>
    /// Above 1.3 the shoulders slope inwards, so pushing outwards alone would not clear them and
    /// the point is raised too: a lift of 0.01 at 1.32 gives a height of 1.33.
    /// </summary>
    private Vector3 OnTorso(float bearing, float height, float lift = 0)
    {
        var size = torso.At(height, torso[0].Value, Vector3.Lerp) + new Vector3(lift);
        return Ring(bearing, size.X, height + (height > 1.3f ? lift : 0),
            MathF.Abs(Angles.Delta(0, bearing)) < 90 ? size.Y : size.Z);
    }

    /// <summary>
    /// Takes two or more heights from top to bottom; three heights make two strips.
    /// </summary>
    private Shape Belt(float lift, params float[] heights) =>
        Wrap(TorsoSides, heights.Length - 1, (bearing, row) => OnTorso(bearing, heights[row], lift));

    /// <summary>
    /// A panel down the front, as many degrees wide to each side as <paramref name="spreadAt"/> says for each height.
    /// </summary>
    private Shape Panel(float top, float bottom, float lift, Func<float, float> spreadAt, int columns = 4, float bearing = 0)
    {
        // Taking in the torso's own rows makes the panel bend where the torso bends, so it keeps
        // its lift all the way down. The strict comparisons avoid a doubled row when top or bottom
        // is itself in TorsoRows.
        float[] rows = [top, .. TorsoRows.Where(height => height < top && height > bottom), bottom];
        return Wrap(
            columns, rows.Length - 1, (side, row) => OnTorso(bearing + (side * spreadAt(rows[row])), rows[row], lift), -1, 1);
    }

    private void Wear(Rgba colour, Shape shape) => skin.Add(Paints.Matte(colour), shape, TorsoWeights);

    /// <summary>The soft shadow between the arms and the ribs, which no lamp could give.</summary>
    private static Rgba UnderArms(Vector3 point) =>
        Rgba.White.Darker(point.Y is > 1 and < 1.24f ? 0.2f * MathF.Pow(point.Flat().Unit().X, 4) : 0);

    private void AddTorso()
    {
        var girth = 0.009f * look.Build;
        var neck = Shapes.Lathe(
            12, (0.056f + girth, 1.355f), (0.043f + girth, 1.385f), (0.041f + girth, 1.415f), (0.056f, 1.46f));
        // The skin is darker above 1.4, where the chin shades it. Weights pass from Chest at 1.36
        // to Neck at 1.41, so the foot of the neck stays put when the head moves.
        skin.Add(Flesh(Rgba.White), neck.Painted(point => point.Y > 1.4f ? look.Skin * Rgba.Hex(0xE2C6BA) : look.Skin),
            point => Between(Bone.Chest, Bone.Neck, (point.Y - 1.36f) / 0.05f));

        // Row 1 flares out by 0.008 and row 2 turns in by 0.01 at the same height, which closes
        // the hem underneath. The fixed Y applies to those two rows and not to row 0.
        var ribbing = Wrap(TorsoSides, 2, (bearing, row) =>
            row == 0 ? OnTorso(bearing, Hem + 0.012f)
                : OnTorso(bearing, Hem, row == 1 ? 0.008f : -0.01f) with { Y = Hem - 0.022f });
        Wear(outfit.Top, Belt(0, TorsoRows).Painted(UnderArms));
        Wear(outfit.Top.Darker(0.1f), ribbing);
        // Five stripes, each 0.032 tall and 0.08 apart: the first spans 1.275 to 1.243 and the
        // last 0.955 to 0.923, still above the hem.
        if (outfit.Stripes is { } stripes)
            Wear(stripes, Shape.Repeat(5, i => Belt(0.003f, 1.275f - (0.08f * i), 1.243f - (0.08f * i))));
        // The seat lies 0.006 inside the top so that the hem overlaps it. Its normals are levelled
        // outwards, or the inward slope below would be shaded as an underside.
        if (!outfit.HasSkirt)
            Wear(outfit.Legs,
                Belt(-0.006f, Hem, 0.8f, 0.76f).With(vertex => vertex with { Normal = vertex.Position.Flat().Unit() }));
    }

    private void AddFront()
    {
        if (outfit.Shirt is { } shirt)
        {
            // Half the opening in degrees: 11 up to a height of 1.05, about 27 at 1.26 and 55 at
            // the neckline. The Max keeps a negative number from reaching the fractional power,
            // which would give NaN.
            static float Opening(float height) => 11 + (44 * MathF.Pow(Math.Max(0, (height - 1.05f) / (Neckline - 1.05f)), 2.2f));
            Wear(shirt, Panel(outfit.Collar is null ? 1.35f : Neckline, Hem, 0.006f, Opening));
            // The lapel edge follows the same Opening as the shirt panel and so covers its border.
            // A collar needs the extra row skipped at the top.
            var edge = TorsoRows.Skip(outfit.Collar is null ? 1 : 2).Select(height => OnTorso(Opening(height), height, 0.003f))
                .ToArray();
            Wear(outfit.Top.Darker(0.14f), Shapes.Tube(edge, t => float.Lerp(0.016f, 0.008f, t), 4).AndMirrored());
        }

        // The half-widths shape a knot of 8 degrees, a pinch of 4 at 1.32, a blade of 8 and a
        // point of 0.5 at 1.07. The lift of 0.011 clears the shirt's 0.006.
        if (outfit.Tie is { } tie)
            Wear(tie, Panel(
                1.36f, 1.07f, 0.011f, height => height < 1.1f ? 0.5f : height is > 1.3f and < 1.35f ? 4 : 8, columns: 2));
        if (outfit.Buttons is { } buttons)
            Wear(buttons, Shape.Repeat(4, i => Button(0, 1.27f - (0.095f * i), 0.007f)));
        if (outfit.Bib is { } bib)
            AddBib(bib);
    }

    /// <summary>
    /// The profile is turned about an upright axis, so it is pitched by 90 degrees to face outwards
    /// before being swung to its bearing. Its rim starts at -0.002, sunk into the cloth.
    /// </summary>
    private Shape Button(float bearing, float height, float lift) =>
        Shapes.Lathe(6, (0.009f, -0.002f), (0.007f, 0.003f), (0, 0.004f)).Turned(90, bearing).At(OnTorso(bearing, height, lift));

    private void AddBib(Rgba colour)
    {
        // The half-width steps from 34 degrees at the chest to 44 at 1.11 and 75 from 1.03 down,
        // and the belt carries the waist round the back.
        Wear(colour, Panel(1.26f, Hem - 0.01f, 0.009f, height => height > 1.15f ? 34 : height > 1.05f ? 44 : 75, columns: 8)
            + Belt(0.007f, 1.03f, 1));
        Wear(colour.Darker(0.14f), Panel(1.19f, 1.11f, 0.012f, _ => 17));
        // Runs from the front, over the shoulder and down the back as the bearing grows from 26 to
        // 170; mirroring gives the other strap.
        Vector3[] strap =
            [OnTorso(26, 1.25f, 0.006f), OnTorso(29, 1.32f, 0.008f), OnTorso(58, 1.35f, 0.012f), OnTorso(122, 1.35f, 0.012f),
            OnTorso(155, 1.3f, 0.004f), OnTorso(165, 1.19f, 0.003f), OnTorso(170, 1.02f, 0.003f)];
        Wear(colour.Darker(0.14f), Shapes.Tube(strap, 0.011f, 4).AndMirrored());
        skin.Add(Paints.Brass, Button(26, 1.243f, 0.016f).AndMirrored(), TorsoWeights);
        // A bib in the colour of the legs is joined to them by a belt that starts at 1, where the
        // waistband ends. In another colour it gets a skirt with the panel's 75 degree spread.
        if (colour == outfit.Legs)
            Wear(colour, Belt(0.007f, 1, 0.95f, Hem, Hem - 0.03f));
        else
            AddSkirt(colour, hem: 0.56f, spread: 75);
    }

    private void AddNeckwear()
    {
        if (outfit.Scarf is { } scarf)
        {
            Wear(scarf, Shapes.Torus(0.064f, 0.03f, 12, 6).Turned(pitch: 12).At(0, 1.375f, 0.004f));
            Wear(scarf.Darker(0.08f), Panel(1.345f, 1.1f, 0.016f, height => height > 1.3f ? 13 : 12, columns: 2, bearing: 22));
        }
        else if (outfit.Collar is { } collar)
        {
            var band = Wrap(12, 2, (bearing, row) =>
            {
                // Nought at the nape and 1 at the two front ends, and the fourth power keeps the
                // change near the front: halfway round, at bearing 94, it is only 0.0625.
                var point = MathF.Pow(MathF.Abs(bearing - 180) / 172, 4);
                // The outer row rests on the torso, and its front tips swing 16 degrees away from
                // the middle and drop by 0.04. Rows 0 and 1 share a height but not a radius, which
                // gives the fold its thickness.
                return row == 2 ? OnTorso(bearing + (MathF.Sign(180 - bearing) * 16 * point), 1.362f - (0.04f * point), 0.013f)
                    : Ring(bearing, 0.046f + (0.01f * row) + (0.008f * look.Build), 1.402f - (0.03f * point),
                        0.05f + (0.012f * row) + (0.006f * look.Build));
            }, 8, 352);
            Wear(collar, band);
        }
        else if (!outfit.HasHood)
        {
            AddScoopedNeck();
        }

        // Tested apart from the chain above, so a hood can be worn together with a scarf or
        // collar.
        if (outfit.HasHood)
        {
            // The height factor depends on depth: about 1.53 at the back, where Z is -0.114, and
            // 0.17 at the front, so the hood bunches behind the neck.
            var hood = Shapes.Torus(0.08f, 0.034f, 12, 6).Deformed(point => point with { Y = point.Y * (0.85f - (point.Z * 6)) });
            Wear(outfit.Top.Darker(0.06f), hood.Turned(pitch: 18).At(0, 1.372f, -0.022f));
            Wear(Palette.Cream, Shapes.Rod(OnTorso(14, 1.33f, 0.014f), OnTorso(12, 1.21f, 0.006f), 0.004f, 4).AndMirrored());
        }
    }

    /// <summary>A neckline that dips at the front and shows the throat.</summary>
    private void AddScoopedNeck()
    {
        var dip = 0.018f + (0.022f * look.Curves);
        // The Max cuts off the back half, which stays level at 1.366; the dip is deepest at
        // bearing 0.
        float Edge(float bearing) => Neckline - 0.012f - (dip * MathF.Pow(Math.Max(0, float.CosPi(bearing / 180)), 2));
        // A shirt panel lies at 0.006, so the throat and its band must rise above that to show.
        var lift = outfit.Shirt is null ? 0.003f : 0.009f;
        // Row 0 sits at radius 0.04, just inside the neck, to hide the seam. The other rows follow
        // the torso down to Edge, where the band begins.
        var throat = Wrap(TorsoSides, 2, (bearing, row) => row == 0
            ? Ring(bearing, 0.04f, Neckline + 0.026f, 0.04f)
            : OnTorso(bearing, float.Lerp(Neckline + 0.002f, Edge(bearing), row == 1 ? 0.3f : 1), lift));
        skin.Add(Flesh(look.Skin * Rgba.Hex(0xEED6C8)), throat, TorsoWeights);
        var band = Wrap(TorsoSides, 1, (bearing, row) => OnTorso(bearing, Edge(bearing) - (0.011f * row), lift));
        Wear(Rgba.White.Darker(0.12f), band.Painted(point => point.Z > 0.04f ? outfit.Shirt ?? outfit.Top : outfit.Top));
    }
}
