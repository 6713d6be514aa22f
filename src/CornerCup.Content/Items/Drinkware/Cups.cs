using CornerCup.Content.Catalogue;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using static CornerCup.Game.Data.ItemType;

namespace CornerCup.Content.Items;

/// <summary>Makes a cup with everything that it can show.</summary>
public static class Cups
{
    /// <summary>
    /// Shared by the scoop, the shakers and the tea bag's ghost; the topping spoon tips 0.02 lower,
    /// at 0.155.
    /// </summary>
    private const float PourHeight = 0.175f;

    /// <summary>Just over the rim, so that the pitcher's lip stays below the espresso machine's spouts.</summary>
    private const float PitcherHeight = CupModels.Height + 0.012f;

    /// <summary>Tipped, the pitcher's rim stands up beside the group head rather than under it.</summary>
    private static readonly Tilt Pitcher = new(PitcherHeight, 0.036f);

    /// <summary>The scoop tips beside a tap that hangs over the middle of the cup.</summary>
    private static readonly Tilt Scoop = new(PourHeight, 0.05f);

    /// <summary>A shaker tipped past level brings its cap back over the cup, so it too keeps to one side of a tap.</summary>
    private static readonly Tilt Shaker = new(PourHeight, 0.03f);

    /// <summary>
    /// A carton, a bottle or a pot lies too deep to pass under the group head, so it tips beside it, turned towards the
    /// player to keep clear of the next group along; from that high, the stream still clears the cup's rim.
    /// </summary>
    private static readonly Tilt Bottle = new(0.195f, 0.058f, 20);

    private static readonly ItemType[] Accepted =
    [
        Ice, Milk, Milk_Steamed, Coffee, Cold_Brew_Concentrate, Chocolate_Powder, Matcha_Powder, Sugar, Black_Tea_Bag,
            Green_Tea_Bag, Topping_Blueberries_Fresh,
    ];

    private static readonly CupSounds Noises =
        new(Sounds.Swish, Sounds.Swish, Sounds.PourShort, Sounds.Ice, Sounds.PowderShake, Sounds.Plop, Sounds.Plop);

    /// <summary>
    /// The lip offset cancels the 0.025 sideways step that StandIns.Ghost gives its "Lip" child, so
    /// the bag hangs over the middle of the cup, with its origin at 0.175 - 0.03 = 0.145. A tilt of
    /// 0 keeps it upright.
    /// </summary>
    private static readonly Pourer HangingTeaBag = new(TeaModels.Black.Bag, new Vector3(0.025f, 0.03f, 0), 0, default);

    public static Cup Make(ItemType kind)
    {
        // Red alone decides that the cup is hot; any other kind gets blue paper and the iced
        // surfaces.
        var isRed = kind == Cup_Red_Hot_Drink;
        var root = new SceneObject(kind.ToString());
        root.Show("Paper", isRed ? CupModels.Red : CupModels.Blue);
        // An outline takes only the models present when it is added, so this comes before the
        // contents: the player sees the paper outlined, not the drink or the tools. Holdable finds
        // this outline and adds no second one.
        root.AddOutline();
        var cup = Assemble(root, kind, isRed);
        Animate(cup);
        return root.Holdable(cup);
    }

