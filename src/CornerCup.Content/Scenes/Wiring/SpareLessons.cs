/*
 * Builds three tutorials on a given root object and fills in the items they watch and the arrows
 * that point at them. Espresso and MilkTea take some of these from the running latte lesson, while
 * Cone depends only on the ice cream counter and the floor plan. New arrows come from GuideArrow,
 * either over a known item or at a position.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Equipment;
using CornerCup.Content.Items;
using CornerCup.Content.Screens;
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;
using CornerCup.Game.Player;
using CornerCup.Game.Tutorials;

namespace CornerCup.Content.Scenes;

/// <summary>
/// The three lessons that only the back room's buttons start. Where they use the bar, they borrow the latte lesson's arrows.
/// </summary>
internal static class SpareLessons
{
    /// <summary>
    /// Read anew at each use, so the latte lesson must exist, with its properties filled, before
    /// Espresso or MilkTea is called. What is copied from it are references: an arrow shown or
    /// hidden by one lesson changes for the other too.
    /// </summary>
    private static Tutorial_Latte Latte => Tutorial_Latte.instance;

    /// <summary>
    /// Everything but the tray and the arrow over it belongs to the latte lesson.
    /// </summary>
    public static Tutorial_Espresso Espresso(SceneObject root, Base_DropOff tray) => root.Add(new Tutorial_Espresso
    {
        Container_Red_Cups = Latte.Container_Red_Cups,
        Arrow_Container_Red_Cups = Latte.Arrow_Container_Red_Cups,
        Portafilter = Latte.Portafilter,
        Arrow_Portafilter = Latte.Arrow_Portafilter,
        Arrow_Espresso_Grinder_Drop_Off_Portafilter = Latte.Arrow_Espresso_Grinder_Drop_Off_Portafilter,
        Espresso_Grinder_Button = Latte.Espresso_Grinder_Button,
        Arrow_Espresso_Grinder_Button = Latte.Arrow_Espresso_Grinder_Button,
        Arrow_Espresso_Machine_DropOff_Cup = Latte.Arrow_Espresso_Machine_DropOff_Cup,
        Espresso_Machine_DropOff_Cup_RightSide = Latte.Espresso_Machine_DropOff_Cup_RightSide,
        Arrow_Espresso_Machine_Drop_Off_Portafilter = Latte.Arrow_Espresso_Machine_Drop_Off_Portafilter,
        Espresso_Machine_Button = Latte.Espresso_Machine_Button,
        Arrow_Espresso_Machine_Button = Latte.Arrow_Espresso_Machine_Button,
        ServeZone_DropOff = tray,
        Arrow_ServeZone = GuideArrow.Over(root, tray),
    });

    /// <summary>Blueberries stand in for the pearls.</summary>
    public static Tutorial_Classic_Milk_Tea MilkTea(SceneObject root, Bar bar, BackRoomSetup room)
    {
        // Makes a new arrow at each call, so the two arrows over the urn's slot are separate
        // objects that can be shown in turn.
        SceneObject Over(Base_InteractiveItem item) => GuideArrow.Over(root, item);

        var (tea, iceCream) = (room.Tea, room.IceCream);
        // The counter's stocks must include fresh blueberries, because the lookup has no fallback.
        var (ice, pearls) = (tea.Ice, iceCream.Stocks[ItemType.Topping_Blueberries_Fresh]);
        var popup = Popups.Message("logo", "TUTORIALS/Tutorial_SEAL_THE_CUP");
        // Most arrows are fixed over an item. Arrow_Cup has no item to stand over yet, so it is
        // built at the default position with a small lift. The fridge door, the milk and their
        // arrows are the latte lesson's own, and the serving tray is the back room's practice
        // tray.
        return root.Add(new Tutorial_Classic_Milk_Tea
        {
            Canvas_Tutorial = Canvas.OnScreen("Sealing", ScreenOrder.Popups, popup.Overlay()),
            Popup_SealingMachine_Tutorial = popup,
            Arrow_Cup = GuideArrow.Build(root, default, lift: 0.02f),
            Container_Cups = tea.RedCups,
            Arrow_Container_Cups = Over(tea.RedCups),
            Fridge_Door_InteractiveItem = Latte.Fridge_Door,
            Arrow_Fridge = Latte.Arrow_Fridge,
            Container_Milk = Latte.Container_Fridge_Milk,
            Arrow_Fridge_Milk = Latte.Arrow_Milk_Carton_In_Fridge,
            DropOff_BlackTea = tea.Urn.Slot,
            Arrow_BlackTea_Cup_DropOff = Over(tea.Urn.Slot),
            Arrow_Cup_Inside_BlackTea_DropOff = Over(tea.Urn.Slot),
            Faucet_BlackTea = tea.Urn.Button,
            Arrow_BlackTea_Faucet = Over(tea.Urn.Button),
            Ice_Scoop = bar.IceScoop,
            Arrow_Ice_Scoop = Over(bar.IceScoop),
            Container_Ice = ice,
            Arrow_Container_Ice = Over(ice),
            Ladle = iceCream.ToppingSpoon,
            Arrow_Ladle = Over(iceCream.ToppingSpoon),
            Container_Boba = pearls,
            Arrow_Container_Boba = Over(pearls),
            SealingMachine_DropOff = tea.Sealer.Slot,
            Arrow_SealingMachine_DropOff = Over(tea.Sealer.Slot),
            SealingMachine_Button = tea.Sealer.Button,
            Arrow_SealingMachine_Button = Over(tea.Sealer.Button),
            ServeZone_DropOff = room.PracticeTray,
            Arrow_ServeZone = Over(room.PracticeTray),
            Container_Straw = tea.Straws,
            Arrow_Container_Straw = Over(tea.Straws),
        });
    }

    /// <summary>
    /// Two arrows are built by position and not over an item: the current cone's starts at the
    /// default position because no cone has been picked, and the customer's stands at the first
    /// place in the queue, with its height replaced by 1.9 to float overhead.
    /// </summary>
    public static Tutorial_Cone_Chocolate Cone(SceneObject root, IceCreamCounter counter) => root.Add(new Tutorial_Cone_Chocolate
    {
        Container_Cones = counter.Cones,
        Arrow_Container_Cones = GuideArrow.Over(root, counter.Cones),
        Arrow_CurrentCone = GuideArrow.Build(root, default),
        Ladle_Scoop = counter.Scoop,
        Arrow_Ladle_Scoop = GuideArrow.Over(root, counter.Scoop),
        Container_Chocolate = counter.Stocks[IceCreams.Chocolate],
        Arrow_Container_Chocolate = GuideArrow.Over(root, counter.Stocks[IceCreams.Chocolate]),
        Arrow_Customer = GuideArrow.Build(root, FloorPlan.Queue[0] with { Y = 1.9f }),
    });
}
