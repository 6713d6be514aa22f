/*
 * Pictures a neglected shop being swept, and the customization screen at work. The two public
 * methods are independent series: each opens its own game from the same dirty save. In the second,
 * shop names come first, then two whole schemes through Redecorate, then each floor in turn.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Storage;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using CornerCup.Tools.Autoplay;
using static CornerCup.Game.Data.Customization_Color;

namespace CornerCup.Tools.Shots;

internal static class DecorShots
{
    /// <summary>
    /// Builds a new save at each access, so nothing that one game writes into it reaches the next.
    /// </summary>
    private static MemorySaveFile DirtyShop => new()
    {
        Text = """
            {"CurrentDay": 4, "CurrentShopLevel": 3,
             "DirtinessLevel": 0.9, "MaxNumDirtySpotsToClean": 3, "List_DirtySpotID_WithDirtEnabled": [1, 2, 5]}
            """,
    };

    /// <summary>Names that a player may type: joined and right to left, with conjuncts, in colour, and as long as allowed.</summary>
    private static readonly (string Script, string Name)[] TypedNames =
    [
        ("arabic", "مقهى الزاوية 7"),
        ("hindi", "कॉर्नर कप कैफ़े"),
        ("emoji", "☕ Café 🥐🇫🇷 Bonjour ❤️"),
        ("korean", "골목 모퉁이의 아주 작은 커피집 달콤한 하루"),
    ];

    public static void TakeCleaning(Shoot shoot)
    {
        var player = shoot.Open(save: DirtyShop, seconds: 6);
        shoot.TakeFrom("dirt", new Vector3(-1.6f, 1.55f, 2.3f), new Vector3(0.8f, 0, 2.9f));
        shoot.TakeFrom("broom-and-bin", new Vector3(3.9f, 1.5f, 6), new Vector3(1.9f, 0.6f, 7.4f));
        player.Take(shoot.World.All<Broom>().Single());
        player.WalkTo(new Vector3(2, 0, 5.2f));
        player.WaitSeconds(0.5f);
        shoot.Take("broom-in-hand");
        // The index needs at least two spots in the world; the save enables three.
        player.AimAt(CleaningManager.instance.List_CurrentDirtySpotsSpawned[1], from: FloorPlan.Door);
        // Use is held only while the callback runs, so the picture has to be taken inside it, 0.9
        // seconds into the sweep.
        player.Holding(Control.Use, () =>
        {
            player.WaitSeconds(0.9f);
            shoot.Take("sweeping");
        });
    }

    public static void TakeCustomization(Shoot shoot)
    {
        var player = shoot.Open(save: DirtyShop, isMobile: false);
        player.Customize(Customization_Category.MainMenu);
        shoot.TakeSettled("customization");
        player.TypeShopName("Café Ромашка 珈琲");
        shoot.TakeSettled("customization-name");
        foreach (var (script, name) in TypedNames)
        {
            player.TypeShopName(name);
            shoot.TakeSettled($"customization-name-{script}");
        }

        Redecorate(player, Pink, Blue_Light, Customization_Material.Vinyl_Checker);
        shoot.TakeSettled("customization-diner");
        Redecorate(player, Blue_Dark, Gray_Dark, Customization_Material.Fine_Fishbone_Parquet);
        shoot.TakeSettled("customization-lounge");
        // Redecorate ends in the walls category, so the floors have to be opened again before one
        // can be chosen.
        player.Customize(Customization_Category.Floor);
        foreach (var floor in Decor.Floors)
        {
            player.Choose(floor.Customization_Material);
            // Turns the enum name into a file name: Vinyl_Checker gives floor-vinyl-checker.
            shoot.TakeSettled($"floor-{floor.Customization_Material}".Replace('_', '-').ToLowerInvariant());
        }
    }

    /// <summary>
    /// The order matters, as a choice applies to the category that is open. The first colour goes
    /// to the walls; the second goes to the panels only because Color_Alt is chosen in between.
    /// </summary>
    private static void Redecorate(
        Autoplayer player, Customization_Color walls, Customization_Color panels, Customization_Material floor)
    {
        player.Customize(Customization_Category.Floor);
        player.Choose(floor);
        player.Customize(Customization_Category.Walls);
        player.Choose(walls);
        player.Choose(Customization_SubCategory.Color_Alt);
        player.Choose(panels);
    }
}
