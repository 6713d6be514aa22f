namespace CornerCup.Engine.Physics;

/// <summary>An upright capsule that walks: it slides along what it meets and rides over low edges.</summary>
public sealed class CharacterController : CapsuleCollider
{
    private const float Skin = 0.01f;
    private const float StepHeight = 0.17f;
    private const float FlatEnough = 0.7f;
    private const float LongestShove = 0.05f;
    private const int MostSlides = 4;

    /// <summary>The layers that stop it.</summary>
    public LayerMask Obstacles { get; init; } = LayerMask.All;

    /// <summary>The last move ended with the capsule standing on something.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        if (!IsRunning || motion == Vector3.Zero)
            return;

        IsGrounded = false;
        var start = WorldCentre;
        var centre = start;

        // Someone may have walked into the capsule. Giving way is a slide too, so nobody is shoved through a wall.
        var shove = World.Physics.WayOut(this, centre, Skin);
        if (shove != Vector3.Zero)
            centre = Slide(centre, Vector3.Zero.MoveTowards(shove, LongestShove));
        Object.Position += Slide(centre, motion) - start;
    }

    public bool IsStoppedBy(Collider other) =>
        other != this && !other.IsTrigger && Obstacles.Has(other.Object.Layer) && other.Body is null or { BlocksWalkers: true };

    private Vector3 Slide(Vector3 centre, Vector3 motion)
    {
        var (wanted, lastNormal) = (motion, Vector3.Zero);
        var isFalling = motion.Y < 0 && motion.Flat() == Vector3.Zero;
        for (var slide = 0; slide < MostSlides && motion.Length() is > 1e-6f and var length; slide++)
        {
            var direction = motion / length;
            if (!World.Physics.Sweep(this, new Ray(centre, direction), length + Skin, out var hit))
                return centre + motion;

            var headOn = Math.Max(-Vector3.Dot(direction, hit.Normal), 0.05f);
            var free = Math.Clamp(hit.Distance - (Skin / headOn), 0, length);
            centre += direction * free;
            var isGround =
                hit.Normal.Y > FlatEnough || (hit.Normal.Y > 0.1f && hit.Point.Y < centre.Y - (Height / 2) + StepHeight);
            IsGrounded |= isGround;
            if (isGround && isFalling)
                break;

            // A table's edge or a shoulder is a wall, not a ramp.
            var normal = isGround || isFalling || hit.Normal.Y < -FlatEnough ? hit.Normal : hit.Normal.Flat().Unit();
            motion = AlongPlane(direction * (length - free), normal);
            if (Vector3.Dot(motion, lastNormal) < -1e-6f)
                motion = AlongLine(motion, Vector3.Cross(normal, lastNormal).Unit());
            if (Vector3.Dot(motion, wanted) <= 0)
                break;
            lastNormal = normal;
        }

        return centre;
    }

    private static Vector3 AlongPlane(Vector3 motion, Vector3 normal) => motion - AlongLine(motion, normal);

    private static Vector3 AlongLine(Vector3 motion, Vector3 line) => line * Vector3.Dot(motion, line);
}
