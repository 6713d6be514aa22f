namespace CornerCup.Game.Data;

/// <summary>A cup that holds all of these looks like that product. Orders are not checked against it.</summary>
public sealed record MixRecipeSO(ProductMenuType ResultProductMenuType, params IReadOnlyList<ItemType> Ingredients);
