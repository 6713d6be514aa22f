using CornerCup.Content.Building;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using CornerCup.Game.Tutorials;

namespace CornerCup.Tools.Autoplay;

// A day played one chore at a time, with no memory of the last, so that it can be broken off anywhere and taken up again.
public sealed partial class Autoplayer
{
    private static bool IsCustomerMine => Till is { NewCustomerOrderIsPending: true, CustomerHasPaid: false, IsStaffed: false };

    /// <summary>Does the next thing that brings the day nearer to its end. The player must stand free.</summary>
    public void CarryOn()
    {
        if (Tutorial_Latte.instance.isInTutorial)
            CarryOnWithLatteLesson();
        else if (Held is not null || (!GameManager.IsBeforeFirstOrder && IsUntidy))
            TidyOneThing();
        else if (!Day.IsShopOpen)
            Use(Shop_OpenClose_Sign.instance);
        else if (Day.canGoHome)
            GoHomeAfresh();
        else if (Orders.OrderIsPending)
            ServeNextProduct();
        else if (!IsCustomerMine || !Till.canUseCardTerminal)
            WaitSeconds(0.5f);
        else if (GameManager.IsBeforeFirstOrder)
            StepUpToTill();
        else
            RingUp();
    }

    /// <summary>Whoever has answered NO is asked again only after stepping off the spot.</summary>
    private void GoHomeAfresh()
    {
        if (Vector3.Distance(Feet, FloorPlan.GoHomeSpot) < 1)
            WalkTo(FloorPlan.GoHomeSpot - new Vector3(2, 0, 0), within: 0.3f, orUntil: () => Day.isShowingAPopup);
        else
            WalkHome();
    }

    private void ServeNextProduct()
    {
        var served = Orders.List_CurrentItemServed;
        var product = Orders.GetCurrentCustomerOrder()
            .FirstOrDefault(each => !served.Exists(item => item is Cup == each.IsDrink));
        if (product is null)
        {
            WaitForHandOver();
            return;
        }

        Restock([product]);
        Prepare(product);
        Serve();
    }

    /// <summary>The lesson unlocks things in the recipe's order, so the recipe can be followed from any point.</summary>
    private void CarryOnWithLatteLesson()
    {
        var cup = Tutorial_Latte.instance.CurrentCup_TakenFrom_Container_Red_Cups;
        if (Held is not null)
            PutDown(ToolRest);
        else if (cup is null)
            TakeFromStock(ItemType.Cup_Red_Hot_Drink);
        else if (IsAMachineRunning)
            WaitSeconds(1);
        else if (!cup.Holds(ItemType.Espresso))
            AddTo(cup, ItemType.Espresso);
        else if (!cup.Holds(ItemType.Milk_Steamed))
            AddTo(cup, ItemType.Milk_Steamed);
        else
        {
            Take(cup);
            Serve();
        }
    }
}
