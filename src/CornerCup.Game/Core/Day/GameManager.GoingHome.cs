/*
 * Takes the player from the end of a working day to the next load of the game scene. SetCanGoHome
 * opens the way, the trigger asks the question, YES runs the day report, and OK on the report runs
 * EndOfDay, which saves and loads. The modal moment begun at the trigger lasts through the report;
 * here only NO ends it.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Customers;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Core;

public sealed partial class GameManager
{
    public required SceneObject Arrow_Tutorial_EndOfDay_GoHome { get; init; }

    public required Widget EndOfDay_PanelParent { get; init; }

    public required Widget Popup_GoHome { get; init; }

    public required Widget Popup_DayReport { get; init; }

    public required Label DayReport_TitleDayText { get; init; }

    public required Label DayReport_TotalCustomersText { get; init; }

    public required Label DayReport_TotalSpentText { get; init; }

    public required Label DayReport_TotalEarnedText { get; init; }

    public required Label DayReport_BalanceText { get; init; }

    public Signal Action_CanGoHome { get; } = new();

    public bool IsShopOpen { get; private set; }

    public bool canGoHome { get; private set; }

    public void SetCanGoHome()
    {
        // Set before the signal is raised, so its listeners already read true.
        canGoHome = true;
        AudioManager.instance.EndOfDay.Play();
        EndOfDay_PanelParent.SlideInFromLeft();
        Arrow_Tutorial_EndOfDay_GoHome.Active = IsFirstDay;
        Action_CanGoHome.Raise();
    }

    public void OnEnterTrigger_GoHome()
    {
        if (!canGoHome)
        {
            ShowWarningPrompt("WARNING/Warning_YOU_CANT_GO_HOME_YET");
            return;
        }

        BeginModalMoment();
        AudioManager.instance.PopupShow.Play();
        (Popup_GoHome.Active, EndOfDay_PanelParent.Active, Arrow_Tutorial_EndOfDay_GoHome.Active) = (true, false, false);
    }

    public void OnClickButton_GoHome_NO()
    {
        AudioManager.instance.Click_Select.Play();
        (Popup_GoHome.Active, EndOfDay_PanelParent.Active) = (false, true);
        // Closes the moment that the trigger began. canGoHome stays true, so walking into the
        // trigger asks again.
        EndModalMoment();
    }

    public void OnClickButton_GoHome_YES()
    {
        AudioManager.instance.Click_Select.Play();
        Popup_GoHome.Active = false;
        Run(ShowPopupDayReport());
    }

    public void Debug_EndOfTheDay()
    {
        // This way in skips the trigger, which otherwise begins the modal moment before the
        // report.
        BeginModalMoment();
        Run(ShowPopupDayReport());
    }

    public void OnClickButton_DayReport_OK()
    {
        AudioManager.instance.Click_Confirm.Play();
        // Switched off at once, because the panel stays active while it shrinks and a second press
        // would run EndOfDay again.
        Popup_DayReport.CatchesInput = false;
        // Swells for 0.2 seconds and shrinks for 0.3, which together match the half second that
        // EndOfDay waits before it moves on.
        Popup_DayReport.ScaleTo(1.1f, 0.2f)
            .Then(() => Popup_DayReport.ScaleTo(0, 0.3f).Then(() => Popup_DayReport.Active = false));
        Run(EndOfDay());
    }

    public string GetCorrect_ReportDay_String()
    {
        // "Report" and "Day 3" become "Report: Day 3" by default, but "Day 3 Report" in Korean,
        // which puts the day first and has no colon.
        var (report, day) = (World.Strings.Translate("END_OF_DAY/EndOfDay_REPORT"), GetCorrect_CurrentDay_String());
        // Chinese and Japanese take a full-width colon; French keeps its colon off the word with a space that never breaks.
        return World.Strings.CurrentLanguage() switch
        {
            Languages.ChineseTraditional or Languages.ChineseSimplified or Languages.Japanese => $"{report}：{day}",
            Languages.Korean => $"{day} {report}",
            Languages.French => $"{report}\u00A0: {day}",
            _ => $"{report}: {day}",
        };
    }

    private IEnumerable<Wait> ShowPopupDayReport()
    {
        isShowingAPopup = true;
        AudioManager.instance.AudioMixer_FadeOutAmbient();
        SetCanvasInGameHUDInfos_IsShowing(false);
        yield return Wait.Seconds(1);

        // Filled while the day number is still the old one, since EndOfDay raises it only after
        // OK, and before the panel appears.
        FillReport(PlayerDataManager.instance);
        CamFXManager.instance.SetBlurIsEnabled(true);
        (Popup_DayReport.Active, Popup_DayReport.CatchesInput, Popup_DayReport.Scale) = (true, false, Vector3.Zero);
        Popup_DayReport.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        AudioManager.instance.PopupShow.Play();
        yield return Wait.Seconds(0.2f);
        // Input opens 0.2 seconds into the 0.3 second growth, so OK can be pressed just before the
        // panel settles.
        Popup_DayReport.CatchesInput = true;
    }

    private void FillReport(PlayerDataManager books)
    {
        var (earned, spent) = (books.CurrentMoneyEarned_ForTheDay, books.CurrentMoneySpent_ForTheDay);
        var balance = Money.Sum(earned, -spent);
        DayReport_TitleDayText.Text = GetCorrect_ReportDay_String();
        DayReport_TotalCustomersText.Text = $"{OrdersManager.instance.MaxOrdersPerDay}";
        DayReport_TotalEarnedText.Text = $"$ {Money.Format(earned)}";
        DayReport_TotalSpentText.Text = $"$ {Money.Format(spent)}";
        // The sign stands before the dollar, so the amount is formatted without its own: 120
        // earned and 150 spent give -30, shown as "- $" and the formatted 30. A balance of zero
        // gets a plus and green.
        DayReport_BalanceText.Text = $"{(balance >= 0 ? '+' : '-')} $ {Money.Format(Math.Abs(balance))}";
        DayReport_BalanceText.Colour = balance >= 0 ? Rgba.Green : Rgba.Red;
    }

    private IEnumerable<Wait> EndOfDay()
    {
        CamFXManager.instance.SetBlurIsEnabled(false);
        yield return Wait.Seconds(0.5f);
        // Raised before SaveAllData, so anything the save reads from it is already the new day.
        GlobalVariablesManager.CurrentDayNumber++;
        CustomersManager.instance.ResetCanTriggerGoHome_ForNextSession();
        PlayerDataManager.instance.SaveAllData(isEndOfDay: true);
        // The scene loads only after this question has run its course, so the player can answer
        // while progress is unsaved.
        yield return Wait.For(UnsavedProgressQuestion.instance.AskWhileUnsaved("INTERFACE/Interface_CONTINUE_ANYWAY"));
        yield return Wait.NextFrame;
        LoadingScreenManager.instance.LoadGameScene();
    }
}
