/*
 * Holds the animated doubles that replace the real tool during a pour. The cup takes one from Of
 * or straight from its property, makes it active in BeginPour, and calls HideAll when the clip
 * finishes or the cup is reset. The ice scoop and the topping spoon are not in Of, because they
 * are chosen by what they carry.
 */
using CornerCup.Game.Data;

namespace CornerCup.Game.Drinks;

/// <summary>The stand-ins for a held tool. Each plays its clip when shown, which calls the cup's animation events.</summary>
public sealed class CupPours
{
    public required SceneObject Parent_Anim_IceScoop { get; init; }

    public required SceneObject Parent_Anim_Milk_Carton { get; init; }

    public required SceneObject Parent_Anim_Milk_Pitcher { get; init; }

    public required SceneObject Parent_Anim_Chocolate_Powder_Canister { get; init; }

    public required SceneObject Parent_Anim_Matcha_Powder_Canister { get; init; }

    public required SceneObject Parent_Anim_Sugar_Powder_Canister { get; init; }

    public required SceneObject Parent_Anim_Coffee_Pot { get; init; }

    public required SceneObject Parent_Anim_Cold_Brew_Concentrate_Bottle { get; init; }

    /// <summary>Shows the spoon with its load of one kind.</summary>
    public required Fillings Parent_Anim_Spoon_Toppings { get; init; }

    public SceneObject Of(ItemType tool) => tool switch
    {
        ItemType.Milk_Carton => Parent_Anim_Milk_Carton,
        ItemType.Milk_Pitcher => Parent_Anim_Milk_Pitcher,
        ItemType.Coffee_Pot => Parent_Anim_Coffee_Pot,
        ItemType.Chocolate_Powder_Canister => Parent_Anim_Chocolate_Powder_Canister,
        ItemType.Matcha_Powder_Canister => Parent_Anim_Matcha_Powder_Canister,
        ItemType.Sugar_Canister => Parent_Anim_Sugar_Powder_Canister,
        ItemType.Cold_Brew_Concentrate_Bottle => Parent_Anim_Cold_Brew_Concentrate_Bottle,
        _ => throw new ArgumentOutOfRangeException(nameof(tool), tool, "Nothing pours like this."),
    };

    public void HideAll()
    {
        Visibility.ShowOnly(
            null,
            Parent_Anim_IceScoop, Parent_Anim_Milk_Carton, Parent_Anim_Milk_Pitcher, Parent_Anim_Chocolate_Powder_Canister,
            Parent_Anim_Matcha_Powder_Canister, Parent_Anim_Sugar_Powder_Canister, Parent_Anim_Coffee_Pot,
            Parent_Anim_Cold_Brew_Concentrate_Bottle);
        // The spoon is a Fillings, not a SceneObject, so it cannot go in the list above.
        Parent_Anim_Spoon_Toppings.Hide();
    }
}
