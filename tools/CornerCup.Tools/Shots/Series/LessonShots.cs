/*
 * Plays the tutorials of a new game from the menu on and pictures them on the way. The welcome
 * cards, the till and the latte follow one another in the same world, and each part starts where
 * the one before left the player. The game itself decides when the latte lesson is over.
 */
using CornerCup.Content.Building;
using CornerCup.Game.Core;
using CornerCup.Game.Tutorials;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Shots;

internal static class LessonShots
{
    /// <summary>The moves of the latte lesson that are pictured, by how many come before them.</summary>
    private static readonly Dictionary<int, string> Moves = new() { [0] = "cup", [4] = "grind", [10] = "milk", [17] = "serve" };

    public static void Take(Shoot shoot)
    {
        var player = shoot.Open(SceneNames.Menu);
        player.StartNewGame();
        TakeWelcome(shoot, player);
        TakeRegister(shoot, player);
        // Each pass makes one move of the lesson, and a picture comes before the move it shows. At
        // move 4, four moves are done, lesson-grind is saved, and then the fifth is made.
        for (var move = 0; Tutorial_Latte.instance.isInTutorial; move++)
        {
            if (Moves.TryGetValue(move, out var name))
                TakeArrow(shoot, player, $"lesson-{name}");
            player.FollowLatteLesson();
        }
    }

    private static void TakeWelcome(Shoot shoot, Autoplayer player)
    {
        // Zip pairs cards with names and stops at the shorter of the two, so at most two cards are
        // pictured and dismissed.
        foreach (var (card, name) in player.WelcomeCards().Zip((string[])["welcome", "controls"]))
        {
            player.Hover(card.Button_OK!);
            shoot.Take($"lesson-{name}");
            player.Click(card.Button_OK!);
        }

        player.WaitForControl();
        player.WaitSeconds(1);
        shoot.Take("lesson-sign");
        player.FollowArrow(Tutorial_Welcome.instance);
    }

    private static void TakeRegister(Shoot shoot, Autoplayer player)
    {
        player.WalkTo(FloorPlan.CashierPost + new Vector3(0.8f, 0, 0.5f));
        player.WaitForCustomer();
        player.LookAt(FloorPlan.Register + new Vector3(0, 0.4f, 0));
        shoot.Take("lesson-customer");
        player.StepUpToTill();
        player.FollowRegisterLesson(beforeEachHint: hint => shoot.Take($"lesson-till-{hint}"));
        player.WaitSeconds(1);
        shoot.Take("lesson-turn-round");
    }

    /// <summary>
    /// Walks to the height of the item along X but to a fixed Z, so that the player stands back
    /// from it, and looks slightly beside it.
    /// </summary>
    private static void TakeArrow(Shoot shoot, Autoplayer player, string name)
    {
        var item = player.PointedAt(Tutorial_Latte.instance);
        player.WalkTo(item.Object.Position with { Z = 7.6f }, within: 0.3f);
        player.LookAt(item.Object.Position + new Vector3(0.2f, 0.1f, 0));
        player.WaitSeconds(1);
        shoot.Take(name);
    }
}
