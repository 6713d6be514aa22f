/*
 * Models sleeves, hands, legs, skirt and shoes, and binds them to the bones. Paired pieces are
 * shaped once for the right side, in the character's space at rest, and handed to AddPair with the
 * distance to the matching left bones. Profile heights are measured from the floor, so they must
 * agree with the joints in Rig. Neighbouring pieces overlap a little to hide the joins.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Characters.SkinBuilder;

namespace CornerCup.Content.Characters;

internal sealed partial class BodyModel
{
    /// <summary>
    /// Added to a right arm bone's number it gives the left one, 4 + 4 = 8 for the upper arm. This
    /// holds while both arms list their bones in the same order, and likewise for the legs.
    /// </summary>
    private const int ToLeftArm = Bone.LeftArm - Bone.RightArm;
    private const int ToLeftLeg = Bone.LeftThigh - Bone.RightThigh;
    /// <summary>
    /// Above this height the sleeve leans inwards and begins to follow the chest. The lean grows
    /// with the cube of the height: 0.009 halfway up, but the full 0.07 at the top, 1.345.
    /// </summary>
    private const float Armpit = 1.23f;

    /// <summary>
    /// The chest's share rises from nothing at 1.26 to all at 1.35, so it is a half at 1.305. Lower
    /// down, the elbow is what bends the sleeve.
    /// </summary>
    private static BoneWeights ArmWeights(Vector3 point) => point.Y > Armpit
        ? Between(Bone.RightArm, Bone.Chest, (point.Y - Armpit - 0.03f) / 0.09f)
        : Across(Bone.RightArm, Bone.RightForearm, point, 0.13f);

    /// <summary>The top of a sleeve leans in towards the neck, so that the shoulder slopes into the arm in one line.</summary>
    private static Vector3 Sloped(Vector3 point) =>
        point with { X = point.X - (0.07f * MathF.Pow(Math.Max(0, point.Y - Armpit) / 0.115f, 3)) };

    private static BoneWeights LegWeights(Vector3 point) => Across(Bone.RightThigh, Bone.RightShin, point, 0.12f);

    /// <summary>A profile of (radius, height) round the line that hangs from a joint.</summary>
    private static Shape Limb(Bone joint, int sides, float girth, params (float Radius, float Height)[] profile) =>
        Shapes.Lathe(sides, [.. profile.Select(point => (point.Radius * girth, point.Height))]).At(Rig.PositionOf(joint).Flat());

    private void AddArms()
    {
        // Scales radii but not heights, so the joints stay in place: a build and curves of 0.5
        // each give 1.07.
        var girth = 1 + (0.24f * look.Build) - (0.1f * look.Curves);
        void Add(Material paint, params (float, float)[] profile) =>
            skin.AddPair(paint, Limb(Bone.RightArm, 9, girth, profile).Deformed(Sloped), ToLeftArm, ArmWeights);

        (float, float)[] shoulder = [(0.051f, 1.22f), (0.05f, 1.27f), (0.044f, 1.303f), (0.031f, 1.329f), (0, 1.345f)];
        if (outfit.HasShortSleeves)
        {
            // The first ring lies inside the arm and closes the hem from below. The bare arm runs
            // up to 1.15, just past the hem, so no gap shows.
            Add(Paints.Matte(outfit.Top), [(0.03f, 1.14f), (0.05f, 1.135f), .. shoulder]);
            Add(Flesh(look.Skin), (0.025f, 0.8f), (0.029f, 0.87f), (0.038f, 0.99f), (0.037f, 1.04f), (0.04f, 1.09f),
                (0.042f, 1.15f));
            return;
        }

        Add(Paints.Matte(outfit.Top),
            [(0.032f, 0.86f), (0.039f, 0.89f), (0.043f, 0.99f), (0.044f, 1.04f), (0.046f, 1.09f), .. shoulder]);
        // The cuff starts inside the wrist and ends above the sleeve's lower edge, covering both
        // joins.
        Add(Paints.Matte(outfit.Collar ?? outfit.Stripes ?? outfit.Top.Darker(0.1f)), (0.015f, 0.83f), (0.032f, 0.828f),
            (0.034f, 0.868f));
    }

    private void AddHands()
    {
        var wrist = Rig.PositionOf(Bone.RightHand);
        // The palm faces along X, so X is squeezed to 0.48 over the hand and eases to 0.9 at the
        // wrist, which stays nearly round. Halfway, at -0.02, it is 0.69.
        var palm = Shapes.Lathe(
            8, (0, -0.086f), (0.039f, -0.078f), (0.044f, -0.05f), (0.037f, -0.015f), (0.027f, 0.008f), (0.026f, 0.035f))
            .Deformed(point => point with { X = point.X * float.Lerp(0.48f, 0.9f, Math.Clamp((point.Y + 0.05f) / 0.06f, 0, 1)) });
        var thumb = Finger(0.06f, 0.014f).Turned(pitch: -42, yaw: -32).At(-0.004f, -0.022f, 0.02f);
        skin.AddPair(Flesh(look.Skin), (palm + thumb).At(wrist), ToLeftArm,
            point => Across(Bone.RightForearm, Bone.RightHand, point, 0.05f));

        // Finger 2 is the longest at 0.0666 and finger 0 the shortest at 0.0554. They share one
        // bone, so they curl together, and their roots are sunk into the palm.
        var fingers = Shape.Repeat(4, i => Finger(0.068f - (0.007f * MathF.Abs(i - 1.8f)), 0.012f)
            .Turned(pitch: 3 - (2 * i)).At(0, -0.066f, -0.0285f + (0.019f * i)));
        skin.AddPair(
            Flesh(look.Skin), fingers.At(wrist), ToLeftArm, point => Across(Bone.RightHand, Bone.RightFingers, point, 0.02f));
    }

    /// <summary>Hangs from the origin, bent a little towards the palm.</summary>
    private static Shape Finger(float length, float radius) =>
        Shapes.Lathe(5, (0, -length), (radius * 0.85f, (radius * 0.7f) - length), (radius, -length / 2), (radius * 1.05f, 0))
            .Deformed(point => point with { X = point.X - (point.Y * point.Y * 2.6f) });

    private void AddLegs()
    {
        var girth = 1 + (0.16f * look.Build);
        if (outfit.HasSkirt)
        {
            // The bare leg goes up to 0.56, past the skirt's hem at 0.5, so its open end stays
            // hidden.
            var leg = Limb(Bone.RightThigh, 8, girth, (0.029f, 0.06f), (0.032f, 0.16f), (0.046f, 0.32f), (0.044f, 0.41f),
                (0.047f, 0.46f), (0.055f, 0.56f));
            skin.AddPair(Flesh(look.Skin), leg, ToLeftLeg, LegWeights);
            AddSkirt(outfit.Legs, hem: 0.5f, spread: 180);
            return;
        }

        var trouser = Limb(Bone.RightThigh, 9, girth,
            (0.047f, 0.12f), (0.055f, 0.3f), (0.056f, 0.4f), (0.059f, 0.46f), (0.063f, 0.52f), (0.078f, 0.76f), (0.076f, 0.85f),
                (0, 0.9f));
        var turnup = Limb(Bone.RightThigh, 9, girth, (0.02f, 0.085f), (0.05f, 0.085f), (0.052f, 0.125f), (0.04f, 0.127f));
        skin.AddPair(Paints.Matte(outfit.Legs), trouser, ToLeftLeg, LegWeights);
        skin.AddPair(Paints.Matte(outfit.Legs.Lighter(0.14f)), turnup, ToLeftLeg, LegWeights);
    }

    /// <summary>
    /// Cloth that hangs from the waist. Low down both thighs carry it, so it strides with them and lies on the lap.
    /// </summary>
    private void AddSkirt(Rgba colour, float hem, float spread)
    {
        // A pleat repeats every 36 degrees. Twenty sides of 18 degrees put the corners on crests
        // and troughs in turn, and the pleats depend on that count.
        var cloth = Wrap(spread > 90 ? 20 : 8, 4, (bearing, row) =>
        {
            // Rows 3 and 4 share the lowest height, and row 4 is drawn in by 0.05 to turn the edge
            // under. The capital Hem is where the cloth leaves the torso, the small one where it
            // ends.
            var fall = Math.Min(row, 3) / 3f;
            var pleat = spread > 90 ? 0.008f * float.CosPi(bearing / 18) : 0;
            var flare = (spread > 90 ? 0.054f : 0) + pleat - (row == 4 ? 0.05f : 0);
            return OnTorso(
                bearing, Hem, (spread > 90 ? -0.012f : 0.014f) + (flare * fall)) with
            { Y = float.Lerp(Hem, hem, fall) };
        }, -spread, spread);
        // The top edge moves with the torso. Below it the right thigh's share grows from 0 at X =
        // -0.08 through a half in the middle to 1 at 0.08.
        skin.Add(Paints.Matte(colour), cloth, point => point.Y > Hem - 0.01f
            ? TorsoWeights(point)
            : Between(Bone.LeftThigh, Bone.RightThigh, 0.5f + (point.X / 0.16f)));
    }

    private void AddShoes()
    {
        // A last that is high at the ankle and low over the toes.
        static Vector3 Last(float bearing, float size, float height)
        {
            // The lower rings are pushed forward by 0.045 and the ankle rings by only 0.006, so
            // the toes reach out ahead of the leg.
            var point = Ring(bearing, 0.05f * size * (1 + (0.12f * float.CosPi(bearing / 180))), height, 0.115f * size);
            return point + new Vector3(0, 0, height > 0.06f ? 0.006f : 0.045f) + Rig.PositionOf(Bone.RightFoot).Flat();
        }

        (float Size, float Height)[] upper = [(0.3f, 0.105f), (0.55f, 0.08f), (0.84f, 0.056f), (0.98f, 0.02f)];
        // Naming the same bone twice makes the shoe rigid.
        static BoneWeights OnFoot(Vector3 _) => Between(Bone.RightFoot, Bone.RightFoot, 0);
        skin.AddPair(Paints.Satin(outfit.Shoes),
            Wrap(10, 3, (bearing, row) => Last(bearing, upper[row].Size, upper[row].Height)), ToLeftLeg, OnFoot);
        // Row 0 laps just over the upper's lowest ring, row 1 meets the floor, and row 2 has no
        // size, which closes the bottom.
        var sole = Wrap(10, 2, (bearing, row) => Last(bearing, row == 2 ? 0 : 1.02f, row == 0 ? 0.022f : 0));
        skin.AddPair(Paints.Matte(Rgba.Lerp(outfit.Shoes, Palette.Cream, 0.7f)), sole, ToLeftLeg, OnFoot);
    }
}
