using CornerCup.Content.Building;
using CornerCup.Content.Characters;
using CornerCup.Game.Core;

namespace CornerCup.Content.Scenes;

/// <summary>One day in the shop. The order of building is the order of the hooks.</summary>
public static class CafeScene
{
    public static void Build()
    {
        var pools = new SceneObject("Pools").Add(new PoolManager());
        new SceneObject("Balance").Add(new GameBalanceManager());
        new SceneObject("Picture").Add(new PostVolume());
        var camera = new SceneObject("Camera") { Position = FloorPlan.PlayerStart + new Vector3(0, 1.6f, 0) }.Add(new Camera());

        var root = new SceneObject("Shop");
        var cafe = Cafe.Build(root);

        // PENDING(player): the player, the sign and the zones

        // PENDING(flow): the HUD, the day and the pause menu

        // PENDING(drinks): the bar

        var people = People.Build(root, pools);

        // PENDING(register): the register and the orders

        // PENDING(audio): the radio and the street's sounds

        // PENDING(shop): the computer, deliveries, licences and hiring

        // PENDING(decor): cleaning and customization

        // PENDING(flow): the saves and the lessons
    }
}
