/*
 * Wires the animator of a figure: a state machine moves the whole body, and further clips are
 * played over it for arms, grip, face and reactions. The constructor calls these methods once,
 * after the bones, hand sockets, Animator and Pace exist, since the clips bind to them. From then
 * on game code steers the figure through the parameters and triggers named in BodyCues, which the
 * conditions here read. Walking follows Pace instead, so the legs match the actual movement.
 */
using CornerCup.Engine.Animation;
using CornerCup.Game.Customers;
using static CornerCup.Game.Customers.BodyCues;

namespace CornerCup.Content.Characters;

public sealed partial class Figure
{
    /// <summary>The state to play for someone who is already at a table.</summary>
    public const string SeatedState = "Sit";

    private const float SlowestWalk = 0.08f;
    private const float SlowestTurn = 20;
    /// <summary>
    /// Seconds; the usual blend between two poses.
    /// </summary>
    private const float Fade = 0.22f;

    private static readonly Vector3 Beam = new(0, 0.004f, 0);

    /// <summary>
    /// The numbers are jaw drops in millimetres, one every 0.11 s. The first gives (0, -0.009,
    /// -0.0018) at 0.11 s, and the closing 0 shuts the mouth at 0.88 s.
    /// </summary>
    private static readonly Keyframe<Vector3>[] Syllables =
    [
        .. new[] { 9, 2, 12, 4, 8, 1, 11, 0 }.Select(
            (gap, i) => new Keyframe<Vector3>(0.11f * (i + 1), new Vector3(0, -gap, -gap / 5f) / 1000)),
    ];

    /// <summary>Differs from person to person, so that a queue does not sway or blink in step.</summary>
    private float Tempo => 0.8f + (Look.Name.Sum(letter => letter) % 17 * 0.025f);

    private bool IsOnFoot => !Animator.GetBool(IsSeated);

    private void AnimateBody()
    {
        var layer = Animator.AddLayer();
        var stand = layer.State("Stand", Look.Idling.OnBody(bones).Looped());
        // The feet land at 0.02 and 0.52, half a second of clip time apart, and each landing
        // raises Stepped.
        var walk = layer.State("Walk", Motions.Walk.OnBody(bones).Looped().At(0.02f, Step).At(0.52f, Step));
        var sitDown = layer.State("SitDown", Motions.SitDown.OnBody(bones));
        var sit = layer.State(SeatedState, Motions.Sit.OnBody(bones).Looped());
        var standUp = layer.State("StandUp", Motions.StandUp.OnBody(bones));
        var sip = layer.State(Sip, Motions.Sip.OnBody(bones));
        var bite = layer.State(Bite, Motions.Bite.OnBody(bones));

        // Copied once, because the property sums the letters of the name on every read. The walk
        // plays at pace divided by stride length, so taller people take fewer steps over the same
        // ground and feet do not slide.
        var tempo = Tempo;
        (stand.Rate, walk.Rate) = (() => tempo, () => Pace() / (Motions.Stride * Look.Height));
        // Sitting is tested before walking, so it comes first when both apply.
        stand.When(IsSeated, true, sitDown, Fade).When(() => Pace() > SlowestWalk, walk, Fade);
        walk.When(IsSeated, true, sitDown, Fade).When(() => Pace() <= SlowestWalk, stand, 2 * Fade);
        sitDown.Then(sit);
        sit.When(IsSeated, false, standUp, Fade).On(Sip, sip, Fade).On(Bite, bite, Fade);
        sip.Then(sit, Fade);
        bite.Then(sit, Fade);
        standUp.Then(stand, Fade);

        var turning = Root.Add(new TurnGauge());
        // Turning on the spot would otherwise spin a figure with still feet.
        Animator.While(() => layer.Current == stand && turning.DegreesPerSecond > SlowestTurn,
            Motions.Shuffle.OnLegs(bones).Looped(), fade: 0.14f);
    }

    private void AnimateArms()
    {
        Clip Right(Motion motion) => motion.On(bones, Bone.RightArm, Bone.RightFingers);
        Clip Left(Motion motion) => motion.On(bones, Bone.LeftArm, Bone.LeftFingers);
        bool Carries(string thing) => IsOnFoot && Animator.GetBool(IsHoldingFoodTray) && Animator.GetBool(thing);
        bool IsIdleAtTable(string thing) => !IsOnFoot && !Animator.GetBool(thing);

        // The right hand has the drink and money, the left the pastry. Clearing up on foot keeps
        // the left arm raised even without a pastry.
        Animator.Declare(IsHoldingFoodTray, HasDrink, HasPastry, IsClearingUp, IsGivingMoney, IsTakingMoney)
            .Once(Wave, Right(Motions.Wave), fade: 0.3f)
            .While(() => Animator.GetBool(IsGivingMoney) || Animator.GetBool(IsTakingMoney), Right(Motions.Offer), fade: 0.28f)
            .While(() => Carries(HasDrink), Right(Motions.Carry), Fade)
            .While(() => Carries(HasPastry) || (IsOnFoot && Animator.GetBool(IsClearingUp)), Left(Motions.Carry), Fade)
            .While(() => IsIdleAtTable(HasDrink), Right(Motions.RestOnTable), SitSeconds / 2)
            .While(() => IsIdleAtTable(HasPastry) && !Animator.GetBool(IsClearingUp), Left(Motions.RestOnTable), SitSeconds / 2)
            .Once(PutDown, Left(Motions.PutDown), Fade);
    }

