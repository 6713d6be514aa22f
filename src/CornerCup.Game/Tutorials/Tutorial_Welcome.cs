/*
 * Greets the player with one or two cards and then hands over the running game. Control passes
 * along a chain: a confirmed card leads, after a short pause, to the next method, and both the
 * mobile and the desktop path end in ContinueGame. The flag isShowingAPopup spans the whole chain,
 * raised in StartTutorial and lowered in ContinueGame.
 */
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Player;
using static CornerCup.Game.Tutorials.Cues;

namespace CornerCup.Game.Tutorials;

/// <summary>The first lesson of the first day: a greeting, the controls, and opening the shop.</summary>
public sealed class Tutorial_Welcome : Tutorial<Tutorial_Welcome>
{
    private const float SecondsAfterPopup = 0.5f;

    /// <summary>Points at the sign by the door.</summary>
    public required SceneObject Arrow_Hatch { get; init; }

    public required Popup_Base Popup_Welcome { get; init; }

    public required Popup_Base Popup_Tutorial_Input { get; init; }

    public override void StartTutorial()
    {
        // Raised a second before the first card appears and left up through the pauses between
        // cards, so a new path through this class must also reach ContinueGame, or the flag stays
        // up.
        GameManager.instance.isShowingAPopup = true;
        Follow(
            (Elapsed(1), () => ShowPopup(Popup_Welcome)),
            (Confirmed(Popup_Welcome), OnClickButton_Tutorial_Welcome_OK));
    }

    // scripts/window-check.sh waits for the lines that the two cards log.
    private void OnClickButton_Tutorial_Welcome_OK()
    {
        Log.Info("The welcome has been read.");
        // On mobile the card with the controls is left out and play begins after this pause;
        // elsewhere ShowControls comes first and pauses once more.
        After(SecondsAfterPopup, GlobalVariablesManager.IsMobile ? ContinueGame : ShowControls);
    }

    private void ShowControls()
    {
        ShowPopup(Popup_Tutorial_Input);
        Follow((Confirmed(Popup_Tutorial_Input), OnClickButton_Tutorial_Input_OK));
    }

    private void OnClickButton_Tutorial_Input_OK()
    {
        Log.Info("The controls have been read.");
        After(SecondsAfterPopup, ContinueGame);
    }

    private void ContinueGame()
    {
        GameManager.instance.isShowingAPopup = false;
        GameManager.instance.PreparePlayerAndUI();
        Tutorial_CashRegister.instance.StartTutorial();
        Guide(Arrow_Hatch, "OBJECTIVES/Objective_OPEN_THE_SHOP");
        Follow(
            (Raised(Shop_OpenClose_Sign.Action_OnOpen), Event_OnShopOpen),
            (Elapsed(1.5f), AnnounceFirstCustomer),
            (Elapsed(4), MentionWalkingSpeed));
    }

    private void Event_OnShopOpen() => HideArrowAndObjective();

    private void AnnounceFirstCustomer()
    {
        Guide(arrow: null, "OBJECTIVES/Objective_WAIT_FOR_CUSTOMER");
        // This cue is followed only once the objective to wait is on show, so its handler has that
        // objective to take down.
        var firstOrder = Raised(CashRegisterManager.instance.Action_OnInitializeNewCustomerAndOrder);
        Follow((firstOrder, OnEvent_CashRegister_InitializeNewCustomerAndOrder));
    }

    private static void MentionWalkingSpeed() =>
        GameManager.instance.ShowWarningPrompt(
            "WARNING/Warning_YOU_CAN_CHANGE_WALKING_SPEED", PlayErrorSound: false, DisplayTime: 6);

    private void OnEvent_CashRegister_InitializeNewCustomerAndOrder() => HideArrowAndObjective();
}
