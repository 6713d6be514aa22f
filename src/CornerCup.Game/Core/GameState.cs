/*
 * Tells where the game is; GameManager starts itself only from None.
 */
namespace CornerCup.Game.Core;

public enum GameState
{
    None = 0,
    Menu = 1,
    InGame = 2,
    StartScreen = 3,
}
