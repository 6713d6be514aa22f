namespace CornerCup.Content.Characters;

/// <summary>Measures how fast its object is turning, whoever turns it.</summary>
internal sealed class TurnGauge : Component, IUpdate
{
    private const float Fastest = 200;

    private float yaw;

    /// <summary>It dies away over a moment, so that even a quick turn gets a whole step.</summary>
    public float DegreesPerSecond { get; private set; }

    public void Update()
    {
        var (seconds, before) = (World.Time.Delta, yaw);
        if (seconds <= 0)
            return;

        yaw = Angles.YawOf(Object.Forward);
        var rate = Math.Min(Fastest, MathF.Abs(Angles.Delta(before, yaw)) / seconds);
        DegreesPerSecond = float.Lerp(DegreesPerSecond, rate, 1 - MathF.Exp(-10 * seconds));
    }

    protected override void OnEnable() => (yaw, DegreesPerSecond) = (Angles.YawOf(Object.Forward), 0);
}
