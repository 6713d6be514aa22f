namespace CornerCup.Engine.Graphics;

/// <summary>The light that the current scene is drawn in.</summary>
public sealed class SceneLighting
{
    public Daylight Daylight { get; set; } = Daylight.Morning;

    /// <summary>Found by each renderer's <see cref="MeshRenderer.LightmapIndex"/>.</summary>
    public IReadOnlyList<Lightmap> Lightmaps { get; set; } = [];

    public LightmapsMode Mode { get; set; } = LightmapsMode.Directional;

    /// <summary>One lot for each baked scenery.</summary>
    public IReadOnlyList<LightProbes> Probes { get; set; } = [];

    /// <summary>
    /// A copy of every probe's light, in the order of <see cref="ProbePositions"/>; set it to write changes back.
    /// </summary>
    public Harmonics[] BakedProbes
    {
        get => [.. Probes.SelectMany(lot => lot.Harmonics)];
        set
        {
            var next = 0;
            Probes = [.. Probes.Select(lot => lot with { Harmonics = value[next..(next += lot.Harmonics.Length)] })];
        }
    }

    public Vector3[] ProbePositions => [.. Probes.SelectMany(lot => lot.Positions())];

    public List<LightVolume> Volumes { get; } = [];

    /// <summary>What throws the sun's shadow on things without a lightmap. They are taken never to move.</summary>
    public List<MeshRenderer> SunBlockers { get; } = [];

    /// <summary>Where that shadow is worked out.</summary>
    public Bounds ShadowedArea { get; set; } = Bounds.Empty;

    /// <summary>The box round all rooms.</summary>
    public Bounds Interior { get; set; } = Bounds.Empty;

    public Harmonics LightAt(Vector3 point)
    {
        for (var i = Probes.Count - 1; i >= 0; i--)
        {
            if (i == 0 || Probes[i].Indoors.Bounds.Contains(point))
                return Probes[i].At(point);
        }

        return Daylight.Ambient();
    }
}
