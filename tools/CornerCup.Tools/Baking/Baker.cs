/*
 * Traces one plan's light into two sets, each holding a lightmap, probes and volumes. The surface
 * and air bakers share one scene and one group of light sources, which itself needs the finished
 * atlas.
 */
namespace CornerCup.Tools.Baking;

/// <summary>Ray-traces a scenery's light, by day and in the evening.</summary>
public static class Baker
{
    public static SceneryBake Bake(SceneryPlan plan, BakeQuality quality)
    {
        var scene = new BakeScene(plan);
        var atlas = new Atlas(scene, quality.Coarseness);
        var sources = new LightSources(scene, atlas);
        var lightmaps = new SurfaceBaker(scene, atlas, sources, quality).Bake();
        var air = new AirBaker(scene, sources, quality);
        var (probes, volumes) = (air.BakeProbes(), air.BakeVolumes());
        return new SceneryBake(atlas.Layouts(), SceneryBake.LightsOf(plan), Set(0), Set(1));

        // The same index must mean the same lighting in all three results.
        BakedSet Set(int set) => new(lightmaps[set], probes[set], volumes[set]);
    }
}
