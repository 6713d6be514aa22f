/*
 * Leads the player through making an espresso as a chain of cues and reactions. Begin shows the
 * first goal and follows EspressoSteps, then the steps that the derived lesson adds. Each reaction
 * sets up the guidance for the cue after it, so the order of the table and the content of the
 * handlers must agree. The cup taken in the first step is remembered, because the second accepts
 * only that one. EndOfTutorial closes the lesson and clears isInTutorial.
 */
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using static CornerCup.Game.Tutorials.Cues;

namespace CornerCup.Game.Tutorials;

/// <summary>A lesson that begins by leading from an empty cup to a running shot of espresso.</summary>
public abstract class EspressoLesson<T> : Tutorial<T>
    where T : EspressoLesson<T>
{
    private const ItemType CupSlot = ItemType.Drop_Off_Espresso_Machine_Dispenser_Cup;
    private const ItemType GrinderSlot = ItemType.Drop_Off_Espresso_Grinder_Portafilter;
    private const ItemType GroupSlot = ItemType.Drop_Off_Espresso_Machine_Dispenser_Portafilter;

    public required SceneObject Arrow_Container_Red_Cups { get; init; }

    public required SceneObject Arrow_Portafilter { get; init; }

    public required SceneObject Arrow_Espresso_Grinder_Drop_Off_Portafilter { get; init; }

    public required SceneObject Arrow_Espresso_Grinder_Button { get; init; }

    public required SceneObject Arrow_Espresso_Machine_DropOff_Cup { get; init; }

    public required SceneObject Arrow_Espresso_Machine_Drop_Off_Portafilter { get; init; }

    public required SceneObject Arrow_Espresso_Machine_Button { get; init; }

    public required SceneObject Arrow_ServeZone { get; init; }

    public required Base_InteractiveItem Container_Red_Cups { get; init; }

    public required Base_Grab Portafilter { get; init; }

    public required Base_InteractiveItem Espresso_Grinder_Button { get; init; }

    public required Base_InteractiveItem Espresso_Machine_Button { get; init; }

    public required Base_InteractiveItem Espresso_Machine_DropOff_Cup_RightSide { get; init; }

    public required Base_InteractiveItem ServeZone_DropOff { get; init; }

    /// <summary>
    /// Set by the first step; null before that, or if the held item was no Cup.
    /// </summary>
    public Cup? CurrentCup_TakenFrom_Container_Red_Cups { get; private set; }

    public bool isInTutorial { get; private set; }

    /// <summary>
    /// Each pair names what the lesson waits for and what it does then. A handler points ahead: the
    /// one for the cup's placing shows the portafilter, which the next cue expects to be grabbed. A
    /// step added here also needs the handler before it to guide towards it.
    /// </summary>
    private (Cue WaitsFor, Action Then)[] EspressoSteps =>
    [
        (Taken(ItemType.Cup_Red_Hot_Drink), Event_OnTakeItem_Container_Red_Cups),
        (PutInto(CupSlot, IsTheCup), Event_OnDrop_Cup_In_Drop_Off_Espresso_Machine),
        (Grabbed(ItemType.Portafilter), Event_OnGrab_Portafilter),
        (PutInto(GrinderSlot, ItemType.Portafilter), Event_OnDrop_Portafilter_In_DropOff_Espresso_Grinder),
        (PressedWith(Portafilter, GrinderSlot, ItemType.Button_Espresso_Grinder), Event_OnPressButton_Espresso_Grinder),
        (Raised(Drinks.Portafilter.Action_OnPortafilterFilled), Event_OnPortafilter_Filled),
        (Grabbed(), Event_OnGrab_Portafilter2),
        (PutInto(GroupSlot, ItemType.Portafilter), Event_OnDrop_Portafilter_In_Drop_Off_Espresso_Machine),
        (PressedWith(Portafilter, GroupSlot, ItemType.Button_Espresso_Machine_Dispenser), Event_OnPressButton_Espresso_Machine),
    ];

    public bool GetIsInTutorial() => isInTutorial;

    public override void EndOfTutorial() => EndOfTutorial(whileStillInTutorial: null);

    /// <summary>Ends the lesson, doing a last thing once the lock is lifted and before the lesson counts as over.</summary>
    protected void EndOfTutorial(Action? whileStillInTutorial)
    {
        // Calls the base version explicitly, since the parameterless override in this class leads
        // back here.
        base.EndOfTutorial();
        whileStillInTutorial?.Invoke();
        // Cleared last, so the closing action still finds isInTutorial true.
        isInTutorial = false;
    }

    /// <summary>Takes the espresso's steps, and then the lesson's own.</summary>
    protected void Begin(params (Cue WaitsFor, Action Then)[] laterSteps)
    {
        isInTutorial = true;
        Guide(Arrow_Container_Red_Cups, "TUTORIALS/Tutorial_GET_A_RED_CUP_FOR_HOT_DRINKS", unlock: Container_Red_Cups);
        // The lesson's own steps follow the press that starts the brewing, so the first of them
        // has to wait for something that happens after it.
        Follow([.. EspressoSteps, .. laterSteps]);
    }

    /// <summary>A press with the tool taken out again starts nothing, and must not take the guidance away.</summary>
    protected static Cue PressedWith(Base_Grab tool, ItemType slotKind, ItemType button) =>
        Pressed(button).While(() => !tool.isGrabbed && tool.CurrentDropOffThisItemIsIn?.ItemType == slotKind);

    /// <summary>
    /// Compares with the remembered cup instead of the item type, so another red cup in the same
    /// slot does not advance the lesson.
    /// </summary>
    protected bool IsTheCup(Base_Grab item) => item == CurrentCup_TakenFrom_Container_Red_Cups;

    private void Event_OnTakeItem_Container_Red_Cups()
    {
        // Begin unlocked the container for this one step; it is locked again as soon as a cup is
        // out.
        Lock(Container_Red_Cups);
        // Relies on the cup being in the player's hand already when the cue fires. Anything that
        // is not a Cup becomes null here.
        CurrentCup_TakenFrom_Container_Red_Cups = GrabDropManager.instance.HeldItem as Cup;
        SwitchOff(Espresso_Machine_DropOff_Cup_RightSide);
        Guide(Arrow_Espresso_Machine_DropOff_Cup, "TUTORIALS/Tutorial_PLACE_THE_CUP_UNDER_THE_ESPRESSO_SPOUT");
    }

    // The machine enables the cup again once the shot is in it.
    private void Event_OnDrop_Cup_In_Drop_Off_Espresso_Machine()
    {
        CurrentCup_TakenFrom_Container_Red_Cups?.SetIsEnabled(false);
        Guide(Arrow_Portafilter, "TUTORIALS/Tutorial_GRAB_THE_PORTAFILTER", unlock: Portafilter);
    }

    private void Event_OnGrab_Portafilter() =>
        Guide(Arrow_Espresso_Grinder_Drop_Off_Portafilter, "TUTORIALS/Tutorial_PLACE_THE_PORTAFILTER_IN_THE_ESPRESSO_GRINDER");

    private void Event_OnDrop_Portafilter_In_DropOff_Espresso_Grinder() => Guide(
        Arrow_Espresso_Grinder_Button, "TUTORIALS/Tutorial_PRESS_THE_BUTTON_TO_GRIND_THE_COFFEE_BEANS",
        unlock: Espresso_Grinder_Button);

    /// <summary>
    /// Nothing is left to do while the grinder works, so the guidance goes away until the
    /// portafilter reports that it is filled.
    /// </summary>
    private void Event_OnPressButton_Espresso_Grinder() => HideArrowAndObjective();

    /// <summary>
    /// Reuses the arrow at the grinder's slot, because the portafilter now sits there and no longer
    /// where Arrow_Portafilter first showed it.
    /// </summary>
    private void Event_OnPortafilter_Filled() =>
        Guide(Arrow_Espresso_Grinder_Drop_Off_Portafilter, "TUTORIALS/Tutorial_GRAB_THE_PORTAFILTER");

    private void Event_OnGrab_Portafilter2() =>
        Guide(Arrow_Espresso_Machine_Drop_Off_Portafilter, "TUTORIALS/Tutorial_INSERT_THE_PORTAFILTER_INTO_THE_ESPRESSO_MACHINE");

    /// <summary>
    /// The machine's button is unlocked only now, with the filled portafilter in its slot;
    /// PressedWith checks at the press that it is still there.
    /// </summary>
    private void Event_OnDrop_Portafilter_In_Drop_Off_Espresso_Machine() => Guide(
        Arrow_Espresso_Machine_Button, "TUTORIALS/Tutorial_PRESS_THE_BUTTON_TO_BREW_THE_ESPRESSO",
        unlock: Espresso_Machine_Button);

    /// <summary>
    /// Ends the shared part with no goal on display; the next guidance is up to the steps passed to
    /// Begin.
    /// </summary>
    private void Event_OnPressButton_Espresso_Machine() => HideArrowAndObjective();
}
