/*
 * Sets out the back room's drink counter from left to right and hands its working parts to the
 * caller through properties. The constructor does all the work: stock comes from OpenStock, the
 * urn, pump and sealer from TeaBar, and the soda fountain is put together here. Each fountain head
 * gets a cup slot, then a machine that pours into that slot, then a button that drives the
 * machine, and each step needs the one before it.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Content.Materials;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;

namespace CornerCup.Content.Equipment;

/// <summary>The back room's side counter: cups, the soda fountain, two urns, ice, the sealer and the straws.</summary>
public sealed class TeaCounter
{
    /// <summary>
    /// The order matters: entries are matched by index with the head positions in
    /// ParlourModels.SodaHeads, and SodaButtons keeps the same order, with ice first.
    /// </summary>
    private static readonly (ItemType Kind, Rgba Colour, Model Button)[] Sodas =
    [
        Soda(ItemType.Ice, Palette.CupBlue.Lighter(0.3f), Emblem.Snowflake),
        Soda(ItemType.Cold_Brew_Concentrate, Liquids.Cocoa, Emblem.Bean),
        Soda(ItemType.Water_Cold, Rgba.Hex(0xE9C23F), Emblem.Drop),
    ];

    public TeaCounter(SceneObject room, PoolManager pools)
    {
        // The root sits on the counter's top, so a height of 0 below means standing on the
        // surface, and x runs along the counter from the red cups at -1.5 to the straws at 1.4.
        var root = room.AddChild("Tea counter", BackRoomPlan.TopOf(BackRoomPlan.TeaCounter), new Vector3(0, 90, 0));
        RedCups = OpenStock.ByHand(root, new(-1.5f, 0, 0.05f), ParlourModels.RedCups, ItemType.Cup_Red_Hot_Drink);
        BlueCups = OpenStock.ByHand(root, new(-1.32f, 0, 0.05f), ParlourModels.BlueCups, ItemType.Cup_Blue_Cold_Drink);

        var fountain =
            root.Stand(MachineParts.Standing("Soda fountain", ParlourModels.SodaFountain, 0.7f, 0.48f), new(-0.8f, 0, 0.04f));
        fountain.Solid(ParlourModels.BulkOf(ParlourModels.SodaHeads));
        // Zip stops at the shorter list, so a new drink needs both an entry in Sodas and a
        // position in SodaHeads; one without the other is left out with no error.
        SodaButtons =
            [.. ParlourModels.SodaHeads.Zip(Sodas, (x, soda) => BuildHead(fountain.AddChild("Head", new(x, 0, 0)), soda))];

        Urn = TeaBar.FaucetDispenser(root, new(-0.05f, 0, 0.06f));
        Pump = TeaBar.ButtonDispenser(root, new(0.38f, 0, 0.06f));
        Ice = OpenStock.ByLadle(root, new(0.66f, 0, 0.05f), ParlourModels.IceDish, ItemType.Ice,
            (IceModels.Scoop, IceModels.Scoopful), 0.03f);
        Sealer = TeaBar.Sealer(root, new(0.98f, 0, 0.06f));
        Straws = OpenStock.ByHand(root, new(1.4f, 0, 0.05f), ParlourModels.StrawJar, ItemType.Straw);
        // The pool's tag is read from Straws, so this has to follow the line that makes it. The
        // pool starts with one straw and makes more on demand.
        pools.Define(Straws.UnitPoolTag, 1, () => IceCreamTools.Straw().Object, grows: true);
    }

    public ContainerItem RedCups { get; }

    public ContainerItem BlueCups { get; }

    /// <summary>The ice head's comes first.</summary>
    public IReadOnlyList<SodaDispenser_Button> SodaButtons { get; }

    public Station<TeaDispenser> Urn { get; }

    public Station<AutomaticFructoseDispenser> Pump { get; }

    /// <summary>Like every open stock here it needs no licence, so that the milk tea can be made in a new shop.</summary>
    public ContainerItem Ice { get; }

    public Station<SealingMachine> Sealer { get; }

    public ContainerItem Straws { get; }

    private static (ItemType, Rgba, Model) Soda(ItemType kind, Rgba colour, Emblem emblem) =>
        (kind, colour, MachineParts.Button(colour, emblem));

    private static SodaDispenser_Button BuildHead(SceneObject head, (ItemType Kind, Rgba Colour, Model Button) soda)
    {
        // The stream's length is the drop from the nozzle to the tray, less 0.01, so that it ends
        // just above the tray.
        var (isIce, fall) = (soda.Kind == ItemType.Ice, ParlourModels.Nozzle.Y - ParlourModels.TrayHeight - 0.01f);
        // The slot takes the nozzle's x and z but the tray's height, which keeps the cup straight
        // under the stream.
        var slot = head.AddChild("Under the nozzle", ParlourModels.Nozzle with { Y = ParlourModels.TrayHeight }).Slot(
            new SodaDispenser_Cup_DropOff { List_AcceptedItems = [ItemType.Cup_Red_Hot_Drink, ItemType.Cup_Blue_Cold_Drink] },
            CupModels.Blue,
            target: BarFittings.CupTarget);
        // Ice differs from the liquids in its sound and in its falling cubes; for the other drinks
        // the animator stays null.
        var machine = head.Machine(new SodaDispenser_DrinkType
        {
            DrinkType = soda.Kind,
            Current_Cup_DropOff = slot,
            Liquid_PouringMesh = head.ShowStream(ParlourModels.Nozzle, fall, soda.Colour),
            PlacementHighlight = slot.PlacementHighlight!,
            AudioClip_Pouring = isIce ? Sounds.Ice : Sounds.PourLong,
            Animator_IceCubesRolling = isIce ? FallingIce(head, fall) : null,
        });

        var cap = head.ShowButton(soda.Button, new Vector3(0, 0.375f, -0.175f));
        cap.Add(new SoundSource { Clip = Sounds.MachineButton, IsSpatial = true });
        return cap.Usable(new SodaDispenser_Button { SodaDispenser_DrinkType = machine, Animator = cap.AnimatePress() });
    }

    /// <summary>The cubes wait inside the machine, and drop three times over.</summary>
    private static Animator FallingIce(SceneObject head, float fall)
    {
        // The cubes start 0.07 above the nozzle. Falling by the stream's length plus 0.05 brings
        // them to 0.03 above the tray, since the stream itself ends 0.01 above it.
        var cubes = head.Show("Cubes", CupModels.LooseIce, ParlourModels.Nozzle + new Vector3(0, 0.07f, 0)).Object;
        // Each pass speeds up on the way down, then jumps back to the start within 0.001, too
        // quickly to be seen rising. The falls end at 0.329, 0.659 and 0.989, and the resets come
        // at 0.33, 0.66 and 0.99.
        Keyframe<Vector3>[] drops =
        [
            .. Enumerable.Range(1, 3).SelectMany(i => new Keyframe<Vector3>[]
            {
                ((i * 0.33f) - 0.001f, new Vector3(0, -fall - 0.05f, 0), Ease.InQuad),
                (i * 0.33f, Vector3.Zero),
            }),
        ];
        return cubes.Add(new Animator().Once(SodaDispenser_DrinkType.RollingTrigger, new Clip().Move(cubes, drops)));
    }
}
