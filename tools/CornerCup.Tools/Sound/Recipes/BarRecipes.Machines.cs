namespace CornerCup.Tools.Sound;

/// <summary>The machines of the bar, each built from the model of what makes its noise.</summary>
internal static partial class BarRecipes
{
    /// <summary>
    /// Motor model: a burr grinder's harmonic series under the load of the beans, whose crunch is a dense crackle; as the
    /// hopper runs dry the load falls, the motor speeds up and whines higher, and the crunch thins out.
    /// </summary>
    private static Wave Grinding(Foley f)
    {
        const float Seconds = 3, RunsDry = 2.1f;
        var drift = f.Drift(0.006f, Seconds);
        float Load(float t) => 1 - Ease((t - RunsDry) / 0.45f);
        float Speed(float t) =>
            (0.3f + (0.7f * Ease(t / 0.2f))) * (1 - (0.45f * Ease((t - Seconds + 0.35f) / 0.35f))) * (1 - (0.15f * Load(t)))
                * drift(t);
        var whine = Motors.Harmonics(Seconds, t => 112 * Speed(t), 3000, 0.55f);
        var air = f.Brushes(Seconds, 4200).Shaped(t => 0.6f + (0.4f * Speed(t)));
        var crunch = (f.Crackle(Seconds, 2400, 600) + (f.Crackle(Seconds, 1000, 200) * 0.6f)).Full().Shaped(t => 0.05f + Load(t));
        return ((whine.Shaped(t => 1.4f - (0.5f * Load(t))) * 0.8f) + (air * 0.06f) + (crunch * 0.7f)).Faded(0.02f, 0.25f);
    }

    /// <summary>
    /// Modal model, struck fifty times a second: a vibration pump's coil slams its piston at the mains, ringing the housing
    /// and rattling the mount; the buzz sinks and steadies as the pressure in the puck builds, and the valve vents at the end.
    /// </summary>
    private static Wave VibrationPump(Foley f)
    {
        const float Seconds = 4, Strokes = 50;
        var housing = Material.Metal with { Ring = 0.035f };
        float Pressure(float t) => Ease(t / 1.3f);
        var strokes = Struck(Seconds, Strokes, t =>
        {
            var stroke = f.Strike(housing, f.Between(500, 540) * (1 - (0.1f * Pressure(t))), 2.2f - Pressure(t));
            var rattle = f.Strike(housing, f.Between(1700, 2300), 3).At(f.Between(0.003f, 0.009f)) * f.Between(0.1f, 0.8f);
            return (stroke + rattle) * ((1 - (0.3f * Pressure(t))) * f.Between(0.8f, 1));
        });
        var mains = f.Drift(0.003f, Seconds);
        var coil = Motors.Harmonics(Seconds, t => Strokes * mains(t), 1800, 0.9f);
        var water = f.Hiss(Seconds, 1300, 0.8f).Shaped(t => 0.35f - (0.2f * Pressure(t)));
        var vent = f.Hiss(0.35f, 3200, 0.6f).Struck(0.004f).At(Seconds - 0.38f);
        return ((strokes + (coil * 0.1f) + (water * 0.3f)).Faded(0.01f, 0.4f) + (vent * 0.5f)).Full();
    }

    /// <summary>
    /// Water model: espresso leaves the spouts as drops, then runs as a thin stream into the cup, whose air rings higher as
    /// it fills, and breaks into drops again at the end.
    /// </summary>
    private static Wave EspressoPour(Foley f)
    {
        const float Seconds = 3.6f;
        var drop = Material.Ceramic with { Ring = 0.05f, Grit = 0.5f };
        Wave Drip() => f.Strike(drop, f.Between(1900, 2700), 2) * f.Between(0.15f, 0.35f);
        var drops = Foley.Run(_ => Drip(), 0.17f, 0, 0, 0) + Foley.Run(_ => Drip(), 0.21f, 0, 0).At(Seconds - 0.45f);
        var stream = f.Pour(Seconds - 1, 950, 1500, 4400).At(0.5f);
        return (drops + (stream * 0.8f)).Faded(0.005f, 0.1f);
    }

    /// <summary>
    /// Water and steam model: a drip brewer's heater pushes boiling water up its tube in gulps that gurgle, steam hisses
    /// from under the lid, and the coffee trickles into the pot. It loops while the pot fills.
    /// </summary>
    private static Wave Percolating(Foley f)
    {
        const float Seconds = 7.7f, Overlap = 0.7f;
        var gulps = f.Scatter(Seconds, 1.8f, () => Foley.Run(_ => f.Glug(170, 420) * f.Between(0.4f, 1), f.Between(0.05f, 0.09f),
            [.. Enumerable.Range(0, (int)f.Between(3, 7)).Select(i => (float)i)]));
        var hiss = f.Hiss(Seconds, 4600, 0.6f).Shaped(f.Flutter(Seconds, 3, 0.5f));
        var trickle = f.Stream(Seconds, 2300) + (f.Scatter(Seconds, 9, () => f.Tick(f.Between(900, 1500), 0.03f)) * 0.5f);
        return (gulps + (hiss * 0.2f) + (trickle * 0.25f)).Looped(Overlap);
    }

    /// <summary>Water model: the sink's tap, a fluttering stream over the broad splash where it lands.</summary>
    private static Wave Tap(Foley f)
    {
        const float Seconds = 3.1f;
        var splash = f.Noise(Seconds).Band(900, 0.8f).Full().Shaped(f.Flutter(Seconds, 30, 0.5f));
        return (f.Stream(Seconds, 2200) + (splash * 0.7f)).Looped(0.4f);
    }

