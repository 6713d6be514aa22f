/*
 * Holds the course of the milk tea lesson: the table of steps and what each one does when its cue
 * matches. `StartTutorial` opens the cups and follows the table; from there a handler typically
 * moves the arrow and opens the item that the next row needs. The first handler records the cup in
 * `LastCup_TakenFrom_ContainerCups`, and later cues and arrows rely on it. `StepChain` begins to
 * listen for the next cue before it runs a handler, so whatever a handler sets off can already be
 * heard.
 */
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using static CornerCup.Game.Tutorials.Cues;

namespace CornerCup.Game.Tutorials;

public sealed partial class Tutorial_Classic_Milk_Tea
{
    protected override bool ShowsObjectives => false;

    /// <summary>
    /// The order of rows is part of their meaning. A signal raised before its row is due goes
    /// unheard: a ladle grabbed while the ice is still pouring has to be grabbed again. Rows that
    /// name no kind, such as `PourBegun()`, take whatever comes and rely on the rows before them to
    /// have opened the right item.
    /// </summary>
    private (Cue WaitsFor, Action Then)[] Steps =>
    [
        (Taken(ItemType.Cup_Red_Hot_Drink), Event_OnTakeItem_Container_Cups),
        (Raised(Fridge_Door.Action_OnOpen), Event_OnOpenDoor_Fridge),
        (Taken(ItemType.Milk_Carton), Event_OnTakeItem_Container_Milk),
        (PourBegun(ItemType.Milk), Event_Start_OnAddItem_InCup_Milk),
        (PourEnded(ItemType.Milk), Event_Finished_OnAddItem_InCup_Milk),

        (Grabbed(IsTheCup), Event_OnGrabCup_AfterAdded_Milk),
        (CupLetGo, Event_OnCup_Drop_Cup_DropOff_BlackTea),
        (PourBegun(), Event_Start_AddItem_InCup_BlackTea),
        (PourEnded(), Event_Finished_AddItem_InCup_BlackTea),

        (Grabbed(IsTheCup), Event_OnGrabCup_AfterAdded_BlackTea),
        (Grabbed(ItemType.IceScoop), Event_OnGrab_Ice_Scoop),
        (Taken(ItemType.Ice), Event_OnTakeItem_Container_Ice),
        (PourBegun(ItemType.Ice), Event_Start_AddIce_InCup),

        (PourEnded(ItemType.Ice), Event_Finished_AddIce_InCup),
        (Grabbed(ItemType.Spoon_Topping), Event_OnGrab_Ladle),
        (Taken(), Event_OnTakeItem_Container_Boba),
        (PourBegun(), Event_Start_AddBoba_InCup),
        (PourEnded(), Event_Finished_AddBoba_InCup),

        (Grabbed(IsTheCup), Event_OnGrabCup_AfterAdded_Boba),
        (Elapsed(1), Delayed_ShowPopup_SealingMachine_Tutorial),
        (Confirmed(Popup_SealingMachine_Tutorial), Event_OnClickButton_OK_Popup_SealingMachine_Tutorial),
        (CupLetGo, Event_OnCup_Drop_In_Cup_DropOff),
        (Pressed(), Event_OnPressButton_SealingMachine),
        (Raised(SealingMachine.Action_OnFinishSealing), Event_OnFinished_Sealing),

        (Grabbed(IsTheCup), Event_OnGrabCup_AfterSealing),
        (Served(IsTheCup), Event_OnCup_Drop_In_ServeZone_DropOff),
        (Taken(ItemType.Straw), Event_OnTakeItem_Container_Straws),
        (PourEnded(ItemType.Straw), Event_Finished_AddStraw_InCup),
    ];

    /// <summary>
    /// The slot is not looked at, so letting go of the cup anywhere moves the lesson on, while
    /// letting go of another item does not.
    /// </summary>
    private Cue CupLetGo => Dropped((item, _) => IsTheCup(item));

    public override void StartTutorial()
    {
        // No handler comes before the first row, so its item has to be opened here.
        Lead(Arrow_Container_Cups, Container_Cups);
        Follow(Steps);
    }

    /// <summary>
    /// Compares with the recorded cup itself, not its kind, so a second cup of the same kind does
    /// not count. Before a cup is recorded, nothing matches.
    /// </summary>
    private bool IsTheCup(Base_Grab item) => item == LastCup_TakenFrom_ContainerCups;

    /// <summary>
    /// Reads the cup's place once, at the call, and the arrow does not follow it afterwards. With
    /// no cup recorded, the arrow shows where it last stood.
    /// </summary>
    private void PointAtCup() => Guide(Over(LastCup_TakenFrom_ContainerCups, Arrow_Cup));

