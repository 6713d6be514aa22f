/*
 * Maps linear progress to shaped progress with one formula per Ease, passing Linear and unknown
 * values through unchanged.
 */
namespace CornerCup.Engine.Timing;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Shapes a progress from 0 to 1.</summary>
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.OutCubic => 1 - ((1 - t) * (1 - t) * (1 - t)),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => PullBack(t),
        Ease.OutBack => 1 - PullBack(1 - t),
        Ease.OutBounce => 1 - (MathF.Abs(float.CosPi(2.5f * t * MathF.Sqrt(t))) * (1 - t) * (1 - (0.5f * t))),
        _ => t,
    };

    /// <summary>
    /// Dips below 0 before rising to 1: at t = 0.42 it gives about -0.1, so InBack starts backwards
    /// and OutBack, its mirror image, peaks near 1.1.
    /// </summary>
    private static float PullBack(float t) => t * t * (((Overshoot + 1) * t) - Overshoot);
}
