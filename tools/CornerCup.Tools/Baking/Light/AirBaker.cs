/*
 * Samples light at lattice points and packs it as probes or as three volume textures, one per
 * colour channel. Measure calls LightAt for the points on the wanted side of the walls, and Flood
 * fills the points that gave null. Each result holds day at index 0 and evening at 1, which
 * BothSets splits into two outputs. The rays pick up sources.Bounce, so SurfaceBaker.Bake must
 * have filled it first, or light reflected by the scenery is missing.
 */
namespace CornerCup.Tools.Baking;

/// <summary>
/// Measures the light in the air for what moves, once the surfaces have theirs: probes and the room's light volume.
/// </summary>
internal sealed class AirBaker(BakeScene scene, LightSources sources, BakeQuality quality)
{
    private const float IndoorProbeSpacing = 0.55f;
    private const float OutdoorProbeSpacing = 1.6f;
    private const float VolumeSpacing = 0.28f;
    private const float MostInside = 0.2f;
    private const float TallestMover = 2.4f;

    /// <summary>A small lamp counts four times, because a sphere of samples is four times the area that faces it.</summary>
    private const float LampShare = 0.25f;

    /// <returns>The day's, then the evening's.</returns>
    public LightProbes[] BakeProbes()
    {
        var indoors = Lattice.Over(scene.Plan.Interior, IndoorProbeSpacing);
        var area = scene.Plan.LitArea;
        var outdoors = Lattice.Over(new Bounds(area.Min with { Y = 0 }, area.Max with { Y = TallestMover }), OutdoorProbeSpacing);
        // Indoor cells come first, in the same order as the lattices handed to LightProbes.
        Harmonics[][] light = [.. Measure(indoors, isIndoors: true, rays: 4), .. Measure(outdoors, isIndoors: false, rays: 2)];
        return BothSets(set => new LightProbes(indoors, outdoors, [.. light.Select(probe => probe[set])]));
    }

    public VolumeTextures[] BakeVolumes()
    {
        var lattice = Lattice.Over(scene.Plan.Interior, VolumeSpacing);
        var light = Measure(lattice, isIndoors: true, rays: 2);
        return BothSets(set => new VolumeTextures(lattice, Channel(set, 0), Channel(set, 1), Channel(set, 2)));

        // The lattice's layers are stacked along the texture's height, so 4 rows and 3 layers make
        // 12 pixel rows.
        Texture Channel(int set, int channel) => Texture.FromPixels(
            lattice.Columns, lattice.Rows * lattice.Layers, [.. light.Select(cell => Pack(cell[set], channel))]);
    }

    private static T[] BothSets<T>(Func<int, T> make) => [make(0), make(1)];

    private static uint Pack(Harmonics light, int channel)
    {
        // Dividing by the channel's own strength leaves only the lean, and the small addend covers
        // darkness. A ratio of 0 is stored as 0.5, and ±LeanRange as 1 and 0.
        var lean = new Vector3(light[1][channel], light[2][channel], light[3][channel]) / (light[0][channel] + 1e-4f);
        var stored = (lean / VolumeTextures.LeanRange / 2) + new Vector3(0.5f);
        return new Rgba(stored.X, stored.Y, stored.Z, Lightmap.Encode(light[0])[channel]).Packed;
    }

    /// <summary>Gives the cells inside furniture and walls the mean of those beside them.</summary>
    private static Harmonics[][] Flood(Lattice lattice, Harmonics[]?[] cells)
    {
        Vector3[] sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        // Each round reads only the previous one's cells, so light spreads one cell per round
        // whatever the order. If no cell is known the loop is skipped and all come out black.
        while (cells.Contains(null) && cells.Any(cell => cell is not null))
        {
            var known = cells;
            // At the lattice's border Clamp leads back to the cell itself, which is still null and
            // drops out of the mean.
            cells = [.. known.Select((cell, i) =>
                cell ?? Mean([.. sides.Select(side => known[lattice.IndexOf(lattice.Clamp(lattice.CellOf(i) + side))])
                    .OfType<Harmonics[]>()]))];
        }

        return [.. cells.Select(cell => cell ?? new Harmonics[2])];
    }

    private static Harmonics[]? Mean(Harmonics[][] cells) => cells.Length == 0 ? null : BothSets(set =>
    {
        var mean = default(Harmonics);
        foreach (var cell in cells)
            mean.Add(cell[set], 1f / cells.Length);
        return mean;
    });

    /// <param name="rays">As a multiple of what a texel gets.</param>
    private Harmonics[][] Measure(Lattice lattice, bool isIndoors, int rays) =>
        Flood(lattice, [.. lattice.Centres.AsParallel().AsOrdered()
            .Select(point => scene.Indoors(point) > 0 == isIndoors ? LightAt(point, rays * quality.Rays) : null)]);

    private Harmonics[]? LightAt(Vector3 point, int rays)
    {
        var (light, indoors, seed) = (new Harmonics[2], scene.Indoors(point), new Vector2(0.5f));
        var open = Enumerable.Range(0, rays).Select(i => Scatter.OnSphere(i, rays, seed))
            .Select(direction => (Direction: direction, Hit: scene.Blockers.Trace(point, direction)))
            .Where(ray => !scene.IsInside(ray.Hit)).ToList();
        // With 100 rays, more than 20 ending inside something make the point count as buried, and
        // null leaves it to Flood.
        if (open.Count < rays * (1 - MostInside))
            return null;

        // Dividing by the open rays, not all of them, keeps the dropped ones from darkening the
        // mean.
        open.ForEach(ray => Add(sources.Along(ray.Direction, ray.Hit, indoors) * (1f / open.Count), ray.Direction));
        for (var i = 0; i < sources.Lamps.Length; i++)
        {
            // The default normal makes FromLamp's facing test come out at 0, so lamps on every
            // side count.
            var lamp = sources.FromLamp(i, point, default, quality.LampRays, seed);
            Add(lamp.Light * LampShare, lamp.Direction);
        }

        return light;

        void Add(Shades arriving, Vector3 direction)
        {
            light[0].Add(direction, arriving.Day);
            light[1].Add(direction, arriving.Evening);
        }
    }
}
