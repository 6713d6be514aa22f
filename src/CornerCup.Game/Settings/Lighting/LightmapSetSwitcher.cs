/*
 * Puts a whole set of lightmaps, with its mode and daylight, into the scene's lighting, or
 * captures the present lighting into a set. On start it remembers the stage's renderers and
 * applies set 1, in step with the initial value of usingSet1. The buttons go through SwitchToSet
 * to ApplyLightmapSet, which replaces the lighting, refreshes the renderers and only then raises
 * Applied.
 */
namespace CornerCup.Game.Settings;

/// <summary>Keeps two complete sets of the scene's lightmaps and switches between them.</summary>
public sealed class LightmapSetSwitcher : Component
{
    private MeshRenderer[] allRenderers = [];

    /// <summary>Lets the scene bring the light of moving things into line.</summary>
    public event Action<LightmapSet>? Applied;

    public required LightmapSet lightmapSet1 { get; init; }

    public required LightmapSet lightmapSet2 { get; init; }

    public bool usingSet1 { get; private set; } = true;

    public string CurrentSet => usingSet1 ? "Using Set 1" : "Using Set 2";

    private SceneLighting Lighting => World.Stage.Lighting;

    public void CaptureLightmapsToSet1() => CaptureLightmaps(lightmapSet1);

    public void CaptureLightmapsToSet2() => CaptureLightmaps(lightmapSet2);

    public void SwitchLightmapsButton() => SwitchLightmaps();

    public void SwitchToSet1Button() => SwitchToSet(1);

    public void SwitchToSet2Button() => SwitchToSet(2);

    public void SwitchLightmaps() => SwitchToSet(usingSet1 ? 2 : 1);

    public void SwitchToSet(int number)
    {
        if (number is not (1 or 2))
            return;

        usingSet1 = number == 1;
        var set = usingSet1 ? lightmapSet1 : lightmapSet2;
        ApplyLightmapSet(set);
        Log.Info($"Switched to Lightmap Set {number}: {set.name}");
    }

    public void ApplyLightmapSet(LightmapSet set)
    {
        if (set.lightmapsColor.Length == 0)
        {
            Log.Error($"Lightmap set {set.name} has no lightmaps!");
            return;
        }

        // The colours decide the count: with three colours and two directions, the third lightmap
        // gets a null direction.
        Lighting.Lightmaps =
            [.. set.lightmapsColor.Select((colour, index) => new Lightmap(colour, set.lightmapsDir.ElementAtOrDefault(index)))];
        Lighting.Mode = set.lightmapsMode;
        // A set without daylight leaves the scene's present daylight in place.
        Lighting.Daylight = set.Daylight ?? Lighting.Daylight;
        RefreshRenderers();
        Applied?.Invoke(set);
    }

    /// <summary>A renderer that the game has hidden stays hidden.</summary>
    public void RefreshRenderers()
    {
        // Only renderers that are enabled at this moment are turned off and on, so each ends as it
        // began.
        foreach (var renderer in allRenderers.Where(renderer => renderer is { IsDestroyed: false, Enabled: true }))
        {
            renderer.Enabled = false;
            renderer.Enabled = true;
        }
    }

    protected override void OnStart()
    {
        // Has to come before the first apply, whose refresh goes through this array. Renderers
        // that join the stage later are not in it.
        allRenderers = [.. World.Stage.Renderers];
        ApplyLightmapSet(lightmapSet1);
    }

    private void CaptureLightmaps(LightmapSet set)
    {
        set.lightmapsColor = [.. Lighting.Lightmaps.Select(lightmap => lightmap.Colour)];
        set.lightmapsDir = [.. Lighting.Lightmaps.Select(lightmap => lightmap.Direction)];
        (set.lightmapsMode, set.Daylight) = (Lighting.Mode, Lighting.Daylight);
        Log.Info($"Captured {set.lightmapsColor.Length} lightmaps to {set.name}");
    }
}
