/*
 * Shows a popup about refilling at the first grab of a box, and saves that it was shown once the
 * player confirms it. It subscribes by hand instead of following a chain: `OnStart` listens for
 * the grab, the grab opens the popup, and its button ends the modal moment.
 */
using CornerCup.Game.Core;
using CornerCup.Game.DevTools;
using CornerCup.Game.Management;

namespace CornerCup.Game.Tutorials;

/// <summary>Explains refilling, once in a save, when the player first picks up a box.</summary>
public sealed class Tutorial_DeliveryPackage : Tutorial<Tutorial_DeliveryPackage>
{
    private static readonly SaveKey<bool> Shown = new("hasAlreadyShownTutorial_DeliveryPackage", false);

    public required Popup_Base Popup_DeliveryPackage_HoldToRefill { get; init; }

    public bool hasAlreadyShownTutorial_DeliveryPackage { get; private set; }

    /// <summary>This hint starts by itself.</summary>
    public override void StartTutorial()
    {
    }

    protected override void OnStart()
    {
        // Hides the lesson's canvas, which `ShowPopup` switches on again.
        base.OnStart();
        hasAlreadyShownTutorial_DeliveryPackage = Shown.Load();
        if (!hasAlreadyShownTutorial_DeliveryPackage && DebugManager.Existing is not { SkipAllTutorials: true })
            DeliveryPackage.Action_OnGrab_DeliveryPackage.Subscribe(this, Event_OnGrab_DeliveryPackage);
    }

    private void Event_OnGrab_DeliveryPackage()
    {
        // Only the first grab counts, so the button's handler is not added twice.
        DeliveryPackage.Action_OnGrab_DeliveryPackage.Unsubscribe(Event_OnGrab_DeliveryPackage);
        Popup_DeliveryPackage_HoldToRefill.Action_OnClickButton_OK += Event_OnClickButton_OK_Popup_DeliveryPackage_HoldToRefill;
        ShowPopup(Popup_DeliveryPackage_HoldToRefill);
    }

    private void Event_OnClickButton_OK_Popup_DeliveryPackage_HoldToRefill()
    {
        Popup_DeliveryPackage_HoldToRefill.Action_OnClickButton_OK -= Event_OnClickButton_OK_Popup_DeliveryPackage_HoldToRefill;
        GameManager.instance.EndModalMoment();
        // Set on confirmation, not on showing: if the game ends with the popup still open, the
        // hint comes again next time.
        hasAlreadyShownTutorial_DeliveryPackage = true;
        Shown.Save(true);
    }
}
