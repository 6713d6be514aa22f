using CornerCup.Engine.Storage;

namespace CornerCup.Engine.Scenes;

/// <summary>What the host plugs into a world. The defaults make a quiet PC that keeps its save in memory.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }

    public ISaveFile SaveFile { get; init; } = new MemorySaveFile();

    /// <summary>The device is a phone or tablet.</summary>
    public bool IsMobileDevice { get; init; }

    /// <summary>Behave as inside an editor.</summary>
    public bool IsEditor { get; init; }

    public bool IsDevelopmentBuild { get; init; }

    /// <summary>The operating system's language as a tag such as "pt-BR" or "zh-TW".</summary>
    public string SystemLocale { get; init; } = "en";
}
