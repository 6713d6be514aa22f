using CornerCup.Game.Tutorials;

namespace CornerCup.Tools.Shots;

internal static class LessonShots
{
    public static void Take(Shoot shoot)
    {
        var player = shoot.Open(switches: """{ "SkipAllTutorials": false, "StartGameFromBeginning": true }""", seconds: 3);
        shoot.Take("lesson-welcome");
        player.Click(Tutorial_Welcome.instance.Popup_Welcome.Button_OK!);
    }
}
