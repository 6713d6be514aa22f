using CornerCup.Game.Data;

namespace CornerCup.Game.Customers;

/// <param name="isMissing">Ordered but not in the cup; otherwise in the cup but not ordered.</param>
public readonly record struct Struct_WrongOrderDetails(Ingredient Ingredient, bool isMissing);
