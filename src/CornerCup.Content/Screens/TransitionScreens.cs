/*
 * Builds the canvases for starting up, fading and loading, each with the manager that runs it and
 * the widgets that manager needs. The boot splash is visible at once, while the fade and loading
 * layers wait switched off and keep the pointer from what lies behind once they are on.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>What the player sees before and between scenes.</summary>
public static class TransitionScreens
{
    public static void BuildBoot()
    {
        var circle = Brand.Spinner();
        Canvas.OnScreen("Boot", ScreenOrder.Menu, Brand.Splash(circle)).Add(new StartScreenManager { LoadingCircle = circle });
    }

    public static void BuildFade()
    {
        var overlay = new Widget { StopsPointer = true, Active = false };
        Canvas.OnScreen("Fade", ScreenOrder.Fade, overlay).Add(new FadeManager { FadeNoir = overlay });
    }

    public static void BuildLoading(string gameScene)
    {
        // Kept apart from the black layer round it, because the manager is handed both.
        var artwork =
            Brand.Splash(new Row(Brand.Spinner(), Strong("INTERFACE/Interface_LOADING").Inked(Palette.Cream)) { Gap = 24 });
        var layer = new Widget(artwork) { Colour = Rgba.Black, StopsPointer = true, Active = false };
        Canvas.OnScreen("Loading", ScreenOrder.Loading, layer)
            .Add(new LoadingScreenManager { CanvasGroup_LoadingScreen = layer, Artwork = artwork, GameScene = gameScene });
    }
}
