using CornerCup.Game.Settings;

namespace CornerCup.Content.Scenes;

/// <summary>Wires a scene's baked light: the rooms' light volumes, and the change from day to evening.</summary>
public static class Lighting
{
    /// <summary>Cached positions are floored to a centimetre.</summary>
    private const float ProbeTolerance = 0.02f;

    /// <param name="sceneries">In the order in which they were shown.</param>
    /// <returns>Null when nothing has been baked, and there is only the day.</returns>
    public static LightmapSetSwitcher? Build(SceneObject parent, params IEnumerable<Scenery> sceneries)
    {
        var baked = sceneries.Where(scenery => scenery.Bake is not null).ToList();
        if (baked.Count == 0)
            return null;

        var root = parent.AddChild("Light");
        var day = Mood.Build(root.AddChild("Day"), baked[0].Plan.Day, [.. baked.Select(scenery => scenery.Bake!.Day)]);
        var evening =
            Mood.Build(root.AddChild("Evening"), baked[0].Plan.Evening, [.. baked.Select(scenery => scenery.Bake!.Evening)]);
        var switcher = root.Add(new LightmapSetSwitcher { lightmapSet1 = day.Set, lightmapSet2 = evening.Set });
        switcher.Applied += set => (day.Root.Active, evening.Root.Active) = (set == day.Set, set == evening.Set);
        evening.Root.Active = false;

        // For trying the evening's lamps on the first place alone, under whichever sun is up.
        root.Add(new LightmapOverride
        {
            applyNewLightmapOnEnable = false,
            newLightmap = evening.Set.lightmapsColor[0],
            lpStorage = evening.Root.Require<ProbeHarmonicsCache>(),
        });
        return switcher;
    }

    /// <summary>One time of day. Activating its object brings in its probes and volumes.</summary>
    private sealed record Mood(SceneObject Root, LightmapSet Set)
    {
        public static Mood Build(SceneObject root, Daylight daylight, BakedSet[] sets)
        {
            root.Add(new ProbeHarmonicsCache
            {
                applyHarmonicsOnStart = false,
                precision = ProbeTolerance,
                positions = [.. sets.SelectMany(set => set.Probes.Positions())],
                harmonics = [.. sets.SelectMany(set => set.Probes.Harmonics).Select(TCachedHarmonics.Of)],
            });
            foreach (var set in sets)
                root.AddChild("Light volume").Add(new LightVolume(set.Volume)).Object.Add(new LightVolumeTrigger());

            return new Mood(root, new LightmapSet
            {
                name = root.Name,
                Daylight = daylight,
                lightmapsColor = [.. sets.Select(set => set.Lightmap.Colour)],
                lightmapsDir = [.. sets.Select(set => set.Lightmap.Direction)],
            });
        }
    }
}