    private static Cup Assemble(SceneObject root, ItemType kind, bool isRed)
    {
        var liquid = root.AddChild("Liquid");
        var ice = root.AddChild("Ice");
        var pours = Pours(root);
        var rim = new Vector3(0, CupModels.Height, 0);
        return new Cup
        {
            ItemType = kind,
            Audio_OnGrab = Sounds.Paper,
            GrabParent_LocalRotation_Euler = new Vector3(-16, 20, 0),
            List_AcceptedItems = Accepted,
            List_MixRecipes_Hot_Drinks = MixRecipes.Hot,
            List_MixRecipes_Cold_Drinks = MixRecipes.Cold,
            Parent_Content_Liquid_Mesh = liquid,
            Surfaces = Surfaces(liquid.AddChild("Level").Add(new LiquidLevel()).Object, isRed),
            LiquidMaxHeight = 0.106f,
            Parent_IceCubes_InCup = ice,
            IceCubesHeight_WhenFull = 0.104f,
            IceCubesInCup_Full = ice.ShowHidden("Loose", CupModels.LooseIce),
            IceCubesInCup_Sliced = ice.ShowHidden("Floating", CupModels.FloatingIce),
            Black_Tea_Bag = root.ShowHidden("Black tea", TeaModels.Black.Steeping),
            Green_Tea_Bag = root.ShowHidden("Green tea", TeaModels.Green.Steeping),
            Toppings_InCup = Recipients.Pieces(root, new() { [Topping_Blueberries_Fresh] = CupModels.Pearls }),
            Seal_Film = root.ShowHidden("Seal", CupModels.SealFilm),
            Chocolate_Powder_When_Empty = Heap(root, PourerModels.Chocolate),
            Matcha_Powder_When_Empty = Heap(root, PourerModels.Matcha),
            Sugar_Powder_When_Empty = Heap(root, PourerModels.Sugar),
            FX_Steam_Hot = root.AddChild("Steam", rim).Add(new ParticleEmitter(ParticleStyle.Steam with { Rate = 5 })),
            FX_Smoke = root.AddChild("Smoke", rim)
                .Add(new ParticleEmitter(ParticleStyle.Steam with { Rate = 20, Spread = 40, Speed = 0.16f })),
            FX_Chocolate_Powder_Pouring = StandIns.Powder(pours.Parent_Anim_Chocolate_Powder_Canister, PourerModels.Chocolate),
            FX_Matcha_Powder_Pouring = StandIns.Powder(pours.Parent_Anim_Matcha_Powder_Canister, PourerModels.Matcha),
            FX_Sugar = StandIns.Powder(pours.Parent_Anim_Sugar_Powder_Canister, PourerModels.Sugar),
            Pours = pours,
            Holograms = Holograms(root),
            Sounds = Noises,
        };
    }

    private static void Animate(Cup cup)
    {
        // One pair of handlers serves the three bottle-like tools and the three shakers; the
        // pitcher, the scoop and the spoon have handlers of their own.
        Action start = cup.AnimEvent_OnStart_Pouring_Liquid_Bottle, finish = cup.AnimEvent_OnFinished_Pouring_Liquid_Bottle;
        var pours = cup.Pours;
        // A pour calls start at 0.3 s, just before the stream opens at 0.46 s, and finish at 2.6
        // s, when the tool is back in its first pose. With the Bottle tilt the stream falls 0.195
        // - 0.01 = 0.185 while crossing 0.058, so it leans about 17 degrees to land in the middle.
        StandIns.Pour(pours.Parent_Anim_Milk_Carton, PourerModels.Carton, start, finish);
        StandIns.Pour(pours.Parent_Anim_Coffee_Pot, PourerModels.PouringPot, start, finish);
        StandIns.Pour(pours.Parent_Anim_Cold_Brew_Concentrate_Bottle, PourerModels.Concentrate, start, finish);
        // A shake calls start at 0.5 s, stops the powder at 2.1 - 0.5 = 1.6 s and calls finish at
        // 2.1 s.
        StandIns.Shake(cup.FX_Chocolate_Powder_Pouring, PourerModels.Chocolate, start, finish);
        StandIns.Shake(cup.FX_Matcha_Powder_Pouring, PourerModels.Matcha, start, finish);
        StandIns.Shake(cup.FX_Sugar, PourerModels.Sugar, start, finish);
        StandIns.Pour(
            pours.Parent_Anim_Milk_Pitcher,
            PourerModels.Pitcher,
            cup.AnimEvent_OnStart_Pouring_Milk_With_Milk_Pitcher,
            cup.AnimEvent_OnFinished_Pouring_Milk_With_Milk_Pitcher);
        // The handlers run at 0.45, 0.85 and 1.6 s. The scoop's load shrinks away between 0.8 and
        // 0.9 s, so the middle call comes while the falling ice is vanishing.
        StandIns.TipIce(
            pours.Parent_Anim_IceScoop,
            cup.AnimEvent_Start_Ice_Cubes_Rolling,
            cup.AnimEvent_OnAnimEnd_Ice_Cubes_Rolling,
            cup.AnimEvent_OnFinished_Filling_IceCubes);
        RecipientStandIns.Tip(pours.Parent_Anim_Spoon_Toppings, PourHeight - 0.02f, IceCreamToolModels.ToppingSpoon)
            .At(0.6f, cup.AnimEvent_OnStart_Topping_Filling)
            .At(0.75f, cup.AnimEvent_OnAnimEnd_Topping_Filling)
            .At(RecipientStandIns.LadleSeconds, cup.AnimEvent_OnFinished_Spoon_Topping_Filling);
    }

