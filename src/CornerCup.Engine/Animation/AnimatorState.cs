namespace CornerCup.Engine.Animation;

/// <summary>A clip in a layer, and the ways out of it. The first transition that applies is taken.</summary>
public sealed class AnimatorState
{
    private readonly Animator animator;

    internal AnimatorState(Animator animator, string name, Clip clip, Track?[] tracks) =>
        (this.animator, Name, Clip, Tracks) = (animator, name, clip, tracks);

    public string Name { get; }

    public Clip Clip { get; }

    /// <summary>How fast the clip plays, asked every frame; a negative rate plays it backwards.</summary>
    public Func<float>? Rate { get; set; }

    /// <summary>Indexed like the layer's channels; null or missing where this clip leaves a channel alone.</summary>
    internal Track?[] Tracks { get; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>Leaves when a condition on the animator's parameters holds.</summary>
    public AnimatorState When(Func<bool> condition, AnimatorState next, float fade = 0) => With(new(next, fade, condition));

    public AnimatorState When(string flag, bool value, AnimatorState next, float fade = 0)
    {
        animator.Declare(flag);
        return When(() => animator.GetBool(flag) == value, next, fade);
    }

    /// <summary>Leaves on a trigger, using it up.</summary>
    public AnimatorState On(string trigger, AnimatorState next, float fade = 0)
    {
        animator.Declare(trigger);
        return When(() => animator.TakeTrigger(trigger), next, fade);
    }

    /// <summary>Leaves when the clip has played to its end.</summary>
    public AnimatorState Then(AnimatorState next, float fade = 0) => With(new(next, fade, null));

    private AnimatorState With(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    internal sealed record Transition(AnimatorState Next, float Fade, Func<bool>? Condition);
}
