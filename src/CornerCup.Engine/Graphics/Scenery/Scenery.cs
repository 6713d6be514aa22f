using CornerCup.Engine.Modelling;

namespace CornerCup.Engine.Graphics;

/// <summary>
/// A place with baked light, put together once per run. A bake that is missing, damaged or out of date never stops
/// the game: the pieces that it does not know are lit like moving things instead.
/// </summary>
public sealed class Scenery
{
    private readonly Lazy<SceneryPlan> plan;
    private readonly Lazy<SceneryBake?> bake;
    private readonly Lazy<Dictionary<SceneryGroup, Model>> models;

    /// <param name="name">Names the bake's file.</param>
    public Scenery(string name, Action<SceneryPlan> layOut)
    {
        Name = name;
        plan = new(() =>
        {
            var fresh = new SceneryPlan();
            layOut(fresh);
            return fresh;
        });
        bake = new(() => BakeFile.TryRead(Assets.PathOf(BakePath)));
        models = new(() => SceneryMerger.Merge(Plan, Bake));
    }

    public string Name { get; }

    /// <summary>Below the assets folder.</summary>
    public string BakePath => $"lighting/{Name}.light";

    public SceneryPlan Plan => plan.Value;

    public SceneryBake? Bake => bake.Value;

    /// <summary>Does the slow work of showing and drawing the place ahead of time; safe on any thread.</summary>
    public void Prepare() => Parallel.Invoke(
        () => _ = models.Value,
        () => Texture.Prepare([Bake?.Day.Lightmap.Colour, Bake?.Day.Lightmap.Direction]),
        () => Texture.Prepare(Plan.Pieces.Select(piece => piece.Material.Texture)));

    /// <summary>Puts the place in the scene, in daylight. The first one shown also sets the sun and the sky.</summary>
    public ShownScenery Show(SceneObject parent)
    {
        var lighting = parent.World.Stage.Lighting;
        var renderers = models.Value.ToDictionary(group => group.Key, group => parent.Show(Name, group.Value));
        if (lighting.SunBlockers.Count == 0)
            lighting.Daylight = Plan.Day;
        lighting.SunBlockers.AddRange(renderers.Values);
        lighting.ShadowedArea = lighting.ShadowedArea.Including(Plan.LitArea);
        lighting.Interior = lighting.Interior.Including(Plan.Interior);
        if (Bake is not null)
        {
            foreach (var renderer in renderers.Values)
                renderer.LightmapIndex = lighting.Lightmaps.Count;
            lighting.Lightmaps = [.. lighting.Lightmaps, Bake.Day.Lightmap];
            lighting.Probes = [.. lighting.Probes, Bake.Day.Probes];
        }

        return new ShownScenery(renderers);
    }
}