    /// <summary>
    /// The three powders share one heap model and differ only by the tint, taken from the shaker so
    /// that the heap matches the powder falling from it.
    /// </summary>
    private static SceneObject Heap(SceneObject root, Pourer shaker)
    {
        var heap = root.ShowHidden("Powder", CupModels.PowderHeap);
        heap.Require<MeshRenderer>().Tint = shaker.Colour;
        // Starts at a fifth of its height but nine tenths of its width, so over 1.2 s the heap
        // grows mostly upwards.
        heap.Add(new Animator()
            .Plays("Pile up", new Clip().Scale(heap, (0, new Vector3(0.9f, 0.2f, 0.9f)), (1.2f, Vector3.One))));
        return heap;
    }

    private static CupPours Pours(SceneObject root) => new()
    {
        Parent_Anim_IceScoop = Over(root, Scoop),
        Parent_Anim_Milk_Carton = Over(root, Bottle),
        Parent_Anim_Milk_Pitcher = Over(root, Pitcher),
        Parent_Anim_Chocolate_Powder_Canister = Over(root, Shaker),
        Parent_Anim_Matcha_Powder_Canister = Over(root, Shaker),
        Parent_Anim_Sugar_Powder_Canister = Over(root, Shaker),
        Parent_Anim_Coffee_Pot = Over(root, Bottle),
        Parent_Anim_Cold_Brew_Concentrate_Bottle = Over(root, Bottle),
        Parent_Anim_Spoon_Toppings = Recipients.Pieces(root, []),
    };

    /// <summary>
    /// The swing carries the reach round the cup's middle. For Bottle, 0.058 at 20 degrees gives X
    /// = 0.0545 and Z = -0.0198, and the tool itself turns by the same 20 degrees.
    /// </summary>
    private static SceneObject Over(SceneObject root, Tilt tilt) => StandIns.Over(root, tilt.Height, tilt.Reach, tilt.Swing);

    /// <summary>The ghost of a tool stands where its pour will play.</summary>
    private static SceneObject Ghost(SceneObject root, Tilt tilt, Pourer tool) =>
        StandIns.Ghost(root, tilt.Height, tool, tilt.Reach, tilt.Swing);

    private static CupHolograms Holograms(SceneObject root) => new()
    {
        Milk_Pitcher_Hologram = Ghost(root, Pitcher, PourerModels.Pitcher),
        IceScoop_With_IceCubes_Hologram = Ghost(root, Scoop, IceModels.TippedScoop),
        Milk_Carton_Hologram = Ghost(root, Bottle, PourerModels.Carton),
        Chocolate_Powder_Canister_Hologram = Ghost(root, Shaker, PourerModels.Chocolate),
        Sugar_Powder_Canister_Hologram = Ghost(root, Shaker, PourerModels.Sugar),
        Coffee_Pot_Hologram = Ghost(root, Bottle, PourerModels.Pot),
        Cold_Brew_Concentrate_Bottle_Hologram = Ghost(root, Bottle, PourerModels.Concentrate),
        Tea_Bag_Hologram = StandIns.Ghost(root, PourHeight, HangingTeaBag),
    };

