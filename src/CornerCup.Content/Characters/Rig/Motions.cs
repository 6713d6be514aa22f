/*
 * Holds the postures and motions that bodies share. Fixed postures such as Standing and Seated are
 * varied with "with" expressions, then sampled from a function of progress, eased between timed
 * keys or held still. The properties are solved once, when the class is initialised, in the order
 * in which they are written. A posture must therefore stand above whatever copies it, or the copy
 * would take zeros.
 */
using CornerCup.Content.Building;
using CornerCup.Game.Customers;

namespace CornerCup.Content.Characters;

/// <summary>Everything that a body does.</summary>
public static partial class Motions
{
    /// <summary>The ground covered by one play of <see cref="Walk"/>, which lasts a second.</summary>
    public const float Stride = 1.16f;

    /// <summary>
    /// The height of the ankle joint in the resting Rig, so a level foot at this height has its
    /// sole on the floor.
    /// </summary>
    private const float AnkleHeight = 0.08f;
    /// <summary>
    /// The part of a walk cycle that one foot spends on the ground. Being over a half, it leaves
    /// both feet down for 0.06 of the cycle at each change.
    /// </summary>
    private const float StanceShare = 0.56f;

    private static readonly Reach LooseHand = new(0.228f, 0.83f, 0.06f, pitch: -18, yaw: -18, roll: -2, curl: 30);
    private static readonly Reach PlantedFoot = new(0.095f, AnkleHeight, 0, yaw: 8);
    private static readonly Posture Standing =
        new(new(0, -0.006f, 0), default, default, default, LooseHand, LooseHand, PlantedFoot, PlantedFoot);

    /// <summary>
    /// These numbers place the base of the thing, not the wrist. Holding works back to the wrist
    /// and takes the curl from the grip.
    /// </summary>
    private static readonly Reach CarriedCup = new Reach(0.12f, 1.0f, 0.32f, yaw: -20).Holding(Grips.Cup);
    private static readonly Reach CarriedPastry = new Reach(0.13f, 1.04f, 0.32f, yaw: -18).Holding(Grips.Pastry);
    private static readonly Reach OfferedMoney = new Reach(0.13f, 1.16f, 0.5f, pitch: -14, yaw: -6).Holding(Grips.Money);

    /// <summary>
    /// Hips are a shift from their resting height of 0.87, so this puts the hip joint 0.095 above
    /// the seat.
    /// </summary>
    private static readonly Posture Seated = new(
        new(0, FloorPlan.SeatHeight - 0.775f, -0.03f), new(-3, 0, 0), new(9, 0, 0), new(-3, 0, 0),
        new Reach(0.11f, FloorPlan.TableHeight + 0.012f, 0.35f, yaw: -22).Holding(Grips.Cup),
        new Reach(0.12f, FloorPlan.TableHeight + 0.05f, 0.35f, yaw: -24).Holding(Grips.Pastry),
        new(0.11f, AnkleHeight, 0.33f, yaw: 8), new(0.1f, AnkleHeight, 0.27f, yaw: 10));

    private static readonly Reach PalmDown =
        new(new Vector3(0.15f, FloorPlan.TableHeight + 0.045f, 0.28f), Angles.Euler(-90, -25, 0) * Angles.Yaw(-90), 10);

    /// <summary>
    /// The halfway point of sitting and standing. The right foot is caught in mid-step, 0.05 up,
    /// while the left stays at ankle height.
    /// </summary>
    private static readonly Posture Perching = Standing with
    {
        Hips = new(0, -0.16f, -0.06f),
        Pelvis = new(12, 0, 0),
        Back = new(14, 0, 0),
        Neck = new(-8, 0, 0),
        RightHand = CarriedCup.Moved(0, -0.08f, 0.03f),
        LeftHand = CarriedPastry.Moved(0, -0.1f, 0.03f),
        RightFoot = PlantedFoot.Moved(0.03f, 0.05f, 0.14f),
        LeftFoot = PlantedFoot.Moved(0.03f, 0, 0.1f),
    };

    public static Motion Walk { get; } = new(1, Walking);

