using CornerCup.Engine.Ui;
using CornerCup.Game.DevTools;

namespace CornerCup.Game.Core;

/// <summary>Decides which platform the game behaves as, and moves the top panels out from under a phone's banner.</summary>
public sealed class PlatformManager : Manager<PlatformManager>
{
    // Only the shop's scene has these panels. Each hangs from the top of the screen.
    public Widget? InGame_TopPanel_HUD { get; set; }

    public Widget? Customization_TopPanel { get; set; }

    public Widget? Customization_LeftPanel { get; set; }

    public static void Init() => Existing?.Object.Destroy();

    public void SetUp_ByPlatform()
    {
        Hang(InGame_TopPanel_HUD, onPC: 20, onMobile: 150);
        Hang(Customization_TopPanel, onPC: 40, onMobile: 170);
        Hang(Customization_LeftPanel, onPC: 200, onMobile: 260);
    }

    protected override void OnCreate()
    {
        if (World.Options.IsEditor && DebugManager.Existing is { Debug_ForcePlatform: not Platform.None and var forced })
        {
            Log.Info($"PlatformManager : Force Debug Platform = {forced}");
            GlobalVariablesManager.CurrentPlatform = forced;
            return;
        }

        Log.Info("PlatformManager : Normal Behavior");
        GlobalVariablesManager.CurrentPlatform = World.Options.IsMobileDevice ? Platform.Mobile : Platform.PC;
    }

    private static void Hang(Widget? panel, float onPC, float onMobile)
    {
        if (panel is not null && GlobalVariablesManager.CurrentPlatform != Platform.None)
            panel.Margin = panel.Margin with { Top = GlobalVariablesManager.IsPC ? onPC : onMobile };
    }
}
