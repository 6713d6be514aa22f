namespace CornerCup.Tools.Baking;

/// <summary>Looks round from everywhere a player can stand, to find how closely each triangle is ever seen.</summary>
internal static class Sightlines
{
    private const int RaysPerEye = 6000;

    /// <returns>For each triangle the least distance, or infinity when it was never seen.</returns>
    public static float[] Measure(BakeScene scene)
    {
        var eyes = EyesIn(scene.Plan.Interior, 0.9f).Concat(EyesIn(scene.Plan.Surroundings, 1.6f)).ToList();
        var nearest = new float[scene.Triangles.Length];
        Array.Fill(nearest, float.PositiveInfinity);
        foreach (var hit in eyes.Index().AsParallel().SelectMany(eye => LookAround(scene, eye.Item, eye.Index)))
            nearest[hit.Triangle] = Math.Min(nearest[hit.Triangle], hit.Distance);
        return nearest;
    }

    private static IEnumerable<Vector3> EyesIn(Bounds area, float spacing)
    {
        if (area.IsEmpty)
            return [];

        return Lattice.Over(new Bounds(area.Min with { Y = 0.9f }, area.Max with { Y = 2.1f }), spacing).Centres;
    }

    private static List<Hit> LookAround(BakeScene scene, Vector3 eye, int number)
    {
        var hits = Enumerable.Range(0, RaysPerEye)
            .Select(i => scene.Blockers.Trace(eye, Scatter.OnSphere(i, RaysPerEye, Scatter.SeedAt(number, 0))))
            .Where(hit => !hit.IsMiss)
            .ToList();
        return hits.RemoveAll(hit => scene.IsInside(hit)) > RaysPerEye / 4 ? [] : hits;
    }
}
