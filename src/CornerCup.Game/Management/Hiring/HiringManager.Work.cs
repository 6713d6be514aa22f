/*
 * Runs the hired cashier's shift as a sequence that serves customers until the quota is met, the
 * cashier is fired or the day ends. Start_Staff_Cashier_Work subscribes to the events and starts
 * the loop; each turn takes one payment through ServeNextCustomer and then waits for
 * OnOrderCompleted to report the finished order. All departures go through
 * Stop_Staff_Cashier_Work, which stops the sequence and listeners before the cashier walks off.
 * Only being fired or finishing the quota also ends the hire.
 */
using CornerCup.Engine.Audio;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Drinks;

namespace CornerCup.Game.Management;

// The cashier's working day.
public sealed partial class HiringManager
{
    /// <summary>
    /// Links the event to the loop: OnOrderCompleted sets it, and the loop clears it before serving
    /// the next customer.
    /// </summary>
    private bool hasOrderBeenCompleted;

    /// <summary>The day's index of the order that the cashier counted last.</summary>
    private int lastCountedOrder = -1;

    public required Staff_Cashier Staff_Cashier { get; init; }

    public required SceneObject Staff_Cashier_Position { get; init; }

    public required SceneObject Staff_Cashier_Head_Transform_Position { get; init; }

    public required Label Text_CurrentOrdersAmount_Taken_ByCashier { get; init; }

    public required SoundSource AudioSource { get; init; }

    public required SoundClip Audio_Buy { get; init; }

    public required SoundClip Audio_FireCashier { get; init; }

    public bool Staff_Cashier_IsBusy_And_Cant_Be_Fired { get; private set; }

    public bool Firing_Staff_Cashier_isPending { get; private set; }

    private static CashRegisterManager Register => CashRegisterManager.instance;

    public SceneObject Get_Staff_Cashier_Head_Position() => Staff_Cashier_Head_Transform_Position;

    /// <summary>
    /// Puts the cashier back at the counter position, inactive, ready for another shift, and
    /// refreshes the offers on the laptop.
    /// </summary>
    public void OnStaff_Despawn()
    {
        Staff_Cashier.Object.SetPose(Staff_Cashier_Position.Position, Staff_Cashier_Position.Rotation);
        Staff_Cashier.Object.Active = false;
        Update_Hiring_UI_Computer();
    }

    /// <summary>
    /// Raises the count without setting hasOrderBeenCompleted, so the loop does not wake; it sees
    /// the new number when the next order is completed.
    /// </summary>
    public void Debug_AddHiringStaffOrderCompleted()
    {
        CountOrder();
        Staff_Cashier.ThankCustomer();
    }

    private void Start_Staff_Cashier_Work()
    {
        // Clears any earlier run first, so that starting twice cannot leave two loops or count an
        // order twice. It also drops this method's own subscription to the laptop being left.
        StopListening();
        OrdersManager.instance.Action_OnOrderCompleted_Immediately_ByOrdersManager.Subscribe(this, OnOrderCompleted);
        GameManager.instance.Action_CanGoHome.Subscribe(this, Staff_Cashier_CanGoHome);
        Staff_Cashier.StartWorking();
        ShowCounter(true);
        Update_Text_Amount_Taken_By_Staff_Cashier();
        Run(Set_Up_Automatic_Staff_Cashier_Work());
    }

    private IEnumerable<Wait> Set_Up_Automatic_Staff_Cashier_Work()
    {
        // An order that the player has rung up already is not taken again.
        hasOrderBeenCompleted = false;
        // Ends when that order is completed or when the register no longer reports a payment,
        // whichever comes first.
        if (Register.CustomerHasPaid)
            yield return Wait.Until(() => hasOrderBeenCompleted || !Register.CustomerHasPaid);

        // With a quota of 5 and 4 taken, one more customer is served; the completed order makes it
        // 5 and the loop ends. A shift that starts with the quota already met skips straight to
        // leaving.
        while (CurrentOrdersAmount_Taken_ByCashier < MaxOrdersAmount_Taken_ByCashier)
        {
            // Cleared before serving, or the previous order's completion would satisfy the wait at
            // the end of this turn.
            hasOrderBeenCompleted = false;
            yield return Wait.For(ServeNextCustomer());
            // Checked only once the payment is done, so a customer is never left halfway. The
            // fired cashier does not wait for the drink, and that order is not counted.
            if (Firing_Staff_Cashier_isPending)
            {
                Force_Staff_Cashier_To_Leave(Staff_ReasonToLeave.Fired);
                yield break;
            }

            yield return Wait.Until(() => hasOrderBeenCompleted);
        }

        yield return Wait.Seconds(0.5f);
        Force_Staff_Cashier_To_Leave(Staff_ReasonToLeave.Finished_Quota);
    }

