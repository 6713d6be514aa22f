/*
 * Shows what a cup holds through its liquid surface, ice, tea bags, toppings, film and steam.
 * Matching recipes choose a product, Change_Filling_Liquid puts on its surface and records whether
 * there is any liquid, and the filling animation raises that surface and the ice. Ice and toppings
 * take their height from that record, so it must be set before they are placed. ResetContents
 * brings back the empty look.
 */
using CornerCup.Game.Core;
using CornerCup.Game.Data;

namespace CornerCup.Game.Drinks;

// What the drink looks like: its surface, level, ice and steam.
public sealed partial class Cup
{
    private static readonly Vector3 EmptyLevel = new(0, 0.02f, 0);

    public required IReadOnlyList<MixRecipeSO> List_MixRecipes_Hot_Drinks { get; init; }

    public required IReadOnlyList<MixRecipeSO> List_MixRecipes_Cold_Drinks { get; init; }

    public required SceneObject Parent_Content_Liquid_Mesh { get; init; }

    public required CupSurfaces Surfaces { get; init; }

    public required SceneObject Parent_IceCubes_InCup { get; init; }

    public required SceneObject IceCubesInCup_Full { get; init; }

    /// <summary>The cubes as they float in a drink.</summary>
    public required SceneObject IceCubesInCup_Sliced { get; init; }

    public required SceneObject Black_Tea_Bag { get; init; }

    public required SceneObject Green_Tea_Bag { get; init; }

    /// <summary>What a spoon lets fall in, a piece for each kind. It floats on the drink, or lies on the floor of an empty cup.</summary>
    public required Fillings Toppings_InCup { get; init; }

    /// <summary>A look only: a sealed cup holds what it held before.</summary>
    public required SceneObject Seal_Film { get; init; }

    public bool isSealed => Seal_Film.Active;

    public required SceneObject Chocolate_Powder_When_Empty { get; init; }

    public required SceneObject Matcha_Powder_When_Empty { get; init; }

    public required SceneObject Sugar_Powder_When_Empty { get; init; }

    public required ParticleEmitter FX_Smoke { get; init; }

    public required ParticleEmitter FX_Steam_Hot { get; init; }

    public float LiquidMaxHeight { get; init; } = 0.054f;

    public float LiquidMaxScale { get; init; } = 1;

    public float IceCubesHeight_WhenFull { get; init; } = 0.1f;

    public bool isFilledWithIceCubes { get; private set; }

    public bool isFilled_With_AtLeast_OneLiquid { get; private set; }

    /// <summary>Of the recipes that match, the one with most ingredients comes last and so decides.</summary>
    public void CheckForMix_And_UpdateCurrentLiquidContent()
    {
        // A cup of another kind than the red one is matched against the cold recipes.
        var recipes = ItemType == ItemType.Cup_Red_Hot_Drink ? List_MixRecipes_Hot_Drinks : List_MixRecipes_Cold_Drinks;
        // Each match is shown in turn, so of two matches with two and three ingredients the larger
        // stays on view. At equal counts the later in the list wins, as OrderBy keeps their order.
        // With no match the look stays unchanged.
        foreach (var recipe in recipes.Where(recipe => recipe.Ingredients.All(Holds)).OrderBy(recipe => recipe.Ingredients.Count))
        {
            Log.Info($"#MIX#Mix matches! = {recipe.ResultProductMenuType}");
            Change_Filling_Liquid(recipe.ResultProductMenuType, ItemType.None);
        }
    }

    /// <summary>Shows the product's surface or, without a product, the kind's.</summary>
    public void Change_Filling_Liquid(ProductMenuType product, ItemType kind)
    {
        // A product takes precedence over the kind, and None for both clears the liquid.
        var (surface, steams) = product == ProductMenuType.None ? Surfaces.Of(kind) : Surfaces.Of(product);
        Surfaces.Show(surface);
        Surfaces.Cloud(HoldsMilk);
        isFilled_With_AtLeast_OneLiquid = product != ProductMenuType.None || kind != ItemType.None;
        // On mobile the steam is stopped even for a drink that steams.
        if (steams && !GlobalVariablesManager.IsMobile)
            FX_Steam_Hot.Play();
        else
            FX_Steam_Hot.Stop();
    }

    public void SetIsSealed(bool isSealed) => Seal_Film.Active = isSealed;

    public void SetIsFilled_IceCubes(bool isFilled)
    {
        isFilledWithIceCubes = isFilled;
        UpdateIceCubesState();
    }

    public bool GetIsFull_IceCubes() => isFilledWithIceCubes;

    public void SetFX_Smoke_Is_Playing(bool isPlaying)
    {
        Log.Info($"SetFX_Smoke_Is_Playing() = {isPlaying}");
        if (ItemType != ItemType.Cup_Red_Hot_Drink)
            return;

        if (isPlaying)
            FX_Smoke.Play();
        else
            FX_Smoke.Stop();
    }

    private void ResetContents()
    {
        Visibility.ShowOnly(null, Black_Tea_Bag, Green_Tea_Bag, Seal_Film, Chocolate_Powder_When_Empty,
            Matcha_Powder_When_Empty, Sugar_Powder_When_Empty);
        Toppings_InCup.Hide();
        // Tweens are stopped first, or a filling still under way would go on moving the surface
        // from its empty place.
        Parent_Content_Liquid_Mesh.StopTweens();
        (Parent_Content_Liquid_Mesh.LocalPosition, Parent_Content_Liquid_Mesh.Scale) = (EmptyLevel, Vector3.Zero);
        // Clears the liquid flag before the ice is updated, which reads it to choose its height
        // and form.
        Change_Filling_Liquid(ProductMenuType.None, ItemType.None);
        Parent_IceCubes_InCup.LocalPosition = Vector3.Zero;
        SetIsFilled_IceCubes(false);
        FX_Smoke.Stop();
    }

    private void ShowTopping(ItemType kind)
    {
        // Uses the height of a full drink even while the liquid is still rising.
        Toppings_InCup.Parent.LocalPosition = new Vector3(0, isFilled_With_AtLeast_OneLiquid ? LiquidMaxHeight : 0, 0);
        Toppings_InCup.Show(kind);
    }

    private void Start_Animation_Filling_Base_Liquid()
    {
        var liquid = Parent_Content_Liquid_Mesh;
        // The rise starts at 0.5 seconds and ends at 4. Meanwhile the surface grows to scale 1
        // between 0.3 and 0.5, then goes on to LiquidMaxScale over the same 3.5 seconds.
        liquid.MoveLocallyTo(new Vector3(0, LiquidMaxHeight, 0), 3.5f).Eased(Ease.OutBack).Delayed(0.5f);
        liquid.ScaleTo(1, 0.2f).Delayed(0.3f).Then(() => liquid.ScaleTo(LiquidMaxScale, 3.5f).Eased(Ease.Linear));
        UpdateIceCubesState();
    }

    private void UpdateIceCubesState()
    {
        Parent_IceCubes_InCup.Active = isFilledWithIceCubes;
        var height = isFilled_With_AtLeast_OneLiquid ? IceCubesHeight_WhenFull : 0;
        // Four seconds match the liquid's half-second delay plus its 3.5-second rise.
        Parent_IceCubes_InCup.MoveLocallyTo(new Vector3(0, height, 0), 4).Eased(Ease.OutBack);
        // Just one form is active at a time, and neither is seen while the parent is inactive.
        IceCubesInCup_Sliced.Active = isFilled_With_AtLeast_OneLiquid;
        IceCubesInCup_Full.Active = !isFilled_With_AtLeast_OneLiquid;
    }
}
