/*
 * Shows the opening fade, readies the device and then asks LoadingScreenManager for the menu. A PC
 * outside the editor only has its cursor confined and goes straight on. Everything else waits 1.2
 * seconds and passes through PrepareAdvertising, which starts the advertising service only on
 * mobile and only if it is not yet running.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.DevTools;

namespace CornerCup.Game.Core;

/// <summary>The first screen: readies the device, and on a phone its advertising, then goes to the menu.</summary>
public sealed class StartScreenManager : Component
{
    public required Widget LoadingCircle { get; init; }

    // Before the settings start, so that a frame limit which the player chose stands.
    protected override void OnCreate() => World.Display.FrameLimit = 60;

    protected override void OnStart() => Run(Boot());

    private IEnumerable<Wait> Boot()
    {
        GlobalVariablesManager.CurrentGameState = GameState.StartScreen;
        FadeManager.instance.Start_FirstFadeToWhite();
        if (GlobalVariablesManager.IsPC && !World.Options.IsEditor)
        {
            Log.Info("PC Normal behavior");
            World.Display.Cursor = CursorMode.Confined;
        }
        else
        {
            yield return Wait.Seconds(1.2f);
            yield return Wait.For(PrepareAdvertising());
        }

        LoadingCircle.FadeTo(0, 0.5f);
        yield return Wait.Seconds(0.5f);
        LoadingScreenManager.instance.LoadMenuScene();
    }

    private IEnumerable<Wait> PrepareAdvertising()
    {
        // The editor never leaves here, even with a play test present, so it can still reach the
        // mobile steps below.
        if (!World.Options.IsEditor && (World.Options.IsDevelopmentBuild || PlayTestManager.Existing is not null))
        {
            Log.Info("Debug or PlayTest Normal behavior");
            yield break;
        }

        Log.Info(GlobalVariablesManager.IsMobile ? "Mobile Normal behavior" : "Editor Normal behavior");
        if (!GlobalVariablesManager.IsMobile)
            yield break;

        // Wait.For lets the consent check finish before the service is started.
        yield return Wait.For(Advertising.CheckConsentForMediation());
        if (Advertising.Service.IsStarted)
            yield break;

        Advertising.Service.Start(static () => Log.Info("OnAdmobInitialized()"));
        // The callback only logs; this wait is what holds the menu back until the service reports
        // itself started.
        yield return Wait.Until(static () => Advertising.Service.IsStarted);
    }
}
