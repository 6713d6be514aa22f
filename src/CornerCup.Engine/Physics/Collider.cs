using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace CornerCup.Engine.Physics;

/// <summary>A convex volume that follows its object. A solid one stops bodies and walkers; a trigger only notices them.</summary>
public abstract class Collider : Component
{
    private const float SmallestScale = 0.01f;

    private RigidBody? solverBody;
    private Vector3 shapeScale;
    private int placedVersion;
    private bool isQueued;

    /// <summary>Raised on a trigger when a walker or a rigid body comes into it.</summary>
    public event Action<Collider>? Entered;

    /// <summary>Raised on a trigger in every later physics step that the visitor spends inside.</summary>
    public event Action<Collider>? Stayed;

    public event Action<Collider>? Exited;

    /// <summary>Raised on a solid collider when a rigid body runs into it.</summary>
    public event Action<Collision>? Struck;

    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;

            // The world keeps triggers apart from solids, so a live collider leaves it and comes back as the other kind.
            var isLive = IsRunning;
            if (isLive)
                OnDisable();
            field = value;
            if (isLive)
                OnEnable();
        }
    }

    /// <summary>The middle of the volume, in the object's own space.</summary>
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public Vector3 WorldCentre => Object.ToWorld(Centre);

    public Bounds LocalBounds => Bounds.Around(Centre, Extent);

    public Bounds WorldBounds => LocalBounds.Transformed(Object.WorldMatrix);

    /// <summary>The rigid body that this collider gives its shape to.</summary>
    public Rigidbody? Body { get; internal set; }

    /// <summary>The full size of the box round the volume, before scaling.</summary>
    protected abstract Vector3 Extent { get; }

    internal RigidBodyShape? Shape { get; private set; }

    internal RigidBody SolverBody => solverBody ??= World.Physics.CreateBody(this);

    internal bool HasListeners => IsTrigger && (Entered ?? Stayed ?? Exited) is not null;

    /// <summary>Walkers and rigid bodies: the things that triggers notice.</summary>
    internal bool IsVisitor => Body is not null || this is CharacterController;

    internal List<Collider> Visitors => field ??= [];

    /// <summary>Brings the solver's copy up to date with the object.</summary>
    internal void Place()
    {
        isQueued = false;
        if (!IsRunning || (Shape is not null && placedVersion == Object.PoseVersion && shapeScale != default))
            return;

        var scale = Vector3.Max(Vector3.Abs(Object.WorldScale), new Vector3(SmallestScale));
        if (Vector3.DistanceSquared(scale, shapeScale) > 1e-6f)
            DropShape();
        SolverBody.Position = WorldCentre;
        SolverBody.Orientation = Object.Rotation;
        if (Shape is null)
            SolverBody.AddShape(Shape = CreateShape(shapeScale = scale), MassInertiaUpdateMode.Preserve);
        MarkPlaced();
        Body?.OnPlaced();
    }

    internal void MarkPlaced() => placedVersion = Object.PoseVersion;

    internal void NoticeStrike(Collision collision) => Struck?.Invoke(collision);

    internal void NoticeVisitor(Collider visitor, bool isInside)
    {
        var wasInside = Visitors.Contains(visitor);
        if (isInside && !wasInside)
            Visitors.Add(visitor);
        else if (!isInside)
            Visitors.Remove(visitor);
        (isInside ? (wasInside ? Stayed : Entered) : Exited)?.Invoke(visitor);
    }

    /// <summary>The shape about its own centre.</summary>
    private protected abstract RigidBodyShape CreateShape(Vector3 scale);

    protected void Reshape<T>(ref T stored, T value)
    {
        stored = value;
        shapeScale = default;
        QueuePlacing();
    }

    protected override void OnAttach() => Object.Moved += QueuePlacing;

    protected override void OnEnable()
    {
        World.Physics.Enlist(this);
        QueuePlacing();
    }

    protected override void OnDisable()
    {
        World.Physics.Dismiss(this);
        Visitors.Clear();
        DropShape();
        Body?.RefreshMotion();
    }

    protected override void OnDestroy()
    {
        solverBody?.World.Remove(solverBody);
        solverBody = null;
    }

    private void DropShape()
    {
        if (Shape is not null)
            SolverBody.RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
        Shape = null;
    }

    private void QueuePlacing()
    {
        if (isQueued || !IsRunning)
            return;

        isQueued = true;
        World.Physics.QueuePlacing(this);
    }
}
