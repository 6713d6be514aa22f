/*
 * Lays out the ice-cream counter from left to right and keeps hold of what can be used there.
 * Containers come in two kinds: HandOut pairs a stack with a pool of finished items, while
 * OpenStock.ByLadle makes pans and dishes that fill a tool. Lay puts loose tools and bottles on
 * the top. BuildSoftServe stands the machine and gives each head its own lever, cup slot and flow
 * through BuildLever and BuildHead. The work happens in the constructor, and positions are
 * relative to the root on the counter's top.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.DevTools;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Content.Equipment;

/// <summary>
/// From left to right: cones and bowls, the flavours, toppings, syrups and soft serve. The front is free to build on.
/// </summary>
public sealed class IceCreamCounter
{
    private const float BackRow = 0.13f;
    /// <summary>
    /// Units given to each pool at the start. The pools may grow, so this is no limit on how many
    /// are handed out.
    /// </summary>
    private const int UnitsReady = 2;

    private readonly SceneObject root;

    public IceCreamCounter(SceneObject room, PoolManager pools)
    {
        root = room.AddChild("Ice-cream counter", BackRoomPlan.TopOf(BackRoomPlan.IceCreamCounter));
        Cones = HandOut(pools, -2.05f, ParlourModels.ConeStand, ItemType.Cone, Recipients.Cone);
        Bowls = HandOut(pools, -1.8f, ParlourModels.BowlStack, ItemType.Waffle_Bowl, Recipients.WaffleBowl);
        Spoons = HandOut(pools, -1.62f, ParlourModels.SpoonJar, ItemType.Spoon_Waffle_Bowl, IceCreamTools.Spoon);
        // Shares the soft-serve pool tag instead of the default, which is the name of the item's
        // kind.
        Tubs = HandOut(pools, 0.98f, ParlourModels.TubStack, ItemType.Cup_Red_Hot_Drink, Recipients.SoftServeCup,
            Recipient_Base.SoftServePoolTag);
        // Pans stand 0.24 apart from -1.35, in the order in which the dictionary yields them, so a
        // fourth is at -0.63. A longer list of flavours runs towards the toppings, which begin at
        // -0.3.
        foreach (var (i, (kind, pan)) in ParlourModels.Pans.Index())
            Stocks[kind] = OpenStock.ByLadle(
                root, new(-1.35f + (0.24f * i), 0, BackRow), pan, kind, IceCreamToolModels.Scoop, ParlourModels.PanHeight);
        // Goes into the same dictionary as the flavours, so a kind found in both would keep just
        // its topping dish.
        foreach (var (i, (kind, dish)) in ParlourModels.Dishes.Index())
            Stocks[kind] =
                OpenStock.ByLadle(root, new(-0.3f + (0.17f * i), 0, BackRow), dish, kind, IceCreamToolModels.ToppingSpoon, 0.03f);

        Scoop = Lay(IceCreamTools.Scoop(), -1.45f, -0.12f, yaw: -35);
        ToppingSpoon = Lay(IceCreamTools.ToppingSpoon(), 0.05f, -0.1f, yaw: -35);
        // The index sets the place: bottles stand 0.12 apart from 0.28.
        Syrups =
            [.. IceCreams.Syrups.Keys.Select((kind, i) => Lay(IceCreamTools.Syrup(kind), 0.28f + (0.12f * i), BackRow - 0.04f))];
        SqueezeBottles =
            [.. IceCreamTools.SqueezeBottles().Select((bottle, i) => Lay(bottle, 0.6f + (0.11f * i), BackRow + 0.06f))];
        PlainCone = Lay(IceCreamTools.PlainCone(), 1.85f, 0);
        // Stands on the counter without being kept in a property.
        Lay(IceCreamTools.PlainTub(), 2, 0.05f);
        SoftServe = BuildSoftServe(new Vector3(1.42f, 0, 0.04f));
        // Applies when a debug manager exists and its flag is set. If there is none, the pattern
        // fails on null and nothing is laid out.
        if (DebugManager.Existing is { Force_Add_Ingredient_In_Recipient: true } debug)
            debug.RecipientBase = Lay(RecipientFor(debug.List_Ingredient_To_Add_In_Recipient), -0.8f, -0.15f);
    }

    public ContainerItem Cones { get; }

    public ContainerItem Bowls { get; }

    public ContainerItem Spoons { get; }

    public ContainerItem Tubs { get; }

    /// <summary>The flavours and the toppings.</summary>
    public Dictionary<ItemType, ContainerItem> Stocks { get; } = [];

    public Base_Ladle Scoop { get; }

    public Base_Ladle ToppingSpoon { get; }

    public IReadOnlyList<Base_Bottle> Syrups { get; }

    public IReadOnlyList<Syrup_Bottle> SqueezeBottles { get; }

    public IceCream_Cone PlainCone { get; }

    /// <summary>Vanilla, and chocolate, which needs the first licence.</summary>
    public IReadOnlyList<IceCream_Machine_Flavor> SoftServe { get; }

    /// <summary>Vanilla comes only as soft serve.</summary>
    private static Recipient_Base RecipientFor(List<ItemType> flavours) =>
        flavours.Contains(IceCreams.Vanilla) ? Recipients.SoftServeCup() : Recipients.WaffleBowl();

    /// <summary>
    /// Makes the lever before its clips, since the locked clip calls back into it.
    /// </summary>
    private static IceCream_Lever BuildLever(SceneObject head, Rgba flavour)
    {
        var arm = head.Show("Lever", ParlourModels.Lever, new Vector3(0, 0.375f, -0.185f));
        arm.Tint = flavour.Lighter(0.15f);
        var lever = arm.Object.Usable(new IceCream_Lever { Animator_Lever = arm.Object.Add(new Animator()) });
        // A short shake for a locked lever: 9 degrees forward, back, 6 degrees forward, and at
        // rest by 0.35 seconds. The end callback is set at that same moment, so changing the
        // length means changing both.
        var rattle = new Clip().Turn(
            arm.Object, (0.07f, new(-9, 0, 0)), (0.15f, default(Vector3)), (0.22f, new(-6, 0, 0)), (0.35f, default(Vector3)));
        lever.Animator_Lever
            .Toggle(IceCream_Lever.PressingFlag, new Clip().Turn(arm.Object, (0.3f, new Vector3(-65, 0, 0))))
            .Once(IceCream_Lever.LockedTrigger, rattle.At(0.35f, lever.AnimEvent_EndOfTryLockedAnimation));
        return lever;
    }

    /// <summary>
    /// Works in the head's own space, so the same offsets serve each head. The slot is made first
    /// because the machine takes both it and its highlight.
    /// </summary>
    private static IceCream_Machine_Flavor BuildHead(SceneObject head, ItemTypeMaterialSO flavour)
    {
        // Directly below the nozzle, at the height of the tray where the cup stands.
        var place = head.AddChild("Under the nozzle", ParlourModels.Nozzle with { Y = ParlourModels.TrayHeight });
        var slot = place.Slot(
            new IceCream_Machine_Cone_DropOff
            {
                List_AcceptedItems = [ItemType.Cup_Red_Hot_Drink, ItemType.Cone],
                Hologram_IceCream_Cone_Swirl = Recipients.SwirlGhost(place, 0.1f),
            },
            IceCreamModels.Tub,
            target: BarFittings.CupTarget);
        var rope = head.Show("Soft serve", ParlourModels.Rope, ParlourModels.Nozzle);
        // The rope model is shared between heads, so the flavour's material is set on this one
        // showing of it.
        rope.MaterialOverride = flavour.Material;
        return head.Machine(new IceCream_Machine_Flavor
        {
            IceCreamFlavorType = flavour.ItemType,
            LicenseNeeded = flavour.ItemType == IceCreams.Vanilla ? LicenseType.None : LicenseType.License_Level2,
            Current_IceCream_Lever = BuildLever(head, flavour.Material.Colour),
            Current_IceCream_Cone_DropOff = slot,
            IceCream_PouringMesh = rope.Object,
            PlacementHighlight_Cone = slot.PlacementHighlight!,
            AudioSource_PouringIceCreamLoop =
                head.AddChild("Hum").Add(new SoundSource { Clip = Sounds.SoftServeLoop, Loops = true, IsSpatial = true }),
            Audio_LeverDown = Sounds.LeverDown,
            Audio_LeverUp = Sounds.LeverUp,
            Audio_LeverLocked = Sounds.LeverLocked,
        });
    }

    private IceCream_Machine_Flavor[] BuildSoftServe(Vector3 place)
    {
        var body = MachineParts.Standing("Soft-serve machine", ParlourModels.SoftServeMachine, 0.52f, 0.48f);
        var machine = root.Stand(body, place);
        machine.Solid(ParlourModels.BulkOf(ParlourModels.SoftServeHeads));
        // Zip pairs head positions with flavours in order and stops at the shorter list, so a new
        // flavour needs a new position in SoftServeHeads as well.
        return [.. ParlourModels.SoftServeHeads.Zip(
            IceCreams.SoftServe, (x, flavour) => BuildHead(machine.AddChild("Head", new(x, 0, 0)), flavour))];
    }

    private ContainerItem HandOut(
        PoolManager pools, float x, Model model, ItemType kind, Func<Base_Grab> make, string? poolTag = null)
    {
        var stock = OpenStock.ByHand(root, new Vector3(x, 0, BackRow), model, kind, poolTag);
        // The pool is defined under the tag that the stock itself carries, so the two cannot drift
        // apart. The factory makes a fresh item for each unit.
        pools.Define(stock.UnitPoolTag, UnitsReady, () => make().Object, grows: true);
        return stock;
    }

    /// <summary>
    /// Returns the item with its own type, so that it can be placed and assigned in one expression.
    /// </summary>
    private T Lay<T>(T item, float x, float z, float yaw = 0)
        where T : Base_Grab
    {
        root.Stand(item.Object, new Vector3(x, 0, z), yaw);
        return item;
    }
}
