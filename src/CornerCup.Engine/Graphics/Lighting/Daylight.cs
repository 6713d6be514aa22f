namespace CornerCup.Engine.Graphics;

/// <summary>Sun and sky at one time of day. Light is linear; 1 shows a surface in about its own colour.</summary>
public sealed record Daylight
{
    public static Daylight Morning { get; } = new();

    public static Daylight Evening { get; } = new()
    {
        TowardsSun = new(-0.86f, 0.36f, -0.36f),
        Sun = new(1.9f, 0.78f, 0.26f),
        Zenith = new(0.1f, 0.17f, 0.55f),
        Horizon = new(1.9f, 0.8f, 0.36f),
        Cloud = new(2.2f, 0.95f, 0.6f),
        SkyLight = new(0.3f, 0.3f, 0.48f),
        Fill = new(0.17f, 0.105f, 0.05f),
        StreetFill = new(0.2f, 0.14f, 0.14f),
        LampGain = 1.35f,
        IndoorSkyGain = 3,
        StreetFromIndoors = 1.2f,
    };

    public Vector3 TowardsSun { get; init => field = Vector3.Normalize(value); } = Vector3.Normalize(new(-0.42f, 0.52f, -0.74f));

    public Vector3 Sun { get; init; } = new(1.85f, 1.52f, 1.02f);

    public Vector3 Zenith { get; init; } = new(0.2f, 0.46f, 1.15f);

    public Vector3 Horizon { get; init; } = new(0.95f, 1.08f, 1.25f);

    public Vector3 Cloud { get; init; } = new(2.3f, 2.15f, 1.95f);

    /// <summary>What the open sky sheds on the ground; paler than it looks, so that shade is not blue.</summary>
    public Vector3 SkyLight { get; init; } = new(0.56f, 0.63f, 0.8f);

    /// <summary>How much stronger the sky counts indoors, standing in for the eye's adjustment to a room.</summary>
    public float IndoorSkyGain { get; init; } = 4.5f;

    /// <summary>Soft light everywhere indoors, which corners and undersides get less of.</summary>
    public Vector3 Fill { get; init; } = new(0.31f, 0.29f, 0.255f);

    /// <summary>Soft light on the walls outdoors, which keeps the shady side of the street cheerful.</summary>
    public Vector3 StreetFill { get; init; } = new(0.72f, 0.63f, 0.5f);

    /// <summary>How much stronger the sun counts indoors, so that its patches stand out in a well-lit room.</summary>
    public float IndoorSunGain { get; init; } = 2.5f;

    /// <summary>How much brighter the street looks to an eye that has adjusted to the room.</summary>
    public float StreetFromIndoors { get; init; } = 1.9f;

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
