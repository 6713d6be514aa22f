using CornerCup.Game.Data;

namespace CornerCup.Game.Drinks;

/// <summary>Marks the piece that shows one kind of filling.</summary>
public sealed class FillingItem : Component
{
    public required ItemType FillingItemType { get; init; }

    public ItemType GetFillingItemType() => FillingItemType;

    public void SetIsEnabled(bool isEnabled) => Object.Active = isEnabled;
}
