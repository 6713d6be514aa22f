using CornerCup.Engine.Ui;
using CornerCup.Game.Data;
using CornerCup.Game.Player;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Core;

public sealed partial class GameManager
{
    private const float ControlsOpacity = 0.6f;

    private Sequence? warning;

    public required Widget WarningPromptUI { get; init; }

    public required Label WarningPrompt_Text { get; init; }

    public required Widget RectTransform_Objective { get; init; }

    public required Label Text_Objective_Message { get; init; }

    /// <summary>Stacks the objective, the order list and the end-of-day notice.</summary>
    public required Widget RectTransform_TopLeftPanel { get; init; }

    public required Widget Crosshair { get; init; }

    public required Widget CanvasGroup_InGameUI_Controls { get; init; }

    public required Widget CanvasGroup_InGameUI_HUDInfos { get; init; }

    /// <summary>The global item lock: raised with true to lock every item, and with false to give each its state back.</summary>
    public Signal<bool> Action_OnGlobal_Disable_AllInteractiveItems_Override { get; } = new();

    public string CurrentScriptTermToShow_ObjectiveMessage { get; private set; } = "";

    public bool isShowingInGameUI_ControlsMobile { get; private set; }

    public bool isShowingAPopup { get; set; }

    public static void SortListIngredients_ByPriority(List<Ingredient>? ingredients) =>
        ingredients?.Sort(static (a, b) => PriorityOf(a).CompareTo(PriorityOf(b)));

    public void ShowWarningPrompt(string ScriptTermToShow, bool PlayErrorSound = true, float DisplayTime = 4)
    {
        if (PlayErrorSound)
            AudioManager.instance.Error.Play();
        warning?.Stop();
        warning = Run(ShowWarning(ScriptTermToShow, DisplayTime));
    }

    public void Show_Objective_Message(string ScriptTermToShow_ObjectiveMessage, bool PlaySound = true)
    {
        Text_Objective_Message.Term = CurrentScriptTermToShow_ObjectiveMessage = ScriptTermToShow_ObjectiveMessage;
        if (PlaySound)
            AudioManager.instance.NewObjective.Play();
        RectTransform_Objective.SlideInFromLeft();
    }

    public void Hide_Objective_Message() => RectTransform_Objective.Active = false;

    public bool Get_Is_Objective_Message_Showing() => RectTransform_Objective.Active;

    public string GetCurrentScriptTermToShow_ObjectiveMessage() => CurrentScriptTermToShow_ObjectiveMessage;

    public void ForceRebuildLayout_TopLeftPanelUI() => After(0, () => RectTransform_TopLeftPanel.Canvas?.LayOut());

    public void SetCanvasInGameControls_IsShowing(bool isShowing)
    {
        Crosshair.Active = isShowingInGameUI_ControlsMobile = isShowing;
        if (!isShowing || !GlobalVariablesManager.IsPC)
            CanvasGroup_InGameUI_Controls.SetShown(isShowing, ControlsOpacity);
    }

    public void SetCanvasInGameHUDInfos_IsShowing(bool isShowing) => CanvasGroup_InGameUI_HUDInfos.SetShown(isShowing);

    public bool Get_isInGameUI_Showing() => isShowingInGameUI_ControlsMobile;

    public void Set_isShowingAPopup(bool isShowing) => isShowingAPopup = isShowing;

    public bool Get_isShowingAPopup() => isShowingAPopup;

    public void Set_isActive_GlobalOverride_DisableAllInteractiveItem(bool isActive) =>
        Action_OnGlobal_Disable_AllInteractiveItems_Override.Raise(isActive);

    /// <summary>Freezes the player and takes the controls and the pause button away, for as long as a popup is up.</summary>
    public void BeginModalMoment() => SetModal(true);

    /// <summary>
    /// Nothing can be used during a modal moment, so the interaction switch is left to whoever holds it (a pour, say).
    /// </summary>
    public void EndModalMoment() => SetModal(false);

    /// <summary>
    /// Takes the player out of the room to work at the till or the laptop, or gives them back to it. Nothing can be held
    /// there, so the aim is left on; leaving switches it on in any case.
    /// </summary>
    public void SetPlayerIsAtAScreen(bool isThere)
    {
        SetCanvasInGameControls_IsShowing(!isThere);
        PauseManager.instance.SetButtonPauseIsShowing(!isThere);
        if (!isThere)
            SimpleInteractManager.instance.SetIsInteractionEnabled(true);
        PlayerManager.instance.SetPlayerMovement(!isThere);
    }

    private static long PriorityOf(Ingredient? ingredient) => ingredient?.PriorityNumber_ForListing ?? long.MaxValue;

    private void SetModal(bool isModal)
    {
        isShowingAPopup = isModal;
        PlayerManager.instance.SetPlayerMovement(!isModal);
        PauseManager.instance.SetButtonPauseIsShowing(!isModal);
        SetCanvasInGameControls_IsShowing(!isModal);
    }

    private IEnumerable<Wait> ShowWarning(string term, float seconds)
    {
        (WarningPromptUI.Scale, WarningPrompt_Text.Term, WarningPromptUI.Active) = (Vector3.Zero, term, true);
        WarningPromptUI.ScaleTo(1, 0.2f);
        yield return Wait.Seconds(seconds);
        WarningPromptUI.ScaleTo(0, 0.3f).Then(() => WarningPromptUI.Active = false);
    }

    // Labels that show a term follow the language by themselves; this one is put together by hand.
    private void Event_OnUpdateOptions_Language() => Popup_NewDayStart_DayText.Text = GetCorrect_CurrentDay_String();
}
