/*
 * Turns experience into shop levels and shows both on screen. AddExp adds an award and
 * CalculateExp takes off one level's worth if there is enough, so the figures change at once while
 * the screen follows: the bar runs to full, OnBarFull writes the level text, and CelebrateLevel
 * animates it and may open a popup. A load or a change of language enters at Update_Level_Text
 * instead, with no celebration.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Core;

public sealed partial class PlayerDataManager
{
    /// <summary>
    /// Set when a level is given and cleared by OnBarFull. In between, CurrentShopLevel is already
    /// the new level, though the bar is still filling.
    /// </summary>
    private bool isLevelUpUnannounced;

    public required Label CurrentShopLevel_Text { get; init; }

    public required ProgressBar FillAmount_ProgressExp { get; init; }

    public required Widget Icon_LevelUp { get; init; }

    public required Popup_Base Popup_LevelUp { get; init; }

    /// <summary>Raised whenever the level text is written: on a level-up, a load and a change of language.</summary>
    public Signal Action_OnUpdateLevel { get; } = new();

    public int CurrentShopLevel { get; private set; } = 1;

    public float CurrentShopExp { get; private set; }

    public float CurrentMaxExpForNextLevel { get; init; } = 1000;

    public bool hasPlayedEnoughForContinue { get; private set; }

    private float ExpProgress => CurrentShopExp.Remap(0, CurrentMaxExpForNextLevel, 0, 1);

    public int GetCurrentShopLevel() => CurrentShopLevel;

    public void AddExp(float AmountToAdd)
    {
        CurrentShopExp += AmountToAdd;
        CalculateExp();
    }

    /// <summary>Gives at most one level a call; what is left over waits for the next.</summary>
    public void CalculateExp()
    {
        var isLevelingUp = CurrentShopExp >= CurrentMaxExpForNextLevel;
        // The threshold does not grow with the level. At the default of 1000, an award of 100 on
        // top of 950 makes 1050, which gives one level and leaves 50.
        if (isLevelingUp)
            (CurrentShopLevel, CurrentShopExp) = (CurrentShopLevel + 1, CurrentShopExp - CurrentMaxExpForNextLevel);
        Update_EXP_Progress_And_Text(isLevelingUp);
    }

    public void Update_EXP_Progress_And_Text(bool isLevelingUp)
    {
        // An award that comes while the bar is filling must not swallow the level-up before it.
        isLevelUpUnannounced |= isLevelingUp;
        if (isLevelUpUnannounced)
            FillAmount_ProgressExp.FillTo(1, 0.25f).Eased(Ease.Linear).Then(OnBarFull);
        else
            FillAmount_ProgressExp.FillTo(ExpProgress, 0.5f);

        if (hasPlayedEnoughForContinue || CurrentShopExp <= 0)
            return;

        // Saved at once and by itself, so the flag is stored even during the first day's tutorial,
        // when SaveAllData refuses to write.
        hasPlayedEnoughForContinue = true;
        ProgressKeys.HasPlayed.Save(true);
    }

    public void Update_Level_Text(bool isLevelingUp)
    {
        CurrentShopLevel_Text.Text = Get_Correct_Level_String();
        if (isLevelingUp)
            Run(CelebrateLevel());
        Action_OnUpdateLevel.Raise();
    }

    public string Get_Correct_Level_String() => LevelText(CurrentShopLevel);

    /// <summary>"Level 3", as the present language writes it.</summary>
    public string LevelText(int level)
    {
        var word = World.Strings.Translate("COMPUTER/Computer_LEVEL");
        return World.Strings.CurrentLanguage().JoinsNumbersToWords() ? $"{word}{level}" : $"{word} {level}";
    }

    public void Debug_Add100Exp() => AddExp(100);

    public void Debug_Add500Exp() => AddExp(500);

    private void OnBarFull()
    {
        isLevelUpUnannounced = false;
        Update_Level_Text(isLevelingUp: true);
        // Emptied first so that the bar grows from zero to what is left over, say to 0.05 for 50
        // of 1000, and does not shrink back from full.
        FillAmount_ProgressExp.FillAmount = 0;
        FillAmount_ProgressExp.FillTo(ExpProgress, 0.25f);
    }

    private IEnumerable<Wait> CelebrateLevel()
    {
        CurrentShopLevel_Text.ScaleTo(1.1f, 0.4f).Then(() => CurrentShopLevel_Text.ScaleTo(1, 0.3f));
        AudioManager.instance.LevelUp.Play();
        (Icon_LevelUp.Offset, Icon_LevelUp.Active) = (new Vector2(0, -30), true);
        Icon_LevelUp.OffsetTo(new Vector2(0, 30), 0.5f)
            .Then(() => Icon_LevelUp.OffsetTo(new Vector2(0, 35), 1).Then(() => Icon_LevelUp.Active = false));
        yield return Wait.Seconds(1);

        // The level is read after the wait, so the news is of the level held by then.
        if (!GameManager.instance.isShowingInGameUI_ControlsMobile || NewsOfLevel() is not { } news)
            yield break;

        GameManager.instance.BeginModalMoment();
        Popup_LevelUp.ShowPopup(Message_ScriptTerm: news);
        // Subscribed for this showing only: the handler takes itself off again, so that one press
        // ends the modal moment once.
        Popup_LevelUp.Action_OnClickButton_OK += Event_OnClickButton_OK_Popup_LevelUp;
    }

    /// <summary>
    /// Null for a level that opens nothing. If staff and licenses open at the same level, only
    /// staff is announced.
    /// </summary>
    private string? NewsOfLevel()
    {
        if (CurrentShopLevel == HiringManager.instance.Get_UnlockedLevel_Staff_Cashier())
            return "POPUPS/Popup_YOU_CAN_NOW_HIRE_STAFF";
        if (CurrentShopLevel == LicensesManager.instance.GetLevelNeeded_ToUnlockLicense(LicenseType.License_Level2))
            return "POPUPS/Popup_YOU_CAN_NOW_BUY_LICENSES";
        return null;
    }

    private void Event_OnClickButton_OK_Popup_LevelUp()
    {
        Popup_LevelUp.Action_OnClickButton_OK -= Event_OnClickButton_OK_Popup_LevelUp;
        GameManager.instance.EndModalMoment();
    }
}
