namespace CornerCup.Engine.Graphics;

/// <summary>How an effect looks and moves. Start from one of the presets and change what differs.</summary>
public sealed record ParticleStyle
{
    public static ParticleStyle Steam { get; } = new()
    {
        Rate = 9,
        Lifetime = 1.7f,
        Speed = 0.1f,
        Radius = 0.015f,
        Size = new(0.035f, 0.11f),
        Colour = Rgba.White.WithAlpha(0.24f),
        Acceleration = new(0, 0.02f, 0),
        Sway = 0.03f,
        FadeIn = 0.2f,
        FadeOut = 0.75f,
    };

    public static ParticleStyle Grounds { get; } = new()
    {
        Rate = 160,
        Lifetime = 0.16f,
        Speed = -0.15f,
        Radius = 0.009f,
        Size = new(0.006f, 0.006f),
        Colour = Rgba.Hex(0x40261A),
        Acceleration = new(0, -4, 0),
        Sprite = Sprites.Dot,
    };

    /// <summary>Playing it throws one shower.</summary>
    public static ParticleStyle Sparkles { get; } = new()
    {
        BurstOnPlay = 26,
        Lifetime = 0.95f,
        Speed = 1.1f,
        Spread = 70,
        Radius = 0.08f,
        Size = new(0.08f, 0.025f),
        Colour = Rgba.Hex(0xFFDC7A),
        Acceleration = new(0, -0.7f, 0),
        Drag = 2.2f,
        Spin = 140,
        Sprite = Sprites.Star,
    };

    public static ParticleStyle Dust { get; } = new()
    {
        Rate = 22,
        Lifetime = 0.8f,
        Speed = 0.45f,
        Spread = 65,
        Radius = 0.12f,
        Size = new(0.08f, 0.26f),
        Colour = Rgba.Hex(0xD9C6A8, 0.38f),
        Drag = 2,
        FadeIn = 0.15f,
        FadeOut = 0.7f,
    };

    /// <summary>Particles a second while playing. With none, the effect stops by itself after its burst.</summary>
    public float Rate { get; init; }

    public int BurstOnPlay { get; init; }

    public float Lifetime { get; init; } = 1;

    /// <summary>Along the object's up axis, in metres a second.</summary>
    public float Speed { get; init; }

    /// <summary>How many degrees a particle may stray from that axis.</summary>
    public float Spread { get; init; } = 12;

    /// <summary>Of the disc that particles start from.</summary>
    public float Radius { get; init; }

    /// <summary>The width in metres at birth (X) and at death (Y).</summary>
    public Vector2 Size { get; init; } = new(0.05f);

    public Rgba Colour { get; init; } = Rgba.White;

    public Vector3 Acceleration { get; init; }

    public float Drag { get; init; }

    /// <summary>The speed of a wandering sideways drift.</summary>
    public float Sway { get; init; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share of a life spent fading in.</summary>
    public float FadeIn { get; init; } = 0.05f;

    public float FadeOut { get; init; } = 0.3f;

    public Texture Sprite { get; init; } = Sprites.Puff;

    public bool IsAdditive { get; init; }

    public float SizeAt(float age) => float.Lerp(Size.X, Size.Y, age);

    public float OpacityAt(float age) => Colour.A * Math.Min(1, Math.Min(age / (FadeIn + 1e-4f), (1 - age) / (FadeOut + 1e-4f)));
}
