using System.Text.Json.Serialization;
using CornerCup.Game.Data;

namespace CornerCup.Game.Core;

/// <summary>A loose item in the save. Of what can be left out, a missing rotation stands it upright.</summary>
/// <param name="ItemTypeB">For a box, the supply in it.</param>
public sealed record InteractiveItemData(
    string UniqueID,
    [property: JsonRequired] ItemType ItemType,
    Vector3 Position,
    SavedRotation Rotation,
    [property: JsonRequired] int CurrentAmount,
    ItemType ItemTypeB);
