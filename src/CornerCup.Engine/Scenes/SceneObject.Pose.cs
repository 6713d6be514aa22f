/*
 * Keeps a local position, rotation and scale, and derives the world pose from them only when it is
 * read. Setters go through ChangePose, which stores the value and has MarkMoved flag this object
 * and its descendants as stale. Reading WorldMatrix, Rotation or PoseVersion calls RefreshPose,
 * which brings the parent up to date first. A fresh object therefore has fresh ancestors, and
 * everything below a stale one is stale too.
 */
namespace CornerCup.Engine.Scenes;

// Metres; left-handed, with +X right, +Y up and +Z forward.
public partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isPoseStale = true;
    private int poseVersion;

    /// <summary>Raised when the world pose first changes after having been read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition { get; set => ChangePose(ref field, value); }

    public Quaternion LocalRotation { get; set => ChangePose(ref field, value); } = Quaternion.Identity;

    /// <summary>Size relative to the parent.</summary>
    public Vector3 Scale { get; set => ChangePose(ref field, value); } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Angles.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        // Under a parent whose matrix can't be inverted, such as one scaled to zero, ToLocal gives
        // zero and the object lands on the parent's origin.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Angles.Euler(value);
    }

    /// <summary>
    /// Multiplies axis by axis and ignores rotation between the levels.
    /// </summary>
    public Vector3 WorldScale => Parent is null ? Scale : Scale * Parent.WorldScale;

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose does, so that followers can skip objects at rest.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return poseVersion;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void LookAt(Vector3 target) => Rotation = Angles.LookAlong(target - Position);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>The object's own position, rotation or scale was changed.</summary>
    protected virtual void OnPoseChanged()
    {
    }

    private void ChangePose<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        MarkMoved();
        OnPoseChanged();
    }

    private void MarkMoved()
    {
        // A stale object's descendants are stale already, so the walk can stop here. Ten moves
        // between two reads thus raise Moved once, while OnPoseChanged runs for each of them.
        if (isPoseStale)
            return;

        isPoseStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.MarkMoved();
    }

    private void RefreshPose()
    {
        if (!isPoseStale)
            return;

        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        // Scaling the rows applies the scale before the rotation, along the object's own axes.
        local.X *= Scale.X;
        local.Y *= Scale.Y;
        local.Z *= Scale.Z;
        local.Translation = LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        // Reads the parent's field directly, which is current only because the line above went
        // through Parent.WorldMatrix.
        worldRotation = Parent is null ? LocalRotation : Parent.worldRotation * LocalRotation;
        isPoseStale = false;
        poseVersion++;
    }

    private void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        var inherited = Parent?.WorldScale ?? Vector3.One;
        // Dividing by a zero scale would give infinities or NaN, so Scale then stays as it was.
        // Otherwise a world scale of 2 under a parent of 4 becomes 0.5.
        if (inherited.X * inherited.Y * inherited.Z != 0)
            Scale = scale / inherited;
    }
}
