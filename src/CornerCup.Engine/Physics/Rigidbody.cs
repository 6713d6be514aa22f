using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace CornerCup.Engine.Physics;

/// <summary>Lets its object fall and tumble, in the shape of the object's first solid collider.</summary>
public sealed class Rigidbody : Component
{
    private const float BottomOfTheWorld = -5;

    private Collider? collider;
    private (Vector3 Centre, Quaternion Rotation) previous;
    private bool isAsleep;
    private bool isDrawnAtRest;

    public event Action<Collision>? Collided;

    /// <summary>Raised when the body falls asleep, and for as long as it is falling out of the world.</summary>
    public event Action? Settled;

    public float Mass { get; init; } = 0.4f;

    /// <summary>Walkers step through small things instead of snagging on them; set this for big ones.</summary>
    public bool BlocksWalkers { get; init; }

    /// <summary>A kinematic body goes only where its object is put.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            RefreshMotion();
        }
    }

    public bool IsSleeping => !IsSimulated || isDrawnAtRest;

    public Vector3 Velocity
    {
        get => IsSimulated ? Solver.Velocity : Vector3.Zero;
        set => Push(value, AngularVelocity);
    }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity
    {
        get => IsSimulated ? Solver.AngularVelocity : Vector3.Zero;
        set => Push(Velocity, value);
    }

    internal bool IsSimulated { get; private set; }

    /// <summary>The way the centre went in the last physics step.</summary>
    internal (Vector3 From, Vector3 To) LastMove => (previous.Centre, Solver.Position);

    internal float SpeedBeforeStep { get; private set; }

    private RigidBody Solver => collider!.SolverBody;

    internal void RefreshMotion()
    {
        var isSimulated = IsRunning && !IsKinematic && collider is { IsRunning: true };
        if (isSimulated == IsSimulated)
            return;

        if (!isSimulated)
            Solver.Velocity = Solver.AngularVelocity = JVector.Zero;
        IsSimulated = isSimulated;
        Solver.MotionType = isSimulated ? MotionType.Dynamic : MotionType.Static;
        World.Physics.SetSimulated(this, isSimulated);
        if (isSimulated)
            Wake();
    }

    /// <summary>The object was put somewhere by hand, so nothing is drawn of the way there.</summary>
    internal void OnPlaced()
    {
        RefreshMotion();
        previous = (Solver.Position, Solver.Orientation);
        if (IsSimulated)
            Wake();
    }

    internal void BeforeStep()
    {
        previous = (Solver.Position, Solver.Orientation);
        SpeedBeforeStep = Solver.Velocity.Length();
    }

    /// <summary>Pulls a fast body back when its centre went through something thin.</summary>
    internal void AfterStep()
    {
        isAsleep = !Solver.IsActive;
        var (from, to) = LastMove;
        var distance = Vector3.Distance(from, to);
        if (distance < 0.01f || !World.Physics.RaycastScenery(new Ray(from, (to - from) / distance), distance, out var hit))
            return;

        var size = collider!.LocalBounds.HalfSize;
        Solver.Position = hit.Point + (hit.Normal * Math.Min(size.X, Math.Min(size.Y, size.Z)));
        Solver.Velocity = Vector3.Reflect(Solver.Velocity, hit.Normal) * 0.2f;
        World.Physics.QueueCollision(this, hit.Collider);
    }

    /// <summary>Puts the object between the last two physics steps.</summary>
    internal void Draw(float blend)
    {
        if (isAsleep && isDrawnAtRest)
            return;

        isDrawnAtRest = isAsleep;
        var rotation = Quaternion.Slerp(previous.Rotation, Solver.Orientation, blend);
        var centre = Vector3.Lerp(previous.Centre, Solver.Position, blend);
        Object.SetPose(centre - rotation.Rotate(collider!.Centre * Object.WorldScale), rotation);
        collider.MarkPlaced();
        if (isDrawnAtRest || centre.Y < BottomOfTheWorld)
            Settled?.Invoke();
    }

    internal void NoticeCollision(Collider other)
    {
        Collided?.Invoke(new Collision(other, SpeedBeforeStep));
        other.NoticeStrike(new Collision(collider!, SpeedBeforeStep));
    }

    protected override void OnCreate()
    {
        collider = Object.Components.OfType<Collider>().FirstOrDefault(each => !each.IsTrigger);
        if (collider is null)
            return;

        collider.Body = this;
        var squares = collider.LocalBounds.Size * collider.LocalBounds.Size;
        var inertia = (new Vector3(squares.X + squares.Y + squares.Z) - squares) * (Mass / 12);
        Solver.SetMassInertia(JSymmetricMatrix.CreateScale(inertia.X, inertia.Y, inertia.Z), Mass);
        (Solver.Friction, Solver.Restitution, Solver.Damping, Solver.EnableCcd) = (0.6f, 0.1f, (0.002f, 0.05f), true);
        Solver.DeactivationTime = TimeSpan.FromSeconds(0.5);
        Solver.BeginCollide += arbiter =>
            World.Physics.QueueCollision(this, (Collider)(arbiter.Body1.Tag == collider ? arbiter.Body2 : arbiter.Body1).Tag!);
    }

    protected override void OnEnable() => RefreshMotion();

    protected override void OnDisable() => RefreshMotion();

    private void Wake()
    {
        isAsleep = isDrawnAtRest = false;
        Solver.SetActivationState(true);
    }

    private void Push(Vector3 velocity, Vector3 spin)
    {
        World.Physics.PlaceMovedColliders();
        if (!IsSimulated)
            return;

        (Solver.Velocity, Solver.AngularVelocity) = (velocity, spin);
        Wake();
    }
}
