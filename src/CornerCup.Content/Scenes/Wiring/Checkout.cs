/*
 * Builds the till, the card terminal and their screens, and gathers them into one
 * CashRegisterManager, exposed as Register. The initialisers make the models and screens; the
 * constructor then places them, mounts the canvases, defines the pools, adds the orders and the
 * register, and connects the buttons last. This order matters, because MakeRegister measures the
 * models where they stand and WireButtons needs the finished Register.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Equipment;
using CornerCup.Content.Items;
using CornerCup.Content.Screens;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Settings;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Scenes;

/// <summary>Stands the till and the card terminal on the counter, and wires the register and the orders.</summary>
public sealed class Checkout
{
    private readonly TillModel till = TillModel.Build();
    private readonly CardTerminalModel terminal = CardTerminalModel.Build();
    private readonly TerminalScreen keypad = new();
    private readonly Button takePayment = YesButton("CASH_REGISTER/CashRegister_PAYMENT");

    public Checkout(SceneObject scene, PoolManager pools, ServeZone serveZone, HudScreen hud)
    {
        // Both models need their places before MakeRegister runs, since TerminalLift measures the
        // way from one to the other through world space.
        scene.Adopt(till.Root).SetPose(FloorPlan.Register, Angles.Yaw(180));
        scene.Adopt(terminal.Root).SetPose(FloorPlan.CardTerminal + new Vector3(0, 0, 0.15f), Angles.Yaw(180));
        terminal.Root.Add(new LightVolumeReceiver());
        terminal.Root.Solid();
        till.Screen.Adopt(Screen.Canvas);
        // The keypad hangs on the handset and not on the terminal's root, so it travels along when
        // TerminalLift raises the handset.
        terminal.Handset.Adopt(keypad.Canvas);

        OrderRows.Define(pools);
        // Each pass has its own money variable, so each pool's factory keeps making its own
        // denomination. The tag comes from the manager's ChangePoolTag, which leaves its format
        // defined in one place.
        foreach (var money in Denomination.All)
            pools.Define(CashRegisterManager.ChangePoolTag(money.Value), 4, () => LoosePiece(money), grows: true);

        AddOrders(scene, serveZone, hud);
        Register = scene.AddChild("Register").Add(MakeRegister(new DrawerButtons(till.Tray)));
        // Laid after MakeRegister, so that Prop measures the till's shown bounds without anything
        // that the mat adds.
        till.LayMat();
        WireButtons();
    }

    public TillScreen Screen { get; } = new();

    /// <summary>
    /// Null until MakeRegister returns, so nothing called earlier in the constructor may use it
    /// directly.
    /// </summary>
    public CashRegisterManager Register { get; }

    /// <summary>
    /// Asked while MakeRegister builds the camera views and not again, so a later change of the
    /// option leaves the finished views as they are.
    /// </summary>
    private static bool IsOnPhone => World.Current.Options.IsMobileDevice;

    /// <summary>On a phone the banner pushes the HUD down, so the screen is framed lower to stay clear of both.</summary>
    private static Vector3 ScreenViewpoint => IsOnPhone ? new(0, 0.036f, -0.575f) : new(0, 0.012f, -0.51f);

    /// <summary>
    /// A phone gets a smaller pitch and a wider view, 40.5 and 63 degrees against 45 and 58.
    /// </summary>
    private static (float Pitch, float FieldOfView) DrawerFraming => IsOnPhone ? (40.5f, 63) : (45, 58);

    private static void AddOrders(SceneObject scene, ServeZone serveZone, HudScreen hud)
    {
        // The same column goes into the panel and to the manager as OrdersList, so the rows put
        // into it appear inside the panel.
        var rows = new Column { Gap = 8 };
        var panel = hud.TopLeft.Adopt(OrderRows.Panel(rows));
        // Gives the panel a fixed place among its siblings in the HUD's corner, instead of leaving
        // it wherever Adopt put it.
        panel.SetSiblingIndex(1);
        scene.AddChild("Orders").Add(new OrdersManager
        {
            List_AllAvailable_Menus = Products.All,
            List_AllIngredients = Ingredients.All,
            Day1_ListCustomerOrder = FirstDayOrders.All,
            Canvas_OrderListHUD = panel,
            OrdersList = rows,
            ParentServeZone = serveZone.Zone,
            Serve_DropOff_1 = serveZone.Single,
            Serve_DropOff_2 = serveZone.Left,
            Serve_DropOff_3 = serveZone.Right,
            FX_CompleteOrder = serveZone.Sparkles,
        });
    }

    /// <summary>
    /// The pools' factory: every call builds a new object, so no two pooled pieces share a face or
    /// a component. Only bills get a Dollar_Bill.
    /// </summary>
    private static SceneObject LoosePiece(Denomination money)
    {
        var piece = new SceneObject(money.Caption);
        piece.Show("Face", money.Model, euler: new Vector3(0, 0, 180));
        piece.Add(new LightVolumeReceiver());
        if (money.IsBill)
            piece.Add(new Dollar_Bill());
        return piece;
    }

    /// <summary>
    /// Views are created disabled, so that building the till does not by itself bring one into use.
    /// </summary>
    private static CameraView View(SceneObject parent, Vector3 position, Vector3 euler, float fieldOfView) =>
        parent.AddChild("View", position, euler)
            .Add(new CameraView { FieldOfView = fieldOfView, FramedForAspect = 1.45f, Enabled = false });

    /// <summary>Round a point of the mat, each spot a little higher than the last so that no two pieces flicker.</summary>
    private List<SceneObject> LandingSpots(float depth, float spread, float rise) =>
    [
        .. Enumerable.Range(0, 7).Select(
            i => till.Root.AddChild("Change", TillModel.ChangeMat + new Vector3(0, (i + 1) * rise, depth)
                + Angles.Yaw(i * 154).Rotate(new Vector3(0, 0, spread)))),
    ];

    private Animator TerminalLift()
    {
        // A point given in the till screen's own space, taken to world space here and into the
        // terminal's space below, because the two models have no common parent to measure in.
        var raised = till.Screen.ToWorld(new Vector3(-0.1f, -0.007f, -0.09f));
        // Both steps are offsets from the resting pose. With the handset at (0, 0.1, 0) and the
        // target at (0.2, 0.4, 0), the move would be (0.2, 0.3, 0); the turn is likewise the
        // screen's tilt less the resting tilt.
        var lift = new Clip()
            .Move(terminal.Handset, (0.4f, terminal.Root.ToLocal(raised) - terminal.Handset.LocalPosition))
            .Turn(terminal.Handset, (0.4f, new Vector3(TillModel.ScreenTilt - CardTerminalModel.RestingTilt, 0, 0)));
        // The switch is named by the manager's own IsInUse, so the name is not repeated here as
        // text that could drift apart from it.
        return terminal.Root.Add(new Animator().Toggle(CashRegisterManager.IsInUse, lift));
    }

    private Animator DrawerSlide()
    {
        // The drawer slides towards negative Z, the side on which the drawer's camera view stands,
        // and the easing lets it start fast and settle gently.
        var slide = new Clip().Move(till.Drawer, (0.3f, new Vector3(0, 0, -TillModel.DrawerTravel), Ease.OutCubic));
        return till.Root.Add(new Animator().Toggle(CashRegisterManager.IsOpen, slide));
    }

    private CashRegister Prop()
    {
        var bounds = till.Root.ShownBounds();
        // The solid box keeps its centre but loses 0.04 of its full size along each axis, 0.02 on
        // either side: a width of 0.50 becomes 0.46.
        till.Root.Solid(Bounds.Around(bounds.Centre, bounds.Size - new Vector3(0.04f)));
        return till.Root.Usable(new CashRegister { IgnoreGlobalDisableOverride = true });
    }

    /// <summary>A ring round the customer's hand, with the button under it; both can be clicked.</summary>
    private Button HandMarker()
    {
        // The inner button has no click handler of its own. It lets input through, so that a press
        // on it reaches the surrounding button, which has one.
        takePayment.With(button => (button.Anchor, button.CatchesInput, button.MinWidth) = (Anchor.Bottom, false, 280));
        // A radius of 120 is half of the 240 sides, which rounds the square into a circle.
        var ring = new Widget { Width = 240, Height = 240, Radius = 120, BorderWidth = 8, BorderColour = Theme.Tile };
        // Register is still unassigned when this runs, so the handler must be a lambda that looks
        // it up on the click; a method group would need it now.
        return new Button(ring, takePayment) { Width = 400, Height = 440, Anchor = Anchor.Centre }
            .OnClick(() => Register.OnClickButton_TakePayment());
    }

    private CashRegisterManager MakeRegister(DrawerButtons drawer)
    {
        // The marker is made once, because the canvas and the manager's slot for the customer's
        // hand must hold the same button.
        var (entry, change, marker) = (Screen.Entry, Screen.Change, HandMarker());
        var (pitch, fieldOfView) = DrawerFraming;
        // Each kind of change gets seven landing spots. The bills' heights run from 0.0005 to
        // 0.0035 above their point, and steps of 154 degrees put the first four at 0, 154, 308 and
        // 102, so successive pieces land well apart. The sound source is looked up on the till's
        // root and not made here, so it must already be there.
        return new CashRegisterManager
        {
            CashRegister = Prop(),
            VirtualCamera_Screen = View(till.Screen, ScreenViewpoint, default, 36),
            VirtualCamera_Drawer = View(till.Root, new(0.04f, 0.68f, -0.76f), new(pitch, 0, 0), fieldOfView),
            VirtualCamera_TakePayment = View(till.Root, new(-0.32f, 0.6f, -0.78f), new(10, 9, 0), 50),
            RepereLookAtForCustomer = till.Root.AddChild("Paying towards", new Vector3(-0.6f, 0.5f, -0.7f)),

            Canvas_Main = Screen.Canvas,
            Canvas_CashRegister = Screen.Face,
            CanvasGroup_CustomerWantsToOrder = Screen.Request,
            CanvasGroup_CustomerBubble = Screen.Bubble,
            CustomerOrderWindow = Screen.BubbleWindow,
            Parent_List_OrderCustomerBubble = Screen.BubbleRows,
            CanvasGroup_PopupError_OrderMismatch = Screen.Mismatch,
            RectTransform_Popup_Error_OrderMismatch = Screen.MismatchWindow,
            CanvasGroup_WaitingForFoodMenu = Screen.Waiting,
            Parent_List_OrdersRecipe = Screen.Recipes,

            CanvasGroup_MainMenu = entry.Root,
            Button_CashRegister_ItemCategory_Hot_Drinks = entry.TabOf(ItemCategory.Hot_Drinks),
            Button_CashRegister_ItemCategory_Cold_Drinks = entry.TabOf(ItemCategory.Cold_Drinks),
            Button_CashRegister_ItemCategory_Bakery_Items = entry.TabOf(ItemCategory.Bakery_Items),
            List_Button_CashRegister_Items_Menus = entry.ProductButtons,
            ScrollRect_Hot_Drinks_Items = entry.HotDrinks,
            ScrollRect_OrderList_ScrollView = entry.Receipt,
            Parent_List_OrderUI = entry.ReceiptRows,
            Total_OrderAmount_Text = entry.Total,

            CanvasGroup_PaymentMenu = Screen.Payment,
            Canvas_TakePayment = Canvas.OnScreen("Take payment", ScreenOrder.Controls, marker),
            Button_TakePaymentCustomerHand_RectTransform = marker,

            CanvasGroup_DrawerMenu = change.Root,
            PaymentDrawerMenu_Total_Text = change.Total,
            ReceivedMoney_Text = change.Received,
            ChangeToGive_Text = change.ToGive,
            CurrentChangeGiven_Text = change.Given,
            CashRegister_Animator = DrawerSlide(),
            CashRegisterDrawer_Content = till.Money,
            CanvasDrawer3D_Buttons = drawer.Canvas,
            List_ChangeDrawer = drawer.Compartments,
            List_TargetEnd_ChangeAnimation_DollarBills = LandingSpots(0.055f, 0.028f, 0.0005f),
            List_TargetEnd_ChangeAnimation_Coins = LandingSpots(-0.085f, 0.047f, 0.0002f),

            CanvasGroup_CardPaymentMenu = Screen.Card,
            CurrentTotalCardPaymentOnScreen_Text = Screen.CardTotal,
            CardPaymentMenu_PopupWaiting = Screen.CardWaiting,
            CardPaymentMenu_PopupPaymentReceived = Screen.CardReceived,
            CardTerminal_Animator = TerminalLift(),
            Canvas_CardTerminal = keypad.Canvas,
            CurrentTotalOnCardTerminal_Text = keypad.Display,
            Actions_Numpad = TerminalScreen.KeyboardActions(),

            AudioSource = till.Root.Require<SoundSource>(),
            Audio_Click_Select = Sounds.TillKey,
            Audio_Click_Select2 = Sounds.ClickSoft,
            Audio_Error = Sounds.Error,
            Audio_Confirm = Sounds.Confirm,
            Audio_CashRegister_Open = Sounds.DrawerOpen,
            Audio_CashRegister_Close = Sounds.DrawerClose,
            Audio_Change_DollarBill = Sounds.Bill,
            Audio_Change_Coin = Sounds.Coin,
            Audio_Change_Reset = Sounds.Coins,
        };
    }

    /// <summary>
    /// Method groups read Register at once, so this has to follow its assignment in the
    /// constructor.
    /// </summary>
    private void WireButtons()
    {
        Screen.Exit.OnClick(Register.OnClickButton_Exit);
        Screen.NewOrder.OnClick(Register.OnClickButton_NewOrder);
        Screen.Entry.Clear.OnClick(Register.OnClickButton_ClearOrder);
        Screen.Entry.Confirm.OnClick(Register.OnClickButton_ConfirmOrder);
        Screen.Change.Reset.OnClick(Register.OnClickButton_ResetChange);
        Screen.Change.Confirm.OnClick(Register.OnClickButton_ConfirmChangeGiven);
    }
}
