namespace CornerCup.Content.Characters;

/// <summary>A face. The sizes are factors on an ordinary one.</summary>
public sealed record Features
{
    public Rgba Iris { get; init; } = Rgba.Hex(0x6B4226);

    public float EyeSize { get; init; } = 1;

    /// <summary>From 0, wide awake, to 1, in need of that coffee.</summary>
    public float Sleepiness { get; init; }

    public float NoseSize { get; init; } = 1;

    public float BrowWeight { get; init; } = 1;

    /// <summary>From 0, square, to 1, a pointed chin.</summary>
    public float Taper { get; init; } = 0.4f;

    public bool HasLashes { get; init; }

    public bool HasFreckles { get; init; }

    public bool Grins { get; init; }

    public bool HasMoustache { get; init; }

    public bool HasBeard { get; init; }

    public bool HasEarrings { get; init; }

    public Rgba? Glasses { get; init; }
}
