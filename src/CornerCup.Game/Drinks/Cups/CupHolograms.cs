/*
 * Picks the ghost that previews the held tool when a cup is selected. The cup calls ShowFor with
 * the held item on selection, and with null on deselection or reset, which hides them all. GhostOf
 * does the choosing, and a tool without a ghost gives null as well. A new ghost needs a case in
 * GhostOf and a place in ShowFor's list, or it would never be hidden again.
 */
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>The ghosts that show a held tool poised over a cup.</summary>
public sealed class CupHolograms
{
    public required SceneObject Milk_Pitcher_Hologram { get; init; }

    public required SceneObject IceScoop_With_IceCubes_Hologram { get; init; }

    public required SceneObject Milk_Carton_Hologram { get; init; }

    public required SceneObject Chocolate_Powder_Canister_Hologram { get; init; }

    public required SceneObject Sugar_Powder_Canister_Hologram { get; init; }

    public required SceneObject Coffee_Pot_Hologram { get; init; }

    public required SceneObject Cold_Brew_Concentrate_Bottle_Hologram { get; init; }

    public required SceneObject Tea_Bag_Hologram { get; init; }

    /// <summary>Shows this tool's ghost, if it has one, and hides the others.</summary>
    public void ShowFor(Base_Grab? tool) => Visibility.ShowOnly(
        GhostOf(tool),
        Milk_Pitcher_Hologram, IceScoop_With_IceCubes_Hologram, Milk_Carton_Hologram, Chocolate_Powder_Canister_Hologram,
        Sugar_Powder_Canister_Hologram, Coffee_Pot_Hologram, Cold_Brew_Concentrate_Bottle_Hologram, Tea_Bag_Hologram);

    /// <summary>
    /// The ladle case stands first because it goes by the load, not the tool: a ladle of ice gets
    /// the scoop. Matcha shares the chocolate canister's ghost, and both tea bags share one. A
    /// ghost is no promise that the cup will accept the tool, as an empty pitcher shows one too.
    /// </summary>
    private SceneObject? GhostOf(Base_Grab? tool) => tool?.ItemType switch
    {
        _ when tool is Base_Ladle { CurrentItemType_InLadle: ItemType.Ice } => IceScoop_With_IceCubes_Hologram,
        ItemType.Milk_Carton => Milk_Carton_Hologram,
        ItemType.Coffee_Pot => Coffee_Pot_Hologram,
        ItemType.Chocolate_Powder_Canister or ItemType.Matcha_Powder_Canister => Chocolate_Powder_Canister_Hologram,
        ItemType.Sugar_Canister => Sugar_Powder_Canister_Hologram,
        ItemType.Cold_Brew_Concentrate_Bottle => Cold_Brew_Concentrate_Bottle_Hologram,
        ItemType.Milk_Pitcher => Milk_Pitcher_Hologram,
        ItemType.Black_Tea_Bag or ItemType.Green_Tea_Bag => Tea_Bag_Hologram,
        _ => null,
    };
}
