using CornerCup.Engine.Input;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Game.DevTools;

/// <summary>
/// Holds the developer switches and, in the shop, the debug menu with its shortcuts. A scene without one is the normal game, so
/// read it through <c>Existing</c>.
/// </summary>
public sealed partial class DebugManager : Manager<DebugManager>
{
    private static readonly Rgba Running = new(1, 0.92156863f, 0.015686275f);
    private static readonly Rgba Idle = new(1, 0, 0);

    /// <summary>Set by the scenes that hold a shop. Elsewhere the holder is only its switches.</summary>
    public DebugPanel? Panel { get; set; }

    /// <summary>The cone, bowl or cup that <see cref="Force_Add_Ingredient_In_Recipient"/> fills.</summary>
    public Recipient_Base? RecipientBase { get; set; }

    public InputAction Tab_Action { get; } = InputAction.Button(Key.Tab);

    public InputAction E_Action { get; } = InputAction.Button(Key.E);

    public InputAction Space_Action { get; } = InputAction.Button(Key.Space);

    public bool showTable { get; private set; }

    public bool DebugMenuIsOpen { get; private set; }

    public static void Init() => Existing?.Object.Destroy();

    public void ShowTable()
    {
        showTable = !showTable;
        DrawSpawnShopItemTable();
    }

    public void ToggleDebugMenu()
    {
        DebugMenuIsOpen = !DebugMenuIsOpen;
        Panel?.DebugMenu.Active = DebugMenuIsOpen;

        // On a PC the mouse has to be taken from the player before it can click a button.
        if (GlobalVariablesManager.IsPC && !PauseManager.instance.isPauseMenuOpen)
        {
            PlayerManager.instance.SetSuspended(DebugMenuIsOpen);
            SimpleInteractManager.instance.IsSuspended = DebugMenuIsOpen;
        }
    }

    public void OnPress_Button_Test5() => FastForward(true);

    public void OnRelease_Button_Test5() => FastForward(false);

    protected override void OnCreate()
    {
        if (Panel is null)
            return;

        new ActionMap(Tab_Action, E_Action, Space_Action).EnableFor(this);
        Tab_Action.Started.Subscribe(this, OnTab);
        E_Action.Started.Subscribe(this, OnE_Press);
        E_Action.Cancelled.Subscribe(this, OnE_Canceled);
        Space_Action.Started.Subscribe(this, OnSpace);
    }

    protected override void OnStart()
    {
        if (Panel is not null)
            Run(StartUp(Panel));
    }

    private static void ShowState(Widget? lamp, bool isRunning) => lamp?.Colour = isRunning ? Running : Idle;

    private void OnTab()
    {
        if (!GlobalVariablesManager.IsMobile)
            ShowTable();
        if (GlobalVariablesManager.IsPC)
            ToggleDebugMenu();
    }

    private void OnE_Press() => UnlessTyping(OnPress_Button_Test5);

    private void OnE_Canceled() => OnRelease_Button_Test5();

    private void OnSpace() => UnlessTyping(Debug_AddXP);

    private void UnlessTyping(Action shortcut)
    {
        if (!World.Input.WantsText)
            shortcut();
    }

    private void FastForward(bool isOn)
    {
        ShowState(Panel?.ButtonImage_TEST5, isOn);
        if (!PauseManager.instance.isPauseMenuOpen)
            World.Time.Scale = isOn ? 10 : 1;
    }

    private void DrawSpawnShopItemTable()
    {
        var hasItems = List_All_ShopItems_For_Spawning_Table is { Count: > 0 };
        Panel?.SpawnTable.Active = showTable && hasItems;
        if (showTable && !hasItems)
            Log.Error("List_All_ShopItems_For_Test is empty or null!");
    }
}
