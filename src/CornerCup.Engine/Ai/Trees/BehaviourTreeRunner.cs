namespace CornerCup.Engine.Ai;

/// <summary>
/// Ticks a behaviour tree while enabled, from its beginning each time it is enabled, and holds its variables and events.
/// </summary>
public sealed class BehaviourTreeRunner : Component, IUpdate
{
    private readonly Dictionary<string, object> variables = [];
    private readonly Dictionary<string, SceneObject?> sentEvents = [];
    private readonly Dictionary<string, Action?> handlers = [];
    private readonly TreeTask root;
    private bool isJoined;
    private bool isTicking;

    /// <param name="grow">Declares the variables and makes the tasks.</param>
    public BehaviourTreeRunner(Func<BehaviourTreeRunner, TreeTask> grow) => root = grow(this);

    /// <summary>The result of the last tick. A tree that has finished stays so until it is enabled anew.</summary>
    public TreeStatus Status { get; private set; }

    public TVariable Declare<TVariable>(string name, TVariable variable)
        where TVariable : class
    {
        variables.Add(name, variable);
        return variable;
    }

    public Shared<T> Declare<T>(string name) => Declare(name, new Shared<T>());

    public T? GetVariable<T>(string name) => ((Shared<T>)variables[name]).Value;

    public void SetVariable<T>(string name, T value) => ((Shared<T>)variables[name]).Value = value;

    /// <summary>Leaves an event for the tree to take. A later one of the same name replaces it.</summary>
    public void SendEvent(string name, SceneObject? argument = null) => sentEvents[name] = argument;

    public void RegisterEvent(string name, Action handler) => handlers[name] = handlers.GetValueOrDefault(name) + handler;

    public void UnregisterEvent(string name, Action handler) => handlers[name] = handlers.GetValueOrDefault(name) - handler;

    public void Update()
    {
        if (Status != TreeStatus.Running || World.Time.Delta == 0)
            return;
        if (!isJoined)
            root.Join(this);

        (isJoined, isTicking) = (true, true);
        try
        {
            Status = root.Tick();
        }
        finally
        {
            isTicking = false;
        }

        // A task may have switched its own tree off.
        if (!IsRunning)
            root.End();
    }

    internal void RaiseEvent(string name) => handlers.GetValueOrDefault(name)?.Invoke();

    internal bool TakeEvent(string name, Shared<SceneObject>? argument)
    {
        if (!sentEvents.Remove(name, out var sent))
            return false;
        argument?.Value = sent;
        return true;
    }

    protected override void OnEnable() => Status = TreeStatus.Running;

    protected override void OnDisable()
    {
        sentEvents.Clear();
        if (!isTicking)
            root.End();
    }
}
