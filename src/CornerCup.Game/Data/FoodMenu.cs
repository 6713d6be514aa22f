using CornerCup.Engine.Ui;

namespace CornerCup.Game.Data;

/// <summary>A product of the older menu, which names its container apart from its contents.</summary>
public sealed class FoodMenu : CatalogueEntry
{
    public required ProductMenuType ProductMenuType { get; init; }

    public ItemType ContainerType { get; init; }

    public IReadOnlyList<ItemType> IngredientsNeeded { get; init; } = [];

    public float Price { get; init; }

    public Sprite? IconMain_ForHUD { get; init; }
}
