/*
 * Holds the terms of one cashier offer and shows its state on the laptop. SetIsUnlocked and
 * SetIsHired each change one flag and pass the other along to Show, which sets both and derives
 * the buttons from them. Clicks are handed to HiringManager with the entry itself, so the entry
 * makes no hiring decision.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;

namespace CornerCup.Game.Management;

/// <summary>One offer of a cashier on the laptop.</summary>
public sealed class HiringEntry : Component
{
    /// <summary>Names the offer in the save.</summary>
    public required int HiringID { get; init; }

    public required int UnlockedAtLevel { get; init; }

    public required int Price { get; init; }

    /// <summary>How many orders the cashier takes before leaving for good.</summary>
    public required int NumOrders { get; init; }

    public required Widget Button_Level_Lock { get; init; }

    public required Widget Button_HIRE { get; init; }

    public required Widget Button_WatchAD { get; init; }

    public required Widget HiredGo { get; init; }

    public required Widget Blocker { get; init; }

    public required Label Text_WatchAD { get; init; }

    public required Widget CanvasGroup_ButtonsBottomPanel { get; init; }

    public bool isHired { get; private set; }

    public bool isUnlocked { get; private set; }

    public int GetHiringID() => HiringID;

    public int GetUnlockedAtLevel() => UnlockedAtLevel;

    public int GetPrice() => Price;

    public int GetNumOrders() => NumOrders;

    public bool GetIsHired() => isHired;

    public void OnClickButton_PAY() => HiringManager.instance.Event_OnClickButton_PAY(this);

    public void OnClickButton_WatchAD() => HiringManager.instance.Event_OnClickButton_WatchAD(this);

    public void SetIsUnlocked(bool isUnlocked) => Show(isUnlocked, isHired);

    /// <summary>
    /// Hiring also unlocks, and the unlock stays when the hire ends. A locked offer that is hired
    /// and later released is therefore unlocked, and its hire button appears.
    /// </summary>
    public void SetIsHired(bool isHired) => Show(isUnlocked || isHired, isHired);

    /// <summary>
    /// Blocking is separate from the two flags: it covers the entry and stops its bottom buttons,
    /// but leaves what Show has set.
    /// </summary>
    public void SetIsBlocked(bool isBlocked) =>
        (Blocker.Active, CanvasGroup_ButtonsBottomPanel.CatchesInput) = (isBlocked, !isBlocked);

    protected override void OnCreate() => SetIsBlocked(false);

    /// <summary>
    /// The one place where the flags and widgets change, so they stay in step. Unlocked and not
    /// hired gives the hire button; hired gives the hired mark.
    /// </summary>
    private void Show(bool unlocked, bool hired)
    {
        (isUnlocked, isHired) = (unlocked, hired);
        Text_WatchAD.Term = unlocked ? "COMPUTER/Computer_WATCH" : "HIRING/Hiring_HIRE_NOW";
        (Button_HIRE.Active, HiredGo.Active, Button_Level_Lock.Active) = (unlocked && !hired, hired, !unlocked);
        // Does not depend on the lock: on a phone a locked offer still has its video button, with
        // the other caption set above.
        Button_WatchAD.Active = GlobalVariablesManager.IsMobile && !hired;
    }
}
