using CornerCup.Content.Scenes;
using CornerCup.Game.Core;

namespace CornerCup.Tests.Game.Core;

public sealed class ButtonTests
{
    /// <summary>
    /// The pointer leaves while the button is pressed in, and is let go of elsewhere: the button was left swollen when it
    /// still counted as hovered until a shrink that the release's own shrink had replaced.
    /// </summary>
    [Fact]
    public void AButtonLetGoOfAwayFromItComesBackToItsSize()
    {
        using var run = GameRun.Open(SceneNames.Menu);
        run.Play(4);
        var button = run.World.All<Button_Base>().First(each => each.IsRunning && each.RectTransform.IsInteractable);

        button.OnPointerEnter();
        run.Play(0.2f);
        button.OnPointerDown();
        run.Play(0.05f);
        button.OnPointerExit();
        run.Play(0.05f);
        button.OnPointerUp();
        run.Play(0.5f);
        Assert.Equal((false, 1f), (button.isHovering, button.Object.Scale.X));
    }
}
