/*
 * Puts the welcome lesson under a new "Lessons" object: AddWelcome lays both popups on one
 * on-screen canvas and hands the same two popups to the lesson component.
 */
using CornerCup.Content.Items;
using CornerCup.Content.Screens;
using CornerCup.Engine.Ui;
using CornerCup.Game.Player;
using CornerCup.Game.Tutorials;

namespace CornerCup.Content.Scenes;

/// <summary>Gives the first day's three lessons their cards, their arrows and the items that they unlock.</summary>
public static class LessonSetup
{
    public static void Build(SceneObject scene)
    {
        var root = scene.AddChild("Lessons");
        AddWelcome(root);
    }

    private static void AddWelcome(SceneObject root)
    {
        var (welcome, controls) = (WelcomeScreens.Welcome(isForTouch: root.World.Options.IsMobileDevice), WelcomeScreens.Controls());
        // The arrow's target is read from Shop_OpenClose_Sign.instance at this moment, so the sign
        // has to be in place before Build is called.
        root.Add(new Tutorial_Welcome
        {
            Canvas_Tutorial = Canvas.OnScreen("Welcome", ScreenOrder.Popups, (Widget)welcome.Object, (Widget)controls.Object),
            Popup_Welcome = welcome,
            Popup_Tutorial_Input = controls,
            Arrow_Hatch = GuideArrow.Over(root, Shop_OpenClose_Sign.instance),
        });
    }
}