    /// <summary>
    /// Steam model: the valve clacks open, dry steam bursts from the wand and settles into the hiss of the valve's throat,
    /// and the valve clacks shut.
    /// </summary>
    private static Wave Valve(Foley f)
    {
        const float Seconds = 4;
        var clack = f.Strike(Material.Metal, 900, 2) + (f.Strike(Material.Metal, 1650, 3) * 0.5f);
        var burst = f.Hiss(0.8f, 4200, 0.5f).Faded(0.01f, 0.65f);
        var throat = f.Hiss(Seconds, 5200, 0.6f).Shaped(f.Flutter(Seconds, 6, 0.25f)).Faded(0.3f, 0.15f);
        var shut = f.Strike(Material.Metal with { Ring = 0.25f }, 820, 2).At(Seconds - 0.3f);
        return (clack + (burst * 0.8f).At(0.02f) + (throat * 0.2f) + (shut * 0.6f)).Full();
    }

    /// <summary>
    /// Steam model: in cold milk the wand tears at the surface, a bright hiss broken by chirps and a thin screech; sunk as the
    /// milk heats, its hiss deepens and a low roar grows.
    /// </summary>
    private static Wave Froth(Foley f)
    {
        const float Seconds = 4;
        float Heat(float t) => t / Seconds;
        var hiss = f.Noise(Seconds).Band(t => 3600 * MathF.Pow(0.3f, Heat(t)), 0.9f).Full().Shaped(f.Flutter(Seconds, 30, 0.35f));
        var chirps = f.Flutter(Seconds, 35, 1.6f);
        var tearing = f.Noise(Seconds).HighPass(2500).Full()
            .Shaped(t => MathF.Pow(1 - Heat(t), 1.5f) * Math.Clamp(chirps(t) - 1, 0, 1));
        var roar = f.Noise(Seconds).Band(t => 180 + (140 * Heat(t)), 1.2f).Full().Shaped(t => MathF.Pow(Heat(t), 1.2f));
        var screech = f.Noise(Seconds).Band(3300, 12).Full().Shaped(t => 1 - Heat(t));
        return (hiss + tearing + (roar * 0.6f) + (screech * 0.4f)).Faded(0.12f, 0.35f);
    }

    /// <summary>Motor model: a small geared motor, its shaft's harmonics and its gear's whine, spinning up and down.</summary>
    private static Wave GearMotor(Foley f)
    {
        const float Seconds = 1;
        var drift = f.Drift(0.006f, Seconds);
        float Speed(float t) => (0.4f + (0.6f * Ease(t / 0.12f))) * (1 - (0.35f * Ease((t - 0.75f) / 0.25f))) * drift(t);
        var shaft = Motors.Harmonics(Seconds, t => 170 * Speed(t), 1800, 0.7f);
        var gear = Motors.Harmonics(Seconds, t => 1190 * Speed(t), 4000, 1.5f);
        return (shaft + (gear * 0.4f) + (f.Brushes(Seconds, 3800) * 0.15f)).Faded(0.04f, 0.2f);
    }

    /// <summary>
    /// Motor model, folded in step: the freezer's compressor hums at twice the mains and the beater's gear whines above it,
    /// while the mix squelches through the head as noise that swells and falls, folded as noise.
    /// </summary>
    private static Wave SoftServe(Foley f)
    {
        const float Seconds = 3, Overlap = 0.5f;
        var drift = f.Drift(0.004f, Seconds);
        var hum = Motors.Harmonics(Seconds + Overlap, t => 100 * drift(t), 700, 0.9f)
            + (Motors.Harmonics(Seconds + Overlap, t => 240 * drift(t), 2400, 1.2f) * 0.35f);
        var mouth = f.Flutter(Seconds + Overlap, 5, 0.3f);
        var squelch = f.Noise(Seconds + Overlap).Band(t => 420 * mouth(t), 1.5f).LowPass(1200).Full()
            .Shaped(f.Flutter(Seconds + Overlap, 4, 0.5f));
        return (hum.Looped(Overlap, isPeriodic: true) * 0.6f) + (squelch.Looped(Overlap) * 0.5f);
    }

    /// <summary>The seal of a door: air sucked past the gasket, its note sliding as the gap opens or shuts.</summary>
    private static Wave Gasket(Foley f, float from, float to) =>
        (f.Noise(0.14f).Band(t => from * MathF.Pow(to / from, t / 0.14f), 2.5f).Full().Struck(0.01f)
            + (f.Strike(Material.Cloth, 160, 2) * 0.5f)).Full();

    /// <summary>The same struck sound so many times a second, made afresh for each moment.</summary>
    private static Wave Struck(float seconds, float perSecond, Func<float, Wave> strikeAt)
    {
        var sum = new float[(int)((seconds + 0.1f) * Wave.Rate)];
        for (var i = 0; i < seconds * perSecond; i++)
        {
            var (start, strike) = ((int)(i / perSecond * Wave.Rate), strikeAt(i / perSecond).Samples);
            for (var j = 0; j < strike.Length && start + j < sum.Length; j++)
                sum[start + j] += strike[j];
        }

        return new Wave(sum[..(int)(seconds * Wave.Rate)]);
    }

    private static float Ease(float share) => 0.5f - (0.5f * float.CosPi(Math.Clamp(share, 0, 1)));
}
