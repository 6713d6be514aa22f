using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>A cone, a waffle bowl or a soft-serve cup: some ice cream, then at most one topping and one syrup.</summary>
public sealed partial class Recipient_Base : Base_Grab
{
    /// <summary>The cup shares its kind with the hot drinks' cup, so its pool needs a name of its own.</summary>
    public const string SoftServePoolTag = "Soft-serve cup";

    public static Signal<ItemType> Action_OnRecipientBase_Start_AddItem { get; } = new();

    public static Signal<ItemType> Action_OnRecipientBase_Finished_AddItem { get; } = new();

    /// <summary>What a ladle must carry for its use to be offered.</summary>
    public required IReadOnlyList<ItemType> List_AcceptedItems { get; init; }

    public required SceneObject Parent_AllContents_In_Recipient { get; init; }

    /// <summary>One place for each scoop that fits, from the first to the last.</summary>
    public required IReadOnlyList<Fillings> ScoopPositions { get; init; }

    /// <summary>A waffle bowl has one over each scoop. The others have one in all, and a cone's moves to its top scoop.</summary>
    public required IReadOnlyList<DressingLayer> Layers { get; init; }

    public SceneObject? Spoon_WaffleBowl { get; init; }

    public float Height_OffsetY_Between_Scoops { get; init; } = 0.04f;

    public float MainOffsetY_ForContents { get; init; } = 0.07f;

    /// <summary>Starts with the recipient's own kind.</summary>
    public List<ItemType> List_CurrentItemsInsideRecipient { get; } = [];

    public int NumberOfScoops_InCup { get; private set; }

    public bool isFullScoops => NumberOfScoops_InCup > 0 && NumberOfScoops_InCup == ScoopPositions.Count;

    public bool HasTopping => Layers[0].Toppings.Kind != ItemType.None;

    public bool HasSyrup => Layers[0].Syrups.Kind != ItemType.None;

    public bool IsSoftServeCup => ItemType == ItemType.Cup_Red_Hot_Drink;

    private bool IsCone => ItemType == ItemType.Cone;

    private bool IsBowl => ItemType == ItemType.Waffle_Bowl;

    private bool HasIceCream => IsSoftServeCup ? isFullSoftServe : NumberOfScoops_InCup > 0;

    private Vector3 LastScoopPosition =>
        NumberOfScoops_InCup > 0 ? ScoopPositions[NumberOfScoops_InCup - 1].Parent.LocalPosition : default;

    private IEnumerable<DressingLayer> LayersInUse => IsBowl ? Layers.Take(NumberOfScoops_InCup) : Layers;

    public bool CheckIfCanBePutInsideTheCup(ItemType kind) => List_AcceptedItems.Contains(kind);

    public int GetNumberOfScoops_InCup() => NumberOfScoops_InCup;

    public bool GetIsFull_Scoops() => isFullScoops;

    public void DisableSpoonInsideRecipient_BeforeEating() => Spoon_WaffleBowl?.Active = false;

    public void Debug_Add_Scoop_Inside_Recipient(ItemType kind) =>
        Add_Scoop_Inside_Recipient(Current_NewItemType_PutInsideRecipient = kind);

    public override void ResetAll()
    {
        base.ResetAll();
        if (isAnimating_Filling)
            HandPours.Abandon();
        List_CurrentItemsInsideRecipient.Clear();
        List_CurrentItemsInsideRecipient.Add(ItemType);
        (NumberOfScoops_InCup, isAnimating_Filling) = (0, false);
        foreach (var fillings in ScoopPositions.Concat(Layers.SelectMany(layer => new[] { layer.Toppings, layer.Syrups })))
            Empty(fillings);
        Visibility.ShowOnly(null, Parent_AllContents_In_Recipient, Spoon_WaffleBowl, Parent_Anim_IceCreamSwirl);
        Tools.HideStandIns();
        SetIsFull_SoftServe(false);
        FitTriggerToScoops();
        if (IsSoftServeCup)
            PoolTagName = SoftServePoolTag;
    }

    public override void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData,
        bool isDroppedInContainer) =>
        base.OnDrop(hasBeenThrown, DropOffDestination, isDroppedInTrashCan, isLoadedFromData, isDroppedInContainer: false);

    private void Add_Scoop_Inside_Recipient(ItemType kind)
    {
        if (NumberOfScoops_InCup == ScoopPositions.Count)
            return;

        List_CurrentItemsInsideRecipient.Add(kind);
        Fill(ScoopPositions[NumberOfScoops_InCup++], kind);
        FitTriggerToScoops();
    }

    /// <summary>Puts a topping or a syrup on every layer that has ice cream under it.</summary>
    private void Dress(Func<DressingLayer, Fillings> part, ItemType kind)
    {
        foreach (var fillings in LayersInUse.Select(part).Where(fillings => fillings.Kind != kind))
        {
            Fill(fillings, kind);
            if (IsCone)
                fillings.Parent.LocalPosition = LastScoopPosition;
        }
    }

    private void Fill(Fillings fillings, ItemType kind)
    {
        Parent_AllContents_In_Recipient.Active = true;
        fillings.Show(kind);
        foreach (var renderer in fillings.ShownRenderers)
            Outline_AddTarget(renderer);
    }

    private void Empty(Fillings fillings)
    {
        foreach (var renderer in fillings.ShownRenderers)
            Outline?.Targets.Remove(renderer);
        fillings.Hide();
    }

    /// <summary>A cone grows too tall to be aimed at by the box that it started with.</summary>
    private void FitTriggerToScoops()
    {
        if (!IsCone || TriggerCollider is not BoxCollider box)
            return;

        box.Centre = box.Centre with { Y = ExtensionMethods.Remap(NumberOfScoops_InCup, 0, 4, 0.07f, 0.14f) };
        box.Size = box.Size with { Y = ExtensionMethods.Remap(NumberOfScoops_InCup, 0, 4, 0.2f, 0.3f) };
    }
}
