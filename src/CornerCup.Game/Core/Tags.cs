namespace CornerCup.Game.Core;

/// <summary>What the rules need to know about an object that a ray or a zone has met.</summary>
public static class Tags
{
    public const string Untagged = SceneObject.NoTag;

    /// <summary>An interactive item that can be used now.</summary>
    public const string Interactables = "Interactables";

    /// <summary>Held items can be put down on its level faces.</summary>
    public const string Surface = "Surface";

    public const string Player = "Player";
    public const string BigTrashBinLid = "BigTrashBinLid";
    public const string Sand = "Sand";
    public const string WaterShallow = "Water_Shallow";
    public const string WaterDeep = "Water_Deep";
    public const string RightHandBone = "RightHandBone";
    public const string LeftHandBone = "LeftHandBone";
    public const string HeadBone = "HeadBone";
}
