namespace CornerCup.Content.Characters;

/// <summary>A pose as an animator would give it: where the hips, hands and feet are. Elbows and knees follow.</summary>
/// <param name="Hips">Their shift from rest.</param>
/// <param name="Pelvis">Euler angles, as are the next two.</param>
/// <param name="Back">Shared between spine and chest.</param>
public readonly record struct Posture(
    Vector3 Hips, Vector3 Pelvis, Vector3 Back, Vector3 Neck, Reach RightHand, Reach LeftHand, Reach RightFoot, Reach LeftFoot)
{
    /// <summary>The bones up to this one are the ones that a posture turns.</summary>
    public const int BoneCount = (int)Bone.Head;

    private static readonly Vector3 LowElbow = new(0.45f, -0.5f, -0.75f);
    private static readonly Vector3 WideElbow = new(1, -0.2f, -0.4f);
    private static readonly Vector3 RaisedElbow = new(0.3f, -1, -0.01f);
    private static readonly Vector3 Mirror = new(-1, 1, 1);
    private static readonly Vector3 Knee = new(0.08f, 0.2f, 1);

    /// <summary>Where the lips are, and how the head is turned.</summary>
    public Reach Mouth
    {
        get
        {
            var neck = Chest.Then(Rig.OffsetOf(Bone.Neck), Angles.Euler(Neck));
            var lips = neck.Then(Rig.Lips - Rig.PositionOf(Bone.Neck), Quaternion.Identity);
            return new Reach(lips.Position, lips.Rotation);
        }
    }

    private Joint Root => new(Rig.PositionOf(Bone.Hips) + Hips, Angles.Euler(Pelvis));

    private Quaternion HalfBack => Angles.Euler(Back / 2);

    private Joint Chest => Root.Then(Rig.OffsetOf(Bone.Spine), HalfBack).Then(Rig.OffsetOf(Bone.Chest), HalfBack);

    public static Posture Lerp(Posture a, Posture b, float t) => new(
        Vector3.Lerp(a.Hips, b.Hips, t), Vector3.Lerp(a.Pelvis, b.Pelvis, t), Vector3.Lerp(a.Back, b.Back, t),
            Vector3.Lerp(a.Neck, b.Neck, t),
        Reach.Lerp(a.RightHand, b.RightHand, t), Reach.Lerp(a.LeftHand, b.LeftHand, t),
        Reach.Lerp(a.RightFoot, b.RightFoot, t), Reach.Lerp(a.LeftFoot, b.LeftFoot, t));

    /// <summary>Carries a reach that was given for a body at rest along with the hips.</summary>
    public Reach OnHips(Reach reach)
    {
        var carried = Root.Then(reach.Position - Rig.PositionOf(Bone.Hips), reach.Rotation);
        return reach with { Position = carried.Position, Rotation = carried.Rotation };
    }

    /// <summary>The local rotation of each bone, in the order of <see cref="Bone"/>.</summary>
    public Quaternion[] Solve() =>
    [
        Root.Rotation, HalfBack, HalfBack, Angles.Euler(Neck),
        .. Limb(Chest, Bone.RightArm, RightHand, ElbowFor(RightHand)), Angles.Euler(0, 0, -RightHand.Curl),
        .. Limb(Chest, Bone.LeftArm, LeftHand.Mirrored(), ElbowFor(LeftHand) * Mirror), Angles.Euler(0, 0, LeftHand.Curl),
        .. Limb(Root, Bone.RightThigh, RightFoot, Knee),
        .. Limb(Root, Bone.LeftThigh, LeftFoot.Mirrored(), Knee * Mirror),
    ];

    /// <summary>
    /// Two bones and an end that reach for a goal, with the middle joint pointing towards <paramref name="pole"/>.
    /// </summary>
    private static Quaternion[] Limb(Joint parent, Bone first, Reach goal, Vector3 pole)
    {
        var start = parent.Then(Rig.OffsetOf(first), Quaternion.Identity).Position;
        var (upper, lower) = (Rig.OffsetOf(first + 1).Length(), Rig.OffsetOf(first + 2).Length());
        var along = (goal.Position - start).Unit();
        var span = Math.Min(Vector3.Distance(goal.Position, start), (upper + lower) * 0.998f);
        var sideways = Vector3.Cross(along, pole).Unit();
        var run = ((upper * upper) - (lower * lower) + (span * span)) / (2 * span);
        var middle = (along * run) + (Vector3.Cross(sideways, along) * MathF.Sqrt(Math.Max(0, (upper * upper) - (run * run))));

        // Elbows fold backwards and knees forwards, yet both hinge on +X at rest.
        var hinge = pole.Z < 0 ? sideways : -sideways;
        var (top, bottom) = (Hanging(middle, hinge), Hanging((along * span) - middle, hinge));
        return [Quaternion.Conjugate(parent.Rotation) * top, Quaternion.Conjugate(top) * bottom,
            Quaternion.Conjugate(bottom) * goal.Rotation];
    }

    private static Quaternion Hanging(Vector3 direction, Vector3 hinge)
    {
        var up = -direction.Unit();
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.Create(hinge.AsVector4(), up.AsVector4(), Vector3.Cross(hinge, up).AsVector4(), Vector4.UnitW));
    }

    /// <summary>
    /// An elbow points back while the hand hangs, out while it is on the body, and down once it is above the chest.
    /// </summary>
    private Vector3 ElbowFor(Reach hand)
    {
        var height = hand.Position.Y - Chest.Position.Y;
        var onBody = Math.Clamp((height + 0.3f) / 0.1f, 0, 1) * Math.Clamp((0.26f - hand.Position.Z) / 0.1f, 0, 1);
        return Vector3.Lerp(Vector3.Lerp(LowElbow, WideElbow, onBody * 0.8f), RaisedElbow, Math.Clamp(height / 0.12f, 0, 1));
    }

    private readonly record struct Joint(Vector3 Position, Quaternion Rotation)
    {
        public Joint Then(Vector3 offset, Quaternion turn) => new(Position + Rotation.Rotate(offset), Rotation * turn);
    }
}
