/*
 * Adds the welcome, register and latte lessons as components under one "Lessons" object. Each is
 * given the things that it deals with, and arrows or button hints that point at them. These are
 * read from the checkout, the bar and the sign's instance during the call, so all three must be
 * finished before Build runs.
 */
using CornerCup.Content.Equipment;
using CornerCup.Content.Items;
using CornerCup.Content.Screens;
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;
using CornerCup.Game.Player;
using CornerCup.Game.Tutorials;

namespace CornerCup.Content.Scenes;

/// <summary>Gives the first day's three lessons their cards, their arrows and the items that they unlock.</summary>
public static class LessonSetup
{
    public static void Build(SceneObject scene, Checkout checkout, Bar bar)
    {
        var root = scene.AddChild("Lessons");
        AddWelcome(root);
        AddRegister(root, checkout);
        AddLatte(root, bar);
    }

    private static void AddWelcome(SceneObject root)
    {
        var welcome = WelcomeScreens.Welcome(isForTouch: root.World.Options.IsMobileDevice);
        var controls = WelcomeScreens.Controls();
        // The canvas takes the popups' overlays and the lesson the popups themselves; both must
        // come from the same two objects, so that what the lesson opens is on the canvas.
        root.Add(new Tutorial_Welcome
        {
            Canvas_Tutorial = Canvas.OnScreen("Welcome", ScreenOrder.Popups, welcome.Overlay(), controls.Overlay()),
            Popup_Welcome = welcome,
            Popup_Tutorial_Input = controls,
            Arrow_Hatch = GuideArrow.Over(root, Shop_OpenClose_Sign.instance),
        });
    }

    /// <summary>
    /// The hint for the item sits on the Latte's button, whatever the slot's name suggests, which
    /// agrees with the drink that AddLatte teaches.
    /// </summary>
    private static void AddRegister(SceneObject root, Checkout checkout) => root.Add(new Tutorial_CashRegister
    {
        Arrow_CashRegister = GuideArrow.Over(root, checkout.Register.CashRegister),
        Tutorial_CashRegister_NewOrder = ButtonHints.On(checkout.Screen.NewOrder),
        Tutorial_CashRegister_Item_Espresso = ButtonHints.On(checkout.Screen.Entry.ButtonOf(ProductMenuType.Latte)),
        Tutorial_CashRegister_ConfirmOrder = ButtonHints.On(checkout.Screen.Entry.Confirm),
    });

    private static void AddLatte(SceneObject root, Bar bar)
    {
        SceneObject Over(Base_InteractiveItem item) => GuideArrow.Over(root, item);

        // Each stock is looked up once and used twice, so the container that the lesson watches is
        // also the one under its arrow.
        var (espresso, cups, milk) = (bar.Espresso, bar.StockOf(ItemType.Cup_Red_Hot_Drink), bar.StockOf(ItemType.Milk_Carton));
        // Arrows lead to the machine's left side; of the right side only the cup's slot is passed,
        // without an arrow. The arrows for the taken cup and the milk pitcher are built at the
        // default position, tied to no item here, and differ in their lift. The first portafilter
        // is taken by index, so the espresso equipment must have at least one.
        root.Add(new Tutorial_Latte
        {
            Container_Red_Cups = cups,
            Arrow_Container_Red_Cups = Over(cups),
            Arrow_Current_Cup_Taken_From_Container_Red_Cups = GuideArrow.Build(root, default, lift: 0.02f),
            Portafilter = espresso.Portafilters[0],
            Arrow_Portafilter = Over(espresso.Portafilters[0]),
            Arrow_Espresso_Grinder_Drop_Off_Portafilter = Over(espresso.Grinder.Slot),
            Espresso_Grinder_Button = espresso.Grinder.Button,
            Arrow_Espresso_Grinder_Button = Over(espresso.Grinder.Button),
            Arrow_Espresso_Machine_DropOff_Cup = Over(espresso.Left.Slot),
            Espresso_Machine_DropOff_Cup_RightSide = espresso.Right.Slot,
            Arrow_Espresso_Machine_Drop_Off_Portafilter = Over(espresso.Left.Machine.DropOff_Portafilter),
            Espresso_Machine_Button = espresso.Left.Button,
            Arrow_Espresso_Machine_Button = Over(espresso.Left.Button),
            Fridge_Door = bar.FridgeDoor,
            Arrow_Fridge = Over(bar.FridgeDoor),
            Container_Fridge_Milk = milk,
            Arrow_Milk_Carton_In_Fridge = Over(milk),
            MilkPitcher = espresso.Pitcher,
            Arrow_Milk_Pitcher = GuideArrow.Build(root, default, lift: 0.04f),
            Arrow_Milk_Steamer_Drop_Off = Over(espresso.Steamer.Slot),
            Espresso_Machine_Button_Milk_Steamer = espresso.Steamer.Button,
            Arrow_Espresso_Machine_Button_Milk_Steamer = Over(espresso.Steamer.Button),
            ServeZone_DropOff = bar.ServeZone.Single,
            Arrow_ServeZone = Over(bar.ServeZone.Single),
        });
    }
}
