/*
 * Builds the body shared by customers and the cashier under one root object: model, navigation
 * agent, head look, shadow, footstep source and collider. The constructor makes the root first, as
 * everything else hangs on it, and the figure before the head look that it creates. Callers then
 * add their own sound sources and a behaviour tree.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Ai;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Physics;

namespace CornerCup.Content.Characters;

/// <summary>What customers and the cashier have in common: a figure that finds its way, is solid and is heard.</summary>
internal sealed class Walker
{
    public const float Speed = 1.3f;

    /// <summary>What the player's aim finds.</summary>
    public static readonly Bounds Target = new(new(-0.27f, 0, -0.27f), new(0.27f, 1.76f, 0.27f));

    public Walker(SceneObject parent, Look look)
    {
        Root = parent.AddChild(look.Name);
        Figure = new Figure(Root.AddChild("Model"), look);
        Agent = Root.Add(new NavAgent { MaxSpeed = Speed });
        Head = Root.Add(Figure.NewHeadLook());
        Shadow = Root.Add(new ContactShadow(0.5f));
        Feet = NewSource("Feet", 0);
        (Feet.Clip, Feet.Volume) = (Sounds.StepsOnFloor[0], 0.4f);
        // The centre is half the height, 0.86 of 1.72, which keeps the foot of the capsule on the
        // floor. Change both together.
        Root.Add(new CapsuleCollider { Radius = 0.21f, Height = 1.72f, Centre = new Vector3(0, 0.86f, 0) });
    }

    public SceneObject Root { get; }

    public Figure Figure { get; }

    public NavAgent Agent { get; }

    public HeadLook Head { get; }

    public ContactShadow Shadow { get; }

    public SoundSource Feet { get; }

    public SoundSource NewSource(string name, float height) =>
        Root.AddChild(name, Vector3.UnitY * height).Add(new SoundSource { IsSpatial = true });

    /// <summary>
    /// Added disabled, so the tree does nothing until its owner enables the runner.
    /// </summary>
    public BehaviourTreeRunner AddTree(Func<BehaviourTreeRunner, TreeTask> grow) =>
        Root.Add(new BehaviourTreeRunner(grow) { Enabled = false });
}