    /// <summary>
    /// Hot and cold cups hang from the hand at different fixed poses; the socket shifts so that either sits in the fingers.
    /// </summary>
    private void AnimateGrip()
    {
        // The right socket rests at the money grip, so the clip holds only the difference from
        // there to the cup grip; without a cup the hand returns to the money grip.
        Clip Shift(HandPose pose)
        {
            var socket = Under(pose, Grips.Cup);
            return new Clip()
                .Move(RightHand, (0, socket.Position - Grips.Money.Position))
                .Rotate(RightHand, (0, Quaternion.Conjugate(Grips.Money.Rotation) * socket.Rotation));
        }

        // With FoodIndex 1 both conditions hold, so the cold cup has to come after the hot one.
        Animator.Declare(FoodIndex)
            .While(() => Animator.GetBool(HasDrink), Shift(HandPoses.HotCup), fade: 0)
            .While(() => Animator.GetBool(HasDrink) && Animator.GetInteger(FoodIndex) == 1, Shift(HandPoses.ColdCup), fade: 0);
    }

    private void AnimateReactions()
    {
        var wince = Brows(Motions.Flinch.On(bones, Bone.Spine, Bone.Neck), tilt: -16, lift: 0.004f, at: 0.08f)
            .Move(this[Bone.Jaw], (0.08f, new Vector3(0, -0.016f, -0.003f)), (0.7f, Vector3.Zero))
            .Move(this[Bone.Smile], (0.08f, new Vector3(0, -0.014f, -0.002f)));
        var frown = Brows(Motions.ShakeHead.On(bones, Bone.Neck, Bone.Neck), tilt: -20, lift: 0.002f, at: 0.2f)
            .Move(this[Bone.Smile], (0.2f, new Vector3(0, -0.016f, -0.002f)));
        Animator.Once(Nod, Motions.Nod.On(bones, Bone.Spine, Bone.Neck), Fade).While(IsUpset, frown, Fade)
            .Once(GetHit, wince, fade: 0.12f);
    }

    private void AnimateFace()
    {
        // The tempo stretches the pause between blinks: 1.025 gives 3.4 × 1.025, about 3.5 s.
        var (open, shut, gap) = (Vector3.One, new Vector3(1, 0.02f, 1), 3.4f * Tempo);
        var blinking = new Clip().Scale(this[Bone.Eyes],
            (gap, open), (gap + 0.06f, shut), (gap + 0.1f, shut), (gap + 0.2f, open),
            (gap * 1.7f, open), ((gap * 1.7f) + 0.06f, shut), ((gap * 1.7f) + 0.18f, open));
        // Eyes close once the cup is at the mouth and reopen before the gesture ends.
        var savouring = new Clip().Scale(this[Bone.Eyes],
            (ToMouthSeconds, open), (ToMouthSeconds + 0.15f, shut), (MouthfulSeconds - 0.6f, shut),
                (MouthfulSeconds - 0.4f, open));
        // Reuses the speech keys at half speed, from 0.52 s to 2.06 s.
        var chewing = new Clip().Move(this[Bone.Jaw], [.. Syllables.Select(key => key with { Time = 0.3f + (key.Time * 2) })]);

        var beaming = new Clip().Move(this[Bone.Smile],
            (gap, default), (gap + 0.4f, Beam), (gap * 1.6f, Beam), ((gap * 1.6f) + 0.8f, default), (gap * 2.3f, default));

        Animator.Plays("Blink", blinking.Looped())
            .Plays("Beam", beaming.Looped())
            .Once(Speak, Brows(new Clip().Move(this[Bone.Jaw], Syllables), tilt: -4, lift: 0.005f, at: 0.15f), Fade)
            .While(() => Animator.IsIn(Sip), savouring)
            .While(() => Animator.IsIn(Bite), chewing);
    }

    /// <summary>
    /// The tilt is mirrored, so one sign moves both brows symmetrically.
    /// </summary>
    private Clip Brows(Clip clip, float tilt, float lift, float at) => clip
        .Turn(this[Bone.RightBrow], (at, new Vector3(0, 0, tilt))).Move(this[Bone.RightBrow], (at, Vector3.UnitY * lift))
        .Turn(this[Bone.LeftBrow], (at, new Vector3(0, 0, -tilt))).Move(this[Bone.LeftBrow], (at, Vector3.UnitY * lift));

    private void Step() => Stepped?.Invoke();
}