    /// <summary>A top whose art spreads from the middle of the plain foam as the milk goes in.</summary>
    private static SceneObject Poured(SceneObject level, Model plain, Model art)
    {
        var surface = level.AddChild("Surface");
        surface.Active = false;
        // Set slightly lower so that the art covers the foam instead of flickering against it.
        // LiquidLevel scales the whole level, so 0.01 here means a hundredth of the cup's inner
        // radius.
        var foam = surface.Show("Foam", plain, new Vector3(0, -0.01f, 0)).Object;
        var figure = surface.Show("Art", art).Object;
        // The art stays at nothing until 0.8 s and reaches full size at 2.2 s, when the foam
        // beneath is no longer needed. The clip switches the foam on again near its start, or a
        // second play would spread the art over nothing.
        surface.Add(new Animator().Plays("Spread", new Clip()
            .Scale(figure, (0, Vector3.Zero), (0.8f, Vector3.Zero), (2.2f, Vector3.One))
            .At(0.01f, () => foam.Active = true)
            .At(2.2f, () => foam.Active = false)));
        return surface;
    }

    /// <summary>
    /// Surfaces hang under the level that LiquidLevel scales to the cup's wall, so a surface added
    /// elsewhere would not follow the slope. Only the latte, the matcha latte and the mocha depend
    /// on heat, and only the hot latte is animated.
    /// </summary>
    private static CupSurfaces Surfaces(SceneObject level, bool isHot)
    {
        SceneObject Top(Model model) => level.ShowHidden("Surface", model);
        // Water has two looks under one switch: the parent shows or hides the water, and its
        // children choose between clear, which is on at first, and milky.
        var water = level.AddChild("Surface");
        water.Active = false;
        return new CupSurfaces
        {
            Surface_Milk = Top(DrinkSurfaces.ColdMilk),
            Surface_Milk_Steamed = Top(DrinkSurfaces.SteamedMilk),
            Surface_Water = water,
            Water_Clear = water.Show("Clear", DrinkSurfaces.PlainWater).Object,
            Water_Milky = water.ShowHidden("Milky", DrinkSurfaces.MilkTea),
            Surface_Latte = isHot ? Poured(level, DrinkSurfaces.Espresso, DrinkSurfaces.Latte) : Top(DrinkSurfaces.IcedLatte),
            Surface_Coffee = Top(DrinkSurfaces.FilterCoffee),
            Surface_Green_Tea = Top(DrinkSurfaces.GreenTea),
            Surface_Americano = Top(DrinkSurfaces.Americano),
            Surface_Cafe_Au_Lait = Top(DrinkSurfaces.CafeAuLait),
            Surface_Espresso = Top(DrinkSurfaces.Espresso),
            Surface_Black_Tea = Top(DrinkSurfaces.BlackTea),
            Surface_Matcha_Latte = Top(isHot ? DrinkSurfaces.MatchaLatte : DrinkSurfaces.IcedMatchaLatte),
            Surface_Mocha = Top(isHot ? DrinkSurfaces.Mocha : DrinkSurfaces.IcedMocha),
            Surface_Red_Eye = Top(DrinkSurfaces.RedEye),
            Surface_Cold_Brew_Concentrate = Top(DrinkSurfaces.ColdBrewConcentrate),
            Surface_Cold_Brew = Top(DrinkSurfaces.ColdBrew),
        };
    }

    /// <summary>Where a tool tips over the cup: how high its lip, how far to one side, and how far turned to the player.</summary>
    private readonly record struct Tilt(float Height, float Reach = 0, float Swing = 0);
}
