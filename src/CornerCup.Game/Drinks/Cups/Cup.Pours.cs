using CornerCup.Engine.Audio;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

// How each kind goes in. During a pour by hand a stand-in plays the tool, and the player can use nothing.
public sealed partial class Cup
{
    /// <summary>
    /// How long a shot keeps the cup busy: a click after 3 seconds is ignored, one after 5 counts.
    /// </summary>
    private const float EspressoSeconds = 4;

    /// <summary>
    /// Set by BeginPour but not by espresso, which sets isAnimating_Filling alone. ResetPours can
    /// thus tell whether there is a hand pour to abandon.
    /// </summary>
    private bool isPouringByHand;

    public required CupPours Pours { get; init; }

    public required CupHolograms Holograms { get; init; }

    public required CupSounds Sounds { get; init; }

    public required ParticleEmitter FX_Chocolate_Powder_Pouring { get; init; }

    public required ParticleEmitter FX_Matcha_Powder_Pouring { get; init; }

    public required ParticleEmitter FX_Sugar { get; init; }

    public bool isAnimating_Filling { get; private set; }

    public Base_Bottle? Current_Bottle { get; private set; }

    public Base_Ladle? Current_BaseLadle { get; private set; }

    public MilkPitcher? Current_MilkPitcher { get; private set; }

    public ItemType LastMilk_ItemType_Put_InCup { get; private set; } = ItemType.Milk;

    public override void SetIsSelected(bool isSelected)
    {
        // Only selecting is held back. Deselecting still goes through during a pour, so the ghost
        // is hidden.
        if (isSelected && isAnimating_Filling)
            return;

        base.SetIsSelected(isSelected);
        Holograms.ShowFor(isSelected ? Held : null);
    }

    public void ResetAllHolograms() => Holograms.ShowFor(null);

    public void Debug_AddMilk()
    {
        // Goes past the checks in the Try methods for repeats, empty tools and the lesson.
        PutNewItemInsideCup(ItemType.Milk);
        PlayOnce(Sounds.Audio_Pouring_Liquid);
    }

    public void Debug_AddIceCubes()
    {
        PutNewItemInsideCup(ItemType.Ice);
        PlayOnce(Sounds.Audio_Pouring_Ice);
    }

    public void Debug_AddBlackTea() => PlayOnce(Sounds.Audio_Pouring_Liquid);

    public void Debug_AddGreenTea() => PlayOnce(Sounds.Audio_Pouring_Liquid);

    private void ShowAddition(ItemType kind)
    {
        switch (kind)
        {
            case ItemType.Ice:
                Start_Filling_IceCubes();
                break;
            case ItemType.Milk or ItemType.Milk_Steamed:
                AddMilk(kind);
                break;
            case ItemType.Espresso:
                // CupSurfaces has a surface for espresso as a product but not as an item kind, so
                // the product is passed here.
                Change_Filling_Liquid(ProductMenuType.Espresso, ItemType.None);
                Run(Start_Filling_Espresso());
                break;
            case ItemType.Coffee or ItemType.Cold_Brew_Concentrate:
                Change_Filling_Liquid(ProductMenuType.None, kind);
                Start_Filling_Liquid_Bottle();
                break;
            case ItemType.Chocolate_Powder or ItemType.Matcha_Powder or ItemType.Sugar:
                // The powders do not change the liquid here; the clip's start event sets off the
                // filling and the falling powder.
                Start_Filling_Liquid_Bottle();
                break;
            case ItemType.Black_Tea_Bag or ItemType.Green_Tea_Bag:
                AddTeaBagInsideCup(kind);
                break;
            case ItemType.Topping_Strawberries_Slices or ItemType.Topping_Cherries or ItemType.Topping_Blueberries_Fresh:
                Start_Filling_Toppings(kind);
                break;
            default:
                Change_Filling_Liquid(ProductMenuType.None, kind);
                Start_Animation_Filling_Base_Liquid();
                break;
        }
    }

