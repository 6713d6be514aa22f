using CornerCup.Game.Settings;

namespace CornerCup.Content.Scenes;

/// <summary>What lights the moving things of one place: its probes and its light volume, by day or in the evening.</summary>
public sealed class PlaceLight
{
    /// <summary>Cached positions are floored to a centimetre.</summary>
    private const float ProbeTolerance = 0.02f;

    private readonly SceneObject day;
    private readonly SceneObject evening;

    public PlaceLight(SceneObject parent, SceneryBake bake)
    {
        (day, evening) = (Mood(parent.AddChild("Day"), bake.Day), Mood(parent.AddChild("Evening"), bake.Evening));
        evening.Active = false;
    }

    public event Action? Changed;

    public bool IsEvening => evening.Active;

    public void SetEvening(bool isEvening)
    {
        (day.Active, evening.Active) = (!isEvening, isEvening);
        Changed?.Invoke();
    }

    /// <summary>Activating the object brings in its probes and its volume.</summary>
    private static SceneObject Mood(SceneObject root, BakedSet set)
    {
        root.Add(new ProbeHarmonicsCache
        {
            applyHarmonicsOnStart = false,
            precision = ProbeTolerance,
            positions = [.. set.Probes.Positions()],
            harmonics = [.. set.Probes.Harmonics.Select(TCachedHarmonics.Of)],
        });
        root.AddChild("Light volume").Add(new LightVolume(set.Volume)).Object.Add(new LightVolumeTrigger());
        return root;
    }
}
