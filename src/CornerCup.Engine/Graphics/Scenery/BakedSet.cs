namespace CornerCup.Engine.Graphics;

/// <summary>A scenery's light at one time of day.</summary>
public sealed record BakedSet(Lightmap Lightmap, LightProbes Probes, VolumeTextures Volume);
