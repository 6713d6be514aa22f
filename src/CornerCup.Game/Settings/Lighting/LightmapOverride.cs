/*
 * Swaps the colour texture of the lightmap that one renderer uses, and keeps the old texture for
 * putting back. Enabling the component starts the swap when it is allowed and a texture is given:
 * the index is looked up, the old colour saved, and the scene's list replaced. The swap then
 * applies the probe data that goes with it, if there is any.
 */
namespace CornerCup.Game.Settings;

/// <summary>Puts another texture in the place of the lightmap that one object uses, and can put the old one back.</summary>
public sealed class LightmapOverride : Component
{
    public bool applyNewLightmapOnEnable { get; init; } = true;

    public int lightmapIndex { get; private set; }

    public Texture? newLightmap { get; init; }

    public Texture? savedLightmap { get; private set; }

    public MeshRenderer? ren { get; set; }

    /// <summary>Probe data that goes with the new lightmap.</summary>
    public ProbeHarmonicsCache? lpStorage { get; init; }

    private IReadOnlyList<Lightmap> lightmaps
    {
        get => World.Stage.Lighting.Lightmaps;
        set => World.Stage.Lighting.Lightmaps = value;
    }

    public void GetLightmapIndex()
    {
        // A renderer once found or assigned is kept, but its index is read afresh on each call.
        // With no renderer, the previous index stays.
        ren ??= Object.GetAllWithin<MeshRenderer>()
            .FirstOrDefault(renderer => renderer.Object.IsActiveInScene && renderer.LightmapIndex >= 0);
        lightmapIndex = ren?.LightmapIndex ?? lightmapIndex;
    }

    public void SaveLightmap()
    {
        GetLightmapIndex();
        savedLightmap = lightmaps.ElementAtOrDefault(lightmapIndex).Colour;
    }

    public void SwapLightmap()
    {
        GetLightmapIndex();
        if (newLightmap is not null)
            SwapLightmap(newLightmap, lightmapIndex);
        lpStorage?.ApplyHarmonics();
    }

    public void SwapLightmap(Texture texture, int index)
    {
        SaveLightmap();
        RestoreLightmap(texture, index);
    }

    public void RestoreLightmap()
    {
        if (savedLightmap is null)
            return;

        GetLightmapIndex();
        RestoreLightmap(savedLightmap, lightmapIndex);
    }

    /// <summary>
    /// An index that fits no entry changes no texture. The matching lightmap loses only its colour;
    /// its direction map is carried over.
    /// </summary>
    public void RestoreLightmap(Texture texture, int index) =>
        lightmaps = [.. lightmaps.Select((lightmap, i) => i == index ? lightmap with { Colour = texture } : lightmap)];

    protected override void OnEnable()
    {
        if (applyNewLightmapOnEnable && newLightmap is not null)
            SwapLightmap();
    }
}
