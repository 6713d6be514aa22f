using CornerCup.Game.Settings;

namespace CornerCup.Content.Scenes;

/// <summary>Wires a scene's baked light: the places' light volumes, and the change from day to evening.</summary>
public sealed record Lighting(LightmapSetSwitcher Switcher, IReadOnlyDictionary<Scenery, PlaceLight> Places)
{
    /// <param name="sceneries">In the order in which they were shown.</param>
    /// <returns>Null when nothing has been baked, and there is only the day.</returns>
    public static Lighting? Build(SceneObject parent, params IEnumerable<Scenery> sceneries)
    {
        var baked = sceneries.Where(scenery => scenery.Bake is not null).ToList();
        if (baked.Count == 0)
            return null;

        var root = parent.AddChild("Light");
        var places = baked.ToDictionary(scenery => scenery, scenery => new PlaceLight(root, scenery.Bake!));
        var switcher = root.Add(new LightmapSetSwitcher
        {
            lightmapSet1 = SetOf("Day", baked[0].Plan.Day, [.. baked.Select(scenery => scenery.Bake!.Day)]),
            lightmapSet2 = SetOf("Evening", baked[0].Plan.Evening, [.. baked.Select(scenery => scenery.Bake!.Evening)]),
        });
        foreach (var place in places.Values)
            switcher.Applied += set => place.SetEvening(set == switcher.lightmapSet2);
        return new Lighting(switcher, places);
    }

    private static LightmapSet SetOf(string name, Daylight daylight, BakedSet[] sets) => new()
    {
        name = name,
        Daylight = daylight,
        lightmapsColor = [.. sets.Select(set => set.Lightmap.Colour)],
        lightmapsDir = [.. sets.Select(set => set.Lightmap.Direction)],
    };
}