    private void AddMilk(ItemType milk)
    {
        Change_Filling_Liquid(ProductMenuType.None, milk);
        LastMilk_ItemType_Put_InCup = milk;
        // Steamed milk takes the pitcher's clip whatever is held. Cold milk takes it only from a
        // pitcher, and the bottle's otherwise.
        if (milk == ItemType.Milk_Steamed || Held is MilkPitcher)
            Start_Filling_Any_Milk_With_Milk_Pitcher();
        else
            Start_Filling_Liquid_Bottle();
    }

    private void Start_Filling_Liquid_Bottle()
    {
        // The authoring buttons add milk with nothing in the hand.
        var tool = Current_Bottle?.ItemType ?? ItemType.Milk_Carton;
        BeginPour(Pours.Of(tool), Sounds.Audio_Movement_Bottle);
        Current_Bottle?.SetIsVisible(false);
        // CupSurfaces.Of gives no surface for ItemType.Coffee, so the pot's is shown directly.
        if (tool == ItemType.Coffee_Pot)
            Surfaces.Show(Surfaces.Surface_Coffee);
    }

    private void Start_Filling_Any_Milk_With_Milk_Pitcher()
    {
        BeginPour(Pours.Parent_Anim_Milk_Pitcher, Sounds.Audio_Movement_Bottle);
        Current_MilkPitcher?.SetIsVisible(false);
        // Started at once, unlike a bottle's, because the pitcher's start event only plays a
        // sound.
        Start_Animation_Filling_Base_Liquid();
    }

    private void Start_Filling_IceCubes()
    {
        BeginPour(Pours.Parent_Anim_IceScoop, Sounds.Audio_Movement_BaseLadle);
        Current_BaseLadle?.SetIsVisible(false);
    }

    private IEnumerable<Wait> Start_Filling_Espresso()
    {
        isAnimating_Filling = true;
        Start_Animation_Filling_Base_Liquid();
        yield return Wait.Seconds(EspressoSeconds);
        isAnimating_Filling = false;
        Action_OnCup_Finished_AddItem.Raise(ItemType.Espresso);
    }

    private void Start_Filling_Toppings(ItemType kind)
    {
        BeginPour(Pours.Parent_Anim_Spoon_Toppings.Parent, Sounds.Audio_Movement_BaseLadle);
        Pours.Parent_Anim_Spoon_Toppings.Show(kind);
        Current_BaseLadle?.SetIsVisible(false);
    }

    /// <summary>The held bag goes back to its pool, and the cup's own copy of it shows.</summary>
    private void AddTeaBagInsideCup(ItemType kind)
    {
        (kind == ItemType.Black_Tea_Bag ? Black_Tea_Bag : Green_Tea_Bag).Active = true;
        // The held bag is looked up before the drop below, and the name of its kind is the key of
        // its pool.
        if (Held is { } held)
            PoolManager.instance.ReparentToPools(kind.ToString(), held.Object);
        GrabDropManager.instance.DropInContainer_OrCup(isDroppedInContainer: false);
        Check_if_Cup_isInServeZone_And_Update_Item_Served();
        PlayOnce(Sounds.Audio_PutTeaBagInCup);
    }

    private void BeginPour(SceneObject standIn, SoundClip? movement)
    {
        isAnimating_Filling = isPouringByHand = true;
        standIn.Active = true;
        PlayOnce(movement, 0.5f);
        SimpleInteractManager.instance.SetIsInteractionEnabled(false);
    }

    private void EndPour()
    {
        isAnimating_Filling = isPouringByHand = false;
        Pours.HideAll();
        SimpleInteractManager.instance.SetIsInteractionEnabled(true);
    }

    private void ResetPours()
    {
        // Sequences stop first: an espresso wait left running would later clear the flag and raise
        // its signal for a cup that has been emptied since.
        StopSequences();
        // Must be asked before the flag is cleared below.
        if (isPouringByHand)
            HandPours.Abandon();
        isAnimating_Filling = isPouringByHand = false;
        (Current_Bottle, Current_BaseLadle, Current_MilkPitcher) = (null, null, null);
        FX_Chocolate_Powder_Pouring.Stop();
        Pours.HideAll();
    }
}
