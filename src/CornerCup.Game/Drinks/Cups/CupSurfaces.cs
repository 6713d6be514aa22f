/*
 * Maps what is in the cup to the surface on top of it and swaps that surface. The two Of methods
 * look up a finished product or a single kind, and also tell whether it steams; neither changes
 * anything. Show then makes the chosen surface the only visible one, with Shown as its memory.
 * Cloud works apart from this, on the two looks inside the water.
 */
using CornerCup.Game.Data;

namespace CornerCup.Game.Drinks;

/// <summary>The fifteen tops that a drink can have. At most one shows.</summary>
public sealed class CupSurfaces
{
    public required SceneObject Surface_Milk { get; init; }

    public required SceneObject Surface_Milk_Steamed { get; init; }

    public required SceneObject Surface_Water { get; init; }

    public required SceneObject Surface_Latte { get; init; }

    public required SceneObject Surface_Coffee { get; init; }

    public required SceneObject Surface_Green_Tea { get; init; }

    public required SceneObject Surface_Americano { get; init; }

    public required SceneObject Surface_Cafe_Au_Lait { get; init; }

    public required SceneObject Surface_Espresso { get; init; }

    public required SceneObject Surface_Black_Tea { get; init; }

    public required SceneObject Surface_Matcha_Latte { get; init; }

    public required SceneObject Surface_Mocha { get; init; }

    public required SceneObject Surface_Red_Eye { get; init; }

    public required SceneObject Surface_Cold_Brew_Concentrate { get; init; }

    public required SceneObject Surface_Cold_Brew { get; init; }

    /// <summary>Inside `Surface_Water`: its look while the cup holds no milk.</summary>
    public SceneObject? Water_Clear { get; init; }

    /// <summary>Inside `Surface_Water`: water that milk has gone into reads as a milk tea.</summary>
    public SceneObject? Water_Milky { get; init; }

    /// <summary>
    /// Show hides only what is recorded here, so a surface made active in any other way would stay
    /// visible beside the next one.
    /// </summary>
    public SceneObject? Shown { get; private set; }

    /// <summary>The surfaces start hidden.</summary>
    public void Show(SceneObject? surface)
    {
        // The old surface goes off before the new one comes on. In the other order, showing the
        // same surface twice would leave it hidden. Null leaves the cup with no surface.
        Shown?.Active = false;
        Shown = surface;
        Shown?.Active = true;
    }

    /// <summary>A look only: which of the water's two looks shows depends on whether milk is in the cup.</summary>
    public void Cloud(bool withMilk)
    {
        // Both looks are set on each call, so they cannot show together, and the call works
        // whether or not the water is the surface on show.
        Water_Clear?.Active = !withMilk;
        Water_Milky?.Active = withMilk;
    }

    /// <summary>
    /// A hot drink and its iced form share a surface and differ in steam: Latte gives
    /// (Surface_Latte, true), Iced_Latte gives (Surface_Latte, false). A product not listed gives
    /// no surface and no steam.
    /// </summary>
    public (SceneObject? Surface, bool Steams) Of(ProductMenuType product) => product switch
    {
        ProductMenuType.Espresso => (Surface_Espresso, true),
        ProductMenuType.Iced_Espresso => (Surface_Espresso, false),
        ProductMenuType.Americano => (Surface_Americano, true),
        ProductMenuType.Iced_Americano => (Surface_Americano, false),
        ProductMenuType.Latte => (Surface_Latte, true),
        ProductMenuType.Iced_Latte => (Surface_Latte, false),
        ProductMenuType.Black_Coffee => (Surface_Coffee, true),
        ProductMenuType.Iced_Coffee => (Surface_Coffee, false),
        ProductMenuType.Mocha => (Surface_Mocha, true),
        ProductMenuType.Iced_Mocha => (Surface_Mocha, false),
        ProductMenuType.Matcha_Latte => (Surface_Matcha_Latte, true),
        ProductMenuType.Iced_Matcha_Latte => (Surface_Matcha_Latte, false),
        ProductMenuType.Cafe_Au_Lait => (Surface_Cafe_Au_Lait, true),
        ProductMenuType.Red_Eye => (Surface_Red_Eye, true),
        ProductMenuType.Black_Tea => (Surface_Black_Tea, true),
        ProductMenuType.Green_Tea => (Surface_Green_Tea, true),
        ProductMenuType.Cold_Brew => (Surface_Cold_Brew, false),
        _ => (null, false),
    };

    /// <summary>
    /// For a drink that is still one plain kind. Hot and cold water share a surface, as the iced
    /// products do. Coffee and espresso fall to the last case, so their surfaces have to come from
    /// elsewhere.
    /// </summary>
    public (SceneObject? Surface, bool Steams) Of(ItemType kind) => kind switch
    {
        ItemType.Milk => (Surface_Milk, false),
        ItemType.Milk_Steamed => (Surface_Milk_Steamed, true),
        ItemType.Water_Cold => (Surface_Water, false),
        ItemType.Water_Hot => (Surface_Water, true),
        ItemType.Cold_Brew_Concentrate => (Surface_Cold_Brew_Concentrate, false),
        _ => (null, false),
    };
}
