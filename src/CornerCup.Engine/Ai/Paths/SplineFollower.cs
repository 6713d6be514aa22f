/*
 * Turns the points into a fine polyline with the running length at each vertex, so that equal
 * steps in distance give an even speed however the vertices are spaced. Restart must be called
 * before Update moves anything.
 */
using CornerCup.Engine.Modelling;

namespace CornerCup.Engine.Ai;

/// <summary>Carries its object at an even speed along a flowing curve through some points.</summary>
public sealed class SplineFollower : Component, IUpdate
{
    private readonly Vector3[] curve;
    private readonly float[] distances;
    private float travelled;
    private bool isPlaying;

    public SplineFollower(params Vector3[] points)
    {
        curve = points.Flowing(stepsBetween: 8);
        distances = new float[curve.Length];
        for (var i = 1; i < curve.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(curve[i - 1], curve[i]);
    }

    public float MaxSpeed { get; set; } = 1;

    /// <summary>0 at the start of the curve and 1 at its end.</summary>
    public float NormalizedTime => travelled / distances[^1];

    public void Restart()
    {
        (travelled, isPlaying) = (0, true);
        Place();
    }

    public void Update()
    {
        if (!isPlaying)
            return;
        travelled = Math.Min(travelled + (MaxSpeed * World.Time.Delta), distances[^1]);
        // The cap above makes this exactly 1 at the end, so playing stops, yet the final pose is
        // still placed.
        isPlaying = NormalizedTime < 1;
        Place();
    }

    private void Place()
    {
        const float Stride = 0.4f;
        Object.SetPose(PointAt(travelled), Angles.Yaw(Angles.YawOf(PointAt(travelled + Stride) - PointAt(travelled - Stride))));
    }

    private Vector3 PointAt(float distance)
    {
        var found = Array.BinarySearch(distances, distance);
        // A miss gives the complement of the next larger entry: for lengths 0, 1, 3 and distance
        // 2, next is 2 and the blend 0.5. Beyond either end the clamp picks the outermost segment,
        // which Lerp extends, so Place still finds a heading there.
        var next = Math.Clamp(found < 0 ? ~found : found, 1, curve.Length - 1);
        return Vector3.Lerp(
            curve[next - 1], curve[next], (distance - distances[next - 1]) / (distances[next] - distances[next - 1]));
    }
}
