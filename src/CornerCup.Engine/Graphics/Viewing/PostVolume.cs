namespace CornerCup.Engine.Graphics;

/// <summary>While enabled, finishes the picture of a camera whose post-processing is on.</summary>
public sealed class PostVolume : Component
{
    /// <summary>How much the brightest things spill into their surroundings.</summary>
    public float Bloom { get; init; } = 0.3f;

    /// <summary>How much darker the corners are.</summary>
    public float Vignette { get; init; } = 0.16f;

    public float Saturation { get; init; } = 1.06f;

    protected override void OnEnable() => World.Stage.PostVolumes.Add(this);

    protected override void OnDisable() => World.Stage.PostVolumes.Remove(this);
}
