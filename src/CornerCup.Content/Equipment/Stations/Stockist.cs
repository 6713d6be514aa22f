/*
 * Turns a Shelving into a working ContainerItem, with amounts and licences read from the StockLine
 * of its kind. Packed and Heaped each fill in a container for their way of showing stock, then
 * pass it to Fit, which defines the pool of refill pieces and makes the place usable. Fit ends in
 * Enlist, which gives the container its ID and adds it to the list behind Containers. Packed also
 * defines a second pool, for the units that are handed out.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;

namespace CornerCup.Content.Equipment;

/// <summary>Sets up the bar's containers, with the pools of what they hand out and of what flies into them from a box.</summary>
internal sealed class Stockist(PoolManager pools)
{
    /// <summary>
    /// Only a starting number, as the pool for units handed out is defined with grows set to true.
    /// </summary>
    private const int UnitsReady = 3;
    private const int UnitsInFlight = 8;

    private readonly List<ContainerItem> containers = [];

    /// <summary>In the order of their IDs.</summary>
    public IReadOnlyList<ContainerItem> Containers => [.. containers.OrderBy(container => container.ContainerID)];

    /// <summary>
    /// The ID is the position of the container's kind in StockLine.All, so reordering that list
    /// changes the IDs, and two containers of one kind would share one. ItemTypeInContainer must be
    /// set beforehand; a kind without a stock line makes First throw.
    /// </summary>
    public T Enlist<T>(T container)
        where T : ContainerItem
    {
        container.ContainerID = StockLine.All.Index().First(line => line.Item.Kind == container.ItemTypeInContainer).Index;
        containers.Add(container);
        return container;
    }

    /// <summary>Things that are taken by hand, and shown pack by pack.</summary>
    /// <param name="thresholds">Left out, each pack is one unit.</param>
    public ContainerItem Packed(Shelving shelving, PackModels packs, Func<SceneObject> makeUnit, int[]? thresholds = null)
    {
        var (line, place) = (StockLine.Of(shelving.Kind), shelving.Place);
        // The display's packs and ghost are made in OnAttach, so it has to be on the place before
        // the container below reads them.
        var display = place.Add(new PackDisplay(packs));
        place.AddOutline();
        // This pool goes by the bare name of the kind, while the refill pieces use RefillTag, so
        // "Ice" and "Refill Ice" cannot collide.
        pools.Define(line.Kind.ToString(), UnitsReady, makeUnit, grows: true);
        // Bottled goods carry their own servings, and each new one starts full, since default and
        // maximum are the same number. Without thresholds, a display of four packs gets the
        // minimums 1, 2, 3 and 4.
        return Fit(shelving, new ContainerItem
        {
            ItemTypeInContainer = line.Kind,
            LicenseContainer = line.Licence,
            LicensesAlsoOpening = line.LaterLicences,
            DefaultItemAmount = line.Starting,
            MaxItemAmount = line.Capacity,
            isContainerForObjects_WithTheirOwnAmount = line.IsBottled,
            DefaultItemAmount_ForObject_Inside_Container = line.Servings,
            MaxItemAmount_ForObject_Inside_Container = line.Servings,
            Placement_Highlight_Yellow = line.IsBottled ? Ghosts.Highlight(place, shelving.Target) : null,
            CurrentAmountOfIngredient_Text = shelving.Count,
            Packs = display.Packs,
            MinAmountsToShowPacks = new PackThresholds(thresholds ?? [.. Enumerable.Range(1, packs.Count)]),
            Pack_HologramYellow = display.Ghost.Object,
            UseCustomObjectsForRefillAnimation = true,
            CustomObject_PoolTagName = RefillTag(line.Kind),
            EnableCopyRotationForRefillAnimation = true,
            Show_Icon_Package_Refill_Here_With_Delivery_Package = true,
            Icon_Package_Refill_Here = GuideArrow.Build(place, shelving.ArrowTip),
        });
    }

    /// <summary>Loose stuff that no hand takes, and whose top sinks from where it was built.</summary>
    public ContainerItem Heaped(Shelving shelving, SceneObject top, float lowest, SceneObject? scoopOut = null)
    {
        // No pool of units is defined here, because nothing is taken out by hand. The value of
        // lowest serves twice, for the sinking top and for the ladle's offset, so the scoop
        // follows the level down.
        var line = StockLine.Of(shelving.Kind);
        shelving.Place.AddOutline();
        return Fit(shelving, new ContainerItem
        {
            ItemTypeInContainer = line.Kind,
            LicenseContainer = line.Licence,
            LicensesAlsoOpening = line.LaterLicences,
            DefaultItemAmount = line.Starting,
            MaxItemAmount = line.Capacity,
            BlockInteractionWhenNOTGrabbing = true,
            CurrentAmountOfIngredient_Text = shelving.Count,
            ContentAnimationType = ContainerItem.Content_Animation_Type.ByDecreaseMeshAnimationPosition,
            ContentMesh = top,
            ContentMesh_MinY_Position = lowest,
            Parent_Anim_Ladle = scoopOut,
            Offset_PositionY_Ladle_Animation = lowest,
            Audio_TakeOut = Sounds.Ice,
            UseCustomObjectsForRefillAnimation = true,
            CustomObject_PoolTagName = RefillTag(line.Kind),
            Show_Icon_Package_Refill_Here_With_Delivery_Package = true,
            Icon_Package_Refill_Here = GuideArrow.Build(shelving.Place, shelving.ArrowTip),
        });
    }

    private static string RefillTag(ItemType kind) => $"Refill {kind}";

    /// <summary>
    /// Last step for both kinds of container, which must already have their pool tag and item type:
    /// the tag names the pool and the type decides the ID.
    /// </summary>
    private ContainerItem Fit(Shelving shelving, ContainerItem container)
    {
        // These pieces only fly in during a refill, so each is a bare mesh of the shelving's unit
        // with a Refill_Object on it.
        pools.Define(container.CustomObject_PoolTagName, UnitsInFlight, () =>
        {
            var unit = new SceneObject(container.CustomObject_PoolTagName);
            unit.Add(new MeshRenderer(shelving.Unit));
            return unit.Add(new Refill_Object()).Object;
        });
        return Enlist(shelving.Place.Usable(container, shelving.Target));
    }
}
