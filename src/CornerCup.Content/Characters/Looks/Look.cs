namespace CornerCup.Content.Characters;

/// <summary>What makes one person differ from the next.</summary>
public sealed class Look(string name)
{
    private Model? model;
    private object? modelLock;
    private Motion? idling;

    public string Name => name;

    /// <summary>A factor on the rig's 1.7 m. It stays near 1, so that everyone fits the chairs.</summary>
    public float Height { get; init; } = 1;

    /// <summary>From 0, slight, to 1, stout.</summary>
    public float Build { get; init; } = 0.3f;

    /// <summary>From 0, straight, to 1, with a bust and a narrow waist.</summary>
    public float Curves { get; init; }

    /// <summary>Which voice is theirs, from 0, the deepest, to 1.</summary>
    public float Voice { get; init; } = 0.5f;

    public required Rgba Skin { get; init; }

    public Features Face { get; init; } = new();

    public required Hairstyle Hairstyle { get; init; }

    public required Rgba Hair { get; init; }

    public Headwear Headwear { get; init; }

    public required Outfit Outfit { get; init; }

    public Stance Stance { get; init; }

    public Motion Idling => LazyInitializer.EnsureInitialized(ref idling, () => Motions.Idle(Stance, Build));

    /// <summary>Made when first asked for, by any thread.</summary>
    public Model Model => LazyInitializer.EnsureInitialized(ref model, ref modelLock, BuildModel);

    private Model BuildModel()
    {
        var skin = new SkinBuilder();
        new FaceModel(this, skin).Build();
        new HairModel(this, skin).Build();
        new BodyModel(this, skin).Build();
        return skin.Build();
    }
}
