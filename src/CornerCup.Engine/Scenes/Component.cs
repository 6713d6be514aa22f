namespace CornerCup.Engine.Scenes;

/// <summary>
/// Behaviour attached to a scene object. For work in every frame, also implement <see cref="IUpdate"/>,
/// <see cref="ILateUpdate"/> or <see cref="IPhysicsStep"/>.
/// </summary>
public abstract partial class Component : IDestroyable
{
    private bool enabled = true;
    private Action? releases;

    /// <summary>The object this component was added to.</summary>
    public SceneObject Object { get; private set; } = null!;

    public World World { get; } = World.Current;

    /// <summary>A disabled component gets no frame hooks; its sequences go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;

            enabled = value;
            if (Object is not null)
                World.Wake(this);
        }
    }

    /// <summary>Enabled, on an active object, and past its creation hook.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Runs a script at once up to its first wait. It stops when the object is deactivated or destroyed.</summary>
    public Sequence Run(IEnumerable<Wait> script) => World.Sequences.Start(this, script, survivesDeactivation: false);

    /// <summary>Calls back after some game time, even if the object has been deactivated meanwhile.</summary>
    public Sequence After(float seconds, Action call) =>
        World.Sequences.Start(this, Delayed(seconds, call), survivesDeactivation: true);

    /// <summary>Stops every script begun with <see cref="Run"/>; delayed calls still happen.</summary>
    public void StopSequences() => World.Sequences.StopAll(this);

    /// <summary>Undoes something that would otherwise outlive this component.</summary>
    public void WhenDestroyed(Action release) => releases += release;

    public override string ToString() => $"{GetType().Name} on '{Object?.Name}'";

    /// <summary>Runs as the component is added, while the scene is still being built.</summary>
    protected virtual void OnAttach()
    {
    }

    /// <summary>Runs once, when the object is first active in a finished scene.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, after the creation hooks of everything that woke together with this.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only for a component whose creation hook has run.</summary>
    protected virtual void OnDestroy()
    {
    }

    private static IEnumerable<Wait> Delayed(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }
}