    private void Event_OnTakeItem_Container_Cups()
    {
        SwitchOff(Container_Cups);
        // The cue tells only the kind taken, so the cup is fetched from the player's hand. If
        // something other than a `Cup` is held, this becomes null.
        LastCup_TakenFrom_ContainerCups = GrabDropManager.instance.HeldItem as Cup;
        Lead(Arrow_Fridge, Fridge_Door_InteractiveItem);
    }

    private void Event_OnOpenDoor_Fridge() => Lead(Arrow_Fridge_Milk, Container_Milk);

    private void Event_OnTakeItem_Container_Milk() => PointAtCup();

    private void Event_Start_OnAddItem_InCup_Milk() => HideArrow();

    /// <summary>
    /// Shown without being moved: it keeps the place that `PointAtCup` gave it when the milk was
    /// taken.
    /// </summary>
    private void Event_Finished_OnAddItem_InCup_Milk() => Guide(Arrow_Cup);

    private void Event_OnGrabCup_AfterAdded_Milk() => Lead(Arrow_BlackTea_Cup_DropOff, DropOff_BlackTea);

    private void Event_OnCup_Drop_Cup_DropOff_BlackTea() => Lead(Arrow_BlackTea_Faucet, Faucet_BlackTea);

    private void Event_Start_AddItem_InCup_BlackTea() => SwitchOff(Faucet_BlackTea);

    private void Event_Finished_AddItem_InCup_BlackTea() => Guide(Arrow_Cup_Inside_BlackTea_DropOff);

    private void Event_OnGrabCup_AfterAdded_BlackTea() => Lead(Arrow_Ice_Scoop, Ice_Scoop);

    private void Event_OnGrab_Ice_Scoop() => Lead(Arrow_Container_Ice, Container_Ice);

    private void Event_OnTakeItem_Container_Ice() => PointAtCup();

    private void Event_Start_AddIce_InCup() => HideArrow();

    private void Event_Finished_AddIce_InCup() => Lead(Arrow_Ladle, Ladle);

    private void Event_OnGrab_Ladle() => Lead(Arrow_Container_Boba, Container_Boba);

    private void Event_OnTakeItem_Container_Boba()
    {
        Open(Container_Boba);
        PointAtCup();
    }

    private void Event_Start_AddBoba_InCup() => HideArrow();

    private void Event_Finished_AddBoba_InCup() => Guide(Arrow_Cup);

    /// <summary>
    /// The wait of one second for the popup has already begun when this runs, so it counts from the
    /// grab.
    /// </summary>
    private void Event_OnGrabCup_AfterAdded_Boba() => HideArrow();

    /// <summary>
    /// The arrow and the slot are made ready behind the popup, so that the player can go on as soon
    /// as it is confirmed.
    /// </summary>
    private void Delayed_ShowPopup_SealingMachine_Tutorial()
    {
        GameManager.instance.SetCanvasInGameHUDInfos_IsShowing(false);
        Lead(Arrow_SealingMachine_DropOff, SealingMachine_DropOff);
        ShowPopup(Popup_SealingMachine_Tutorial);
    }

    /// <summary>
    /// Ends the modal moment that `ShowPopup` began and brings back the HUD hidden with it. The
    /// sealing slot stays open, as the next step needs it.
    /// </summary>
    private static void Event_OnClickButton_OK_Popup_SealingMachine_Tutorial()
    {
        GameManager.instance.EndModalMoment();
        GameManager.instance.SetCanvasInGameHUDInfos_IsShowing(true);
        SimpleInteractManager.instance.SetIsInteractionEnabled(true);
    }

    private void Event_OnCup_Drop_In_Cup_DropOff() => Lead(Arrow_SealingMachine_Button, SealingMachine_Button);

    private void Event_OnPressButton_SealingMachine() => HideArrow();

    private void Event_OnFinished_Sealing() => Guide(Arrow_SealingMachine_DropOff);

    private void Event_OnGrabCup_AfterSealing() => Lead(Arrow_ServeZone, ServeZone_DropOff);

    private void Event_OnCup_Drop_In_ServeZone_DropOff() => Lead(Arrow_Container_Straw, Container_Straw);

    /// <summary>
    /// The cup has been put in the serving slot since the arrow was last placed, so its place is
    /// read again.
    /// </summary>
    private void Event_OnTakeItem_Container_Straws() => PointAtCup();

    /// <summary>
    /// The chain has already moved past its last row by now, so being stopped from within its own
    /// step does no harm.
    /// </summary>
    private void Event_Finished_AddStraw_InCup() => EndOfTutorial();
}
