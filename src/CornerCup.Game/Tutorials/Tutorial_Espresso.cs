using CornerCup.Game.Data;
using static CornerCup.Game.Tutorials.Cues;

namespace CornerCup.Game.Tutorials;

/// <summary>From an empty cup to a served espresso, with arrows only. Whoever starts it has locked the shop.</summary>
public sealed class Tutorial_Espresso : EspressoLesson<Tutorial_Espresso>
{
    protected override bool ShowsObjectives => false;

    public override void StartTutorial() => Begin(
        (PourEnded(ItemType.Espresso), Event_OnFinished_Add_Item_Espresso),
        (Grabbed(IsTheCup), Event_OnGrab_Cup_From_DropOff_Espresso_Machine),
        (Served(IsTheCup), Event_OnDrop_In_Serve_Drop_Off));

    private void Event_OnFinished_Add_Item_Espresso() => Guide(Arrow_Espresso_Machine_DropOff_Cup);

    private void Event_OnGrab_Cup_From_DropOff_Espresso_Machine() => Lead(Arrow_ServeZone, ServeZone_DropOff);

    private void Event_OnDrop_In_Serve_Drop_Off() => Event_EndOfTutorial();

    private void Event_EndOfTutorial() => EndOfTutorial();
}
