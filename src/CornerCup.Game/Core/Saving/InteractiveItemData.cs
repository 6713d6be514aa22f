using CornerCup.Game.Data;

namespace CornerCup.Game.Core;

/// <summary>A loose item in the save.</summary>
/// <param name="ItemTypeB">For a box, the supply in it.</param>
public sealed record InteractiveItemData(
    string UniqueID, ItemType ItemType, Vector3 Position, SavedRotation Rotation, int CurrentAmount, ItemType ItemTypeB);
