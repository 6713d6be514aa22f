namespace CornerCup.Engine;

public static class Vectors
{
    /// <summary>The same vector with its height taken away.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The unit vector, or zero when there is no direction.</summary>
    public static Vector3 Unit(this Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxStep) =>
        Vector3.Distance(from, to) <= maxStep ? to : from + ((to - from).Unit() * maxStep);

    public static float MoveTowards(this float from, float to, float maxStep) => from + Math.Clamp(to - from, -maxStep, maxStep);
}
