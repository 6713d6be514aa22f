using CornerCup.Game.Settings;

namespace CornerCup.Game.Core;

public sealed partial class PauseManager
{
    public void OnClick_RestartDay() => Click(() => Popup_Warning_RestartDay.Active = true);

    public void OnClick_Button_RestartDay_No() => Click(() => Popup_Warning_RestartDay.Active = false);

    public void OnClick_Button_RestartDay_Yes() => Leave(RestartDay());

    public void OnClick_Button_QuitToMenu() => Leave(QuitToMenu());

    public void OnClick_Button_QuitToDesktop() => Leave(QuitToDesktop());

    private static IEnumerable<Wait> RestartDay()
    {
        GlobalVariablesManager.isRestartingDayFromPause = true;
        PlayerDataManager.instance.ResetVariables_PerDay_To0();
        yield return Wait.NextFrame;
        LoadingScreenManager.instance.LoadGameScene();
    }

    private static IEnumerable<Wait> QuitToMenu()
    {
        yield return Wait.For(SaveOnQuitting("INTERFACE/Interface_CONTINUE_ANYWAY"));
        yield return Wait.NextFrame;
        LoadingScreenManager.instance.LoadMenuScene();
    }

    private static IEnumerable<Wait> SaveOnQuitting(string goOnTerm)
    {
        GlobalVariablesManager.isRestartingDayFromPause = false;
        PlayerDataManager.instance.SaveAllData(isEndOfDay: false);
        return UnsavedProgressQuestion.instance.AskWhileUnsaved(goOnTerm);
    }

    private IEnumerable<Wait> QuitToDesktop()
    {
        yield return Wait.For(SaveOnQuitting("PAUSE/Pause_QUIT_ANYWAY"));
        FadeManager.instance.FadeToBlack(1);
        yield return Wait.RealSeconds(1);
        World.Quit();
    }

    /// <summary>
    /// Closing the window quits to the desktop, so that a save that fails is seen before the progress is gone. Where the
    /// player has already been asked, or no question can be seen (the scene is changing, or the picture is going black
    /// for a moment that pausing would never end), it quits at once.
    /// </summary>
    private void OnCloseRequested()
    {
        if (IsChangingScene || IsDark || UnsavedProgressQuestion.instance.IsAsking)
        {
            World.Quit();
            return;
        }

        if (isOptionsMenuOpen && GlobalVariablesManager.IsPC)
            OptionsManager_PC.instance.FadeOutOptionsMenu(FadeSeconds);
        if (!isPauseMenuOpen)
            SetPaused(true);
        LeaveBy(QuitToDesktop());
    }

    private void Leave(IEnumerable<Wait> script) => Click(() => LeaveBy(script));

    private void LeaveBy(IEnumerable<Wait> script)
    {
        (IsLeaving, Popup_Warning_RestartDay.Active) = (true, false);
        FadeOutPauseMenu(FadeSeconds);
        Run(script);
    }
}
