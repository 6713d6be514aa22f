/*
 * Takes all its behaviour from Base_Ladle and adds only a type.
 */
namespace CornerCup.Game.Drinks;

public sealed class IceScoop : Base_Ladle;
