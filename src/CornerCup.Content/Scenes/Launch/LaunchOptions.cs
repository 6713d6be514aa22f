using CornerCup.Game.Core;

namespace CornerCup.Content.Scenes;

/// <summary>How a run begins.</summary>
public sealed record LaunchOptions
{
    public string Scene { get; init; } = SceneNames.Boot;

    /// <summary>A JSON object of developer switches by name. Without it the scenes hold no switches at all.</summary>
    public string? SwitchesJson { get; init; }

    public bool IsPlayTest { get; init; }
}
