/*
 * Counts one delivery down on the laptop and hands over its items when the time is up. Initialize
 * resets the row, has DeliveryManager record the order for saving and starts the countdown. The
 * countdown or ForceDeliveryArrive then leads to DeliveryArrive, which sends the boxes and removes
 * the record. The row stays on show as arrived until the manager clears it.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.DevTools;

namespace CornerCup.Game.Management;

/// <summary>One delivery on the laptop, counting down.</summary>
public sealed class DeliveryEntry : Component
{
    public required ProgressBar Progress_FillAmount { get; init; }

    public required Label Timer_Text { get; init; }

    public required Widget Text_DeliveryHasArrived { get; init; }

    public required Widget Text_DeliveryWillArriveSoon { get; init; }

    public required Widget Button_AD_Reward_InstantDelivery { get; init; }

    public List<ShopItem> List_Order_ShopItems { get; private set; } = [];

    public int DeliveryEntryID { get; private set; }

    public bool hasArrived { get; private set; }

    public float remainingTime { get; private set; }

    public bool GetHasArrived() => hasArrived;

    public int GetDeliveryEntryID() => DeliveryEntryID;

    public List<ShopItem> GetList_Order_ShopItems() => List_Order_ShopItems;

    public void Initialize(IEnumerable<ShopItem> items, float MaxTimer)
    {
        // The row comes from a pool and may still show its last delivery as arrived.
        ShowArrived(false);
        InitializeButtonRewardAD();
        // A copy, so the caller may empty or change its own collection while the delivery is under
        // way.
        List_Order_ShopItems = [.. items];
        DeliveryEntryID = DeliveryManager.instance.Add_NewPendingDeliveryData_ToSaveList(List_Order_ShopItems);
        Run(CountdownTimer(MaxTimer));
    }

    public void ForceDeliveryArrive()
    {
        // A video can end after the timer has run out; without this test the same goods would be
        // delivered twice.
        if (hasArrived)
            return;

        // Stops the countdown, which would otherwise reach zero later and deliver a second time.
        StopSequences();
        DeliveryArrive();
    }

    public void OnClick_WatchADReward_InstantDelivery() => DeliveryManager.instance.WatchRewardAD(this);

    private void InitializeButtonRewardAD()
    {
        Button_AD_Reward_InstantDelivery.Active = GlobalVariablesManager.IsMobile && PlayTestManager.Existing is null;
        // Asked once, as the row is set up; the button does not follow later changes.
        Set_ButtonRewardAD_isEnabled(Advertising.Service.IsRewardedReady);
    }

    private void Set_ButtonRewardAD_isEnabled(bool isEnabled)
    {
        Button_AD_Reward_InstantDelivery.Opacity = isEnabled ? 1 : 0.2f;
        Button_AD_Reward_InstantDelivery.CatchesInput = isEnabled;
    }

    private IEnumerable<Wait> CountdownTimer(float MaxTimer)
    {
        // Counts in steps of one second, so 7.5 seconds take eight waits. With 15 the bar starts
        // at 0 and stands at a third when 10 remain. A time of 0 skips the loop, and with it the
        // division, and arrives at once.
        for (remainingTime = MaxTimer; remainingTime > 0; remainingTime--)
        {
            Timer_Text.Text = $"{(int)(remainingTime / 60):00}:{(int)(remainingTime % 60):00}";
            Progress_FillAmount.FillAmount = 1 - (remainingTime / MaxTimer);
            yield return Wait.Seconds(1);
        }

        DeliveryArrive();
    }

    private void DeliveryArrive()
    {
        (Timer_Text.Text, Progress_FillAmount.FillAmount, Button_AD_Reward_InstantDelivery.Active) = ("00min00s", 1, false);
        ShowArrived(true);
        // The boxes come first and the record goes afterwards, so the order counts as pending
        // until it has been handed over.
        DeliveryManager.instance.DeliverPackage(List_Order_ShopItems);
        DeliveryManager.instance.Remove_PendingDeliveryData_FromSaveList(DeliveryEntryID);
    }

    private void ShowArrived(bool isThere)
    {
        hasArrived = Text_DeliveryHasArrived.Active = isThere;
        Text_DeliveryWillArriveSoon.Active = Progress_FillAmount.Active = Timer_Text.Active = !isThere;
    }
}
