using CornerCup.Game.Customers;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Game.Tutorials;

/// <summary>Makes the first order's latte with the real equipment, unlocking each item as it falls due, and at last the whole shop.</summary>
public sealed partial class Tutorial_Latte : Tutorial<Tutorial_Latte>
{
    public required SceneObject Arrow_Container_Red_Cups { get; init; }

    public required SceneObject Arrow_Portafilter { get; init; }

    public required SceneObject Arrow_Current_Cup_Taken_From_Container_Red_Cups { get; init; }

    public required SceneObject Arrow_Espresso_Grinder_Drop_Off_Portafilter { get; init; }

    public required SceneObject Arrow_Espresso_Grinder_Button { get; init; }

    public required SceneObject Arrow_Espresso_Machine_DropOff_Cup { get; init; }

    public required SceneObject Arrow_Espresso_Machine_Drop_Off_Portafilter { get; init; }

    public required SceneObject Arrow_Espresso_Machine_Button { get; init; }

    public required SceneObject Arrow_Milk_Pitcher { get; init; }

    public required SceneObject Arrow_Milk_Steamer_Drop_Off { get; init; }

    public required SceneObject Arrow_Fridge { get; init; }

    public required SceneObject Arrow_Milk_Carton_In_Fridge { get; init; }

    public required SceneObject Arrow_Espresso_Machine_Button_Milk_Steamer { get; init; }

    public required SceneObject Arrow_ServeZone { get; init; }

    public required Base_InteractiveItem Container_Red_Cups { get; init; }

    public required Base_Grab Portafilter { get; init; }

    public required Base_InteractiveItem Espresso_Grinder_Button { get; init; }

    public required Base_InteractiveItem Espresso_Machine_Button { get; init; }

    public required Base_InteractiveItem Espresso_Machine_Button_Milk_Steamer { get; init; }

    public required Base_InteractiveItem Espresso_Machine_DropOff_Cup_RightSide { get; init; }

    public required Base_Grab MilkPitcher { get; init; }

    public required Base_InteractiveItem Fridge_Door { get; init; }

    public required Base_InteractiveItem Container_Fridge_Milk { get; init; }

    public required Base_InteractiveItem ServeZone_DropOff { get; init; }

    public Base_InteractiveItem? Milk_Carton_From_Fridge { get; private set; }

    public Cup? CurrentCup_TakenFrom_Container_Red_Cups { get; private set; }

    /// <summary>While set, nothing is thrown, no cold milk goes into the cup, and the first day is not saved.</summary>
    public bool isInTutorial { get; private set; }

    public bool GetIsInTutorial() => isInTutorial;

    public override void StartTutorial()
    {
        isInTutorial = true;
        Guide(Arrow_Container_Red_Cups, "TUTORIALS/Tutorial_GET_A_RED_CUP_FOR_HOT_DRINKS", unlock: Container_Red_Cups);
        Follow([.. EspressoSteps, .. MilkSteps]);

        // Pouring the milk into a cup that already stands on the tray serves the latte without the last steps.
        Follow((Cues.Raised(OrdersManager.instance.Action_OnOrderCompleted_Immediately_ByOrdersManager), Event_EndOfTutorial));
    }

    private void Event_EndOfTutorial()
    {
        HideArrowAndObjective();
        Unregister_All_Events();
        UnlockShop();
        isInTutorial = false;
    }
}
