/*
 * Keeps the cashier's contract: the chosen offer, whether it is running, and how many orders have
 * been counted against it. The pay and video buttons both lead to HireStaff, which records the
 * offer, starts the count at 0 and tells listeners, while the work itself waits until the computer
 * is left. Firing goes through a popup and is put off while the cashier is busy. SaveHiringData
 * and LoadHiringData carry hired state, count and offer ID between sessions, and loading also
 * refreshes the offers against the shop level.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.DevTools;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Management;

/// <summary>Hires and fires the cashier, and keeps the contract from day to day.</summary>
public sealed partial class HiringManager : Manager<HiringManager>
{
    // Despite its name this is the live key; saves from before it had a twin hold only this one.
    private static readonly SaveKey<bool> Key_HiringState_StartDay = new("Key_HiringState_StartDay", false);
    /// <summary>
    /// Static fields are set in the order they are written, so this copy has to stay below the key
    /// it copies.
    /// </summary>
    private static readonly SaveKey<bool> Key_HiringState = Key_HiringState_StartDay with { Twin = "Key_HiringState_StartOfDay" };
    private static readonly SaveKey<int> Key_HiringEntryID = new("HiringEntryID", 0, "HiringEntryID_StartDay");
    /// <summary>
    /// The last argument accepts a count of 0 or more, which is why SaveHiringData never lets its
    /// value drop below zero.
    /// </summary>
    private static readonly SaveKey<int> Key_OrdersAmount_Taken_ByCashier = new(
        "OrdersAmount_Taken_ByCashier", 0, "OrdersAmount_Taken_ByCashier_StartDay", taken => taken >= 0);

    public required IReadOnlyList<HiringEntry> List_HiringEntry_Staff_Cashier { get; init; }

    public required Popup_Base Popup_Staff_Hired { get; init; }

    public required Popup_Base Popup_FireCashier { get; init; }

    public required Sprite Sprite_Staff_Hired { get; init; }

    /// <summary>Raised with true on hiring, and with false when the cashier leaves for good.</summary>
    public Signal<bool> Action_OnUpdate_StaffCashier_State { get; } = new();

    public bool hasHired_Staff_Cashier { get; private set; }

    /// <summary>
    /// Not proof of employment: a started video sets it before anyone is hired, and SetHired(false)
    /// leaves it in place. Ask hasHired_Staff_Cashier instead.
    /// </summary>
    public HiringEntry? CurrentHiringEntry { get; private set; }

    public int Current_HiringEntry_ID => CurrentHiringEntry?.HiringID ?? 0;

    public int CurrentOrdersAmount_Taken_ByCashier { get; private set; }

    /// <summary>
    /// The debug switch wins over the contract. Without it the limit is the offer's NumOrders, or 0
    /// when no offer is chosen.
    /// </summary>
    public int MaxOrdersAmount_Taken_ByCashier =>
        DebugManager.Existing is { Force_MaxNumber_Orders_TakenByCashier: true } switches
            ? switches.MaxNumberOrders_TakenByCashier
            : CurrentHiringEntry?.NumOrders ?? 0;

    public bool Get_Staff_Cashier_IsHired() => hasHired_Staff_Cashier;

    /// <summary>
    /// Reads the first offer only, so the list must not be empty and its order matters.
    /// </summary>
    public int Get_UnlockedLevel_Staff_Cashier()
    {
        var level = List_HiringEntry_Staff_Cashier[0].UnlockedAtLevel;
        Log.Info($"List_HiringEntry_Staff_Cashier[0].GetUnlockedAtLevel() = {level}");
        return level;
    }

    public void Event_OnClickButton_PAY(HiringEntry offer)
    {
        AudioManager.instance.Click_Select.Play();
        // The hire hangs on TryPay returning true, so a refused payment leaves the present
        // contract untouched.
        if (PlayerDataManager.instance.TryPay(offer.Price))
            HireWithPopup(offer);
    }

    public void Event_OnClickButton_WatchAD(HiringEntry offer)
    {
        // The order of the tests matters: where no video is needed the hire goes through even
        // before the first order, and without the popup.
        if (Advertising.GrantsWithoutVideo)
            HireStaff(offer);
        else if (GameManager.IsBeforeFirstOrder)
            GameManager.instance.ShowWarningPrompt("WARNING/Warning_FINISH_TUTORIAL_FIRST");
        else
        {
            // The row is the chosen offer from here on, whether or not the video is watched to its end.
            CurrentHiringEntry = offer;
            // The reward holds the offer that was clicked, so a later change of CurrentHiringEntry
            // cannot alter who is hired.
            Advertising.OfferReward(this, () => HireWithPopup(offer));
        }
    }

    public void OnInteract_Cashier()
    {
        // Paired with EndModalMoment, which runs when the popup has finished closing.
        GameManager.instance.BeginModalMoment();
        Popup_FireCashier.ShowPopup();
    }

    public void SaveHiringData(bool isEndOfDay)
    {
        // The cashier counts an order half a second before the day does. Saved in between, that customer comes again.
        var ahead = lastCountedOrder == OrdersManager.instance.CurrentIndexOrders ? 1 : 0;
        Key_HiringState.Save(hasHired_Staff_Cashier, isEndOfDay);
        // With 5 orders counted and the last one still ahead of the day, 4 is saved. Just after a
        // new hire the count is 0, and Math.Max keeps it from becoming -1.
        Key_OrdersAmount_Taken_ByCashier.Save(Math.Max(0, CurrentOrdersAmount_Taken_ByCashier - ahead), isEndOfDay);
        Key_HiringEntryID.Save(Current_HiringEntry_ID, isEndOfDay);
    }

    public void LoadHiringData()
    {
        // On a first day there are no twins at all, and its morning had no cashier whatever the live key says.
        var lacksOnlyItsTwin = !Key_HiringState.Exists && Key_HiringEntryID.Exists;
        var wasHired = (lacksOnlyItsTwin ? Key_HiringState_StartDay : Key_HiringState).Load();
        var id = Key_HiringEntryID.Load();
        // An ID that matches no offer gives null, and the next line then treats the cashier as not
        // hired, even if the save says otherwise.
        CurrentHiringEntry = List_HiringEntry_Staff_Cashier.FirstOrDefault(offer => offer.HiringID == id);
        hasHired_Staff_Cashier = wasHired && CurrentHiringEntry is not null;
        // A missing count is read as a contract used up: an offer of 20 orders loads as 20 taken.
        // CurrentHiringEntry must be set before this, because the limit comes from it.
        CurrentOrdersAmount_Taken_ByCashier = Key_OrdersAmount_Taken_ByCashier.Exists
            ? Key_OrdersAmount_Taken_ByCashier.Load()
            : MaxOrdersAmount_Taken_ByCashier;
        Update_Hiring_UI_Computer();
        PlayerDataManager.instance.Action_OnUpdateLevel.Subscribe(this, Update_Hiring_UI_Computer);
        // A cashier from the save starts at once, with no computer to leave first.
        if (hasHired_Staff_Cashier)
            Start_Staff_Cashier_Work();
    }

    public void Debug_HireStaff()
    {
        HireStaff(CurrentHiringEntry ?? List_HiringEntry_Staff_Cashier[0]);
        Start_Staff_Cashier_Work();
    }

    protected override void OnStart()
    {
        Popup_FireCashier.Action_OnClickButton_OK += OnClickButton_Fire_Staff_Cashier;
        Popup_FireCashier.Action_OnFinishedClosePopup += OnPopup_Finished_Closing;
        ShowCounter(false);
    }

    private static void OnPopup_Finished_Closing() => GameManager.instance.EndModalMoment();

    private void HireWithPopup(HiringEntry offer)
    {
        HireStaff(offer);
        Show_Popup_Staff_Hired();
    }

    private void Show_Popup_Staff_Hired() => Popup_Staff_Hired.ShowPopup(Sprite_Staff_Hired, "HIRING/Hiring_CASHIER_HIRED");

    private void HireStaff(HiringEntry offer)
    {
        AudioManager.instance.ObjectiveCompleted.Play();
        // Set before SetHired, which compares each offer with it to mark the hired one.
        CurrentHiringEntry = offer;
        SetHired(true);
        ComputerManager.instance.Action_OnStopUsingComputer.Subscribe(this, Start_Staff_Cashier_Work);
    }

    private void OnClickButton_Fire_Staff_Cashier()
    {
        // A busy cashier is only marked as leaving and disabled; the contract keeps running until
        // SetHired clears the mark.
        if (Staff_Cashier_IsBusy_And_Cant_Be_Fired)
        {
            Firing_Staff_Cashier_isPending = true;
            Staff_Cashier.SetIsEnabled(false);
        }
        else if (hasHired_Staff_Cashier)
        {
            Force_Staff_Cashier_To_Leave(Staff_ReasonToLeave.Fired);
        }
    }

    /// <summary>
    /// All three values change before the signal is raised, so listeners already read the new
    /// state. Hiring and leaving both put the count back to 0.
    /// </summary>
    private void SetHired(bool isHired)
    {
        (hasHired_Staff_Cashier, Firing_Staff_Cashier_isPending, CurrentOrdersAmount_Taken_ByCashier) = (isHired, false, 0);
        Action_OnUpdate_StaffCashier_State.Raise(isHired);
        Update_Hiring_UI_Computer();
    }

    private void Update_Hiring_UI_Computer()
    {
        foreach (var offer in List_HiringEntry_Staff_Cashier)
        {
            // With the second of three offers hired, that row shows as hired and the other two as
            // blocked; with nobody hired, no row is either. An offer opens at exactly its own
            // level.
            offer.SetIsUnlocked(PlayerDataManager.instance.CurrentShopLevel >= offer.UnlockedAtLevel);
            offer.SetIsHired(hasHired_Staff_Cashier && offer == CurrentHiringEntry);
            offer.SetIsBlocked(hasHired_Staff_Cashier && offer != CurrentHiringEntry);
        }
    }
}
