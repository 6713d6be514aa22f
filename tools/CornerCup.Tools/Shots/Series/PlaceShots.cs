/*
 * Photographs a furnished shop inside and out from fixed poses. FullShop supplies both the
 * switches that the game must be opened with and the arrangement made afterwards. The lightmaps
 * are then switched, and some of the views are taken again under an evening name.
 */
using CornerCup.Game.Settings;
using CornerCup.Tools.Bench;

namespace CornerCup.Tools.Shots;

internal static class PlaceShots
{
    /// <summary>
    /// The order matters: the first four views are the ones repeated for the evening.
    /// </summary>
    private static readonly (string Name, Vector3 Position, Vector3 Subject)[] Views =
    [
        ("shop-front", new(-3.6f, 1.65f, -6.2f), new(-0.6f, 1.9f, 0)),
        ("street", new(7.6f, 1.65f, -2.4f), new(-8, 1.8f, -3.5f)),
        ("room-from-door", new(-1.6f, 1.65f, 0.4f), new(-0.4f, 1.25f, 7)),
        ("room-from-counter", new(-2.3f, 1.65f, 7.4f), new(0, 1, 0)),
        ("room-from-corner", new(4.4f, 1.65f, 5.2f), new(-1.5f, 1, 1)),
        ("behind-counter", new(0.2f, 1.65f, 7.1f), new(-3, 1.2f, 8.8f)),
        ("window-box", new(1.8f, 1.6f, -1.3f), new(1.05f, 0.6f, -0.3f)),
    ];

    public static void Take(Shoot shoot)
    {
        FullShop.Arrange(shoot.Open(switches: FullShop.Switches).World);
        shoot.Take("full-shop");
        foreach (var (name, position, subject) in Views)
            shoot.TakeFrom(name, position, subject);

        shoot.World.All<LightmapSetSwitcher>().Single().SwitchLightmapsButton();
        shoot.Player.WaitSeconds(2);
        foreach (var (name, position, subject) in Views[..4])
            shoot.TakeFrom($"evening-{name}", position, subject);
    }
}
