/*
 * Carries its filling exactly as Base_Ladle does, with nothing added.
 */
namespace CornerCup.Game.Drinks;

public sealed class Ladle : Base_Ladle;
