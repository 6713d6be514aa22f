/*
 * Names the platforms to behave as; None means not yet decided.
 */
namespace CornerCup.Game.Core;

public enum Platform
{
    None = 0,
    Mobile = 1,
    PC = 2,
}
