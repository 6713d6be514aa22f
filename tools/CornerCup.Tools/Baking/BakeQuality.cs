namespace CornerCup.Tools.Baking;

/// <param name="Coarseness">Multiplies the size of the texels.</param>
/// <param name="Rays">For each texel's soft light.</param>
public sealed record BakeQuality(float Coarseness, int Rays, int SunRays, int LampRays, int Bounces)
{
    public static BakeQuality Draft { get; } = new(Coarseness: 1.8f, Rays: 32, SunRays: 5, LampRays: 1, Bounces: 2);

    public static BakeQuality Final { get; } = new(Coarseness: 1, Rays: 160, SunRays: 24, LampRays: 4, Bounces: 3);
}
