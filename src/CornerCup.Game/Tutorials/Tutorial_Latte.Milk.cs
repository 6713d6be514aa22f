/*
 * Takes the player from opening the fridge to setting the latte on the serving tray. MilkSteps
 * pairs the cues to wait for with the handlers that answer them, and StartTutorial hands it to
 * Begin behind the espresso's pour. A typical handler moves the arrow, names the next objective
 * and unlocks what the next cue needs. StartTutorial also follows the order's completion, so the
 * lesson can end before this list does.
 */
using CornerCup.Game.Data;
using CornerCup.Game.Player;
using static CornerCup.Game.Tutorials.Cues;

namespace CornerCup.Game.Tutorials;

// The second half: from the fridge to the serving tray.
public sealed partial class Tutorial_Latte
{
    private const ItemType WandSlot = ItemType.Drop_Off_Espresso_Machine_Milk_Steamer;
    private const ItemType WandButton = ItemType.Button_Espresso_Machine_Milk_Steamer;

    /// <summary>
    /// Grabbed(ItemType.Milk_Pitcher) stands here twice with different handlers, first for the way
    /// to the steam wand and then for the pour, so only the place in the list tells the two apart.
    /// Keep the entries in the order of the work.
    /// </summary>
    private (Cue WaitsFor, Action Then)[] MilkSteps =>
    [
        (Raised(Drinks.Fridge_Door.Action_OnOpen), Event_OnOpen_Fridge_Open),
        (Taken(ItemType.Milk_Carton), Event_OnTakeItem_Container_Milk_Carton),
        (Raised(Drinks.MilkPitcher.Action_OnStart_Milk_Filling), Event_OnStart_Filling_Milk_In_Milk_Pitcher),
        (Raised(Drinks.MilkPitcher.Action_OnFinished_Milk_Filling), Event_OnFinished_Filling_Milk_In_Milk_Pitcher),
        (Grabbed(ItemType.Milk_Pitcher), Event_OnGrab_MilkPitcher),
        (PutInto(WandSlot, ItemType.Milk_Pitcher), Event_OnDrop_Milk_Pitcher_In_Milk_Steamer_Drop_Off),
        (PressedWith(MilkPitcher, WandSlot, WandButton),
            Event_OnPressButton_Espresso_Machine_MilkSteamer),
        (Raised(Drinks.MilkPitcher.Action_OnFinished_Milk_Processing), Event_OnFinished_Processing_Milk_In_Milk_Pitcher),
        (Grabbed(ItemType.Milk_Pitcher), Event_OnGrab_Milk_Pitcher2),
        (PourBegun(ItemType.Milk_Steamed), Event_OnStart_Add_Item_In_Cup),
        (PourEnded(ItemType.Milk_Steamed), Event_OnFinished_Add_Item_In_Cup),
        (Grabbed(IsTheCup), Event_OnGrab_Cup),
        (Served(IsTheCup), Event_OnDrop_In_Serve_Drop_Off),
    ];

    /// <summary>
    /// Reads the cup at the time of the call, so the arrow goes over whichever cup the property
    /// holds then.
    /// </summary>
    private SceneObject ArrowOverCup() =>
        Over(CurrentCup_TakenFrom_Container_Red_Cups, Arrow_Current_Cup_Taken_From_Container_Red_Cups);

    private SceneObject ArrowOverPitcher() => Over(MilkPitcher, Arrow_Milk_Pitcher);

    private void Event_OnOpen_Fridge_Open() => Guide(Arrow_Milk_Carton_In_Fridge, unlock: Container_Fridge_Milk);

    private void Event_OnTakeItem_Container_Milk_Carton()
    {
        Milk_Carton_From_Fridge = GrabDropManager.instance.HeldItem;
        // With nothing in hand only this unlocking is skipped; the pitcher below is still
        // unlocked, so the lesson can go on.
        if (Milk_Carton_From_Fridge is not null)
            Unlock(Milk_Carton_From_Fridge);
        Guide(ArrowOverPitcher(), "TUTORIALS/Tutorial_POUR_THE_MILK_IN_THE_MILK_PITCHER", unlock: MilkPitcher);
    }

    /// <summary>
    /// Arrow and objective stay away while the milk runs; the handler for the finished filling
    /// brings both back.
    /// </summary>
    private void Event_OnStart_Filling_Milk_In_Milk_Pitcher() => HideArrowAndObjective();

    private void Event_OnFinished_Filling_Milk_In_Milk_Pitcher() =>
        Guide(ArrowOverPitcher(), "TUTORIALS/Tutorial_PLACE_THE_MILK_PITCHER_UNDER_THE_STEAM_WAND");

    private void Event_OnGrab_MilkPitcher() => Guide(Arrow_Milk_Steamer_Drop_Off);

    private void Event_OnDrop_Milk_Pitcher_In_Milk_Steamer_Drop_Off() => Guide(
        Arrow_Espresso_Machine_Button_Milk_Steamer,
        "TUTORIALS/Tutorial_PRESS_THE_BUTTON_TO_STEAM_THE_MILK",
        unlock: Espresso_Machine_Button_Milk_Steamer);

    private void Event_OnPressButton_Espresso_Machine_MilkSteamer() => HideArrow();

    /// <summary>
    /// Points at the drop-off, not over the pitcher, because the pitcher still stands under the
    /// wand.
    /// </summary>
    private void Event_OnFinished_Processing_Milk_In_Milk_Pitcher() =>
        Guide(Arrow_Milk_Steamer_Drop_Off, "TUTORIALS/Tutorial_POUR_THE_STEAMED_MILK_IN_THE_CUP");

    private void Event_OnGrab_Milk_Pitcher2() => Guide(ArrowOverCup());

    private void Event_OnStart_Add_Item_In_Cup() => HideArrow();

    private void Event_OnFinished_Add_Item_In_Cup() => Guide(ArrowOverCup(), "TUTORIALS/Tutorial_GREAT_JOB_YOU_MADE_A_LATTE");

    private void Event_OnGrab_Cup()
    {
        // Opened only now that the finished cup is in hand, and needed by the last cue, which
        // waits for that cup to be served.
        Open(ServeZone_DropOff);
        Guide(Arrow_ServeZone);
    }

    // Lifting the lock may have changed the cup's state, so it is let go once more.
    private void Event_OnDrop_In_Serve_Drop_Off() => EndOfTutorial(whileStillInTutorial: () =>
        CurrentCup_TakenFrom_Container_Red_Cups?.OnDrop(
            hasBeenThrown: false, null, isDroppedInTrashCan: false, isLoadedFromData: false, isDroppedInContainer: false));
}
