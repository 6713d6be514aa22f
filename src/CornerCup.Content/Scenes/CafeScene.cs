/*
 * Builds the shop with or without its back room, by calling the builders of its parts in a fixed
 * order. Each step passes on what later ones need: the pools, the player, the bar, the people and
 * the screen layer. Steps that read a manager's instance also rely on an earlier one having made
 * it.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Characters;
using CornerCup.Content.Cleaning;
using CornerCup.Content.Equipment;
using CornerCup.Content.Player;
using CornerCup.Content.Screens;
using CornerCup.Game.Core;

namespace CornerCup.Content.Scenes;

/// <summary>One day in the shop. The order of building is the order of the hooks.</summary>
public static class CafeScene
{
    public static void Build(bool withBackRoom)
    {
        var pools = new SceneObject("Pools").Add(new PoolManager());
        new SceneObject("Balance").Add(new GameBalanceManager());
        var picture = new SceneObject("Picture").Add(new PostVolume());
        var camera = new SceneObject("Camera").Add(new Camera());

        var root = new SceneObject("Shop");
        var cafe = Cafe.Build(root);
        // Stays null without the back room, and the last setup step below tests for that.
        var backRoom = withBackRoom ? BackRoom.Build(root, cafe) : null;
        var light = Lighting.Build(root, withBackRoom ? Sceneries.All : [Cafe.Scenery]);

        var player = new PlayerRig(camera);
        OpenSign.Build(root);
        Zones.Indoors(root);

        var bar = new Bar(root, pools);

        var people = People.Build(root, pools);
        var hud = DaySetup.Build(root, player, people, picture);
        // Lighting may give no result, and then the event changes nothing.
        GameManager.instance.Action_CanGoHome.Subscribe(pools, () => light?.Switcher.SwitchToSet(2));

        var checkout = new Checkout(root, pools, bar.ServeZone, hud);

        Soundscape.Build(root);

        OfficeSetup.Build(root, pools, people);
        // Needs the bar's containers, so it cannot move above the bar.
        PlayerDataManager.instance.GetAllContainerItemsAndAssignIDs(bar.Containers);
        root.Add(new InteractiveItemSaveManager { Current_CoffeePot_InScene = bar.Filter.Pot });

        CleaningSetup.Build(root, pools, player, hud);
        CustomizationScreen.Build(root, cafe, withBackRoom ? ShopName.OfParlour : ShopName.OfCafe);

        LessonSetup.Build(root, checkout, bar);
        // Waits until the bar and the lights exist, though the room itself was built early.
        if (backRoom is not null)
            BackRoomSetup.Build(backRoom, pools, bar, camera, light);
        DebugScreen.Build(hud.Layer, player.Hud.Canvas);
    }
}
