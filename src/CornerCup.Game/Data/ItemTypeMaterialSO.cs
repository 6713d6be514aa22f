namespace CornerCup.Game.Data;

/// <summary>How a flavour of soft serve looks.</summary>
public sealed record ItemTypeMaterialSO(ItemType ItemType, Material Material);
