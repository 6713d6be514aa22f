namespace CornerCup.Engine.Graphics;

/// <summary>Names some of the scene's light probes by where they stand.</summary>
public sealed class LightProbeGroup : Component
{
    /// <summary>Relative to the object's position.</summary>
    public required IReadOnlyList<Vector3> ProbePositions { get; init; }
}
