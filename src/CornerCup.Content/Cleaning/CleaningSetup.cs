/*
 * Sets up the cleaning side of the game: the dirty spots, the broom in its rack, the dirtiness
 * gauge and the bin, with the components that run them. Build makes the gauge and a second broom
 * for the sweeping animation, then hands them to the CleaningManager along with the spots and the
 * rack. The bin is wired separately, as a TrashCan with colliders that let things drop in.
 * SimpleInteractManager.instance is read during Build, so that manager must exist beforehand.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Content.Player;
using CornerCup.Content.Screens;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Physics;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using CornerCup.Game.Player;

namespace CornerCup.Content.Cleaning;

/// <summary>Wires the dirt, the broom with its rack, the gauge and the bin.</summary>
public static class CleaningSetup
{
    /// <summary>Bare floor, off the rugs. The order gives the spots their saved numbers.</summary>
    private static readonly Vector3[] SpotPlaces =
    [
        new(-2.8f, 0, 2.6f), new(-0.1f, 0, 2.6f), new(1.8f, 0, 2.65f), new(3.6f, 0, 2.65f),
        new(-3, 0, 5.2f), new(0.2f, 0, 5.3f), new(2.6f, 0, 5.6f),
    ];

    public static void Build(SceneObject scene, PoolManager pools, PlayerRig player, HudScreen hud)
    {
        var root = scene.AddChild("Cleaning");
        var spots = root.AddChild("Dirt");
        // The same bar is placed in the chip and given to the manager, which can then change its
        // fill directly.
        var bar = Widgets.Gauge(Theme.No).At(Anchor.Centre).With(each => each.Width = 96);
        var gauge = hud.TopPanel.Adopt(HudScreen.Chip("hud-broom", bar));
        // Moves the gauge to the front of the top panel, ahead of what is already there.
        gauge.SetSiblingIndex(0);

        var working = root.AddChild("Broom at work");
        // The IDs are assigned straight after the manager is made, from a list in the order of
        // SpotPlaces. Each place takes its messes from DirtModels.ForSpots by index, so that list
        // needs at least seven entries.
        root.Add(new CleaningManager
        {
            List_AllDirtySpots = [.. SpotPlaces.Select((place, i) => Spot(spots, place, DirtModels.ForSpots[i]))],
            Parent_PositionSpawns = spots,
            BroomDropOff_Grp = Rack(root),
            DirtinessLevel_UI = gauge,
            CurrentDirtinessLevel_FillAmount = bar,
            InteractAction = player.Actions.Interact,
            Button_Interact = SimpleInteractManager.instance.Button_Interact,
            Broom_AnimatedParent = working,
            Broom_Animator = root.Add(new Animator().While(CleaningManager.IsBrushing, Sweeping(working))),
            FX_DirtBrushing = root.AddChild("Dust").Add(new ParticleEmitter(ParticleStyle.Dust)),
        }).GetAllAvailableDirtySpotsAndAssignIDs();
        AddBin(root);
        // One bag is enough for the pool's stated size, and Bag makes it.
        pools.Define(TrashBagFull.PoolTag, 1, Bag);
    }

    private static DirtySpot Spot(SceneObject parent, Vector3 place, Model[] messes)
    {
        var root = parent.AddChild("Dirty spot", place);
        // The messes are children of this object, so hiding it hides them all, whichever of them
        // the decal picks.
        var dirt = root.AddChild("Dirt");
        dirt.Active = false;
        root.Add(new Outline());

        // The floor a step away lies beyond the reach, so the target rises to meet a look down at any part of the mess.
        return root.Usable(new DirtySpot
        {
            List_AcceptedItems = [ItemType.Broom],
            CurrentHologram = Plates.Hint(root, 0.15f, "TUTORIALS/Tutorial_HOLD_TO_SWEEP"),
            DirtMesh = dirt,
            DirtDecal = dirt.Add(new DirtDecal
            {
                List_DirtDecalsGo = [.. messes.Select(model => dirt.Show("Mess", model))],
            }),
            FX_Clean = root.AddChild("Sparkles").Add(new ParticleEmitter(ParticleStyle.Sparkles)),
        }, new Bounds(new(-0.36f, 0, -0.36f), new(0.36f, 0.5f, 0.36f)));
    }

    private static SceneObject Rack(SceneObject parent)
    {
        var rack = parent.AddChild("Broom rack", FloorPlan.BroomRack, new Vector3(0, -90, 0));
        rack.Show("Board", BroomModel.Rack);
        // The model is a child of the broom object, and the Broom component goes on that parent.
        // Moving the parent carries the model along.
        var shown = rack.AddChild("Broom").Show("Model", BroomModel.Broom);
        var broom = shown.Object.Parent!.Holdable(new Broom
        {
            ItemType = ItemType.Broom,
            MeshRenderer = shown,
            GrabParent_LocalPosition = new Vector3(0, -0.32f, 0.62f),
            GrabParent_LocalRotation_Euler = new Vector3(-32, 0, -42),
            Audio_OnGrab = Sounds.Swish,
        }, isBoxy: true);
        // The drop-off takes the same point that the rack model uses for its clip, so the broom
        // stands where the clip is drawn. It comes after the broom because it holds a reference to
        // it.
        rack.AddChild("Clip", BroomModel.InRack)
            .Slot(new Broom_DropOff { List_AcceptedItems = [ItemType.Broom], Broom = broom }, BroomModel.Broom);
        return rack;
    }

    /// <summary>The handle leans back to the player's right hand while the head goes to and fro.</summary>
    private static Clip Sweeping(SceneObject working)
    {
        // This is a second broom, apart from the one that is picked up, and it hangs under the
        // parent that the manager is given.
        var broom = working.Show("Broom", BroomModel.Broom, new Vector3(0.17f, 0.01f, 0.12f), new Vector3(-48, 0, -6)).Object;
        // One stroke out by 0.36 and one back by 0.72, ending on zero so that the loop joins
        // without a jump. The two events come 0.02 after each stroke starts. Their lambdas look up
        // CleaningManager.instance when they fire, because the manager is not yet built when the
        // clip is.
        return new Clip()
            .Move(broom, (0.36f, new Vector3(-0.34f, 0, 0.03f), Ease.InOutSine), (0.72f, Vector3.Zero, Ease.InOutSine))
            .Turn(broom, (0.36f, new Vector3(0, 0, -16), Ease.InOutSine), (0.72f, Vector3.Zero, Ease.InOutSine))
            .At(0.02f, () => CleaningManager.instance.OnAnimEvent_BrushingA())
            .At(0.38f, () => CleaningManager.instance.OnAnimEvent_BrushingB())
            .Looped();
    }

    private static void AddBin(SceneObject parent)
    {
        const float Radius = BinModel.Radius, Height = BinModel.Height;
        var root = parent.AddChild("Bin", FloorPlan.Bin);
        root.Show("Can", BinModel.Can);
        root.Add(new ContactShadow(2 * Radius));
        root.Add(new SoundSource { IsSpatial = true });
        // The target is wider than the can by 0.04 on each side and ends 0.15 above the rim, at
        // 0.85, so aiming at the opening also counts. AddHollow needs the resulting component for
        // its trigger.
        var bin = root.Usable(new TrashCan
        {
            List_ItemsThatCantBeTrashed =
            [
                ItemType.Milk_Pitcher, ItemType.Coffee_Pot, ItemType.Broom,
                ItemType.Chocolate_Powder_Canister, ItemType.Matcha_Powder_Canister, ItemType.Sugar_Canister,
            ],
            TrashBagOpenMesh = root.Show("Liner", BinModel.Liner).Object,
            List_GarbageMeshes = [root.Show("Rubbish", BinModel.Rubbish).Object],
            Audio_ThrowIn = Sounds.BinThrowIn,
            Audio_PutBackTrashBag = Sounds.BinBag,
            isNewTrashBag = true,
        }, new Bounds(new(-Radius - 0.04f, 0, -Radius - 0.04f), new(Radius + 0.04f, Height + 0.15f, Radius + 0.04f)));
        AddHollow(root, bin);
    }

    /// <summary>Things can be thrown in. The floor is high, so that what the bin refuses can be fished out.</summary>
    private static void AddHollow(SceneObject root, TrashCan bin)
    {
        const int Staves = 8;
        const float Radius = BinModel.Radius, Height = BinModel.Height;
        // A solid block up to the height of the rubbish, which serves as the floor that things
        // land on.
        root.AddChild("Contents")
            .Add(HullCollider.Prism(new Bounds(new(-Radius, 0, -Radius), new(Radius, BinModel.Contents, Radius))));
        // The sides are eight flat slabs, 45 degrees apart, since a single convex shape could not
        // be hollow. Half a side of an octagon round the inner face is 0.21 × tan 22.5° ≈ 0.087,
        // so the half-width of 0.09 just closes the corners. Fewer staves would need wider ones.
        for (var stave = 0; stave < Staves; stave++)
            root.AddChild("Side", euler: new Vector3(0, 360f * stave / Staves, 0))
                .Solid(new Bounds(new(-0.09f, 0, Radius - 0.02f), new(0.09f, Height, Radius)));

        // The catch reaches over the rim, since a delivery box is too wide to fall in.
        const float Depth = Height + 0.02f - BinModel.Contents;
        // The depth is 0.7 + 0.02 - 0.48 = 0.24, so the centre lies at 0.6 and the trigger spans
        // 0.48 to 0.72, from the floor to just over the rim.
        var inside = root.AddChild("Inside", new Vector3(0, BinModel.Contents + (Depth / 2), 0));
        inside.Layer = Layers.Unseen;
        // The width is one radius, not two: the corners then lie about 0.163 from the axis, well
        // inside the walls, so something touching the bin from outside is not caught.
        inside.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(Radius, Depth, Radius) });
        inside.Add(new TriggerTrashCan { TrashCan = bin });
    }

    private static SceneObject Bag()
    {
        // Made without a parent, because the pool calls this to create the bag and places it
        // later.
        var bag = new SceneObject("Bin bag");
        bag.Show("Model", BinModel.FullBag);
        return bag.Holdable(
            new TrashBagFull { Audio_HitLid = Sounds.BinLid, Audio_OnGrab = Sounds.BinBag, Audio_OnDrop = Sounds.BinThrowIn })
            .Object;
    }
}
