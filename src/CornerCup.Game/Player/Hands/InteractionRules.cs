/*
 * Answers whether a target can be used, given what the hand holds, and keeps no state.
 * WithEmptyHands and Holding match on the types of target and held item and return a Verdict,
 * asking the target or the held tool where the match alone can't settle it. A refusal comes in two
 * kinds, NotUsable and Ignored, chosen by which of the two helpers at the end wraps the test. The
 * remaining methods give prompt texts for a target and tell whether it stays the target after use.
 */
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Management;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Player;

/// <summary>Which things can be used with which things in the hand.</summary>
internal static class InteractionRules
{
    /// <summary>
    /// An empty hand can use anything but a container that blocks it.
    /// </summary>
    public static Verdict WithEmptyHands(Base_InteractiveItem target) => target switch
    {
        ContainerItem { BlockInteractionWhenNOTGrabbing: true } => Verdict.Ignored,
        _ => Verdict.Usable,
    };

    /// <summary>
    /// The first matching arm wins, so narrow cases must stay above the broad one for the same
    /// target. A delivery box held to a container is judged by its item type, a ladle by what it
    /// may scoop, and other items by HandsOut. Likewise a tea bag held to a cup has content and is
    /// judged by the cup, while an item without content falls to the next arm, where a milk pitcher
    /// alone is usable. Targets without an arm are NotUsable.
    /// </summary>
    public static Verdict Holding(Base_Grab held, Base_InteractiveItem target) => target switch
    {
        Base_DropOff slot => UsableIf(SlotTakes(slot, held)),
        ContainerItem stock when held is DeliveryPackage box =>
            UsableIf(box.ItemTypeInDeliveryPackage == stock.ItemTypeInContainer),
        ContainerItem stock when held is Base_Ladle ladle =>
            UsableIf(ladle.CheckIfLadleScoop_CanTakeThisItemType(stock.ItemTypeInContainer)),
        ContainerItem stock => UsableIf(stock.HandsOut(held)),
        Recipient_Base bowl when held is Base_Ladle ladle =>
            UsableIf(bowl.CheckIfCanBePutInsideTheCup(ladle.CurrentItemType_InLadle)),
        Recipient_Base => OnlyIf(held is Base_Bottle or { ItemType: ItemType.Spoon_Waffle_Bowl }),
        Customer => OnlyIf(held is Recipient_Base),
        Cup cup when ContentOf(held) is { } content => UsableIf(cup.CheckIfCanBePutInsideTheCup(content)),
        Cup => OnlyIf(held is MilkPitcher),
        MilkPitcher => OnlyIf(held is Base_Bottle { ItemType: ItemType.Milk_Carton }),
        TrashCan => Verdict.Usable,
        Fridge_Door => Verdict.Usable,
        _ => Verdict.NotUsable,
    };

    /// <summary>What the use and alternate inputs do, for an item that has to say so.</summary>
    public static (string Use, string Alternate)? PromptTermsOf(Base_InteractiveItem target) => target switch
    {
        Radio radio => ("INTERACTION/Interaction_CHANGE_STATION",
            radio.isRadioOn ? "INTERACTION/Interaction_TURN_OFF" : "INTERACTION/Interaction_TURN_ON"),
        _ => null,
    };

    /// <summary>Scrubbing and serving go on without the aim being taken afresh.</summary>
    public static bool StaysTargetAfterUse(Base_InteractiveItem? target) => target switch
    {
        DirtySpot => true,
        Customer => true,
        _ => false,
    };

    /// <summary>What a held thing would add to a cup.</summary>
    private static ItemType? ContentOf(Base_Grab held) => held switch
    {
        Base_Ladle ladle => ladle.CurrentItemType_InLadle,
        Base_Bottle bottle => bottle.ItemTypeInsideBottle,
        { ItemType: ItemType.Black_Tea_Bag or ItemType.Green_Tea_Bag } => held.ItemType,
        _ => null,
    };

    /// <summary>
    /// An empty list is just logged; the answer still comes from the slot.
    /// </summary>
    private static bool SlotTakes(Base_DropOff slot, Base_Grab held)
    {
        if (slot.List_AcceptedItems.Count == 0)
            Log.Info("Theres is No Accepted Items in the list!");
        return slot.Accepts(held);
    }

    /// <summary>
    /// For a pairing that makes sense but may be refused now, such as a slot that does not accept
    /// the item.
    /// </summary>
    private static Verdict UsableIf(bool isUsable) => isUsable ? Verdict.Usable : Verdict.NotUsable;

    /// <summary>
    /// For targets that answer to certain held items alone: a customer is Ignored unless a
    /// Recipient_Base is held.
    /// </summary>
    private static Verdict OnlyIf(bool isUsable) => isUsable ? Verdict.Usable : Verdict.Ignored;
}
