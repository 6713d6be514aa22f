/*
 * A distinct type whose scooping state lives wholly in Base_Ladle.
 */
namespace CornerCup.Game.Drinks;

public sealed class LadleScoop : Base_Ladle;
