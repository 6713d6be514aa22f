/*
 * Assembles the cone, waffle bowl and soft-serve cup through one method, Make, which reads a
 * Layout for each. A layout without scoops means soft serve, which gets a winding swirl and no
 * spoon. Make builds body, contents and ghosts, gathers them in a Recipient_Base, and only then
 * has RecipientStandIns add the animated tools. Pieces makes the racks of tagged models used
 * throughout, for the loose ladles too, and SwirlGhost and Winding also serve the plain holders.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using static CornerCup.Content.Items.IceCreamModels;

namespace CornerCup.Content.Items;

/// <summary>Makes the three things that an ice cream is built in.</summary>
public static class Recipients
{
    private const float FirstScoop = 0.122f;
    /// <summary>
    /// Less than a scoop's width of 0.064, so stacked scoops sink into each other by 0.024. The
    /// recipient is given the same step.
    /// </summary>
    private const float ScoopStep = 0.04f;
    /// <summary>
    /// Taken off the height of the cone's ghosts alone, though every recipient receives it as
    /// MainOffsetY_ForContents.
    /// </summary>
    private const float HologramLift = 0.07f;

    private static readonly RecipientSounds Noises =
        new(Sounds.Swish, Sounds.Swish, Sounds.Plop, Sounds.Squeeze, Sounds.Beans, Sounds.Plop);

    /// <summary>
    /// Scoops above the first sit 0.003 to alternate sides: x is 0, −0.003, 0.003, −0.003 at
    /// heights 0.122, 0.162, 0.202 and 0.242.
    /// </summary>
    private static readonly Layout ConeLayout = new(
        ItemType.Cone, IceCreamModels.Cone, OnScoop, Dressed: new(0, FirstScoop, 0), ToolHeight: 0.225f,
        GhostHeight: 0.225f - HologramLift,
        Scoops: [.. Enumerable.Range(0, 4)
            .Select(i => new Vector3(i == 0 ? 0 : 0.003f * (1 - (2 * (i % 2))), FirstScoop + (i * ScoopStep), 0))]);

    /// <summary>
    /// Two scoops lie side by side and the third rests higher between them. LayersOf dresses each
    /// at its own place and doesn't read Dressed here.
    /// </summary>
    private static readonly Layout BowlLayout = new(
        ItemType.Waffle_Bowl, Bowl, OnScoop, Dressed: default, ToolHeight: 0.12f, GhostHeight: 0.18f,
        Scoops: [new(-0.029f, 0.046f, -0.006f), new(0.029f, 0.046f, -0.006f), new(0, 0.082f, 0.022f)]);

    /// <summary>
    /// The empty list of scoops is what makes Make treat this layout as soft serve.
    /// </summary>
    private static readonly Layout TubLayout = new(
        ItemType.Cup_Red_Hot_Drink, Tub, OnSwirl, Dressed: new(0, SwirlFoot, 0), ToolHeight: 0.19f, GhostHeight: 0.19f,
        Scoops: []);

    public static Recipient_Base Cone() => Make(ConeLayout);

    public static Recipient_Base WaffleBowl() => Make(BowlLayout);

    public static Recipient_Base SoftServeCup() => Make(TubLayout);

    /// <summary>A hidden child with one tagged piece for each kind.</summary>
    internal static Fillings Pieces(
        SceneObject parent, Dictionary<ItemType, Model> models, Vector3 position = default, bool areGhosts = false)
    {
        var rack = parent.AddChild("Fillings", position);
        // The rack and its pieces each start switched off, so showing one kind means switching on
        // both.
        rack.Active = false;
        foreach (var (kind, model) in models)
            (areGhosts ? Ghosts.InSlot(rack, model) : rack.ShowHidden(kind.ToString(), model))
                .Add(new FillingItem { FillingItemType = kind });
        return new Fillings(rack);
    }

    private static Recipient_Base Make(Layout layout)
    {
        var root = new SceneObject(layout.Kind == TubLayout.Kind ? Recipient_Base.SoftServePoolTag : layout.Kind.ToString());
        root.Add(new Outline()).Targets.Add(root.Show("Body", layout.Body));
        var (contents, ghosts) = (root.AddChild("Contents"), root.AddChild("Ghosts"));
        // Null for scooped ice cream. The accepted items, the spoon, the swirl's ghost and the
        // outline below all depend on it.
        var swirl = layout.Scoops.Length == 0 ? WindingSwirl(contents) : null;
        var recipient = new Recipient_Base
        {
            ItemType = layout.Kind,
            List_AcceptedItems = swirl is null ? [.. IceCreams.Flavours.Keys, .. IceCreams.Toppings] : IceCreams.Toppings,
            Height_OffsetY_Between_Scoops = ScoopStep,
            MainOffsetY_ForContents = HologramLift,
            Parent_AllContents_In_Recipient = contents,
            ScoopPositions = [.. layout.Scoops.Select(place => Pieces(contents, Scoops, place))],
            Layers = [.. LayersOf(layout, contents, ghosts)],
            Spoon_WaffleBowl = swirl is null ? Planted(layout, contents.ShowHidden("Spoon", IceCreamToolModels.Spoon)) : null,
            Parent_Anim_IceCreamSwirl = swirl?.Object,
            Hologram_IceCreamSwirl = swirl is null ? null : SwirlGhost(contents, SwirlFoot),
            List_IceCream_Swirl_MeshRenderers = swirl is null ? [] : [swirl],
            List_All_ItemTypesMaterialSO = IceCreams.SoftServe,
            Tools = ToolsOver(root, ghosts, layout),
            Sounds = Noises,
            Audio_OnGrab = Sounds.Paper,
            GrabParent_LocalPosition = new Vector3(0.02f, layout == ConeLayout ? -0.12f : -0.06f, 0.04f),
        };
        // Has to follow the initialiser, because it reads the recipient's Tools and ties its
        // events to the clips.
        RecipientStandIns.Animate(recipient, layout.ToolHeight, layout.Dressings, layout.Dressed);
        if (swirl is not null)
            root.Require<Outline>().Targets.Add(swirl);
        return root.Holdable(recipient);
    }

    /// <summary>A hidden ghost, small enough to vanish inside a finished swirl.</summary>
    internal static SceneObject SwirlGhost(SceneObject parent, float height)
    {
        var ghost = Ghosts.InSlot(parent, Swirl, tint: Rgba.White);
        (ghost.LocalPosition, ghost.Scale) = (new Vector3(0, height, 0), new Vector3(0.75f, 0.8f, 0.75f));
        return ghost;
    }

    /// <summary>
    /// Spreads out flat within 0.4 seconds, then rises until 5. The turn runs from 900 degrees, two
    /// and a half turns, to zero, so the swirl ends in the model's own pose.
    /// </summary>
    internal static Clip Winding(SceneObject swirl) => new Clip()
        .Scale(swirl, (0, Vector3.Zero), (0.4f, new Vector3(0.9f, 0.1f, 0.9f)), (5, Vector3.One, Ease.Linear))
        .Turn(swirl, (0, new Vector3(0, 900, 0)), (5, Vector3.Zero, Ease.Linear));

    private static MeshRenderer WindingSwirl(SceneObject contents)
    {
        var swirl = contents.Show("Swirl", Swirl, new Vector3(0, SwirlFoot, 0));
        swirl.Object.Active = false;
        // This animator sits on the swirl itself, unlike that of the plain holders, which is on
        // their root.
        swirl.Object.Add(new Animator().Plays("Wind", Winding(swirl.Object)));
        return swirl;
    }

    /// <summary>
    /// Creates its objects as it is enumerated, so a second pass would add them again; Make spreads
    /// it just once.
    /// </summary>
    private static IEnumerable<DressingLayer> LayersOf(Layout layout, SceneObject contents, SceneObject ghosts)
    {
        var (toppings, syrups) = layout.Dressings;
        // The bowl gets a layer for each of its three scoops, the others a single one.
        foreach (var place in layout == BowlLayout ? layout.Scoops : [layout.Dressed])
        {
            // For the cone, 0.122 − 0.07 puts the ghosts at 0.052.
            var ghostPlace = place + new Vector3(0, layout == ConeLayout ? -HologramLift : 0, 0);
            // One ghost stands for all the syrups, since Dress gives them the same shape.
            var syrupGhost = Ghosts.InSlot(ghosts.AddChild("Syrup", ghostPlace), syrups[IceCreams.ChocolateSyrup]);
            yield return new DressingLayer(
                Pieces(contents, toppings, place), Pieces(contents, syrups, place),
                Pieces(ghosts, toppings, ghostPlace, areGhosts: true), syrupGhost);
        }
    }

    private static RecipientTools ToolsOver(SceneObject root, SceneObject ghosts, Layout layout)
    {
        var scoop = StandIns.Ghost(ghosts, layout.GhostHeight, IceCreamToolModels.Scoop.Tipped);
        // InSlot returns the ball switched off; it is switched on next, so that it shows whenever
        // the ladle's ghost around it does.
        var ball = Ghosts.InSlot(scoop, Scoops[IceCreams.CookieCream]);
        (ball.LocalPosition, ball.Active) = (new Vector3(0, -0.03f, 0), true);
        return new RecipientTools
        {
            Parent_Anim_Ladle_Scoop = Rack(),
            Parent_Anim_Spoon_Toppings = Rack(),
            Parent_Anim_Bottle = Rack(),
            Parent_Main_Holograms = ghosts,
            LadleScoop_With_BasicScoop_Hologram = scoop,
            Hologram_Scoop_Only_Inside_LadleScoop = ball,
            Ladle_Toppings_Hologram = StandIns.Ghost(ghosts, layout.GhostHeight, IceCreamToolModels.ToppingSpoon.Tipped),
            Syrup_Bottle_Generic_Hologram = StandIns.Ghost(ghosts, layout.GhostHeight, IceCreamToolModels.CaramelSauce),
            Hologram_Spoon_Waffle_Bowl =
                layout == TubLayout ? null : Planted(layout, Ghosts.InSlot(root, IceCreamToolModels.Spoon)),
        };

        // The racks start empty, and RecipientStandIns hangs its tools in them afterwards.
        Fillings Rack() => Pieces(root, []);
    }

    /// <summary>
    /// Gives the spoon and its ghost the same pose. It reads the first scoop's place, so the layout
    /// needs at least one; both callers leave out the tub.
    /// </summary>
    private static SceneObject Planted(Layout layout, SceneObject spoon)
    {
        (spoon.LocalPosition, spoon.LocalEuler) = (layout.Scoops[0] + new Vector3(-0.008f, 0, 0.008f), new Vector3(8, 0, 28));
        return spoon;
    }

    /// <param name="Dressed">Where the ice cream that is being dressed lies, seen from where the tools work.</param>
    private sealed record Layout(
        ItemType Kind, Model Body, Dressings Dressings, Vector3 Dressed, float ToolHeight, float GhostHeight, Vector3[] Scoops);
}
