/*
 * Checks that the objective panel hides while the laptop is open and returns when it closes, using
 * a language in which the two would collide.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Management;

namespace CornerCup.Tests.Game.Management;

public sealed class LaptopTests
{
    /// <summary>The morning's objective runs long in German and would lie over the laptop's back button.</summary>
    [Fact]
    public void TheObjectiveGivesWayToTheLaptopAndComesBackAfter()
    {
        using var run = Saves.Continue(Saves.Morning(), switches: """{"UseDebugLanguage": true, "Debug_Language": "German"}""");
        var panel = GameManager.instance.RectTransform_TopLeftPanel;
        run.Player.WaitUntil("the morning's objective", GameManager.instance.Get_Is_Objective_Message_Showing, 10);
        run.Player.OpenLaptop(Computer_Category.Shop);
        var back = ComputerManager.instance.Canvas_Main.SelfAndDescendants().OfType<Button>()
            .First(button => button.Name == "Back" && button.IsVisible);
        // Proves that the collision is real; without it, the hidden panel would show nothing about
        // the back button.
        Assert.True(Overlap(panel, back));
        Assert.False(panel.IsVisible);

        run.Player.CloseLaptop();
        Assert.True(panel.IsVisible);
    }

    /// <summary>
    /// Compares the corner pixels of both rectangles. The tests are strict, so boxes from 0 to 10
    /// and from 10 to 20 only touch and do not overlap. A corner without a pixel also gives false.
    /// </summary>
    private static bool Overlap(Widget one, Widget other) =>
        one.PixelAt(Vector2.Zero) is { } topLeft && one.PixelAt(Vector2.One) is { } bottomRight
        && other.PixelAt(Vector2.Zero) is { } otherTopLeft && other.PixelAt(Vector2.One) is { } otherBottomRight
        && topLeft.X < otherBottomRight.X && otherTopLeft.X < bottomRight.X
        && topLeft.Y < otherBottomRight.Y && otherTopLeft.Y < bottomRight.Y;
}
