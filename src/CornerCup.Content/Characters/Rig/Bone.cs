namespace CornerCup.Content.Characters;

/// <summary>
/// The bones that every character has, parents first. Each limb's bones follow one another from the body outwards.
/// </summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Neck,
    RightArm,
    RightForearm,
    RightHand,
    RightFingers,
    LeftArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    RightThigh,
    RightShin,
    RightFoot,
    LeftThigh,
    LeftShin,
    LeftFoot,
    Head,
    Eyes,
    Gaze,
    RightBrow,
    LeftBrow,
    Jaw,
    Smile,
}
