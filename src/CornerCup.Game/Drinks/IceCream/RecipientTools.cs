namespace CornerCup.Game.Drinks;

/// <summary>
/// The copies of the tools over a recipient. Each stand-in plays its clip when shown, and the clip calls the events.
/// </summary>
public sealed record RecipientTools
{
    public required Fillings Parent_Anim_Ladle_Scoop { get; init; }

    public required Fillings Parent_Anim_Spoon_Toppings { get; init; }

    public required Fillings Parent_Anim_Bottle { get; init; }

    public required SceneObject Parent_Main_Holograms { get; init; }

    public required SceneObject LadleScoop_With_BasicScoop_Hologram { get; init; }

    public required SceneObject Hologram_Scoop_Only_Inside_LadleScoop { get; init; }

    public required SceneObject Ladle_Toppings_Hologram { get; init; }

    public required SceneObject Syrup_Bottle_Generic_Hologram { get; init; }

    public SceneObject? Hologram_Spoon_Waffle_Bowl { get; init; }

    public void HideStandIns()
    {
        Parent_Anim_Ladle_Scoop.Hide();
        Parent_Anim_Spoon_Toppings.Hide();
        Parent_Anim_Bottle.Hide();
    }

    /// <summary>Shows one of the ghosts, or none.</summary>
    public void ShowHologram(SceneObject? ghost) => Visibility.ShowOnly(
        ghost, LadleScoop_With_BasicScoop_Hologram, Ladle_Toppings_Hologram, Syrup_Bottle_Generic_Hologram,
        Hologram_Spoon_Waffle_Bowl);
}
