/*
 * Clicks from the main menu through Play to New Game, and catches the loading screen 1.8 seconds
 * after the last click.
 */
using CornerCup.Game.Core;

namespace CornerCup.Tools.Shots;

internal static class MenuShots
{
    public static void Take(Shoot shoot)
    {
        var player = shoot.Open(SceneNames.Menu, seconds: 4);
        shoot.Take("menu");
        player.Click("MENU/Menu_PLAY");
        player.WaitSeconds(1);
        shoot.Take("menu-play");
        player.Click("MENU/Menu_NEW_GAME");
        player.WaitSeconds(1.8f);
        shoot.Take("loading");
    }
}
