/*
 * Checks the engine's interface through pointer input and laid-out sizes. Pointer tests ask a
 * widget for the pixel it is seen at and send the click or touch there, so layout, camera and hit
 * testing are all passed through on the way. Buttons built by Counter add to one shared click
 * count, which shows whether a click arrived at all. Text tests compare fitted and measured sizes
 * instead.
 */
using CornerCup.Engine.Input;
using CornerCup.Engine.Text;
using CornerCup.Engine.Ui;

namespace CornerCup.Tests.Engine;

public sealed class UiTests : IDisposable
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>
    /// The test framework makes a new instance for each case, so the run and the click count start
    /// fresh.
    /// </summary>
    private readonly GameRun run = GameRun.Empty();
    private int clicks;

    public void Dispose() => run.Dispose();

    [Fact]
    public void AButtonOnASheetInTheWorldTakesTheClickThroughTheCamera()
    {
        new SceneObject { Position = new(0.3f, 1.5f, -1), Euler = new(15, -10, 0) }.Add(new Camera());
        // Sheet and camera are both turned, so the button can't be found by flat screen
        // coordinates; the click has to be cast through the camera onto the sheet.
        var button = Counter(Anchor.TopRight);
        var sheet = Canvas.InWorld("Till", new(800, 600), 0.4f, button);
        sheet.SetPose(new(0, 1.2f, 0), Angles.Euler(20, 10, 0));

        // Off the button: 200 of the sheet's 800 units at the right edge cover only 0.75 to 1
        // across, and this point lies at 0.1.
        run.ClickAt(sheet.PixelAt(new(0.1f, 0.1f))!.Value);
        Assert.Equal(0, clicks);
        run.ClickAt(button.PixelAt(Middle)!.Value);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void HiddenCoveredOrLockedButtonsAndACapturedMouseClickNothing()
    {
        var button = Counter(Anchor.Centre);
        var layer = new Widget(button);
        Canvas.OnScreen("Below", 0, layer);
        var cover = Canvas.OnScreen("Above", 1, new Widget { StopsPointer = true });
        // Each entry puts one obstacle up when given true and takes it away when given false.
        Action<bool>[] obstacles =
        [
            isUp => cover.Visible = isUp,
            isUp => layer.SetShown(!isUp),
            isUp => layer.Interactable = !isUp,
            isUp => run.World.Display.Cursor = isUp ? CursorMode.Captured : CursorMode.Free,
        ];

        foreach (var raise in obstacles)
        {
            clicks = 0;
            // Up first, then down: the second click proves that the obstacle alone held the first
            // one back, and the scene is left clear for the next entry. The count runs on between
            // the two, from 0 to 1.
            foreach (var isUp in (bool[])[true, false])
            {
                raise(isUp);
                run.ClickAt(button.PixelAt(Middle)!.Value);
                Assert.Equal(isUp ? 0 : 1, clicks);
            }
        }
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingTheRowUnderTheFinger()
    {
        var rows = Enumerable.Range(0, 20).Select(_ => Counter(Anchor.Fill)).ToList();
        var list = new ScrollView(new Column(rows)) { Width = 300, Height = 400 };
        Canvas.OnScreen("List", 0, list);

        var start = rows[2].PixelAt(Middle)!.Value;
        // The whole gesture is reported before a single tick, so press, moves and release are
        // handled in one frame and none may be dropped.
        run.World.Input.ReportTouch(0, PointerPhase.Pressed, start);
        run.World.Input.ReportTouch(0, PointerPhase.Moved, start - new Vector2(0, 20));
        run.World.Input.ReportTouch(0, PointerPhase.Moved, start - new Vector2(0, 120));
        run.World.Input.ReportTouch(0, PointerPhase.Released, start - new Vector2(0, 120));
        run.Tick();

        // The finger's 120 is in screen pixels and the 150 in the list's own units, so the two
        // differ.
        Assert.Equal((0, 150), (clicks, MathF.Round(list.Scrolled)));
    }

    [Theory]
    [InlineData("Donaudampfschifffahrtsgesellschaft", true)]
    [InlineData("A few short words that wrap", false)]
    [InlineData("注文を確認してください。", false)]
    [InlineData("注文の内容と違います。", false, "Japanese")]
    [InlineData("アイスエスプレッソ", true, "Japanese")]
    [InlineData("アイス\u200Bエスプレッソ", false, "Japanese")]
    public void TextWrapsWhereItCanAndShrinksWhereItCannot(string text, bool shrinks, string language = "English")
    {
        // The language comes first because it decides where a line may break. In the Japanese
        // cases a zero-width space is enough to turn a word that must shrink into one that wraps.
        run.World.Strings.SetLanguage(language);
        var label = new Label { Text = text, Wraps = true, Width = 240, Anchor = Anchor.Centre };
        Canvas.OnScreen("Text", 0, label).LayOut();

        Assert.Equal(shrinks, label.FittedSize < label.FontSize);
        // The lower bound catches text shrunk far more than needed; the upper one leaves a unit
        // for rounding above the width of 240.
        Assert.InRange(label.TextWidth, 120, 241);
    }

    [Theory]
    [InlineData("Use, pick up, put down", "English")]
    [InlineData("Everything goes back to how it was this morning.", "English")]
    [InlineData("Alles wird wieder so, wie es heute Morgen war.", "German")]
    public void BalancedWrappingKeepsTheLinesButEvensThemOut(string text, string language)
    {
        var block = new TextBlock(text, new TextStyle(FontWeight.Medium, language));
        // At 85% of its one-line width the text can't stay on one line.
        var width = block.Measure(1, float.PositiveInfinity).X * 0.85f;
        var (greedy, balanced) = (block.Measure(1, width), block.Measure(1, block.Balanced(width)));

        Assert.Equal(greedy.Y, balanced.Y);
        // Greedy lines of 80 and 20 would balance to about 50 each, or 0.62 of the greedy width;
        // an unchanged width gives 1 and fails.
        Assert.InRange(balanced.X, greedy.X * 0.5f, greedy.X * 0.8f);
    }

    private Button Counter(Anchor anchor)
    {
        var button = new Button { Width = 200, Height = 100, Anchor = anchor };
        button.Clicked += () => clicks++;
        return button;
    }
}
