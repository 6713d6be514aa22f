using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Game.Customers;
using CornerCup.Game.Settings;

namespace CornerCup.Content.Characters;

/// <summary>The cashier for hire, waiting inactive at the register.</summary>
/// <param name="Post">The pose to put the cashier back at, and what customers hold their money out to.</param>
/// <param name="Head">What customers look at.</param>
/// <param name="Label">Above the head, turned to the player; a canvas hung here reads the right way round.</param>
public sealed record Cashier(Staff_Cashier Staff, SceneObject Post, SceneObject Head, SceneObject Label)
{
    public static Cashier Build(SceneObject scene, SceneObject exit)
    {
        var post = scene.AddChild("Cashier's post", FloorPlan.CashierPost, new Vector3(0, 180, 0));
        var walker = new Walker(scene, Cast.Cashier);
        var figure = walker.Figure;
        var swivel = walker.Root.AddChild("Label", new Vector3(0, 1.8f, 0)).Add(new LookAtCam());
        var staff = walker.Root.Usable(new Staff_Cashier
        {
            Animator = figure.Animator,
            LookAtCam = swivel,
            BehaviourTreeRunner = walker.AddTree(tree => CashierTree.Grow(tree, figure, walker.Head)),
            NavAgent = walker.Agent,
            ExitDestination = exit,
            List_Renderers = [figure.Renderer],
            AudioSource_Footstep = walker.Feet,
            List_Audio_Hello = Voices.CashierHello,
            List_Audio_Thanks = Voices.CashierThanks,
            List_Audio_Fired = Voices.CashierFired,
            List_Audio_EndOfDay = Voices.CashierEndOfDay,
            List_Audio_FinishedQuota = Voices.CashierFinishedQuota,
        }, Walker.Target);
        figure.Stepped += staff.PlayFootstep;
        figure.Pace = () =>
            figure.Animator.GetBool(BodyCues.IsWalking) || walker.Agent.IsUnderWay ? walker.Agent.Velocity.Length() : 0;

        walker.Root.SetPose(post.Position, post.Rotation);
        walker.Root.Active = false;
        return new Cashier(staff, post, figure[Bone.Gaze], swivel.Object.AddChild("Facing", euler: new Vector3(0, 180, 0)));
    }
}
