/*
 * Defines the resting joints and builds them as a tree of scene objects. Positions are kept in the
 * character's space, and OffsetOf subtracts the parent's to give the local offset that Build and
 * the posture solver use. That subtraction is enough only because no bone is turned at rest.
 */
namespace CornerCup.Content.Characters;

/// <summary>The one skeleton, at rest: facing +Z with the limbs straight down, palms inwards and no bone turned.</summary>
public static class Rig
{
    /// <summary>
    /// This and Lips must stay above Joints, whose initialiser reads them.
    /// </summary>
    public static readonly Vector3 HeadCentre = new(0, 1.55f, 0.01f);
    public static readonly Vector3 Lips = HeadCentre + new Vector3(0, -0.07f, 0.112f);

    /// <summary>
    /// Entries are looked up by the number of the Bone, so their order must match the enum exactly.
    /// </summary>
    private static readonly (Bone? Parent, Vector3 Position)[] Joints =
    [
        (null, new(0, 0.87f, 0)),
        (Bone.Hips, new(0, 0.97f, 0)),
        (Bone.Spine, new(0, 1.14f, 0)),
        (Bone.Chest, new(0, 1.36f, 0)),
        .. Arm(Bone.RightArm, 1),
        .. Arm(Bone.LeftArm, -1),
        .. Leg(Bone.RightThigh, 1),
        .. Leg(Bone.LeftThigh, -1),
        (Bone.Neck, new(0, 1.44f, 0)),
        (Bone.Head, HeadCentre + new Vector3(0, -0.012f, 0)),
        (Bone.Eyes, HeadCentre),
        (Bone.Head, HeadCentre + new Vector3(0.048f, 0.036f, 0.11f)),
        (Bone.Head, HeadCentre + new Vector3(-0.048f, 0.036f, 0.11f)),
        (Bone.Head, Lips),
        (Bone.Head, Lips),
    ];

    public static Vector3 PositionOf(Bone bone) => Joints[(int)bone].Position;

    /// <summary>From the parent's joint to this one.</summary>
    public static Vector3 OffsetOf(Bone bone) =>
        PositionOf(bone) - (Joints[(int)bone].Parent is { } parent ? PositionOf(parent) : default);

    public static SceneObject[] Build(SceneObject model)
    {
        var bones = new SceneObject[Joints.Length];
        // Values come in ascending order and parents have lower numbers, so a parent already
        // exists when its child is added. The hips hang from the model itself.
        foreach (var bone in Enum.GetValues<Bone>())
            bones[(int)bone] =
                (Joints[(int)bone].Parent is { } parent ? bones[(int)parent] : model).AddChild(bone.ToString(), OffsetOf(bone));
        return bones;
    }

    /// <summary>
    /// Takes the bones after the shoulder as arm + 1 and arm + 2, so each arm must stay unbroken in
    /// the enum.
    /// </summary>
    private static (Bone?, Vector3)[] Arm(Bone arm, float side) =>
    [
        (Bone.Chest, new(side * 0.168f, 1.29f, 0)),
        (arm, new(side * 0.168f, 1.04f, 0)),
        (arm + 1, new(side * 0.168f, 0.81f, 0)),
        (arm + 2, new(side * 0.168f, 0.735f, 0)),
    ];

    private static (Bone?, Vector3)[] Leg(Bone thigh, float side) =>
    [
        (Bone.Hips, new(side * 0.082f, 0.84f, 0)),
        (thigh, new(side * 0.082f, 0.46f, 0)),
        (thigh + 1, new(side * 0.082f, 0.08f, 0)),
    ];
}
