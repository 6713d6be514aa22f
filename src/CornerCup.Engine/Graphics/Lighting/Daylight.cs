namespace CornerCup.Engine.Graphics;

/// <summary>Sun and sky at one time of day. Light is linear; 1 shows a surface in about its own colour.</summary>
public sealed record Daylight
{
    public static Daylight Morning { get; } = new();

    public static Daylight Evening { get; } = new()
    {
        TowardsSun = new(-0.93f, 0.2f, -0.3f),
        Sun = new(1.7f, 0.72f, 0.3f),
        Zenith = new(0.1f, 0.13f, 0.36f),
        Horizon = new(1.05f, 0.5f, 0.36f),
        Cloud = new(1.15f, 0.6f, 0.52f),
        SkyLight = new(0.3f, 0.3f, 0.48f),
        Fill = new(0.16f, 0.115f, 0.08f),
        StreetFill = new(0.06f, 0.045f, 0.05f),
        LampGain = 1.5f,
    };

    public Vector3 TowardsSun { get; init => field = Vector3.Normalize(value); } = Vector3.Normalize(new(-0.42f, 0.52f, -0.74f));

    public Vector3 Sun { get; init; } = new(1.6f, 1.28f, 0.82f);

    public Vector3 Zenith { get; init; } = new(0.2f, 0.46f, 1.15f);

    public Vector3 Horizon { get; init; } = new(0.95f, 1.08f, 1.25f);

    public Vector3 Cloud { get; init; } = new(2.3f, 2.15f, 1.95f);

    /// <summary>What the open sky sheds on the ground; paler than it looks, so that shade is not blue.</summary>
    public Vector3 SkyLight { get; init; } = new(0.5f, 0.57f, 0.74f);

    /// <summary>How much stronger the sky counts indoors, standing in for the eye's adjustment to a room.</summary>
    public float IndoorSkyGain { get; init; } = 4.5f;

    /// <summary>Soft light everywhere indoors, which corners and undersides get less of.</summary>
    public Vector3 Fill { get; init; } = new(0.24f, 0.235f, 0.225f);

    /// <summary>Soft light on the walls outdoors, which keeps the shady side of the street cheerful.</summary>
    public Vector3 StreetFill { get; init; } = new(0.62f, 0.53f, 0.42f);

    /// <summary>How much stronger the sun counts indoors, so that its patches stand out in a well-lit room.</summary>
    public float IndoorSunGain { get; init; } = 2.8f;

    public float LampGain { get; init; } = 1;

    /// <summary>The light of a place that has not been baked.</summary>
    public Harmonics Ambient()
    {
        var ambient = default(Harmonics);
        ambient[0] = (SkyLight * 0.45f) + (Fill * 1.2f) + (Sun * 0.09f);
        ambient[2] = SkyLight * 0.26f;
        ambient[3] = ambient[0] * -0.08f;
        return ambient;
    }
}
