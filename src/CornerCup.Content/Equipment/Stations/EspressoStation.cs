/*
 * Builds the espresso corner: a grinder with a refillable hopper, a machine with two brewing
 * groups and a milk steamer, and a mat that holds the loose tools. Each station is wired in the
 * same order: the slot first, then the machine that refers to it, then the button whose press
 * calls the machine. A portafilter links them, since the grinder's fork and both groups accept it.
 * The hopper is also enlisted with the stockist, so it counts as part of the bar's stock.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Content.Materials;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>
/// The grinder, the espresso machine and their tools. The slots that the first lesson uses ignore the global lock.
/// </summary>
public sealed class EspressoStation
{
    /// <summary>A locked-in handle points aside, clear of the view of the cup under it.</summary>
    private static readonly Vector3 LockedIn = new(0, 72, 0);

    /// <summary>The hopper's count stands off to the left, clear of the arrow that points down at the button.</summary>
    private static readonly Vector3 CountBesideTheArrow = new(-0.085f, 0.008f, -0.06f);

    /// <summary>
    /// A shallow box, 0.1 wide and deep and 0.035 high, used only to size the highlight; the area
    /// that accepts the portafilter is set separately for each slot.
    /// </summary>
    private static readonly Bounds Basket = new(new(-0.05f, 0.025f, -0.05f), new(0.05f, 0.06f, 0.05f));

    /// <summary>
    /// The steel disc and its wooden handle stand behind the mat, at z 0.23 where the mat ends at
    /// 0.14. They are part of this one model, so they cannot be picked up. The handle's profile
    /// starts at 0.016, the height of the disc.
    /// </summary>
    private static readonly Model Mat = new ModelBuilder()
        .Add(Paints.Matte(Palette.DeepGreen.Darker(0.25f)), Slab(Curves.RoundedRectangle(0.3f, 0.28f, 0.03f), 0.003f, 0.001f))
        .Add(Paints.Steel, Cylinder(0.029f, 0.016f, 14).At(0, 0, 0.23f))
        .Add(MachineParts.DarkWood,
            Lathe(12, (0.016f, 0.016f), (0.009f, 0.036f), (0.02f, 0.07f), (0.015f, 0.084f), (0, 0.088f)).At(0, 0, 0.23f))
        .Build();

    internal EspressoStation(SceneObject bar, Stockist stockist)
    {
        Grinder = BuildGrinder(bar, stockist);

        var machine = EspressoMachineModel.Build();
        bar.Stand(machine.Root, FloorPlan.EspressoMachine);
        machine.Root.Solid(EspressoMachineModel.Bulk);
        machine.Root.Solid(EspressoMachineModel.Tray);
        // The left group ignores the global lock and the right one obeys it, so only the left can
        // be used while the lock is on.
        Left = BuildGroup(machine.Left, isInLesson: true);
        Right = BuildGroup(machine.Right, isInLesson: false);
        Steamer = BuildSteamer(machine);

        var mat = bar.Show("Tamping mat", Mat, FloorPlan.Grinder + new Vector3(0.33f, 0, -0.1f)).Object;
        // One for each group, so that both can brew at once.
        Portafilters = [HandTools.Portafilter(), HandTools.Portafilter()];
        // Spreads the pair evenly about the mat's middle, at x -0.07 and 0.07, and rests them at
        // 0.003, the mat's thickness.
        foreach (var (i, portafilter) in Portafilters.Index())
            mat.Stand(portafilter.Object, new Vector3((i - 0.5f) * 0.14f, 0.003f, 0.06f));
        Pitcher = HandTools.Pitcher();
        bar.Stand(Pitcher.Object, FloorPlan.EspressoMachine + new Vector3(0.6f, 0, -0.12f));
    }

    public Station<Espresso_Grinder> Grinder { get; }

    public Station<Dispenser_Espresso> Left { get; }

    public Station<Dispenser_Espresso> Right { get; }

    public Station<MilkSteamer> Steamer { get; }

    public IReadOnlyList<Portafilter> Portafilters { get; }

    public MilkPitcher Pitcher { get; }

    /// <summary>
    /// Ignoring the lock is the default, which the grinder's fork and the steamer's slot rely on;
    /// only the right group passes false.
    /// </summary>
    private static Base_DropOff SlotFor(ItemType accepted, ItemType type, bool isInLesson = true) =>
        new() { ItemType = type, List_AcceptedItems = [accepted], IgnoreGlobalDisableOverride = isInLesson };

    /// <summary>The ring goes round the basket alone: round the handle too, it would hang askew over the cup.</summary>
    private static Base_DropOff PortafilterSlot(SceneObject place, ItemType type, bool isInLesson = true)
    {
        var slot = SlotFor(ItemType.Portafilter, type, isInLesson);
        // Set before the slot is handed to Slot, so that it arrives there with its own ring.
        slot.PlacementHighlight = Ghosts.Highlight(place, Basket);
        return slot;
    }

    private static Station<Espresso_Grinder> BuildGrinder(SceneObject bar, Stockist stockist)
    {
        var model = GrinderModel.Build();
        bar.Stand(model.Root, FloorPlan.Grinder).Solid(GrinderModel.Bulk);
        // Made ahead of the grinder, which needs it as its drop-off. The target reaches further
        // forward than back, to -0.17 against 0.06.
        var fork = model.Fork.Slot(
            PortafilterSlot(model.Fork, ItemType.Drop_Off_Espresso_Grinder_Portafilter),
            PortafilterModel.Body,
            target: new Bounds(new(-0.1f, -0.05f, -0.17f), new(0.1f, 0.14f, 0.06f)));
        // The hopper is built and enlisted while the grinder is being set up, so the grinder draws
        // from the same container that the stockist knows.
        var grinder = model.Root.Machine(new Espresso_Grinder
        {
            Current_DropOff = fork,
            ItemType_Dispensed = ItemType.Coffee_Beans_Espresso_Ground,
            ContainerItem = stockist.Enlist(BuildHopper(model)),
            DispensingTime = 3,
            FX_GroundedCoffeeBeans = model.Chute.Add(new ParticleEmitter(ParticleStyle.Grounds with { Lifetime = 0.13f })),
            Audio_MachineNoise = Sounds.Grinder,
            PlayMachineNoise = true,
        });
        return new(grinder, fork, model.Button.StartButton(grinder.OnClickButton_UseDispenser, ItemType.Button_Espresso_Grinder));
    }

    private static Container_Refill_By_One_Animation BuildHopper(GrinderModel model)
    {
        var line = StockLine.Of(ItemType.Coffee_Beans_Espresso);
        // Shrinks the beans to EmptyScale at time 1. The animator that holds this clip has a speed
        // of 0, so the clip never runs by itself and serves as a gauge: a position in it stands
        // for a level of beans.
        var sinking = new Clip().Scale(model.Beans, (1, new Vector3(GrinderModel.EmptyScale), Ease.InSine));
        model.Hopper.AddOutline();
        var bag = StandIns.Over(model.Hopper, GrinderModel.HopperHeight + 0.04f);
        // The refill animator starts out empty. Its clip has to call back into this container, so
        // it can only be written once the container exists, which AnimateRefill does below.
        var hopper = model.Hopper.Usable(
            new Container_Refill_By_One_Animation
            {
                ItemTypeInContainer = line.Kind,
                DefaultItemAmount = line.Starting,
                MaxItemAmount = line.Capacity,
                BlockInteractionWhenNOTGrabbing = true,
                CurrentAmountOfIngredient_Text = Plates.Fixed(model.Hopper, CountBesideTheArrow),
                ContentAnimationType = ContainerItem.Content_Animation_Type.ByAnimatorController,
                Content_Animator = model.Beans.Add(new Animator { Speed = 0 }.Plays(ContainerItem.ContentState, sinking)),
                Animator_Refill = bag.Add(new Animator()),
                Show_Icon_Package_Refill_Here_With_Delivery_Package = true,
                Icon_Package_Refill_Here = GuideArrow.Build(model.Hopper, new Vector3(0, 0.2f, 0)),
            },
            new Bounds(new(-0.12f, 0, -0.12f), new(0.12f, 0.25f, 0.12f)));
        // Without this step the refill trigger would have no clip to play, and the call that ends
        // a refill would never come.
        AnimateRefill(hopper, bag, model.Lid);
        return hopper;
    }

    /// <summary>
    /// Writes the two-second refill. The arrow goes at 0.05, the lid is aside by 0.3, beans pour
    /// from 0.45 to 1.5, and the lid is back by 1.95. The call at 2 tells the hopper that the
    /// refill is over, so it must stay the last event and within the clip's length.
    /// </summary>
    private static void AnimateRefill(Container_Refill_By_One_Animation hopper, SceneObject bag, SceneObject lid)
    {
        var beans = bag.Add(new ParticleEmitter(ParticleStyle.Grounds with
        {
            Rate = 200,
            Lifetime = 0.3f,
            Radius = 0.025f,
            Size = new(0.014f),
            Colour = Palette.Walnut,
        }));
        // Used for two keys in a row, at 0.3 and 1.6, which holds the lid still in between; with
        // only one of them it would drift during the pour.
        var aside = new Vector3(-0.15f, 0.05f, 0);
        var refill = StandIns.Tipping(bag, GrinderModel.Bag, 2)
            .Move(lid, (0.3f, aside), (1.6f, aside), (1.95f, Vector3.Zero))
            .At(0.45f, () => hopper.AudioSource?.PlayOneShot(Sounds.Beans))
            .At(0.05f, () => hopper.Icon_Package_Refill_Here?.Active = false)
            .At(0.45f, beans.Play)
            .At(1.5f, beans.Stop)
            .At(2, hopper.AnimEvent_OnEndAnimation_Refill);
        hopper.Animator_Refill.Once(Container_Refill_By_One_Animation.RefillTrigger, refill);
    }

    /// <summary>
    /// Wires one side of the machine. Brewing involves two slots, the cup's below and the
    /// portafilter's above, and both follow the same lock setting.
    /// </summary>
    private static Station<Dispenser_Espresso> BuildGroup(EspressoMachineModel.Group group, bool isInLesson)
    {
        var cupSlot = group.CupPlace.CupSlot(ItemType.Drop_Off_Espresso_Machine_Dispenser_Cup, ignoresLock: isInLesson);
        // The dispenser gets an object of its own at the stream's position, beside the stream
        // under the same parent. Each group thus has its own source of sound, at its own spout,
        // rather than sharing one on the machine's root.
        var dispenser = group.Stream.Parent!.AddChild("Group", group.Stream.LocalPosition).Machine(new Dispenser_Espresso
        {
            Current_DropOff = cupSlot,
            DropOff_Portafilter = group.PortafilterPlace.Slot(
                PortafilterSlot(group.PortafilterPlace, ItemType.Drop_Off_Espresso_Machine_Dispenser_Portafilter, isInLesson),
                PortafilterModel.Body,
                LockedIn,
                new Bounds(new(-0.11f, -0.02f, -0.1f), new(0.1f, 0.125f, 0.08f))),
            ItemType_Dispensed = ItemType.Espresso,
            Liquid_PouringMesh = group.Stream,
            Audio_Pouring = Sounds.Brewing,
            Audio_MachineNoise = Sounds.Pump,
            PlayMachineNoise = true,
        });
        // The button comes last because its press is bound to this group's dispenser.
        return new(dispenser, cupSlot,
            group.Button.StartButton(dispenser.OnClickButton_UseDispenser, ItemType.Button_Espresso_Machine_Dispenser));
    }

    /// <summary>
    /// The steamer is a component on the machine's root, unlike the groups, which have their own
    /// objects. It shares the slot's highlight, so that is read only after Slot has returned.
    /// </summary>
    private static Station<MilkSteamer> BuildSteamer(EspressoMachineModel machine)
    {
        var slot = machine.PitcherPlace.Slot(
            SlotFor(ItemType.Milk_Pitcher, ItemType.Drop_Off_Espresso_Machine_Milk_Steamer),
            PourerModels.Pitcher.Model,
            target: new Bounds(new(-0.11f, 0, -0.1f), new(0.13f, 0.26f, 0.08f)));
        var steamer = machine.Root.Machine(new MilkSteamer
        {
            Current_DropOff = slot,
            PlacementHighlight = slot.PlacementHighlight!,
            Audio_MachineNoise = Sounds.SteamValve,
        });
        return new(steamer, slot,
            machine.SteamButton.StartButton(steamer.OnClickButton_Use, ItemType.Button_Espresso_Machine_Milk_Steamer));
    }
}
