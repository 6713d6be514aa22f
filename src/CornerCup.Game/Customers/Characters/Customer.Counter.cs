using CornerCup.Game.Core;
using CornerCup.Game.DevTools;
using CornerCup.Game.Management;

namespace CornerCup.Game.Customers;

// Ordering and paying.
public sealed partial class Customer
{
    private const float TurnSeconds = 0.25f;

    public CustomerPayment? CurrentCustomerPaymentObj { get; private set; }

    public void Update_LookAtTarget(bool hasHired)
    {
        HeadLookController.Target =
            hasHired ? HiringManager.instance.Staff_Cashier_Head_Transform_Position : GlobalVariablesManager.PlayerCamera;
    }

    public void OrderFood()
    {
        Update_LookAtTarget(HiringManager.instance.hasHired_Staff_Cashier);
        OrdersManager.instance.CustomerNextOrder(this);
    }

    public void TurnToDirection(SceneObject target) =>
        Object.TurnTo(Angles.Yaw(Angles.YawOf(target.Position - Object.Position)), TurnSeconds);

    /// <summary>Holds out a card or cash, or puts it away. Which of the two is drawn anew on every call.</summary>
    public void SetIsHandingOverMoney(bool isGivingMoney, SceneObject TargetToLookAt)
    {
        var (drewCard, switches) = (Rng.Range(0, 2) == 0, DebugManager.Existing);
        var isCard = switches is { ForceCardPayment: true } || (drewCard && switches is not { ForceDollarBillPayment: true });
        CurrentCustomerPaymentObj?.Show(isCard, isGivingMoney);
        TurnToDirection(TargetToLookAt);
        CurrentAnimator.SetBool(BodyCues.IsGivingMoney, isGivingMoney);
        CashRegisterManager.instance.SetCurrentCustomerPaymentInfos(isCard, CurrentCustomer_RightHandBone);
    }

    /// <summary>The prop is never given back; the pool hands it to a later customer in its turn.</summary>
    private void TakePaymentProp()
    {
        var hand = CurrentCustomer_RightHandBone;
        var prop = PoolManager.instance.SpawnFromPool(CustomerPayment.PoolTag, hand.Position, hand.Rotation);
        prop?.SetParent(hand);
        prop?.Active = false;
        CurrentCustomerPaymentObj = prop?.Require<CustomerPayment>();
    }
}
