/*
 * Assembles what can be picked up at the ice-cream counter: ladles, bottles, spoon, straw, and the
 * plain cone and tub. Each public method makes new objects on every call, from models that are
 * shared. Loose wraps a single model, Ladle adds racks of fillings and their ghosts, and SwirlOn
 * prepares a holder whose swirl winds up while the filling flag is set. Every item goes through
 * Holdable last, once its parts are in place.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Content.Items;

/// <summary>Makes the loose things of the ice-cream counter.</summary>
public static class IceCreamTools
{
    private static readonly Vector3 LadlePose = new(-24, -30, 0);

    public static Base_Ladle Scoop() => Ladle(IceCreamToolModels.Scoop, (filling, ghosts) => new LadleScoop
    {
        ItemType = ItemType.Ladle_Scoop,
        List_ItemTypesThatCanFilledLadle = [.. IceCreams.Flavours.Keys],
        Parent_FillingItems_InLadle = filling,
        Parent_FillingItems_Holograms = ghosts,
    });

    public static Base_Ladle ToppingSpoon() => Ladle(IceCreamToolModels.ToppingSpoon, (filling, ghosts) => new Ladle
    {
        ItemType = ItemType.Spoon_Topping,
        List_ItemTypesThatCanFilledLadle = IceCreams.Toppings,
        Parent_FillingItems_InLadle = filling,
        Parent_FillingItems_Holograms = ghosts,
    });

    /// <summary>
    /// The kind has to be one of the syrups, since it is the key to the bottle's model.
    /// </summary>
    public static Base_Bottle Syrup(ItemType kind) =>
        Loose(IceCreamToolModels.SyrupBottles[kind].Model,
            new Base_Bottle { ItemTypeInsideBottle = kind, HasInfiniteAmount = true });

    /// <summary>The bottles that pour nothing, and wheeze when they are picked up.</summary>
    public static Syrup_Bottle[] SqueezeBottles()
    {
        Syrup_Bottle[] bottles =
        [
            Loose(IceCreamToolModels.CaramelSauce.Model, new SauceBottle { Audio_Squeeze = Sounds.Squeeze }),
            Loose(IceCreamToolModels.MintSauce.Model, new Syrup_Bottle { Audio_Squeeze = Sounds.Squeeze }),
        ];
        foreach (var bottle in bottles)
        {
            // The bottle rests until 0.25, is pinched to 0.8 across by 0.45 and is back in shape
            // at 0.8 seconds; the wheeze starts with the pinch.
            var squeeze = new Clip()
                .Scale(bottle.Default_Obj!, (0.25f, Vector3.One), (0.45f, new Vector3(0.8f, 1.05f, 1)), (0.8f, Vector3.One));
            bottle.Object.Add(new Animator().While(() => bottle.isGrabbed, squeeze.At(0.25f, bottle.PlayAudio_Squeeze)));
        }

        return bottles;
    }

    public static Base_Grab Spoon() =>
        Loose(IceCreamToolModels.Spoon, new Base_Grab { ItemType = ItemType.Spoon_Waffle_Bowl }, isBoxy: true);

    public static Straw Straw() => Loose(IceCreamToolModels.Straw, new Straw { ItemType = ItemType.Straw }, isBoxy: true);

    public static IceCream_Cone PlainCone()
    {
        // The swirl stands at 0.1, a little below the cone's rim at 0.106, so its foot sits
        // inside.
        var (root, swirl, animator, ghost) = SwirlOn(IceCreamModels.Cone, 0.1f);
        return root.Holdable(new IceCream_Cone
        {
            ItemType = ItemType.Cone,
            Animator_IceCreamSwirl = animator,
            Hologram_IceCreamSwirl = ghost,
            List_IceCream_Swirl_MeshRenderers = [swirl],
        }, IceCreamModels.Cone.Bounds);
    }

    public static Cup_SoftServe PlainTub()
    {
        var (root, swirl, animator, ghost) = SwirlOn(IceCreamModels.Tub, IceCreamModels.SwirlFoot);
        return root.Holdable(new Cup_SoftServe
        {
            ItemType = ItemType.Cup_Red_Hot_Drink,
            Animator_IceCreamSwirl = animator,
            Hologram_IceCreamSwirl = ghost,
            List_IceCream_Swirl_MeshRenderers = [swirl],
        }, IceCreamModels.Tub.Bounds);
    }

    /// <summary>
    /// Returns the parts and not an item, since the cone and the tub each fill in a class of their
    /// own. Both are driven by IceCream_Cone's filling flag.
    /// </summary>
    private static (SceneObject Root, MeshRenderer Swirl, Animator Animator, SceneObject Ghost) SwirlOn(Model body, float height)
    {
        var root = new SceneObject("Plain holder");
        root.Show("Body", body);
        var swirl = root.Show("Swirl", IceCreamModels.Swirl, new Vector3(0, height, 0));
        swirl.Object.Active = false;
        // The extra track switches the swirl on once its value is above 0, right at the clip's
        // start. The animator sits on the root because the swirl itself starts switched off.
        var winding = Recipients.Winding(swirl.Object).Value(shown => swirl.Object.Active = shown > 0, (0.01f, 1));
        return (
            root, swirl, root.Add(new Animator().While(IceCream_Cone.FillingFlag, winding)), Recipients.SwirlGhost(root, height));
    }

    private static Base_Ladle Ladle(IceCreamToolModels.LadleModel model, Func<SceneObject, SceneObject, Base_Ladle> make)
    {
        var root = new SceneObject("Ladle");
        var body = root.Show("Body", model.Body).Object;
        // The racks hang from the body, so that loads and ghosts move with it, and they are made
        // first because the item's initialiser needs them.
        var ladle =
            make(Recipients.Pieces(body, model.Loads).Parent, Recipients.Pieces(body, model.Loads, areGhosts: true).Parent);
        (ladle.Default_Obj, ladle.GrabParent_LocalRotation_Euler) = (body, LadlePose);
        ladle.Audio_OnDrop = ladle.Audio_OnCollision = Sounds.Metal;
        return root.Holdable(ladle, isBoxy: true);
    }

    /// <summary>
    /// The root is named after T, the type the call is made with. Default_Obj is set here, and
    /// SqueezeBottles relies on it for the part to scale.
    /// </summary>
    private static T Loose<T>(Model model, T item, bool isBoxy = false)
        where T : Base_Grab
    {
        var root = new SceneObject(typeof(T).Name);
        item.Default_Obj = root.Show("Body", model).Object;
        return root.Holdable(item, isBoxy: isBoxy);
    }
}
