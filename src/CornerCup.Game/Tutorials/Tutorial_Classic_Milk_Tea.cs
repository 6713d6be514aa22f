using CornerCup.Game.Core;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Game.Tutorials;

/// <summary>
/// A milk tea with pearls, sealed and served with a straw. Whoever starts it has locked the shop. It cannot be finished by hand:
/// several steps wait for the end of additions that the cup does not announce, and the last for a straw in the cup.
/// </summary>
public sealed partial class Tutorial_Classic_Milk_Tea : Tutorial<Tutorial_Classic_Milk_Tea>
{
    public required Popup_Base Popup_SealingMachine_Tutorial { get; init; }

    public required SceneObject Arrow_Container_Cups { get; init; }

    public required SceneObject Arrow_Fridge { get; init; }

    public required SceneObject Arrow_Fridge_Milk { get; init; }

    public required SceneObject Arrow_Cup { get; init; }

    public required SceneObject Arrow_BlackTea_Cup_DropOff { get; init; }

    public required SceneObject Arrow_BlackTea_Faucet { get; init; }

    public required SceneObject Arrow_Cup_Inside_BlackTea_DropOff { get; init; }

    public required SceneObject Arrow_Ice_Scoop { get; init; }

    public required SceneObject Arrow_Container_Ice { get; init; }

    public required SceneObject Arrow_Ladle { get; init; }

    public required SceneObject Arrow_Container_Boba { get; init; }

    public required SceneObject Arrow_SealingMachine_DropOff { get; init; }

    public required SceneObject Arrow_SealingMachine_Button { get; init; }

    public required SceneObject Arrow_ServeZone { get; init; }

    public required SceneObject Arrow_Container_Straw { get; init; }

    public required Base_InteractiveItem Container_Cups { get; init; }

    public required Base_InteractiveItem Fridge_Door_InteractiveItem { get; init; }

    public required Base_InteractiveItem Container_Milk { get; init; }

    public required Base_InteractiveItem Container_Ice { get; init; }

    public required Base_InteractiveItem Container_Boba { get; init; }

    public required Base_InteractiveItem DropOff_BlackTea { get; init; }

    public required Base_InteractiveItem Faucet_BlackTea { get; init; }

    public required Base_InteractiveItem Ice_Scoop { get; init; }

    public required Base_InteractiveItem Ladle { get; init; }

    public required Base_InteractiveItem SealingMachine_DropOff { get; init; }

    public required Base_InteractiveItem SealingMachine_Button { get; init; }

    public required Base_InteractiveItem ServeZone_DropOff { get; init; }

    public required Base_InteractiveItem Container_Straw { get; init; }

    public Cup? LastCup_TakenFrom_ContainerCups { get; private set; }
}