    /// <summary>Small steps on the spot, for turning round.</summary>
    public static Motion Shuffle { get; } = new(0.62f, t =>
    {
        // The right foot lifts in the first half and the left in the second, while the hips shift
        // away from the lifted foot.
        var sway = float.SinPi(t * 2);
        Reach Foot(float lift) => new(0.09f, AnkleHeight + (0.05f * lift), 0.02f * lift, pitch: 12 * lift, yaw: 8);
        return Standing with
        {
            Hips = new(-0.016f * sway, -0.014f, 0),
            RightFoot = Foot(Math.Max(0, sway)),
            LeftFoot = Foot(Math.Max(0, -sway)),
        };
    });

    public static Motion Carry { get; } = Motion.Still(Standing with { RightHand = CarriedCup, LeftHand = CarriedPastry });

    public static Motion RestOnTable { get; } = Motion.Still(Seated with { RightHand = PalmDown, LeftHand = PalmDown });

    public static Motion Offer { get; } = Motion.Still(Standing with { RightHand = OfferedMoney });

    public static Motion Wave { get; } = new(1.3f, t => Standing with
    {
        RightHand = new Reach(
            new Vector3(0.3f + (0.03f * float.SinPi(t * 6)), 1.32f, 0.22f),
                Angles.Euler(0, 0, 172 - (18 * float.SinPi(t * 6))) * Angles.Yaw(90), 6),
    });

    public static Motion PutDown { get; } = Motion.Through(
        (0, Standing with { LeftHand = CarriedPastry }),
        (0.5f, Standing with { LeftHand = CarriedPastry.Moved(0, 0.03f, 0.17f) }),
        (0.7f, Standing with { LeftHand = CarriedPastry.Moved(0, 0.01f, 0.17f) }));

    /// <summary>
    /// Starts in the posture of Carry and ends in Seated, where Sit and the mouthfuls begin, so
    /// they follow on without a jump.
    /// </summary>
    public static Motion SitDown { get; } = Motion.Through(
        (0, Standing with { RightHand = CarriedCup, LeftHand = CarriedPastry }),
        (BodyCues.SitSeconds / 2, Perching, Ease.InSine),
        (BodyCues.SitSeconds, Seated, Ease.OutSine));

    public static Motion StandUp { get; } = Motion.Through(
        (0, Seated),
        (BodyCues.SitSeconds / 2, Perching with { RightHand = PalmDown }, Ease.InSine),
        (BodyCues.SitSeconds, Standing, Ease.OutSine));

    /// <summary>
    /// Both sines are zero at t = 0 and 1, so the loop starts and ends exactly in Seated.
    /// </summary>
    public static Motion Sit { get; } = new(5, t => Seated with
    {
        Back = Seated.Back + new Vector3(1.2f * float.SinPi(t * 4), 0, 0),
        Neck = Seated.Neck + new Vector3(0, 0, 2.5f * float.SinPi(t * 2)),
    });

    public static Motion Sip { get; } = Mouthful(Sipping(tilt: 22), Sipping(tilt: 44));

    public static Motion Bite { get; } = Mouthful(Biting(lean: 0), Biting(lean: 5));

    /// <summary>
    /// The back is thrown to -17 degrees in a tenth of a second and swings past upright to 6 before
    /// it settles. The neck bends the other way to steady the head.
    /// </summary>
    public static Motion Flinch { get; } = Motion.Through(
        (0, Standing),
        (0.1f, Standing with { Back = new(-17, 8, 3), Neck = new(13, 0, -7) }, Ease.OutCubic),
        (0.35f, Standing with { Back = new(6, -4, 0), Neck = new(-6, 0, 3) }),
        (0.7f, Standing));

    public static Motion Nod { get; } = Motion.Through(
        (0, Standing), (0.3f, Standing with { Back = new(7, 0, 0), Neck = new(12, 0, 3) }), (0.8f, Standing));

    /// <summary>
    /// The swings shrink as t grows, from 14.4 degrees at t = 0.1 to 11.2 the other way at 0.3. The
    /// tilt remains, so the last key is 5 degrees off Standing.
    /// </summary>
    public static Motion ShakeHead { get; } =
        new(1.2f, t => Standing with { Neck = new(0, 16 * float.SinPi(t * 5) * (1 - t), -5 * t) });

