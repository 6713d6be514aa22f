/*
 * Builds the nine-second loop in which a body stands and waits, with the hands held as the stance
 * asks. Idle sways the hips, back and neck over planted feet, Hands picks a pair of wrist poses,
 * and Fingers turns each shaped hand. The wrists are then carried along with the hips, and every
 * call solves a new Motion.
 */
namespace CornerCup.Content.Characters;

public static partial class Motions
{
    /// <summary>Waiting: the weight rests on one leg for a while, then goes over to the other.</summary>
    /// <param name="build">The hands keep clear of a stouter body.</param>
    public static Motion Idle(Stance stance, float build) => new(9, t =>
    {
        // Whole cycles fit between t = 0 and 1, so the last key equals the first and the loop does
        // not jump. Tanh flattens the peaks, so the weight dwells near 1 or -1 and crosses
        // quickly: at t = 0 a sine of 0.81 already gives 0.97.
        var (weight, breath) = (MathF.Tanh(2.6f * float.SinPi((t * 2) + 0.3f)), float.SinPi(t * 6));
        var body = Standing with
        {
            Hips = new(0.032f * weight, -0.014f, 0.008f),
            Pelvis = new(0, 5 * weight, 4.2f * weight),
            Back = new(1 - (0.9f * breath), -7 * weight, -3.4f * weight),
            Neck = new(1.5f + (0.6f * breath), 2 * weight, (-3.5f * weight) + (2 * float.SinPi(t * 4))),
            RightFoot = new(0.1f, AnkleHeight, 0.01f, yaw: 14),
            LeftFoot = new(0.1f, AnkleHeight, 0.045f, yaw: 16),
        };
        var (right, left) = Hands(stance, build);
        // OnHips works in true space but left limbs are stored as right ones, so the left hand is
        // mirrored before it and back after it. The second mirroring also restores the sign of its
        // curl.
        return body with { RightHand = body.OnHips(right), LeftHand = body.OnHips(left.Mirrored()).Mirrored() };
    });

    private static (Reach Right, Reach Left) Hands(Stance stance, float build)
    {
        var (side, belly) = (0.036f * build, 0.066f * build);
        var loose = LooseHand.Moved(side * 0.6f, 0.012f, 0);
        var pocket = new Reach(
            new(0.152f + (side * 0.6f), 0.868f, 0.052f + (belly * 0.2f)), Fingers(new(-0.62f, -1, -0.36f), new(-1, 0, -0.5f)));
        // Both reaches are written as right hands. The -0.06 in HoldingElbow therefore puts the
        // left wrist at +0.06, across the midline.
        return stance switch
        {
            Stance.HandsClasped => (
                new(new(0.072f, 1.005f, 0.165f + belly), Fingers(new(-1, -0.25f, 0.3f), -Vector3.UnitZ), 42),
                new(new(0.072f, 0.995f, 0.14f + belly), Fingers(new(-1, -0.3f, 0.2f), -Vector3.UnitZ), 50)),
            Stance.HandsBehind => (
                new(new(0.075f, 0.9f, -0.15f - (side / 2)), Fingers(new(-1, -0.8f, -0.2f), -Vector3.UnitZ), 35),
                new(new(0.075f, 0.9f, -0.17f - (side / 2)), Fingers(new(-1, -0.8f, -0.2f), -Vector3.UnitZ), 35)),
            Stance.HandOnHip =>
                (loose, new(new(0.19f + side, 0.995f, 0.005f), Fingers(new(-0.42f, -0.55f, 0.8f), -Vector3.UnitX), 30)),
            Stance.HandsInPockets => (pocket, pocket),
            Stance.HoldingElbow => (
                new(0.185f + side, 0.84f, 0.1f + (belly / 2), pitch: -18, yaw: -35, roll: -10, curl: 30),
                new(new(-0.06f, 1.05f, 0.14f + belly), Fingers(new(-1, 0, -0.4f), -Vector3.UnitZ), 25)),
            _ => (loose, loose.Moved(-0.005f, 0.015f, 0.025f)),
        };
    }

    /// <summary>
    /// The turn of a right hand whose fingers point one way and whose palm faces, as nearly as it can, another.
    /// </summary>
    private static Quaternion Fingers(Vector3 pointing, Vector3 palm)
    {
        // A resting hand hangs down -Y with its palm to -X, for which this gives no turn. The
        // pointing direction is kept exactly and the palm only as far as a right angle allows. The
        // two must not be parallel, or their cross product has no direction.
        var up = -pointing.Unit();
        var thumb = Vector3.Cross(-palm, up).Unit();
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(Vector3.Cross(up, thumb).AsVector4(), up.AsVector4(), thumb.AsVector4(), Vector4.UnitW));
    }
}
