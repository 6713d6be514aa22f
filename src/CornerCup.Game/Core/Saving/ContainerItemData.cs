namespace CornerCup.Game.Core;

/// <summary>A stock container in the save.</summary>
/// <param name="ObjectInsideContainer_ItemAmount">What the next bottle handed out will hold.</param>
public sealed record ContainerItemData(int ContainerID, int Container_ItemAmount, int ObjectInsideContainer_ItemAmount);