    /// <summary>The right heel lands at 0 and the left at one half.</summary>
    private static Posture Walking(float t)
    {
        // Each hand swings against the foot on its own side. The yaws of pelvis, back and neck add
        // up to zero (-6 + 10 - 4), which keeps the face forward.
        var (swing, sway) = (float.CosPi(t * 2), float.SinPi(t * 2));
        Reach Hand(float ahead) => new(
            0.232f, 0.8f + (0.035f * ahead * ahead) + (0.012f * ahead), 0.04f + (0.15f * ahead), -12 - (24 * ahead), curl: 28);
        // The hips dip twice a cycle, lowest at t = 0.03 and 0.53, midway through the moments when
        // both feet are down.
        return new Posture(
            new(0.014f * sway, -0.022f - (0.02f * float.CosPi((t - 0.03f) * 4)), 0),
            new(1, -6 * swing, 1.5f * sway), new(3, 10 * swing, -2 * sway), new(-3, -4 * swing, 0),
            Hand(-swing), Hand(swing), Stepping(t), Stepping((t + 0.5f) % 1));
    }

    /// <summary>On the ground the foot moves back exactly as fast as the body goes forward, so it does not slide.</summary>
    private static Reach Stepping(float t)
    {
        // Half the ground covered in one stance, 0.3248. The foot goes from that far ahead to that
        // far behind, and the swing starts and ends at the same two points.
        const float Reach = Stride * StanceShare / 2;
        const float ToeLength = 0.15f;
        // Progress through the swing: 0 for the whole stance, then for example 0.5 at t = 0.78.
        var lifted = Math.Max(0, (t - StanceShare) / (1 - StanceShare));
        var ahead = t < StanceShare ? Reach - (Stride * t) : float.Lerp(-Reach, Reach, Ease.InOutSine.Apply(lifted));
        // The foot lands heel first at -14 degrees, is flat by t = 0.1 and peels up to 30 from
        // 0.34 onwards. The swing turns it back to -14 for the next landing.
        var pitch = t < StanceShare
            ? (-14 * Math.Max(0, 1 - (t / 0.1f))) + (30 * Ease.InQuad.Apply(Math.Max(0, (t - 0.34f) / (StanceShare - 0.34f))))
            : float.Lerp(30, -14, Ease.InOutSine.Apply(lifted));
        // With the toes tipped down the ankle must rise to keep them out of the floor, by 0.075 at
        // 30 degrees. A foot on its heel gets no lift.
        var heel = Math.Max(0, float.SinPi(pitch / 180)) * ToeLength;
        return new Reach(0.08f, AnkleHeight + heel + (0.045f * float.SinPi(lifted)), ahead - 0.02f, pitch, yaw: 4);
    }

    /// <summary>
    /// The last 0.75 seconds bring the hand down, so MouthfulSeconds must exceed ToMouthSeconds by
    /// more than that to keep the keys in order.
    /// </summary>
    private static Motion Mouthful(Posture arriving, Posture leaving) => Motion.Through(
        (0, Seated), (BodyCues.ToMouthSeconds, arriving), (BodyCues.MouthfulSeconds - 0.75f, leaving),
            (BodyCues.MouthfulSeconds, Seated));

    private static Posture Sipping(float tilt)
    {
        var body = Seated with { Back = new(5, 0, 0), Neck = new(2 - (tilt / 5), 0, 0) };
        var tipped = Angles.Euler(-tilt, 0, 0);
        // The body is posed first because the mouth moves with it. The cup's base is then set back
        // from the lips by the tipped rim offset, so the rim stays on them at either tilt. The yaw
        // turns the cup and hand without moving that point.
        var cup = new Reach(body.Mouth.Position - tipped.Rotate(Grips.CupRim), tipped * Angles.Yaw(-38));
        return body with { RightHand = cup.Holding(Grips.Cup) };
    }

    private static Posture Biting(float lean)
    {
        var body = Seated with { Back = new(11, 0, 0), Neck = new(lean, 0, 0) };
        // The mouth is in true space and the left hand in mirrored space. They agree because this
        // posture has no sideways shift, yaw or roll, so the mouth lies at X = 0.
        var pastry = new Reach(body.Mouth.Position + new Vector3(0.01f, -0.035f, 0.05f - (lean * 0.002f)),
            Angles.Euler(-12, 0, 0) * Angles.Yaw(-75));
        return body with { LeftHand = pastry.Holding(Grips.Pastry) };
    }
}
