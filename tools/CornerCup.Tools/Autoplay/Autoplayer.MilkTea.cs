using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using CornerCup.Game.Tutorials;

namespace CornerCup.Tools.Autoplay;

public sealed partial class Autoplayer
{
    /// <summary>
    /// Plays the back room's milk-tea lesson from its switch to its end, putting down on the ice-cream counter whatever is
    /// in the way. The cup is shown to <paramref name="atMoment"/> with pearls and sealed.
    /// </summary>
    /// <param name="announceEnd">
    /// Stands in for the cup, which tells the end of none of the lesson's additions but the ice, nor takes the straw that
    /// the lesson waits for last: no person can finish the lesson.
    /// </param>
    public Cup PlayMilkTeaLesson(Action<ItemType> announceEnd, Action<string, Cup>? atMoment = null)
    {
        PressSwitch("BACK_ROOM/BackRoom_MILK_TEA_LESSON");
        var lesson = Tutorial_Classic_Milk_Tea.instance;
        var cup = (Cup)Take(lesson.Container_Cups);
        SetAside(-0.5f);
        Use(lesson.Fridge_Door_InteractiveItem);
        Take(lesson.Container_Milk);
        PourInto(cup);
        announceEnd(ItemType.Milk);
        SetAside(-0.2f);

        Take(cup);
        PutInto(lesson.DropOff_BlackTea);
        Use(lesson.Faucet_BlackTea);
        WaitUntil("the tea to be poured", () => cup.Holds(ItemType.Water_Hot) && cup.IsUsable, 5);
        announceEnd(ItemType.Water_Hot);
        Take(cup);
        SetAside(-0.5f);
        AddWith(lesson.Ice_Scoop, lesson.Container_Ice, cup, 0.1f);
        AddWith(lesson.Ladle, lesson.Container_Boba, cup, 0.3f);
        announceEnd(ItemType.Topping_Blueberries_Fresh);
        atMoment?.Invoke("pearls", cup);

        Take(cup);
        Click("INTERFACE/Interface_OK");
        PutInto(lesson.SealingMachine_DropOff);
        Use(lesson.SealingMachine_Button);
        WaitUntil("the cup to be sealed", () => lesson.CurrentArrow == lesson.Arrow_SealingMachine_DropOff, 6);
        atMoment?.Invoke("sealed", cup);
        Take(cup);
        PutInto(lesson.ServeZone_DropOff);
        Take(lesson.Container_Straw);
        announceEnd(ItemType.Straw);
        SetAside(0.6f);
        return cup;
    }

    /// <summary>Takes a tool, fills it at a stock, empties it into the cup and lays it down.</summary>
    private void AddWith(Base_InteractiveItem tool, Base_InteractiveItem stock, Cup cup, float laidAt)
    {
        Take(tool);
        Use(stock);
        PourInto(cup);
        SetAside(laidAt);
    }

    private void SetAside(float x) => PutDown(OnParlourCounter(x));
}
