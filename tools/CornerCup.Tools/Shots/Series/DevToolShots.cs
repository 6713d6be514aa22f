/*
 * Opens the debug menu with Tab in a PC game and finds its way through the pages by the texts on
 * them, then starts a second game in the test scene to picture the simulated payments.
 */
using CornerCup.Engine.Input;
using CornerCup.Game.Core;

namespace CornerCup.Tools.Shots;

internal static class DevToolShots
{
    public static void Take(Shoot shoot)
    {
        var player = shoot.Open(isMobile: false);
        player.Press(Key.Tab);
        player.ClickText("Automatic orders");
        shoot.Take("debug-menu");
        player.ClickText("Money, XP, dirt \u203A");
        player.ClickText("Dirt to the full");
        shoot.Take("debug-menu-progress");
        player.ClickText("\u2039 Back");
        player.ClickText("Ad service's state");
        shoot.Take("debug-ad-service");

        player = shoot.Open(SceneNames.Test);
        player.ClickText("Simulate payments");
        shoot.Take("test-scripts");
    }
}
