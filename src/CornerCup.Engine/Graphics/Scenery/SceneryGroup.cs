namespace CornerCup.Engine.Graphics;

/// <summary>Marks pieces of scenery that get a renderer of their own, so that the game can repaint them.</summary>
public sealed class SceneryGroup
{
    /// <summary>Everything that was given no group.</summary>
    public static SceneryGroup Rest { get; } = new();
}
