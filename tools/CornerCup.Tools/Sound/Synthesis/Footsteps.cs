namespace CornerCup.Tools.Sound;

/// <summary>
/// A footstep is the heel striking and, a moment later, the ball of the foot rolling down, each sounding the floor's
/// own body under the rasp of the sole. Every step draws its timing, weight and pitch anew.
/// </summary>
public static class Footsteps
{
    /// <summary>A board floor on joists: the boards knock, the hollow below booms.</summary>
    public static Wave OnBoards(this Foley f) => f.Step(weight =>
        (f.Strike(Material.Wood, f.Between(88, 112), 1.4f) * weight)
            + (f.Strike(Material.Wood, f.Between(380, 520), 3) * (0.6f * weight)) + (f.Sole(0.035f) * 0.6f));

    /// <summary>Grains crunch and slide under the foot, over a dull push into the give of the sand.</summary>
    public static Wave OnSand(this Foley f) => f.Step(weight =>
        (f.Strike(Material.Cloth, f.Between(70, 95)) * (0.45f * weight))
            + (f.Crackle(0.14f, f.Between(1800, 2600), 650).Faded(0.005f, 0.1f) * weight)
            + (f.Crackle(0.12f, 5200, 300).Faded(0.005f, 0.08f) * 0.35f));

    /// <summary>A splash of spray off a thin sheet of water, and the slap of the sole on the ground beneath.</summary>
    public static Wave InPuddle(this Foley f) => f.Step(weight =>
        (f.Strike(Material.Stone, f.Between(110, 140)) * (0.35f * weight))
            + (f.Noise(0.22f).Band(f.Between(1900, 2600), 0.8f).Full().Struck(0.003f) * weight)
            + (f.Scatter(0.25f, 40, () => f.Tick(f.Between(1600, 4200), f.Between(0.01f, 0.03f))) * (0.4f * weight)));

    /// <summary>A leg pushed through deep water: a slosh that swells and falls, with the churn of the wake.</summary>
    public static Wave InWater(this Foley f)
    {
        const float Seconds = 0.6f;
        var slosh = f.Noise(Seconds).Band(t => 260 + (900 * t), 1.4f).Full().Swelling()
            .Shaped(f.Flutter(Seconds, 14, 0.5f));
        var churn = f.Noise(Seconds).Band(t => 1400 + (1200 * t), 1).Full().Faded(0.12f, 0.4f);
        var spray = f.Scatter(Seconds, 25, () => f.Tick(f.Between(1500, 3800), f.Between(0.01f, 0.04f))).Faded(0.1f, 0.3f);
        return (slosh + (churn * 0.35f) + (spray * 0.3f)).Full();
    }

    /// <summary>The heel, then the toe: a second, lighter contact 55 to 100 ms later.</summary>
    private static Wave Step(this Foley f, Func<float, Wave> contact)
    {
        var heel = contact(f.Between(0.85f, 1));
        var toe = contact(f.Between(0.35f, 0.55f)).At(f.Between(0.055f, 0.1f));
        return (heel + toe).Full();
    }

    /// <summary>The rubber of the sole against the floor: a short rasp above 2 kHz.</summary>
    private static Wave Sole(this Foley f, float seconds) =>
        f.Noise(seconds).HighPass(2200).LowPass(7000).Full().Struck(0.002f);
}
