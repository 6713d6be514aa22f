namespace CornerCup.Engine.Animation;

// The state machines that props need, each in a layer of its own.
public sealed partial class Animator
{
    private const string Rest = nameof(Rest);

    /// <summary>The trigger plays the clip from its start, then everything returns to rest.</summary>
    public Animator Once(string trigger, Clip clip, float fade = 0)
    {
        var layer = AddLayer();
        var (rest, playing) = (layer.State(Rest), layer.State(trigger, clip));
        rest.On(trigger, playing, fade);
        playing.On(trigger, playing, fade).Then(rest, fade);
        return this;
    }

    /// <summary>The clip plays to its end while the flag is set and back to its start while it is clear.</summary>
    public Animator Toggle(string flag, Clip clip)
    {
        Declare(flag).AddLayer().State(flag, clip).Rate = () => GetBool(flag) ? 1 : -1;
        return this;
    }

    /// <summary>Setting the flag plays one clip and clearing it the other; each holds its last pose.</summary>
    public Animator Toggle(string flag, Clip setting, Clip clearing, float fade = 0.1f)
    {
        var layer = AddLayer();
        var (rest, set, clear) = (layer.State(Rest), layer.State(flag, setting), layer.State("Not " + flag, clearing));
        rest.When(flag, true, set);
        set.When(flag, false, clear, fade);
        clear.When(flag, true, set, fade);
        return this;
    }

    /// <summary>
    /// The clip plays while the flag is set (looping, or holding its last pose) and fades to rest when it is cleared.
    /// </summary>
    public Animator While(string flag, Clip clip, float fade = 0.1f) =>
        Declare(flag).While(() => GetBool(flag), clip, fade, flag);

    /// <summary>The same for a condition on the parameters.</summary>
    public Animator While(Func<bool> condition, Clip clip, float fade = 0.1f, string state = "")
    {
        var layer = AddLayer();
        var (rest, playing) = (layer.State(Rest), layer.State(state, clip));
        rest.When(condition, playing, fade);
        playing.When(() => !condition(), rest, fade);
        return this;
    }

    /// <summary>The clip plays from its start whenever the object is activated.</summary>
    public Animator Plays(string state, Clip clip)
    {
        AddLayer().State(state, clip);
        return this;
    }
}
