/*
 * Stores harmonics by world position, and finds the scene's baked probes again by that position,
 * not by index. GrabHarmonics fills positions and harmonics side by side from the probe group;
 * ApplyHarmonics writes them back, scaled by harmonicsMul. Applying runs on enable, on start, or
 * when called from outside, and needs both arrays to be filled first.
 */
namespace CornerCup.Game.Settings;

/// <summary>Keeps the light of a group of probes, and writes it back into the scene's.</summary>
public sealed class ProbeHarmonicsCache : Component
{
    public bool applyHarmonicsOnEnable { get; init; } = true;

    public bool applyHarmonicsOnStart { get; init; } = true;

    public float harmonicsMul { get; set; } = 1;

    public LightProbeGroup? lightProbeComponent { get; set; }

    public Vector3[] positions { get; set; } = [];

    public TCachedHarmonics?[] harmonics { get; set; } = [];

    public int harmonicsCount => harmonics.Length;

    /// <summary>How far a scene probe may stand from a cached position along each axis; 0 asks for the very spot.</summary>
    public float precision { get; init; }

    private SceneLighting Lighting => World.Stage.Lighting;

    public static int GetHarmonicsIdByPosition(ReadOnlySpan<Vector3> positions, Vector3 point, float precision)
    {
        for (var i = 0; i < positions.Length; i++)
        {
            // The first match wins. With precision 0 the points must lie within about 0.00001 of
            // each other; otherwise each axis is tested alone, so at 0.5 an offset of (0.5, 0.5,
            // 0.5) still matches.
            var offset = Vector3.Abs(positions[i] - point);
            if (precision == 0 ? offset.LengthSquared() < 1e-10f : Vector3.LessThanOrEqualAll(offset, new Vector3(precision)))
                return i;
        }

        return -1;
    }

    public void GrabHarmonics()
    {
        if ((lightProbeComponent ??= Object.Get<LightProbeGroup>()) is not { } group)
            return;

        var (baked, places) = (Lighting.BakedProbes, Lighting.ProbePositions);
        // Only the object's position is added, not its rotation or scale. Each axis is then
        // rounded down to hundredths: 1.239 becomes 1.23, and -1.231 becomes -1.24.
        positions = [.. group.ProbePositions.Select(
            place => Vector3.Round((place + Object.Position) * 100, MidpointRounding.ToNegativeInfinity) * 0.01f)];
        // Entries start as null, and stay so for probes that are not found, which keeps both
        // arrays in step.
        harmonics = new TCachedHarmonics?[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            if (GetHarmonicsIdByPosition(places, positions[i], precision) is >= 0 and var found)
                harmonics[i] = TCachedHarmonics.Of(baked[found]);
            else
                Log.Warning($"Can't find harmonics #{i}");
        }

        Log.Info("Grabbed Harmonics");
    }

    public void ApplyHarmonics()
    {
        if (harmonics.Length == 0 || positions.Length == 0)
        {
            Log.Warning("Trying to apply uninitialized lightprobes!");
            return;
        }

        var (baked, places) = (Lighting.BakedProbes, Lighting.ProbePositions);
        for (var i = 0; i < Math.Min(harmonics.Length, positions.Length); i++)
        {
            // A null entry leaves the baked probe as it is. The factor is applied to the stored
            // values, which do not change, so applying twice does not scale twice.
            if (GetHarmonicsIdByPosition(places, positions[i], precision) is >= 0 and var found)
                baked[found] = harmonics[i]?.Times(harmonicsMul) ?? baked[found];
            else
                Log.Warning($"Can't find baked probe #{i}");
        }

        Lighting.BakedProbes = baked;
    }

    protected override void OnEnable()
    {
        if (applyHarmonicsOnEnable)
            ApplyHarmonics();
    }

    protected override void OnStart()
    {
        if (applyHarmonicsOnStart)
            ApplyHarmonics();
    }
}