    /// <summary>
    /// The register is staffed from the wait for a customer until the payment is over, not while
    /// the drink is being made. The busy flag is narrower: it starts only when an unpaid order is
    /// pending.
    /// </summary>
    private IEnumerable<Wait> ServeNextCustomer()
    {
        Register.SetIsStaffed(true);
        yield return Wait.Until(static () => Register is { NewCustomerOrderIsPending: true, CustomerHasPaid: false });
        Staff_Cashier_IsBusy_And_Cant_Be_Fired = true;
        yield return Wait.For(Automatic_Staff_Cashier_Work());
        Staff_Cashier_IsBusy_And_Cant_Be_Fired = false;
        Register.SetIsStaffed(false);
    }

    /// <summary>
    /// Paces greeting, handing over money and thanks with fixed waits that add up to 5.8 seconds;
    /// the payment itself is booked after 4.3 of them.
    /// </summary>
    private IEnumerable<Wait> Automatic_Staff_Cashier_Work()
    {
        yield return Wait.Seconds(1);
        Staff_Cashier.GreetCustomer();
        yield return Wait.Seconds(2);
        if (Advertising.AreAdsDue)
            GameManager.instance.ShowInterstitial();
        yield return Wait.Seconds(0.5f);
        // The customer is looked up afresh for each gesture and may be null; the payment goes on
        // without the gesture.
        OrdersManager.instance.CurrentCustomer?.SetIsHandingOverMoney(true, Staff_Cashier_Position);
        yield return Wait.Seconds(0.3f);
        Staff_Cashier.SetIsTakingMoney(true);
        yield return Wait.Seconds(0.2f);
        AudioSource.PlayOneShot(Audio_Buy);
        OrdersManager.instance.CurrentCustomer?.SetIsHandingOverMoney(false, Staff_Cashier_Position);
        yield return Wait.Seconds(0.3f);
        Staff_Cashier.SetIsTakingMoney(false);
        Register.TakePaymentByCashier();
        yield return Wait.Seconds(0.5f);
        Staff_Cashier.ThankCustomer();
        Register.GoToMenuWaitingForFood();
        Register.SetCustomerBubble_IsShowing(false);
        yield return Wait.Seconds(1);
    }

    /// <summary>
    /// Sets the flag and raises the count in one call, so the loop already sees the new count when
    /// it resumes.
    /// </summary>
    private void OnOrderCompleted()
    {
        (hasOrderBeenCompleted, lastCountedOrder) = (true, OrdersManager.instance.CurrentIndexOrders);
        CountOrder();
    }

    private void CountOrder()
    {
        CurrentOrdersAmount_Taken_ByCashier++;
        Update_Text_Amount_Taken_By_Staff_Cashier();
    }

    /// <summary>
    /// Leaves the hire and the count of orders alone, unlike Force_Staff_Cashier_To_Leave.
    /// </summary>
    private void Staff_Cashier_CanGoHome() => Stop_Staff_Cashier_Work(Staff_ReasonToLeave.EndOfDay);

    private void Force_Staff_Cashier_To_Leave(Staff_ReasonToLeave reason)
    {
        AudioSource.PlayOneShot(Audio_FireCashier);
        SetHired(false);
        Stop_Staff_Cashier_Work(reason);
    }

    /// <summary>
    /// Resets the register and the busy flag itself, because a sequence stopped in the middle of
    /// serving never reaches the lines that would.
    /// </summary>
    private void Stop_Staff_Cashier_Work(Staff_ReasonToLeave reason)
    {
        StopListening();
        Register.SetIsStaffed(false);
        Staff_Cashier_IsBusy_And_Cant_Be_Fired = false;
        ShowCounter(false);
        Staff_Cashier.StopWorking(reason);
    }

    /// <summary>
    /// Also cancels a start still waiting for the player to leave the laptop.
    /// </summary>
    private void StopListening()
    {
        StopSequences();
        ComputerManager.instance.Action_OnStopUsingComputer.Unsubscribe(Start_Staff_Cashier_Work);
        GameManager.instance.Action_CanGoHome.Unsubscribe(Staff_Cashier_CanGoHome);
        OrdersManager.instance.Action_OnOrderCompleted_Immediately_ByOrdersManager.Unsubscribe(OnOrderCompleted);
    }

    private void ShowCounter(bool isShown) => Text_CurrentOrdersAmount_Taken_ByCashier.Canvas?.Visible = isShown;

    private void Update_Text_Amount_Taken_By_Staff_Cashier() =>
        Text_CurrentOrdersAmount_Taken_ByCashier.ShowAmount(CurrentOrdersAmount_Taken_ByCashier, MaxOrdersAmount_Taken_ByCashier);
}
