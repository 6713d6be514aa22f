/*
 * Builds the pause canvas: the button that opens it, the window on its backdrop, the restart
 * question and the dialog about unsaved progress. The widgets come first, and then the two
 * components that run them are added to the same canvas with references to those widgets. Clicks
 * reach the components through their static instance, looked up at the click.
 */
using CornerCup.Engine.Input;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Settings;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The pause window, its restart question, and the phone's pause button.</summary>
public static class PauseScreen
{
    /// <summary>
    /// AudioManager.instance is read during the build, not at a click, so the audio manager must
    /// exist before this is called.
    /// </summary>
    public static void Build(InputAction escape)
    {
        // The PauseManager is created only at the end of Build, so the handlers must not capture
        // the instance while the buttons are being made.
        static PauseManager Pause() => PauseManager.instance;

        var toDesktop = NoButton("PAUSE/Pause_QUIT_TO_DESKTOP").OnClick(() => Pause().OnClick_Button_QuitToDesktop());
        var window = Card(
            Title("PAUSE/Pause_PAUSED").Centred(),
            YesButton("MENU/Menu_CONTINUE").OnClick(() => Pause().OnClick_Button_Continue()),
            PlainButton("MENU/Menu_OPTIONS").OnClick(() => Pause().OnClick_Button_Options()),
            PlainButton("PAUSE/Pause_RESTART_DAY").OnClick(() => Pause().OnClick_RestartDay()),
            PlainButton("PAUSE/Pause_QUIT_TO_MENU").OnClick(() => Pause().OnClick_Button_QuitToMenu()),
            toDesktop).At(Anchor.Centre).With(card => card.Width = 600);
        var layer = Backdrop(window);

        var question = Popups.Question(
            "hud-sun",
            "PAUSE/Pause_RESTART_THE_DAY",
            "PAUSE/Pause_TODAYS_PROGRESS_WILL_BE_LOST",
            onYes: () => Pause().OnClick_Button_RestartDay_Yes(),
            onNo: () => Pause().OnClick_Button_RestartDay_No());

        var unsaved = UnsavedProgressQuestion();
        var button = GlyphButton("pause", Theme.Tile, 104).At(Anchor.TopRight, 24).OnClick(() => Pause().OnClick_Button_Pause());
        // The questions come after the window's layer so that they lie over it, with the
        // unsaved-progress dialog last.
        var canvas = Canvas.OnScreen("Pause", ScreenOrder.Pause, button, layer, question, unsaved.Popup);
        canvas.Add(unsaved);
        // The same layer is passed as the menu and as its canvas group, so changes through either
        // property reach one widget.
        canvas.Add(new PauseManager
        {
            PauseMenu = layer,
            CanvasGroup_PauseMenu = layer,
            RectTransform_Window = window,
            Button_Pause = button,
            Button_Quit_To_Desktop = toDesktop,
            Popup_Warning_RestartDay = question,
            Action_Escape = escape,
            Click_Select = AudioManager.instance.Click_Select,
        });
    }

    /// <summary>Asked when a save failed on the way out of a day: try again, or go on without it.</summary>
    private static UnsavedProgressQuestion UnsavedProgressQuestion()
    {
        // The namespace is needed because the enclosing method has the type's name, and the bare
        // name would mean the method here.
        static UnsavedProgressQuestion Question() => Game.Core.UnsavedProgressQuestion.instance;

        var goOn = NoButton("INTERFACE/Interface_CONTINUE_ANYWAY").OnClick(() => Question().OnClick_GoOn());
        var tryAgain = YesButton("INTERFACE/Interface_TRY_AGAIN").OnClick(() => Question().OnClick_TryAgain());
        var (title, message) = ("WARNING/Warning_PROGRESS_NOT_SAVED", "WARNING/Warning_SAVE_COULD_NOT_BE_WRITTEN");
        // Only creates the component and its popup; Build has to put both on the canvas. The
        // caption of the go-on button is handed over, so that button must have one.
        return new UnsavedProgressQuestion
        {
            Popup = Popups.Dialog(
                Popups.WarningSign(), Heading(title).Centred().Wrapping(), Body(message).Centred(), ButtonRow(goOn, tryAgain)),
            Button_GoOn_Text = goOn.Caption!,
        };
    }
}
