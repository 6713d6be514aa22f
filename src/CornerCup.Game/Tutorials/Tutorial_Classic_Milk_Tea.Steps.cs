using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using static CornerCup.Game.Tutorials.Cues;

namespace CornerCup.Game.Tutorials;

public sealed partial class Tutorial_Classic_Milk_Tea
{
    protected override bool ShowsObjectives => false;

    private (Cue WaitsFor, Action Then)[] Steps =>
    [
        (Taken(ItemType.Cup_Red_Hot_Drink), Event_OnTakeItem_Container_Cups),
        (Raised(Fridge_Door.Action_OnOpen), () => Lead(Arrow_Fridge_Milk, Container_Milk)),
        (Taken(ItemType.Milk_Carton), PointAtCup),
        (PourBegun(ItemType.Milk), HideArrow),
        (PourEnded(ItemType.Milk), () => Guide(Arrow_Cup)),

        (Grabbed(IsTheCup), () => Lead(Arrow_BlackTea_Cup_DropOff, DropOff_BlackTea)),
        (CupLetGo, () => Lead(Arrow_BlackTea_Faucet, Faucet_BlackTea)),
        (PourBegun(), () => Faucet_BlackTea.SetIsEnabled(false)),
        (PourEnded(), () => Guide(Arrow_Cup_Inside_BlackTea_DropOff)),

        (Grabbed(IsTheCup), () => Lead(Arrow_Ice_Scoop, Ice_Scoop)),
        (Grabbed(ItemType.IceScoop), () => Lead(Arrow_Container_Ice, Container_Ice)),
        (Taken(ItemType.Ice), PointAtCup),
        (PourBegun(ItemType.Ice), HideArrow),

        (PourEnded(ItemType.Ice), () => Lead(Arrow_Ladle, Ladle)),
        (Grabbed(ItemType.Spoon_Topping), () => Lead(Arrow_Container_Boba, Container_Boba)),
        (Taken(), PointAtCup),
        (PourBegun(), HideArrow),
        (PourEnded(), () => Guide(Arrow_Cup)),

        (Grabbed(IsTheCup), HideArrow),
        (Elapsed(1), Delayed_ShowPopup_SealingMachine_Tutorial),
        (Confirmed(Popup_SealingMachine_Tutorial), Event_OnClickButton_OK_Popup_SealingMachine_Tutorial),
        (CupLetGo, () => Lead(Arrow_SealingMachine_Button, SealingMachine_Button)),
        (Pressed(), HideArrow),
        (Raised(SealingMachine.Action_OnFinishSealing), () => Guide(Arrow_SealingMachine_DropOff)),

        (Grabbed(IsTheCup), () => Lead(Arrow_ServeZone, ServeZone_DropOff)),
        (Served(IsTheCup), () => Lead(Arrow_Container_Straw, Container_Straw)),
        (Taken(ItemType.Straw), PointAtCup),
        (PourEnded(ItemType.Straw), EndOfTutorial),
    ];

    private Cue CupLetGo => Dropped((item, _) => IsTheCup(item));

    public override void StartTutorial()
    {
        Lead(Arrow_Container_Cups, Container_Cups);
        Follow(Steps);
    }

    private bool IsTheCup(Base_Grab item) => item == LastCup_TakenFrom_ContainerCups;

    private void PointAtCup() => Guide(Over(LastCup_TakenFrom_ContainerCups, Arrow_Cup));

    private void Event_OnTakeItem_Container_Cups()
    {
        Lock(Container_Cups);
        LastCup_TakenFrom_ContainerCups = GrabDropManager.instance.HeldItem as Cup;
        Lead(Arrow_Fridge, Fridge_Door_InteractiveItem);
    }

    private void Delayed_ShowPopup_SealingMachine_Tutorial()
    {
        GameManager.instance.SetCanvasInGameHUDInfos_IsShowing(false);
        Lead(Arrow_SealingMachine_DropOff, SealingMachine_DropOff);
        ShowPopup(Popup_SealingMachine_Tutorial);
    }

    private static void Event_OnClickButton_OK_Popup_SealingMachine_Tutorial()
    {
        GameManager.instance.EndModalMoment();
        GameManager.instance.SetCanvasInGameHUDInfos_IsShowing(true);
        SimpleInteractManager.instance.SetIsInteractionEnabled(true);
    }
}
