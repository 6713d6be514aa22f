using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Tutorials;

/// <summary>
/// Makes the first order's latte with the real equipment, unlocking each item as it falls due, and at last the whole shop.
/// While it runs, nothing is thrown, no cold milk goes into the cup, and the first day is not saved.
/// </summary>
public sealed partial class Tutorial_Latte : EspressoLesson<Tutorial_Latte>
{
    public required SceneObject Arrow_Current_Cup_Taken_From_Container_Red_Cups { get; init; }

    public required SceneObject Arrow_Milk_Pitcher { get; init; }

    public required SceneObject Arrow_Milk_Steamer_Drop_Off { get; init; }

    public required SceneObject Arrow_Fridge { get; init; }

    public required SceneObject Arrow_Milk_Carton_In_Fridge { get; init; }

    public required SceneObject Arrow_Espresso_Machine_Button_Milk_Steamer { get; init; }

    public required Base_InteractiveItem Espresso_Machine_Button_Milk_Steamer { get; init; }

    public required Base_Grab MilkPitcher { get; init; }

    public required Base_InteractiveItem Fridge_Door { get; init; }

    public required Base_InteractiveItem Container_Fridge_Milk { get; init; }

    public Base_InteractiveItem? Milk_Carton_From_Fridge { get; private set; }

    public override void StartTutorial()
    {
        Begin([(Cues.PourEnded(ItemType.Espresso), Event_OnFinished_Add_Item_Espresso), .. MilkSteps]);

        // Pouring the milk into a cup that already stands on the tray serves the latte without the last steps.
        Follow((Cues.Raised(OrdersManager.instance.Action_OnOrderCompleted_Immediately_ByOrdersManager), EndOfTutorial));
    }

    private void Event_OnFinished_Add_Item_Espresso() =>
        Guide(Arrow_Fridge, "TUTORIALS/Tutorial_GRAB_THE_MILK_CARTON_IN_THE_FRIDGE", unlock: Fridge_Door);
}
