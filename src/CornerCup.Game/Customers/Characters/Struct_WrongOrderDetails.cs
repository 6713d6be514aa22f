using CornerCup.Game.Data;

namespace CornerCup.Game.Customers;

/// <param name="isMissing">Ordered but not in the cup; otherwise in the cup but not ordered.</param>
/// <remarks>A class, so that lists of it run on code compiled ahead of time rather than on the first wrong order.</remarks>
public sealed record Struct_WrongOrderDetails(Ingredient Ingredient, bool isMissing);
