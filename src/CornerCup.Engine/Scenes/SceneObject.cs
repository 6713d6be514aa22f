namespace CornerCup.Engine.Scenes;

/// <summary>A thing in a scene: a place in space, children, and the components that give it behaviour.</summary>
public partial class SceneObject : IDestroyable
{
    public const string NoTag = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private bool active = true;

    public SceneObject(string name = "")
    {
        Name = name;
        World.Track(this);
    }

    public World World { get; } = World.Current;

    /// <summary>For the log; nothing is looked up by name.</summary>
    public string Name { get; set; }

    public string Tag { get; set; } = NoTag;

    /// <summary>The physics layer, from 0 to 31.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>On a root object: keep it, with its children, when the scene changes.</summary>
    public bool OutlivesScene { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/> for its effect.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            OnArrangementChanged();
            RefreshActivity();
        }
    }

    /// <summary>This object and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; } = true;

    /// <summary>Makes an empty child at a local position and local Euler angles.</summary>
    public SceneObject AddChild(string name, Vector3 position = default, Vector3 euler = default) =>
        Adopt(new SceneObject(name) { LocalPosition = position, LocalEuler = euler });

    /// <summary>Makes an object a child, keeping its local pose.</summary>
    public T Adopt<T>(T child)
        where T : SceneObject
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot become a child of itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        OnArrangementChanged();
        MarkMoved();
        if (keepWorldPose)
            RestoreWorldPose(position, rotation, scale);
        RefreshActivity();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;

        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        OnArrangementChanged();
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        World.Admit(component);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>This object and everything below it, parents first, inactive ones included.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public IEnumerable<T> GetAllWithin<T>() => SelfAndDescendants().SelectMany(each => each.components).OfType<T>();

    public void Destroy()
    {
        if (IsDestroyed)
            return;

        DestroyAll([.. SelfAndDescendants()]);
        Detach();
    }

    public override string ToString() => $"{GetType().Name} '{Name}'";

    /// <summary>Every disable hook runs before the first destruction hook, so they can still reach each other.</summary>
    internal static void DestroyAll(List<SceneObject> doomed)
    {
        var parts = doomed.SelectMany(each => each.components).ToList();
        parts.ForEach(static part => part.Shut());
        doomed.ForEach(static each => (each.IsDestroyed, each.IsActiveInScene) = (true, false));
        parts.ForEach(static part => part.Destroy());
    }

    /// <summary>The object was switched, moved among its siblings, or is joining or leaving a parent.</summary>
    protected virtual void OnArrangementChanged()
    {
    }

    private void Detach()
    {
        OnArrangementChanged();
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void RefreshActivity()
    {
        if (!PropagateActivity())
            return;

        World.BeginWaking();
        RefreshComponents();
        World.EndWaking();
    }

    private bool PropagateActivity()
    {
        var isActive = active && !IsDestroyed && (Parent?.IsActiveInScene ?? true);
        if (isActive == IsActiveInScene)
            return false;

        IsActiveInScene = isActive;
        foreach (var child in children)
            child.PropagateActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].Refresh();
        if (children.Count == 0)
            return;

        // Hooks may reparent children, so a copy is walked.
        var count = children.Count;
        var copy = System.Buffers.ArrayPool<SceneObject>.Shared.Rent(count);
        children.CopyTo(copy);
        foreach (var child in copy.AsSpan(0, count))
            child.RefreshComponents();
        System.Buffers.ArrayPool<SceneObject>.Shared.Return(copy, clearArray: true);
    }
}
