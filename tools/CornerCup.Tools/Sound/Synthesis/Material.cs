namespace CornerCup.Tools.Sound;

/// <summary>
/// What a struck thing is made of, for modal synthesis: the ratios, gains and ring times of its first modes, how much
/// faster the higher ones die, and how long the contact lasts, which sets how bright the strike is.
/// </summary>
/// <param name="Ring">Seconds for the lowest mode to fall by 60 dB.</param>
/// <param name="Damping">The ring time of a mode falls with its ratio to this power.</param>
/// <param name="Contact">Seconds of the noise burst that drives the modes: soft things touch for longer.</param>
/// <param name="Grit">The share of the burst heard straight, as the rattle and rasp of the surface.</param>
public sealed record Material(
    (float Ratio, float Gain)[] Modes, float Ring, float Damping, float Contact, float Grit)
{
    /// <summary>A board or a hollow wooden body: few modes, soon damped.</summary>
    public static readonly Material Wood = new([(1, 1), (2.57f, 0.9f), (4.3f, 0.75f), (6.1f, 0.55f), (8.9f, 0.4f)],
        0.14f, 0.8f, 0.0015f, 0.25f);

    /// <summary>China and thick glazed pottery: a bright, fairly long ring.</summary>
    public static readonly Material Ceramic = new([(1, 1), (2.32f, 0.6f), (4.25f, 0.4f), (6.63f, 0.25f), (9.38f, 0.15f)],
        0.35f, 0.5f, 0.0006f, 0.12f);

    /// <summary>Glass: widely spaced modes that ring on.</summary>
    public static readonly Material Glass = new([(1, 1), (2.76f, 0.55f), (5.4f, 0.35f), (8.93f, 0.2f)], 0.7f, 0.4f,
        0.0004f, 0.08f);

    /// <summary>Sheet steel and tin: many close, lightly damped modes.</summary>
    public static readonly Material Metal = new(
        [(1, 1), (1.59f, 0.8f), (2.14f, 0.7f), (2.3f, 0.55f), (2.65f, 0.5f), (2.92f, 0.4f), (3.5f, 0.3f), (4.1f, 0.25f)],
        0.9f, 0.6f, 0.0004f, 0.1f);

    /// <summary>Corrugated board: dense, dull modes and a papery rasp.</summary>
    public static readonly Material Cardboard = new(
        [(1, 1), (1.42f, 0.8f), (2.1f, 0.65f), (2.9f, 0.5f), (3.8f, 0.35f), (5.2f, 0.25f)], 0.07f, 0.7f, 0.003f, 0.5f);

    /// <summary>Cloth over a body, a cushion: hardly any ring, a dull push of air.</summary>
    public static readonly Material Cloth = new([(1, 1), (1.7f, 0.5f), (2.6f, 0.3f)], 0.05f, 1, 0.012f, 0.6f);

    /// <summary>A hard floor of stone or concrete: a short, dry knock.</summary>
    public static readonly Material Stone = new([(1, 1), (2.2f, 0.7f), (3.6f, 0.5f), (5.3f, 0.35f), (7.4f, 0.2f)],
        0.06f, 0.9f, 0.001f, 0.35f);
}
