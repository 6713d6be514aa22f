/*
 * Builds the "Office" object under the scene and hangs on it the managers behind the laptop, the
 * deliveries, the shelves and the staff. Build makes one LaptopScreen, and the steps after it hand
 * parts of that screen to the manager that drives them. Ordering and delivery share one sound
 * source, while hiring gets its own at the cashier's post. AddSupplies and AddShelves go through
 * PlayerDataManager.instance, so that instance has to exist before Build runs.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Characters;
using CornerCup.Content.Equipment;
using CornerCup.Content.Items;
using CornerCup.Content.Screens;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using CornerCup.Game.Player;
using CornerCup.Game.Tutorials;

namespace CornerCup.Content.Scenes;

/// <summary>Wires the stock corner: the laptop with its applications, the shelves, and what is ordered or hired there.</summary>
public static class OfficeSetup
{
    /// <summary>
    /// Bays at each height, so the number of drop-offs is this times the number of
    /// FloorPlan.ShelfHeights.
    /// </summary>
    private const int BoxesOnAShelf = 4;

    /// <summary>
    /// Euler angles in degrees, used for the delivery point. AddShelves writes the same turn as a
    /// literal, so changing this one leaves the shelf places as they are.
    /// </summary>
    private static readonly Vector3 LabelsTowardsDoor = new(0, 90, 0);

    /// <summary>
    /// The cashier is built as an argument of the last step, so it hangs under the scene itself and
    /// not under the office.
    /// </summary>
    public static void Build(SceneObject scene, PoolManager pools, People people)
    {
        var (office, screen) = (scene.AddChild("Office"), new LaptopScreen());
        var speaker = office.Add(new SoundSource());
        AddLaptop(office, screen);
        AddSupplies(office, pools, screen.Shop, speaker);
        AddShelves(office);
        AddRefillHint(office);
        AddLicences(office, screen);
        AddHiring(office, screen.Hiring, Cashier.Build(scene, people.Exit));
    }

    /// <summary>
    /// Joins the laptop's model, its two in-world canvases, its close-up camera and the
    /// ComputerManager that switches between them.
    /// </summary>
    private static void AddLaptop(SceneObject office, LaptopScreen screen)
    {
        var laptop = LaptopModel.Build();
        // Keeps the depth of the desk's centre, but stands 0.22 in from the desk's low X edge, at
        // the height of its top.
        var onTheDesk = FloorPlan.Desk.Centre with { X = FloorPlan.Desk.Min.X + 0.22f, Y = FloorPlan.DeskHeight };
        office.Adopt(laptop.Root).SetPose(onTheDesk, Angles.Yaw(90));
        Canvas.OnScreen("Laptop popups", ScreenOrder.Popups, screen.Popups);

        // Both canvases get the same width in the world, but the saver is laid out at a third of
        // the size, so a widget on it looks three times as large as on the desktop.
        var saver = Canvas.InWorld("Saver", LaptopScreen.Size / 3, LaptopModel.ScreenWidth, LaptopScreen.Saver());
        var desktop = Canvas.InWorld("Desktop", LaptopScreen.Size, LaptopModel.ScreenWidth, screen.Layers);
        // The laptop starts on its saver: the desktop is hidden here and the saver is left
        // showing.
        desktop.Visible = false;

        // The eye stands a little high, so that the screen sits below the HUD, which a phone's banner pushes further down.
        var isPhone = office.World.Options.IsMobileDevice;
        // The field of view is the same in both cases, so distance alone sets how large the screen
        // looks. At 0.543 instead of 0.45 a phone's eye is about a fifth further off, and the
        // screen shrinks to roughly 83 percent.
        var eye = laptop.Screen.AddChild("Eye", isPhone ? new Vector3(0, 0.0366f, -0.543f) : new Vector3(0, 0.011f, -0.45f));
        // Adopt runs while this initialiser is evaluated, so both canvases already hang on the
        // laptop's screen when the manager is added. The camera starts disabled, which leaves the
        // player's view alone until the laptop is used.
        office.Add(new ComputerManager
        {
            Computer = laptop.Root.Usable(new Computer { IgnoreGlobalDisableOverride = true }),
            VirtualCamera_Screen = eye.Add(new CameraView { FieldOfView = 36, FramedForAspect = 1.48f, Enabled = false }),
            ScreenComputerLogo = laptop.Screen.Adopt(saver),
            Canvas_Main = laptop.Screen.Adopt(desktop),
            TitleMenu_Text = screen.Title,
            CanvasGroup_TopPanel = screen.TitleBar,
            CanvasGroup_MainMenu = screen.Desktop,
            CanvasGroup_ShopMainMenu = screen.ShopFrame,
            CanvasGroup_ShopMenu = screen.Shop.Ordering,
            CanvasGroup_DeliveryMenu = screen.Shop.Deliveries,
            CanvasGroup_ManagementMenu = screen.Management,
            CanvasGroup_LicencesMenu = screen.LicencesMenu,
            CanvasGroup_HiringMenu = screen.HiringMenu,
            CanvasGroup_BankMenu = screen.BankMenu,
            Button_Bank = screen.BankApp,
            Audio_Click_Select = Sounds.ClickSoft,
        });
    }

    private static void AddSupplies(SceneObject office, PoolManager pools, ShopPage page, SoundSource speaker)
    {
        // Both pools are defined before the managers that deal in boxes and rows are added. They
        // may grow, so 8 and 4 are not upper limits.
        pools.Define(DeliveryPackage.Pool, 8, DeliveryBox.Build, grows: true);
        pools.Define(DeliveryManager.RowPool, 4, ShopPage.DeliveryRow, grows: true);
        // The catalogue's parent goes to PlayerDataManager, whereas ShopManager gets the cart, the
        // total and the scroll views. It is set before ShopManager is added.
        PlayerDataManager.instance.Shops_Parent_Content_Items = page.Catalogue;
        office.Add(new ShopManager
        {
            Parent_CartPanelList = page.CartRows,
            Total_Text = page.Total,
            ScrollRect_Content_Shop = page.CatalogueView,
            ScrollRect_Content_CartList = page.CartView,
            AudioSource = speaker,
            Audio_Buy = Sounds.Buy,
        });

        // The banner sits on a screen canvas of its own at HUD level, so it does not depend on the
        // laptop's desktop being visible.
        var banner = ShopPage.ArrivalBanner();
        Canvas.OnScreen("Delivery", ScreenOrder.Hud, banner);
        office.Add(new DeliveryManager
        {
            Parent_DeliveryEntry = page.DeliveryRows,
            NoPendingDelivery = page.NoDeliveries,
            DeliverySpawnPosition = office.AddChild("Delivery point", FloorPlan.DeliveryPoint, LabelsTowardsDoor),
            RectTransform_DeliveryHasArrived_Message = banner,
            AudioSource = speaker,
            DeliverySound = Sounds.Delivery,
        });
    }

    private static void AddShelves(SceneObject office)
    {
        var rack = FloorPlan.Shelves;
        // The bays sit at the middle of equal parts: with four they fall at 0.125, 0.375, 0.625
        // and 0.875 of the rack's length, less 0.05 at each end. Heights are the outer loop, so
        // places 0 to 3 share the first height and 4 to 7 the second. The ids are handed out from
        // this sequence, so treat its order as significant.
        var places =
            from height in FloorPlan.ShelfHeights
            from bay in Enumerable.Range(0, BoxesOnAShelf)
            let along = float.Lerp(rack.Min.Z + 0.05f, rack.Max.Z - 0.05f, (bay + 0.5f) / BoxesOnAShelf)
            select new Vector3(rack.Min.X + 0.18f, height, along);
        // Select is lazy: the drop-offs come into being while the called method walks the
        // sequence, and walking it twice would build a second set in the same places.
        PlayerDataManager.instance.GetAllShelvesDropOffAndAssignIDs(places.Select(place => office
            .AddChild("Shelf place", place, new Vector3(0, 90, 0))
            .Slot(
                new Shelf_DropOff { List_AcceptedItems = [ItemType.DeliveryPackage] },
                DeliveryBox.Ghost,
                target: DeliveryBox.SlotTarget)));
    }

    private static void AddRefillHint(SceneObject office)
    {
        // The tutorial receives both the popup and the canvas round its overlay, so it can handle
        // the two separately.
        var hint = Popups.Animated(
            Popups.Notice("app-delivery", "TUTORIALS/Tutorial_REFILLING", "TUTORIALS/Tutorial_CARRY_THE_BOX"));
        office.Add(new Tutorial_DeliveryPackage
        {
            Canvas_Tutorial = Canvas.OnScreen("Refill hint", ScreenOrder.Popups, hint.Overlay()),
            Popup_DeliveryPackage_HoldToRefill = hint,
        });
    }

    /// <summary>
    /// Adds the bank's manager as well as the licences' one, since both only need parts of the
    /// laptop's screen.
    /// </summary>
    private static void AddLicences(SceneObject office, LaptopScreen screen)
    {
        office.Add(new LicensesManager
        {
            List_AllLicenses = Licences.All,
            List_LicensesEntries = screen.Licences.Rows,
            Popup_License_Unlocked = screen.Licences.Acquired,
            Popup_Text_License_Unlocked_ItemsNames = screen.Licences.AcquiredNames,
            ScrollRect_Content_Licenses = screen.Licences.Root,
        });
        office.Add(new BankManager
        {
            Button_Claim_FreeMoney = screen.Bank.Claim,
            Image_Claimed_FreeMoney = screen.Bank.Claimed,
            Sprite_Money = Sprite.Icon("hud-coin"),
            Popup_Money = screen.Bank.Received,
        });
    }

    private static void AddHiring(SceneObject office, HiringPage page, Cashier cashier)
    {
        // This popup asks a question, so its two buttons are captioned yes and no. The refill hint
        // passes no captions and keeps the defaults.
        var firing = Popups.Animated(
            Popups.Notice("app-cashier", "HIRING/Hiring_FIRE_THE_CASHIER", "HIRING/Hiring_NO_REFUND"),
            okTerm: "INTERFACE/Interface_YES",
            secondTerm: "INTERFACE/Interface_NO");
        Canvas.OnScreen("Hiring", ScreenOrder.Popups, firing.Overlay());

        // Hangs at the cashier's label with no offset or lean, and is handed to the manager as the
        // text for the number of orders taken.
        var counter = Plates.Fixed(cashier.Label, Vector3.Zero, width: 0.2f, lean: 0);
        // The sound source is spatial and is added to the cashier's post, so hiring and firing are
        // heard from the counter and not from the laptop's speaker.
        office.Add(new HiringManager
        {
            List_HiringEntry_Staff_Cashier = page.Offers,
            Popup_Staff_Hired = page.Hired,
            Popup_FireCashier = firing,
            Sprite_Staff_Hired = Sprite.Icon("app-cashier"),
            Staff_Cashier = cashier.Staff,
            Staff_Cashier_Position = cashier.Post,
            Staff_Cashier_Head_Transform_Position = cashier.Head,
            Text_CurrentOrdersAmount_Taken_ByCashier = counter,
            AudioSource = cashier.Post.Add(new SoundSource { IsSpatial = true }),
            Audio_Buy = Sounds.Buy,
            Audio_FireCashier = Sounds.Dismiss,
        });
    }
}
