using CornerCup.Content.Building;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using CornerCup.Game.Tutorials;

namespace CornerCup.Tools.Autoplay;

// The lessons are played as a newcomer would: by using whatever the arrow points at, with no knowledge of the recipe.
public sealed partial class Autoplayer
{
    private const float ArrowReach = 0.2f;

    /// <summary>Confirms the opening cards, however many the platform shows.</summary>
    public void ReadWelcome()
    {
        WaitUntil("the welcome", () => Tutorial_Welcome.Existing is { Popup_Welcome.Object.Active: true });
        Click(Tutorial_Welcome.instance.Popup_Welcome.Button_OK!);
        if (!GlobalVariablesManager.IsMobile)
            Click(Tutorial_Welcome.instance.Popup_Tutorial_Input.Button_OK!);
        WaitForControl();
    }

    /// <summary>Uses what a lesson's arrow points at, and waits until the lesson has taken note.</summary>
    public void FollowArrow(Tutorial_Base lesson)
    {
        var item = PointedAt(lesson);
        var arrow = lesson.CurrentArrow;
        Use(item);
        WaitUntil($"the lesson to go on after the use of {item}", () => lesson.CurrentArrow != arrow, 2);
    }

    /// <summary>Waits for a lesson's next arrow, and gives the usable item under it.</summary>
    public Base_InteractiveItem PointedAt(Tutorial_Base lesson)
    {
        WaitUntil("an arrow", () => lesson.CurrentArrow is not null, 60);
        WaitForHands();
        var tip = lesson.CurrentArrow!.Position;
        float Distance(Base_InteractiveItem item) => Vector3.Distance(tip, item.Object.ToWorld(item.TriggerCollider?.Centre ?? default));
        Base_InteractiveItem? Nearest() => World.All<Base_InteractiveItem>()
            .Where(item => item is { IsRunning: true, IsUsable: true } && (item is not Base_DropOff slot || slot.Accepts(Held)))
            .Where(item => Distance(item) < ArrowReach)
            .MinBy(Distance);
        WaitUntil($"something usable under the arrow at {tip:0.00}", () => Nearest() is not null, 2);
        return Nearest()!;
    }

    /// <summary>Makes the lesson's next move. Twice on the way, the objective also says to put down what has just been poured.</summary>
    public void FollowLatteLesson()
    {
        var lesson = Tutorial_Latte.instance;
        PointedAt(lesson);
        var isCupFull = lesson.CurrentCup_TakenFrom_Container_Red_Cups?.Holds(ItemType.Milk_Steamed) == true;
        var isPitcherFull = Bar.Espresso.Pitcher.CurrentMilkInside != ItemType.None;
        if ((Held is Base_Bottle && isPitcherFull) || (Held is MilkPitcher && isCupFull))
            PutDown(FloorPlan.EspressoMachine + new Vector3(0.8f, 0, -0.2f));
        FollowArrow(lesson);
    }
}
