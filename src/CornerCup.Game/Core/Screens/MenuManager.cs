/*
 * Opens the main menu and carries out its buttons. Open prepares everything hidden behind the
 * opening fade, reads the saved progress, and two seconds later fades the main page in. ShowPage
 * chooses between the pages, while CanvasGroup_AllMenu shows, hides or fades them together. A new
 * or continued game goes through Launch, which fades the menu out, deletes the save file if the
 * game is new, and hands over to LoadingScreenManager.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Core;

/// <summary>The main menu: its two pages, the new-game question and the way into the game.</summary>
public sealed class MenuManager : Manager<MenuManager>
{
    public required Widget CanvasGroup_AllMenu { get; init; }

    public required Widget CanvasGroup_MainMenu { get; init; }

    public required Widget CanvasGroup_PLAYMenu { get; init; }

    public required Widget Button_Continue { get; init; }

    public required Widget Button_Quit { get; init; }

    public required Widget Popup_LostProgressNewGame { get; init; }

    public required Tween TweenAnimation_FondMenu { get; init; }

    public bool hasPlayedEnoughForContinue { get; private set; }

    public void SetMainCanvasGroupIsShowing(bool isShowing) => CanvasGroup_AllMenu.SetShown(isShowing);

    public void MainMenu_OnClickButton_PLAY() => Select(() => ShowPage(CanvasGroup_PLAYMenu));

    public void PlayMenu_OnClickButton_BACK() => Select(() => ShowPage(CanvasGroup_MainMenu));

    public void MainMenu_OnClickButton_EXIT() => Select(() => Run(Exit()));

    public void MainMenu_OnClickButton_OPTIONS() => Select(() =>
    {
        SetMainCanvasGroupIsShowing(false);
        OptionsManager_Base.Running.OpenOptionsMenu();
    });

    public void PlayMenu_OnClickButton_CONTINUE() => Launch(isNewGame: false);

    public void PlayMenu_OnClickButton_NEW_GAME()
    {
        // Without earlier progress there is nothing to lose, so the game starts unasked. Otherwise
        // the popup takes the menu's place until YES launches or NO brings the menu back.
        if (!hasPlayedEnoughForContinue)
        {
            Launch(isNewGame: true);
            return;
        }

        AudioManager.instance.Click_Confirm.Play();
        AudioManager.instance.PopupShow.Play();
        Popup_LostProgressNewGame.Active = true;
        SetMainCanvasGroupIsShowing(false);
    }

    public void PopupNewGameConfirmation_OnClickButton_YES()
    {
        Popup_LostProgressNewGame.Active = false;
        Launch(isNewGame: true);
    }

    public void PopupNewGameConfirmation_OnClickButton_NO() => Select(() =>
    {
        Popup_LostProgressNewGame.Active = false;
        SetMainCanvasGroupIsShowing(true);
    });

    /// <summary>
    /// LoadingScreenManager.Cover reads this state, and so leaves out its fade to black when the
    /// menu is left.
    /// </summary>
    protected override void OnCreate() => GlobalVariablesManager.CurrentGameState = GameState.Menu;

    protected override void OnStart() => Run(Open());

    private static void Select(Action action)
    {
        AudioManager.instance.Click_Select.Play();
        action();
    }

    private IEnumerable<Wait> Open()
    {
        if (Advertising.AreAdsDue)
            Run(Advertising.ShowBannerOnceStarted());

        OptionsManager_Base.Running.ApplyToScene();
        Button_Quit.Active = !GlobalVariablesManager.IsMobile;
        Popup_LostProgressNewGame.Active = false;
        SetMainCanvasGroupIsShowing(false);
        ShowPage(null);
        FadeManager.instance.Start_FirstFadeToWhite();
        AudioManager.instance.PlayMusic_Menu();
        GlobalVariablesManager.CurrentDayNumber = ProgressKeys.Day.Load();
        // Has to be loaded before the next ShowPage, which decides by it whether the Continue
        // button appears.
        hasPlayedEnoughForContinue = ProgressKeys.HasPlayed.Load();
        // A cursor still captured from play could not point at the buttons; other modes are left
        // as they are.
        if (World.Display.Cursor == CursorMode.Captured)
            World.Display.Cursor = CursorMode.Confined;
        yield return Wait.Seconds(2);

        TweenAnimation_FondMenu.Play();
        ShowPage(CanvasGroup_MainMenu);
        CanvasGroup_AllMenu.Interactable = true;
        CanvasGroup_AllMenu.FadeTo(1, 1.2f);
        yield return Wait.Seconds(0.5f);
        // Input is caught from 0.5 seconds into the 1.2 second fade, so the buttons answer before
        // the menu is fully opaque.
        CanvasGroup_AllMenu.CatchesInput = true;
        Log.Info("The menu is ready.");
    }

    /// <summary>
    /// A page is shown only if it is the one passed, so null hides both, as Open does at first.
    /// </summary>
    private void ShowPage(Widget? page)
    {
        CanvasGroup_MainMenu.SetShown(page == CanvasGroup_MainMenu);
        CanvasGroup_PLAYMenu.SetShown(page == CanvasGroup_PLAYMenu);
        Button_Continue.Active = hasPlayedEnoughForContinue;
    }

    private void Dismiss(float seconds)
    {
        // Input goes first, so that a further click during the fade cannot start a second launch
        // or exit.
        CanvasGroup_AllMenu.CatchesInput = false;
        CanvasGroup_AllMenu.FadeTo(0, seconds);
    }

    private IEnumerable<Wait> Exit()
    {
        Dismiss(0.2f);
        FadeManager.instance.FadeToBlack(1);
        // Matches the length of the fade, so the picture is black when the game quits.
        yield return Wait.Seconds(1);
        World.Quit();
    }

    private void Launch(bool isNewGame)
    {
        Log.Info(isNewGame ? "Starting a new game." : "Continuing the saved game.");
        AudioManager.instance.Click_Confirm.Play();
        Run(LaunchGame(isNewGame));
    }

    private IEnumerable<Wait> LaunchGame(bool isNewGame)
    {
        Dismiss(1);
        yield return Wait.Seconds(1);
        // The old save goes only once the menu has faded, and before the game scene is requested,
        // so that scene does not load ahead of the deletion.
        if (isNewGame)
            World.Saves.DeleteFile();
        yield return Wait.NextFrame;
        LoadingScreenManager.instance.LoadGameScene();
    }
}
