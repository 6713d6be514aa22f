using System.Text.Json.Serialization;

namespace CornerCup.Game.Core;

/// <summary>A stock container in the save. Without the required members the container keeps what the scene gave it.</summary>
/// <param name="ObjectInsideContainer_ItemAmount">What the next bottle handed out will hold.</param>
/// <param name="AmountsBehind">What the bottles after that one hold. Left out while they are all fresh.</param>
public sealed record ContainerItemData(
    [property: JsonRequired] int ContainerID,
    [property: JsonRequired] int Container_ItemAmount,
    int ObjectInsideContainer_ItemAmount,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int[]? AmountsBehind = null);
