using CornerCup.Content.Building;
using CornerCup.Engine.Ui;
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

    /// <summary>From the boot screen or the menu of a first start, until the shop is loaded.</summary>
    public void StartNewGame()
    {
        Click("MENU/Menu_PLAY");
        Click("MENU/Menu_NEW_GAME");
    }

    /// <summary>From the welcome until the first latte is on the tray.</summary>
    public void PlayLessons()
    {
        PlayLessonsUntilTheLatte();
        while (Tutorial_Latte.instance.isInTutorial)
            FollowLatteLesson();
    }

    public void PlayLessonsUntilTheLatte()
    {
        PlayWelcome();
        FollowArrow(Tutorial_CashRegister.instance);
        FollowRegisterLesson();
    }

    /// <summary>Confirms the cards, opens the shop and goes behind the counter.</summary>
    public void PlayWelcome()
    {
        foreach (var card in WelcomeCards())
            Click(card.Button_OK!);
        FollowArrow(Tutorial_Welcome.instance);
        WalkTo(FloorPlan.CashierPost + new Vector3(0, 0, 0.1f));
    }

    /// <summary>Waits for the welcome, and gives the cards that this platform shows.</summary>
    public Popup_Base[] WelcomeCards()
    {
        WaitUntil("the welcome", () => Tutorial_Welcome.Existing is { Popup_Welcome.Object.Active: true });
        var lesson = Tutorial_Welcome.instance;
        return GlobalVariablesManager.IsMobile ? [lesson.Popup_Welcome] : [lesson.Popup_Welcome, lesson.Popup_Tutorial_Input];
    }

    /// <summary>At the till, presses each marked button in turn, takes the payment, and leaves.</summary>
    /// <param name="beforeEachHint">Told the number of the hint, from 1, once its button can be pressed.</param>
    public void FollowRegisterLesson(Action<int>? beforeEachHint = null)
    {
        const int HintsBeforePayment = 3;
        for (var hint = 1; hint <= HintsBeforePayment; hint++)
            FollowHint(hint);
        TakePayment();
        FinishPayment();
        LeaveTill();

        void FollowHint(int number)
        {
            WaitUntil("a marked button", () => Tutorial_CashRegister.instance.CurrentArrow is Widget { IsVisible: true });
            var hint = (Widget)Tutorial_CashRegister.instance.CurrentArrow!;
            Hover(hint);
            beforeEachHint?.Invoke(number);
            Click(hint);
        }
    }

    /// <summary>Uses what a lesson's arrow points at, and waits until the lesson has taken note.</summary>
    public void FollowArrow(Tutorial_Base lesson)
    {
        var item = PointedAt(lesson);
        var arrow = lesson.CurrentArrow;
        Use(item);
        WaitUntil($"the lesson to go on after the use of {item} ({item.ItemType})", () => lesson.CurrentArrow != arrow, 2);
    }

    /// <summary>Waits for a lesson's next arrow, and gives the usable item under it.</summary>
    public Base_InteractiveItem PointedAt(Tutorial_Base lesson)
    {
        WaitUntil("an arrow", () => lesson.CurrentArrow is not null, 60);
        WaitForHands();
        WaitSeconds(0.1f); // A machine lets go of its item a frame or two after it reports.
        var tip = lesson.CurrentArrow!.Position;
        float Distance(Base_InteractiveItem item) =>
            Vector3.Distance(tip, item.Object.ToWorld(item.TriggerCollider?.Centre ?? default));
        Base_InteractiveItem? Nearest() => World.All<Base_InteractiveItem>()
            .Where(item => item is { IsRunning: true, IsUsable: true } && (item is not Base_DropOff slot || slot.Accepts(Held)))
            .Where(item => Distance(item) < ArrowReach)
            .MinBy(Distance);
        WaitUntil($"something usable under the arrow at {tip:0.00}", () => Nearest() is not null, 2);
        return Nearest()!;
    }

    /// <summary>
    /// Makes the lesson's next move. Twice on the way, the objective also says to put down what has just been poured.
    /// </summary>
    public void FollowLatteLesson()
    {
        var lesson = Tutorial_Latte.instance;
        PointedAt(lesson);
        var isCupFull = lesson.CurrentCup_TakenFrom_Container_Red_Cups?.Holds(ItemType.Milk_Steamed) == true;
        var isPitcherFull = Bar.Espresso.Pitcher.CurrentMilkInside != ItemType.None;
        if ((Held is Base_Bottle && isPitcherFull) || (Held is MilkPitcher && isCupFull))
            PutDown(FloorPlan.EspressoMachine + new Vector3(0.8f, 0, -0.2f));
        FollowArrow(lesson);
        WaitUntil("the next arrow", () => lesson.CurrentArrow is not null || !lesson.isInTutorial);
    }
}
