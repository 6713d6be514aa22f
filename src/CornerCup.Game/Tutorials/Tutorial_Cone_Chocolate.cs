/*
 * Leads the player from an empty cone to a chocolate scoop and on to the customer, with arrows
 * only. One chain covers the work from taking the cone to picking it up again, and its first
 * handler records the cone so that the arrow can be placed over it. The last handler then starts
 * two further chains side by side: one opens the front customer once there is one, the other ends
 * the lesson when an order is completed.
 */
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using static CornerCup.Game.Tutorials.Cues;

namespace CornerCup.Game.Tutorials;

/// <summary>
/// Puts a chocolate scoop on a cone, and ends with the next completed order. Whoever starts it has locked the shop.
/// </summary>
public sealed class Tutorial_Cone_Chocolate : Tutorial<Tutorial_Cone_Chocolate>
{
    private const ItemType Chocolate = ItemType.Scoop_Chocolate;

    public required SceneObject Arrow_Container_Cones { get; init; }

    public required SceneObject Arrow_CurrentCone { get; init; }

    public required SceneObject Arrow_Ladle_Scoop { get; init; }

    public required SceneObject Arrow_Container_Chocolate { get; init; }

    public required SceneObject Arrow_Customer { get; init; }

    public required Base_InteractiveItem Container_Cones { get; init; }

    public required Base_InteractiveItem Container_Chocolate { get; init; }

    public required Base_InteractiveItem Ladle_Scoop { get; init; }

    public Recipient_Base? CurrentCone_TakenFrom_ContainerCones { get; private set; }

    protected override bool ShowsObjectives => false;

    public override void StartTutorial()
    {
        Lead(Arrow_Container_Cones, Container_Cones);
        Follow(
            (Taken(ItemType.Cone), Event_OnTakeItem_Container_Cones),
            (Grabbed(ItemType.Ladle_Scoop), Event_OnGrab_Ladle_Scoop),
            (Taken(Chocolate), Event_OnTakeItem_Container_Chocolate),
            (Raised(Recipient_Base.Action_OnRecipientBase_Start_AddItem, Chocolate), Event_Start_Add_Scoop_Chocolate),
            (Raised(Recipient_Base.Action_OnRecipientBase_Finished_AddItem, Chocolate), Event_Finished_Add_Scoop_Chocolate),
            (Grabbed(ItemType.Cone), Event_OnGrab_Cone));
    }

    private void Event_OnTakeItem_Container_Cones()
    {
        // The cue carries only a kind, so the cone is taken from the player's hand. If that holds
        // no `Recipient_Base`, this is null and the arrow later shows without being moved.
        CurrentCone_TakenFrom_ContainerCones = GrabDropManager.instance.HeldItem as Recipient_Base;
        Lead(Arrow_Ladle_Scoop, Ladle_Scoop);
    }

    private void Event_OnTakeItem_Container_Chocolate()
    {
        // Raised above the default of 0.1: over a cone standing at height 1, the arrow's tip comes
        // to 1.22.
        Guide(Over(CurrentCone_TakenFrom_ContainerCones, Arrow_CurrentCone, height: 0.22f));
        // Keeps the player from taking a second scoop.
        SwitchOff(Container_Chocolate);
    }

    private void Event_OnGrab_Ladle_Scoop() => Lead(Arrow_Container_Chocolate, Container_Chocolate);

    private void Event_Start_Add_Scoop_Chocolate() => HideArrow();

    private void Event_Finished_Add_Scoop_Chocolate() => Guide(Arrow_CurrentCone);

    private void Event_OnGrab_Cone()
    {
        Guide(Arrow_Customer);
        // Two chains, because no customer may be at the front yet. In a single chain, an order
        // completed before one arrived there would go unheard.
        Follow((Once(static () => CustomersManager.instance.GetFrontCustomer() is not null), OpenFrontCustomer));
        Follow((Raised(OrdersManager.instance.Action_OnOrderCompleted_Immediately_ByOrdersManager), Event_Completed_Order));
    }

    /// <summary>
    /// Also drops the wait for a front customer, should that still be open.
    /// </summary>
    private void Event_Completed_Order() => EndOfTutorial();

    /// <summary>
    /// The condition has found a customer immediately before this is called, hence the `!`.
    /// </summary>
    private static void OpenFrontCustomer() => Open(CustomersManager.instance.GetFrontCustomer()!);
}
