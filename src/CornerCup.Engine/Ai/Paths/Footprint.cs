/*
 * Flattens a collider into a shape whose signed distance NavGrid writes into its clearances, cell
 * by cell.
 */
using CornerCup.Engine.Physics;

namespace CornerCup.Engine.Ai;

/// <summary>What a collider covers of the floor: a turned rectangle, rounded off for the round kinds.</summary>
internal readonly record struct Footprint(Vector3 Centre, Quaternion Unturn, Vector3 HalfSize, float Rounding)
{
    public static Footprint Of(Collider collider)
    {
        // A tilted collider has no single yaw to undo, so its world box stands in, unturned and
        // with square corners.
        if (collider.Object.Up.Y < 0.99f)
            return new Footprint(collider.WorldCentre, Quaternion.Identity, collider.WorldBounds.HalfSize, 0);

        var half = collider.LocalBounds.HalfSize * Vector3.Abs(collider.Object.WorldScale);
        var rounding = collider is BoxCollider ? 0 : Math.Min(half.X, half.Z);
        return new Footprint(collider.WorldCentre, Quaternion.Conjugate(collider.Object.Rotation), half, rounding);
    }

    /// <summary>Negative inside.</summary>
    public float DistanceTo(Vector3 point)
    {
        // Taking the rounding off the sides here and off the distance below rounds the corners:
        // with half sizes and rounding of 0.5, a point 2 m along X lies 2 - 0.5 = 1.5 m away.
        var beyond = Vector3.Abs(Unturn.Rotate((point - Centre).Flat())) - HalfSize + new Vector3(Rounding);
        return Vector3.Max(beyond, Vector3.Zero).Flat().Length() + Math.Min(Math.Max(beyond.X, beyond.Z), 0) - Rounding;
    }
}
