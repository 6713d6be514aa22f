/*
 * Builds the portafilter, the milk pitcher and the ice scoop, and the pastries and tea bags that
 * are simply picked up. Each tool is assembled in the same way: its body is shown, contents and
 * ghosts are added hidden, and Holdable then measures what is active and adds the colliders,
 * shadow, sounds and hand pose. Pastry and TeaBag both go through Small, which needs only a model
 * and an item.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Content.Materials;
using CornerCup.Content.Screens;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Physics;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Items;

/// <summary>Makes the bar's tools, and the small things that containers hand out.</summary>
public static class HandTools
{
    /// <summary>
    /// Height of the milk's surface in a full pitcher; the steam rises from 0.02 above it, at
    /// 0.134.
    /// </summary>
    private const float MilkLevel = 0.114f;

    /// <summary>Billows round the wand, thick enough to read against the steel behind it: the player's sign of steaming.</summary>
    private static readonly ParticleStyle SteamingCloud = ParticleStyle.Steam with
    {
        Rate = 70,
        Spread = 60,
        Speed = 0.24f,
        Lifetime = 1.3f,
        Radius = 0.03f,
        Size = new(0.05f, 0.17f),
        FadeIn = 0.1f,
        Colour = Rgba.White.WithAlpha(0.42f),
    };

    /// <summary>Turns a flat thing's top towards the eye.</summary>
    private static readonly Vector3 ShownFromAbove = new(-32, -14, 0);

    /// <summary>
    /// Built once and shared, so a change made to either model would show on all portafilters.
    /// </summary>
    private static readonly Model ReadySign = Sign(Theme.Yes, Emblem.Bean);
    private static readonly Model EmptySign = Sign(Theme.No, Emblem.Cross);

    public static Portafilter Portafilter()
    {
        var root = new SceneObject("Portafilter");
        root.Show("Body", PortafilterModel.Body);
        // The Z offset cancels that of EmptyContentPosition, so content placed there in the basket
        // lies at Z = 0 of the tool. The type's name is qualified because in an expression the
        // plain name would mean this method.
        var basket = root.AddChild("Basket",
            new Vector3(0, PortafilterModel.RimHeight - 0.012f, -Game.Drinks.Portafilter.EmptyContentPosition.Z));
        // Carries the ready disc itself, with the empty disc as a child 0.001 off its face. Hiding
        // the child uncovers the ready disc, and hiding the parent removes both.
        var sign = root.ShowHidden("Sign", ReadySign);
        (sign.LocalPosition, sign.LocalEuler) = (new Vector3(0, 0.066f, -0.12f), new Vector3(35, -72, 0));
        // Being boxy, the tool gets two box colliders, a solid one and a trigger for the aim. The
        // lookup below reshapes the trigger and throws unless there is exactly one.
        var portafilter = root.Holdable(
            new Portafilter
            {
                ItemType = ItemType.Portafilter,
                Audio_OnDrop = Sounds.Metal,
                Audio_OnCollision = Sounds.Metal,
                GrabParent_LocalRotation_Euler = new Vector3(-24, -24, 0),
                Content_Espresso = basket.ShowHidden("Grounds", PortafilterModel.Grounds),
                Indicator_EspressoFilled_Parent = sign,
                Indicator_EspressoFilled_Icon_Stop = sign.Show("Empty", EmptySign, new Vector3(0, 0, -0.001f)).Object,
            },
            isBoxy: true);

        // Slim and high, so that from above it does not cover the cup that stands under it.
        root.Components.OfType<BoxCollider>().Single(box => box.IsTrigger)
            .Fit(new Bounds(new(-0.04f, 0.018f, -0.18f), new(0.04f, 0.09f, 0.05f)));
        return portafilter;
    }

    public static MilkPitcher Pitcher()
    {
        const float PourHeight = 0.19f;
        var root = new SceneObject("Milk pitcher");
        var body = root.Show("Body", PourerModels.Pitcher.Model).Object;
        // Outlines the body alone. Without this, Holdable would add an outline for itself and take
        // in the milk and the carton's ghost too.
        root.Add(new Outline()).Targets.Add(body.Require<MeshRenderer>());
        // The parent holds the full height, so the milk's own Y is 0 when full and negative below
        // that.
        var milk = root.AddChild("Full level", new Vector3(0, MilkLevel, 0)).AddChild("Milk");
        milk.Scale = new Vector3(PourerModels.PitcherInnerRadius);
        var rim = new Vector3(0, MilkLevel + 0.02f, 0);
        var pitcher = root.Holdable(new MilkPitcher
        {
            ItemType = ItemType.Milk_Pitcher,
            Audio_OnDrop = Sounds.Metal,
            Audio_OnCollision = Sounds.Metal,
            GrabParent_LocalRotation_Euler = new Vector3(-16, 20, 0),
            List_AcceptedItems = [ItemType.Milk],
            Default_Obj = body,
            Parent_Content_Milk = milk,
            Content_Milk = milk.ShowHidden("Cold", DrinkSurfaces.ColdMilk),
            Content_Milk_Steamed = milk.ShowHidden("Steamed", DrinkSurfaces.SteamedMilk),
            Hologram_Milk_Carton = StandIns.Ghost(root, PourHeight, PourerModels.Carton),
            Parent_Anim_Milk_Carton = StandIns.Over(root, PourHeight),
            FX_Steam_Hot = root.AddChild("Steam", rim).Add(new ParticleEmitter(ParticleStyle.Steam)),
            FX_Smoke_Steaming = root.AddChild("Cloud", rim).Add(new ParticleEmitter(SteamingCloud)),
            Audio_Pouring_Milk = Sounds.PourShort,
            Audio_SteamingMilk = Sounds.Steaming,
        });
        // Comes last because the clip calls the pitcher's methods. With no reach, the stream falls
        // straight down for 0.19 - 0.01 = 0.18.
        StandIns.Pour(pitcher.Parent_Anim_Milk_Carton, PourerModels.Carton, pitcher.AnimEvent_OnStart_Milk_Filling,
            pitcher.AnimEvent_OnFinished_Milk_Carton_Filling);
        return pitcher;
    }

    public static IceScoop IceScoop()
    {
        var root = new SceneObject("Ice scoop");
        var body = root.Show("Body", IceModels.Scoop).Object;
        // Both hang under the body so that they move with it. Ice is named for the load, for its
        // ghost and in the accepted list, and the three must be kept in step.
        var (filling, ghosts) = (body.AddChild("Filling"), body.AddChild("Ghosts"));
        filling.ShowHidden("Ice", IceModels.Scoopful).Add(new FillingItem { FillingItemType = ItemType.Ice });
        Ghosts.InSlot(ghosts, IceModels.Scoopful).Add(new FillingItem { FillingItemType = ItemType.Ice });
        return root.Holdable(
            new IceScoop
            {
                ItemType = ItemType.IceScoop,
                Audio_OnDrop = Sounds.Metal,
                Audio_OnCollision = Sounds.Metal,
                GrabParent_LocalRotation_Euler = new Vector3(-24, -30, 0),
                List_ItemTypesThatCanFilledLadle = [ItemType.Ice],
                Default_Obj = body,
                Parent_FillingItems_InLadle = filling,
                Parent_FillingItems_Holograms = ghosts,
            },
            isBoxy: true);
    }

    /// <summary>
    /// The kind must have an entry in PastryModels.All.
    /// </summary>
    public static BakeryItem Pastry(ItemType kind) =>
        Small(PastryModels.All[kind], new BakeryItem { ItemType = kind, GrabParent_LocalRotation_Euler = ShownFromAbove });

    /// <summary>
    /// Kind and model arrive separately, and nothing here checks that they match.
    /// </summary>
    public static Base_Grab TeaBag(ItemType kind, TeaModels tea) => Small(tea.Bag, new Base_Grab { ItemType = kind });

    /// <summary>
    /// The item must have its ItemType already, since the object is named after it. The grab sound
    /// replaces any that the caller set, while the drop and collision sounds are left for Holdable
    /// to choose. Its aim box is never under 0.07 a side: a side of 0.04 grows to 0.06 with the
    /// margin, then to 0.07.
    /// </summary>
    private static T Small<T>(Model model, T item)
        where T : Base_Grab
    {
        var root = new SceneObject(item.ItemType.ToString());
        root.Show("Body", model);
        item.Audio_OnGrab = Sounds.Paper;
        return root.Holdable(item, isBoxy: true);
    }

    /// <summary>
    /// Unlit, so that the sign's colours read the same in shade as in light.
    /// </summary>
    private static Model Sign(Rgba colour, Emblem emblem) => Flat(Curves.Circle(0.018f, 20)).PictureMapped()
        .In(Packaging.Badge(Rgba.White, colour, Rgba.White, emblem, 0.88f) with { IsUnlit = true });
}
