using CornerCup.Engine.Ai;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;

namespace CornerCup.Content.Characters;

/// <summary>A person's model in a scene, with its skeleton and its animator. It faces +Z.</summary>
public sealed partial class Figure
{
    private readonly SceneObject[] bones;

    public Figure(SceneObject parent, Look look)
    {
        Look = look;
        Root = parent.AddChild(look.Name);
        bones = Rig.Build(Root);
        Renderer = Root.Show("Body", look.Model);
        Renderer.Skeleton = new Skeleton(Renderer.Object, bones);
        Root.Scale = new Vector3(look.Height);

        this[Bone.Head].Tag = Tags.HeadBone;
        RightHand = Socket(Bone.RightHand, Tags.RightHandBone, Grips.Money);
        LeftHand = Socket(Bone.LeftHand, Tags.LeftHandBone, Under(HandPoses.Pastry, Grips.Pastry.Mirrored()));
        Animator = Root.Add(new Animator().Declare(BodyCues.SpeedZ, BodyCues.IsWalking));
        Pace = () => MathF.Sqrt(Animator.GetFloat(BodyCues.SpeedZ));
        AnimateBody();
        AnimateArms();
        AnimateGrip();
        AnimateFace();
        AnimateReactions();
    }

    public event Action? Stepped;

    public Look Look { get; }

    public SceneObject Root { get; }

    public MeshRenderer Renderer { get; }

    public Animator Animator { get; }

    public SceneObject RightHand { get; }

    public SceneObject LeftHand { get; }

    /// <summary>The speed over the ground, which the legs keep up with.</summary>
    public Func<float> Pace { get; set; }

    public SceneObject this[Bone bone] => bones[(int)bone];

    public HeadLook NewHeadLook() => new() { Head = this[Bone.Head], Gaze = this[Bone.Gaze], Renderer = Renderer };

    /// <summary>People come and go out of sight of the shop; a player who goes looking sees them fade rather than pop.</summary>
    public void FadeIn() => FadeBetween(0, 1);

    public void FadeOut() => FadeBetween(1, 0);

    /// <summary>Puts a prop in a hand for good, at its own size.</summary>
    public MeshRenderer Hold(Bone hand, Reach grip, Model prop) => Socket(hand, Tags.Untagged, grip).Show("Prop", prop);

    private void FadeBetween(float from, float to)
    {
        void Show(float progress) => Renderer.Tint = Renderer.Tint.WithAlpha(float.Lerp(from, to, progress));
        Show(0);
        Tween.Progress(Renderer, nameof(Renderer.Tint), 0.6f, Show);
    }

    /// <summary>Where a socket must be for a thing at a fixed pose under it to end up in a grip.</summary>
    private Reach Under(HandPose pose, Reach grip)
    {
        var rotation = grip.Rotation * Quaternion.Conjugate(Angles.Euler(pose.Euler));
        return new Reach(grip.Position - rotation.Rotate(pose.Position / Look.Height), rotation);
    }

    private SceneObject Socket(Bone hand, string tag, Reach pose) => this[hand].Adopt(new SceneObject("Socket")
    {
        Tag = tag,
        LocalPosition = pose.Position,
        LocalRotation = pose.Rotation,
        Scale = new Vector3(1 / Look.Height),
    });
}
