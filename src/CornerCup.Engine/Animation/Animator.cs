namespace CornerCup.Engine.Animation;

/// <summary>
/// Plays clips as named parameters direct. It sleeps while nothing moves, and goes back to its first states when its
/// object is deactivated.
/// </summary>
public sealed partial class Animator : Component, IAnimate
{
    private readonly List<AnimatorLayer> layers = [];
    private readonly List<PoseSlot> slots = [];
    private readonly Dictionary<string, float> parameters = [];
    private readonly HashSet<string> triggers = [];
    private readonly Queue<Action> dueEvents = [];
    private bool isAwake = true;

    public float Speed
    {
        get;
        set => (field, isAwake) = (value, true);
    } = 1;

    public AnimatorLayer AddLayer()
    {
        layers.Add(new AnimatorLayer(this));
        isAwake = true;
        return layers[^1];
    }

    /// <summary>Names parameters that conditions read through the getters.</summary>
    public Animator Declare(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            parameters.TryAdd(name, 0);
        return this;
    }

    public bool HasParameter(string name) => parameters.ContainsKey(name);

    public float GetFloat(string name) => parameters[name];

    public int GetInteger(string name) => (int)parameters[name];

    public bool GetBool(string name) => parameters[name] != 0;

    public void SetFloat(string name, float value)
    {
        if (!IsDeclared(name) || parameters[name] == value)
            return;
        parameters[name] = value;
        isAwake = true;
    }

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Trigger(string name) => isAwake |= IsDeclared(name) && triggers.Add(name);

    /// <summary>Jumps to a state, at a progress from 0 to 1 through its clip.</summary>
    public void Play(string state, float progress = 0, float fade = 0)
    {
        foreach (var layer in layers)
        {
            if (layer.Find(state) is not { } found)
                continue;
            layer.Enter(found, fade, progress * found.Clip.Duration);
            isAwake = true;
            return;
        }

        Log.Error($"{this} has no state '{state}'.");
    }

    public bool IsIn(string state)
    {
        foreach (var layer in layers)
        {
            if (layer.Current.Name == state)
                return true;
        }

        return false;
    }

    /// <summary>Puts every layer back in its first state and forgets unused triggers.</summary>
    public void Rewind()
    {
        layers.ForEach(static layer => layer.Rewind());
        triggers.Clear();
        isAwake = true;
    }

    public void Animate()
    {
        if (!isAwake || World.Time.Delta == 0)
            return;

        isAwake = false;
        foreach (var layer in layers)
        {
            isAwake |= layer.Advance(World.Time.Delta * Speed, dueEvents);
            layer.Pose();
        }

        foreach (var slot in slots)
            slot.Flush();

        // Events come last, so that they find the pose finished and are free to redirect the animator.
        while (dueEvents.TryDequeue(out var call))
            call();
    }

    internal bool TakeTrigger(string name) => triggers.Count > 0 && triggers.Remove(name);

    internal PoseSlot SlotOf(Channel channel)
    {
        if (slots.Find(slot => slot.Channel == channel) is { } known)
            return known;
        slots.Add(new PoseSlot(channel));
        return slots[^1];
    }

    protected override void OnDisable()
    {
        if (!Object.IsActiveInScene)
            Rewind();
    }

    private bool IsDeclared(string name)
    {
        if (HasParameter(name))
            return true;
        Log.Error($"{this} has no parameter '{name}'.");
        return false;
    }
}
