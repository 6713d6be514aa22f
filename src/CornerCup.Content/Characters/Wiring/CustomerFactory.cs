/*
 * Assembles one customer from a Look: a Walker supplies the body, agent, head and feet, a
 * WrongOrderBubble supplies the complaint canvas, and a single Customer component receives the
 * references to them. The walker has to come first, because the bubble hangs on its root and the
 * behaviour tree drives its figure. StartEnabled is false and the tree is added disabled, so
 * building a customer sets nobody walking. People does this for each look in the cast.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Engine.Animation;
using CornerCup.Game.Customers;

namespace CornerCup.Content.Characters;

internal static class CustomerFactory
{
    private const float MealSeconds = 9;

    private static readonly Rgba[] Tints = [Rgba.White, Rgba.Hex(0xFFEFE0), Rgba.Hex(0xEAF2FF), Rgba.Hex(0xF0FFEA)];

    public static Customer Build(SceneObject parent, Look look)
    {
        var walker = new Walker(parent, look);
        var figure = walker.Figure;
        var bubble = new WrongOrderBubble(walker.Root);
        var customer = walker.Root.Usable(new Customer
        {
            StartEnabled = false,
            WalkSpeed = Walker.Speed,
            EatingDuration = MealSeconds,
            NavAgent = walker.Agent,
            BehaviourTreeRunner = walker.AddTree(tree => new CustomerTree(tree, figure).Grow()),
            HeadLookController = walker.Head,
            CurrentAnimator = figure.Animator,
            BodyRenderer = figure.Renderer,
            Mesh_Parent = figure.Root.Parent!,
            CurrentCustomer_RightHandBone = figure.RightHand,
            CurrentCustomer_LeftHandBone = figure.LeftHand,
            CurrentCustomer_HeadBone = figure[Bone.Head],
            Quad_Shadow = walker.Shadow,
            CustomerPortrait = Portrait.Of(look),
            List_Random_Colors = Tints,
            Canvas_CustomerMain = bubble.Canvas,
            Canvas_Text_OrderIsWrong = bubble.Complaint,
            Parent_WrongOrderDetails = bubble.Rows,
            LookAtCam_Canvas = bubble.Swivel,
            AudioSource_Footstep = walker.Feet,
            AudioSource_SFX = walker.NewSource("Noises", 1),
            AudioSource_Voice = walker.NewSource("Voice", 1.5f),
            CustomerVoicePack = Voices.At(look.Voice),
            Audio_MovementFoley = Sounds.Clothes,
            Audio_ChairSitDown = Sounds.SitDown,
            Audio_ChairSitUp = Sounds.StandUp,
            Audio_Drinking = Sounds.Sip,
            Audio_Eating = Sounds.Munch,
            List_Audio_GetHit_Impact = Sounds.Thumps,
        }, Walker.Target);
        // Hooked up only now, because the footstep handler belongs to the component just built.
        figure.Stepped += customer.PlayFootstep;
        AddUsedTray(figure);
        return customer;
    }

    /// <summary>What is left of the meal, carried from the table to the tray station.</summary>
    private static void AddUsedTray(Figure figure)
    {
        // The grip is mirrored because the tray hangs on the left hand. The tray is made once and
        // from then on only shown, hidden and scaled.
        var tray = figure.Hold(Bone.LeftHand, Grips.Pastry.Mirrored(), CustomerProps.UsedTray).Object;
        tray.Active = false;

        // It waits for the palm to turn upwards.
        var appearing = new Clip()
            .Value(size => (tray.Active, tray.Scale) = (size > 0, new Vector3(size)), (0, 0), (0.36f, 0), (0.55f, 1));
        // Tied to the clearing-up cue. Up to 0.36 the size is 0 and the tray stays inactive; from
        // there it grows to full size at 0.55, and Active follows as soon as the size is above 0.
        figure.Animator.While(BodyCues.IsClearingUp, appearing, fade: 0.15f);
    }
}
