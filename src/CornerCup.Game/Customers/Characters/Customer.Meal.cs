/*
 * Carries the customer from the hand-over of the order to the end of the meal. ReceiveOrder puts
 * the items in the hands, claims a table and sends the behaviour tree there; StartEating and
 * StopEating then bracket the meal, and the OnEvent handlers answer events raised by the tree.
 * CurrentCup and CurrentBakeryItem say what is held, and ShowWhatIsHeld must run after they change
 * to keep the animator in step.
 */
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Game.Customers;

// Taking the order to a table and finishing it.
public sealed partial class Customer
{
    private const float TableArrivalDistance = 1;

    public Table? CurrentTable { get; private set; }

    public Cup? CurrentCup { get; private set; }

    public BakeryItem? CurrentBakeryItem { get; private set; }

    /// <summary>Run this on the customer. The served list is read in its first step only.</summary>
    public IEnumerable<Wait> ReceiveOrder(IReadOnlyList<Base_Grab> itemsServed)
    {
        // One cup and one pastry at most are kept, the first of each kind; either may be null.
        CurrentCup = itemsServed.OfType<Cup>().FirstOrDefault();
        CurrentBakeryItem = itemsServed.OfType<BakeryItem>().FirstOrDefault();
        AttachItemsServedToHand();
        CurrentAnimator.SetBool(BodyCues.IsHoldingFoodTray, true);
        TryTakeTable();
        CustomersManager.instance.OnCompleteOrder();
        yield return Wait.Seconds(0.5f);

        // With every table taken, the customer keeps the line waiting until one is free.
        if (CurrentTable is null)
            yield return Wait.Until(TryTakeTable);
        // Lets the agent count as arrived one unit from the seat; StopEating and Initialize put
        // the usual distance back.
        NavAgent.endReachedDistance = TableArrivalDistance;
        // The table cannot be null here: either the first try found one, or the wait ended because
        // TryTakeTable returned true.
        BehaviourTreeRunner.SetVariable(TreeVariables.AvailableSeatTarget, CurrentTable!.Object);
        BehaviourTreeRunner.SendEvent(TreeEvents.ReceiveOrder);
        PlayVoiceLine_Thanks();
        yield return Wait.Seconds(2);

        CustomersManager.instance.FrontCustomer_hasFinishedOrdering();
    }

    /// <summary>A hook for trying out the hand-over from a scene; it has no effect.</summary>
    public void Debug_ReceiveOrder()
    {
    }

    public void AttachItemsServedToHand()
    {
        CurrentCup?.Object.SetParent(CurrentCustomer_RightHandBone, keepWorldPose: false);
        // Parented before posing, since a hand pose is local to the bone. A cup of any other type
        // keeps the local pose it has.
        if (CurrentCup?.ItemType is ItemType.Cup_Blue_Cold_Drink)
            HandPoses.ColdCup.Apply(CurrentCup.Object);
        else if (CurrentCup?.ItemType is ItemType.Cup_Red_Hot_Drink)
            HandPoses.HotCup.Apply(CurrentCup.Object);

        if (CurrentBakeryItem is { } pastry)
            HandPoses.Pastry.Apply(CurrentCustomer_LeftHandBone.Adopt(pastry.Object));
        ShowWhatIsHeld();
    }

    public void StartEating()
    {
        HeadLookController.IsLooking = false;
        ShowWhatIsHeld();
        // True when there is a pastry, false for a cup alone.
        BehaviourTreeRunner.SetVariable(TreeVariables.HasTwoProductsToConsume, CurrentBakeryItem is not null);
    }

    public void StopEating()
    {
        NavAgent.endReachedDistance = Original_NavAgent_endReachedDistance;
        HeadLookController.IsLooking = true;
        // Items go back to their pools before the references are dropped, and the animator is
        // refreshed after that, so both held flags turn false.
        GiveBack(CurrentCup);
        GiveBack(CurrentBakeryItem);
        (CurrentCup, CurrentBakeryItem) = (null, null);
        ShowWhatIsHeld();
        CurrentAnimator.SetBool(BodyCues.IsHoldingFoodTray, false);
        CustomersManager.instance.OnCustomerFinishedEating();
    }

    private static void GiveBack(Base_Grab? item)
    {
        if (item is not null)
            PoolManager.instance.ReparentToPools(item.PoolTagName, item.Object);
    }

    /// <summary>
    /// Claims the table as well as finding it, so no second call is needed to reserve it.
    /// ReceiveOrder also uses it as a wait condition, where each failed try leaves CurrentTable
    /// null.
    /// </summary>
    private bool TryTakeTable()
    {
        CurrentTable = TablesManager.instance.GetRandomAvailableTable();
        CurrentTable?.SetTableIsOccupied(true);
        return CurrentTable is not null;
    }

    private void ShowWhatIsHeld()
    {
        // A cold cup gives 1; a hot cup, another type or no cup gives 0.
        CurrentAnimator.SetInteger(BodyCues.FoodIndex, CurrentCup?.ItemType is ItemType.Cup_Blue_Cold_Drink ? 1 : 0);
        CurrentAnimator.SetBool(BodyCues.HasDrink, CurrentCup is not null);
        CurrentAnimator.SetBool(BodyCues.HasPastry, CurrentBakeryItem is not null);
    }

    private void OnEvent_SitDown() => ScrapeChair(Audio_ChairSitDown);

    private void OnEvent_TakeASip_Drink() => AudioSource_SFX.PlayOneShot(Audio_Drinking);

    private void OnEvent_TakeABite_Eating() => AudioSource_SFX.PlayOneShot(Audio_Eating);

    private void OnEvent_StandUp()
    {
        ScrapeChair(Audio_ChairSitUp);
        // The table is freed on standing up, not in StopEating, so it stays taken while the
        // customer is seated.
        CurrentTable?.SetTableIsOccupied(false);
    }
}
