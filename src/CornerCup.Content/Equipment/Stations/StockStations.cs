/*
 * Stands the bar's stores in place: cup caddies, fridge, ice bin, tea chests, canisters and pastry
 * case. Apart from the canisters, each store follows one path: stand the furniture, give it solid
 * bounds, fix a count plate, describe the place in a Shelving and hand that to the Stockist, which
 * makes the container and its pools. Goods that are counted piece by piece go through Packed and
 * loose ice goes through Heaped. Positions come from FloorPlan plus a small offset for each item,
 * so neighbours depend on each other's widths.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Content.Player;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Physics;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Content.Equipment;

/// <summary>The stations at which things are only kept.</summary>
internal static class StockStations
{
    /// <summary>
    /// The least number of cups for each pack, in rising order. With 5 cups the first two minimums,
    /// 1 and 4, are met, so two packs are due. Without this list Packed makes one entry for each
    /// pack, so its length has to follow the number of packs in the cup stacks.
    /// </summary>
    private static readonly int[] CupsForEachPack = [1, 4, 6, 9, 11, 14, 16, 20];

    public static void Cups(SceneObject bar, Stockist stockist)
    {
        Caddy(ItemType.Cup_Red_Hot_Drink, 0.25f, StockModels.RedCups, CupModels.Red);
        Caddy(ItemType.Cup_Blue_Cold_Drink, -0.06f, StockModels.BlueCups, CupModels.Blue);

        // The two caddies stand 0.31 apart and the aim's boxes are 0.28 wide, which leaves 0.03
        // between them. Widening the box or moving a caddy by more than that makes the targets
        // overlap.
        void Caddy(ItemType kind, float x, PackModels stacks, Model cup)
        {
            var caddy = bar.Stand(MachineParts.Standing("Cup caddy", StockModels.CupCaddy, 0.27f, 0.27f),
                FloorPlan.Cups + new Vector3(x, 0, -0.02f));
            caddy.Solid();
            var count = Plates.Fixed(caddy, new Vector3(0, 0.024f, -0.138f));
            var place = caddy.AddChild("Cups", new Vector3(0, StockModels.CaddyFloor, 0));
            var shelving = new Shelving(kind, place, new(0.28f, 0.21f, 0.28f), count, cup);
            // The unit is passed as a function because the pool makes the cups itself, several of
            // them, and each needs its own object.
            stockist.Packed(shelving, stacks, () => Items.Cups.Make(kind).Object, CupsForEachPack);
        }
    }

    public static Fridge_Door Fridge(SceneObject bar, Stockist stockist)
    {
        var model = FridgeModel.Build();
        bar.Stand(model.Root, FloorPlan.Fridge);
        foreach (var solid in FridgeModel.Solids)
            model.Root.Solid(solid);

        // The cartons' box runs from -0.3 to 0.04 and the concentrate's from 0.06 to 0.3, so a gap
        // of 0.02 keeps the two apart on one shelf.
        Shelve(ItemType.Milk_Carton, -0.13f, 0.34f, StockModels.Cartons, PourerModels.Carton, ItemType.Milk);
        Shelve(ItemType.Cold_Brew_Concentrate_Bottle, 0.18f, 0.24f, StockModels.Concentrate, PourerModels.Concentrate,
            ItemType.Cold_Brew_Concentrate);

        // The door component has to exist before its animator gets the clips, since the closing
        // clip calls one of the door's own methods.
        var door = model.Door.Usable(new Fridge_Door
        {
            Animator = model.Door.Add(new Animator()),
            Audio_OpenSound = Sounds.FridgeOpen,
            Audio_CloseSound_Start = Sounds.Swish,
            Audio_CloseSound = Sounds.FridgeClose,
        });
        var open = new Vector3(0, -108, 0);
        // Closing takes 0.4 seconds, and the event at 0.4 plays the closing sound just as the door
        // reaches its frame. Change both times together.
        door.Animator.Toggle(
            Fridge_Door.OpenFlag,
            new Clip().Turn(model.Door, (0.55f, open, Ease.OutCubic)),
            new Clip().Turn(model.Door, (0, open), (0.4f, Vector3.Zero, Ease.InSine)).At(0.4f, door.AnimEvent_PlayAudioClose));

        // Only the upper door opens, but a hand that takes the lower handle wants the fridge open all the same.
        model.Root.AddChild("Lower panel")
            .Usable(new TriggerInteractionForwarding { TargetInteractionToFowardEvents = door }, FridgeModel.LowerPanel);
        return door;

        void Shelve(ItemType kind, float x, float width, PackModels packs, Pourer look, ItemType contents)
        {
            var place = model.Shelf.AddChild("Shelf place", new Vector3(x, 0, 0));
            var count = Plates.Fixed(place, new Vector3(0, 0.016f, -0.12f));
            // By default the arrow's tip would be 0.24 up, over the middle of the shelf place.
            // Here it is moved 0.28 forward and raised to 0.3.
            var shelving = new Shelving(kind, place, new(width, 0.22f, 0.26f), count, look.Model)
            {
                ArrowTip = new(0, 0.3f, -0.28f),
            };
            stockist.Packed(shelving, packs, () => Bottles.Chilled(kind, contents, look).Object);
        }
    }

    public static IceScoop Ice(SceneObject bar, Stockist stockist)
    {
        const float Brim = 0.135f;
        var bin = bar.Stand(MachineParts.Standing("Ice bin", StockModels.IceBin, 0.39f, 0.35f),
            FloorPlan.Ice + new Vector3(-0.08f, 0, 0.02f));
        bin.Solid(Bounds.Around(new(0, 0.08f, 0), new(0.35f, 0.16f, 0.31f)));
        // Made before the container, which keeps it as its ladle, and given its digging motion
        // only afterwards, because that motion calls the container's events.
        var scoopOut = StandIns.Over(bin, Brim);
        var count = Plates.Fixed(bin, new Vector3(0, 0.022f, -0.175f));
        var ice = stockist.Heaped(
            new Shelving(ItemType.Ice, bin, new(0.4f, 0.2f, 0.36f), count, StockModels.IceLump),
            bin.Show("Ice", StockModels.IceBed, new Vector3(0, Brim, 0)).Object,
            lowest: 0.04f,
            scoopOut);
        StandIns.Dig(
            scoopOut, IceModels.Scoop, IceModels.Scoopful, ice.AnimEvent_PlayAudio_TakeOut, ice.AnimEvent_OnFinished_TakeOut);

        var scoop = HandTools.IceScoop();
        bar.Stand(scoop.Object, FloorPlan.Ice + new Vector3(0.24f, 0, -0.08f), yaw: -18);
        return scoop;
    }

    public static void Tea(SceneObject bar, Stockist stockist)
    {
        Chest(ItemType.Black_Tea_Bag, -0.33f, StockModels.BlackTeaChest, StockModels.BlackTea, TeaModels.Black);
        Chest(ItemType.Green_Tea_Bag, -0.17f, StockModels.GreenTeaChest, StockModels.GreenTea, TeaModels.Green);

        // The chests are 0.16 apart and the aim's boxes 0.155 wide, so only 0.005 is left between
        // the targets.
        void Chest(ItemType kind, float x, Model box, PackModels envelopes, TeaModels tea)
        {
            var chest = bar.Stand(MachineParts.Standing("Tea chest", box, 0.15f, 0.22f),
                FloorPlan.TeaAndPowders + new Vector3(x, 0, 0));
            chest.Solid(Bounds.Around(new(0, 0.025f, 0), new(0.125f, 0.05f, 0.2f)));
            var count = Plates.Fixed(chest, new Vector3(0, 0.024f, -0.112f));
            var place = chest.AddChild("Tea", new Vector3(0, StockModels.CaddyFloor, 0));
            var shelving = new Shelving(kind, place, new(0.155f, 0.2f, 0.23f), count, tea.Bag);
            stockist.Packed(shelving, envelopes, () => HandTools.TeaBag(kind, tea).Object);
        }
    }

    /// <summary>
    /// The canisters never run out, so they need no Stockist, container or pool, and are handed
    /// back to the caller instead.
    /// </summary>
    public static Base_Bottle[] Canisters(SceneObject bar)
    {
        Base_Bottle[] canisters =
        [
            Bottles.Canister<ChocolatePowdedCanister>(
                ItemType.Chocolate_Powder_Canister, ItemType.Chocolate_Powder, PourerModels.Chocolate),
            Bottles.Canister<Base_Bottle>(ItemType.Matcha_Powder_Canister, ItemType.Matcha_Powder, PourerModels.Matcha),
            Bottles.Canister<Base_Bottle>(ItemType.Sugar_Canister, ItemType.Sugar, PourerModels.Sugar),
        ];
        // They stand 0.17 apart, at 0.04, 0.21 and 0.38 from the same FloorPlan point as the tea
        // chests, whose offsets are negative.
        foreach (var (i, canister) in canisters.Index())
            bar.Stand(canister.Object, FloorPlan.TeaAndPowders + new Vector3(0.04f + (0.17f * i), 0, 0.02f));
        return canisters;
    }

    public static void Pastries(SceneObject bar, Stockist stockist)
    {
        var display = bar.Stand(
            MachineParts.Standing("Pastry case", PastryCaseModel.Case, 2, 0.6f), FloorPlan.PastryCase, yaw: 180);
        foreach (var solid in PastryCaseModel.Solids)
            display.Solid(solid);

        // Kinds and trays are paired by position, so the order of both decides which pastry lies
        // where. Zip stops at the shorter one: a kind without a tray is left out without an error.
        foreach (var (kind, tray) in PastryModels.Pieces.Keys.Zip(PastryCaseModel.Trays))
        {
            // A full tray's pastries, over which the refill arrow stands.
            var packs = StockModels.Pastries[kind];
            var size = packs.First(packs.Count).Bounds.Size;
            var place = display.AddChild("Tray", tray);
            var count = Plates.Fixed(place, new Vector3(0, 0.002f, -0.134f), width: 0.085f);
            var shelving = new Shelving(kind, place, size, count, PastryModels.All[kind]);
            stockist.Packed(shelving, StockModels.Pastries[kind], () => HandTools.Pastry(kind).Object);
        }
    }
}
