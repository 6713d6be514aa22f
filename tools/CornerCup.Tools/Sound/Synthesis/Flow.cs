namespace CornerCup.Tools.Sound;

/// <summary>
/// Air, steam and water as noise, filtered and shaped by envelopes. A stream is turbulent noise that flutters; where it
/// lands it excites the air above the liquid, whose note rises as the vessel fills.
/// </summary>
public static class Flow
{
    /// <summary>A smooth chance wander about 1, by up to this depth, no faster than so many times a second.</summary>
    public static Func<float, float> Flutter(this Foley f, float seconds, float hertz, float depth)
    {
        var wander = f.Noise(seconds + 0.1f).LowPass(hertz).LowPass(hertz).Full().Samples;
        return t => 1 + (depth * wander[Math.Min((int)(t * Wave.Rate), wander.Length - 1)]);
    }

    /// <summary>A bubble bursting in a thick liquid, or a gulp: a burst of noise rung through a narrow band.</summary>
    public static Wave Glug(this Foley f, float low, float high) =>
        f.Noise(f.Between(0.04f, 0.09f)).Band(f.Between(low, high), 6).Full().Struck(0.004f);

    /// <summary>A thin stream falling through air: a hiss that flutters.</summary>
    public static Wave Stream(this Foley f, float seconds, float hertz) =>
        f.Noise(seconds).Band(hertz, 0.7f).HighPass(hertz / 3).Full().Shaped(f.Flutter(seconds, 18, 0.45f));

    /// <summary>
    /// Liquid poured into a vessel: the stream, and the ring of the air left above the liquid, which rises from one note to
    /// another as it fills; now and then the stream breaks into drops.
    /// </summary>
    public static Wave Pour(this Foley f, float seconds, float fromHertz, float toHertz, float streamHertz = 3000)
    {
        var flutter = f.Flutter(seconds, 24, 0.6f);
        float Cavity(float t) => fromHertz * MathF.Pow(toHertz / fromHertz, t / seconds);
        var ring = f.Noise(seconds).Band(Cavity, 7).Full().Shaped(flutter);
        var splash = f.Noise(seconds).Band(t => Cavity(t) * 2.3f, 2).Full().Shaped(f.Flutter(seconds, 40, 0.8f));
        var drops = f.Scatter(seconds, 14, () => f.Tick(f.Between(1.4f, 2.2f) * toHertz, f.Between(0.01f, 0.03f)));
        return ((f.Stream(seconds, streamHertz) * 0.45f) + ring + (splash * 0.5f) + (drops * 0.3f)).Faded(0.06f, 0.25f)
            .Full();
    }
}
