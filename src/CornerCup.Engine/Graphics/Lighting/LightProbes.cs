namespace CornerCup.Engine.Graphics;

/// <summary>Baked light at points in the air: a fine lattice indoors, followed by a coarse one over the surroundings.</summary>
public sealed record LightProbes(Lattice Indoors, Lattice Outdoors, Harmonics[] Harmonics)
{
    /// <summary>How far outside a room its light still counts, so that walking through the door makes no jump.</summary>
    private const float Threshold = 0.8f;

    public Vector3[] Positions() => [.. Indoors.Centres, .. Outdoors.Centres];

    public Harmonics At(Vector3 point)
    {
        var outside = Vector3.Distance(point, Vector3.Clamp(point, Indoors.Bounds.Min, Indoors.Bounds.Max));
        var outdoorShare = Math.Min(1, outside / Threshold);
        var light = default(Harmonics);
        if (outdoorShare < 1)
            Blend(ref light, Indoors, 0, point, 1 - outdoorShare);
        if (outdoorShare > 0)
            Blend(ref light, Outdoors, Indoors.Count, point, outdoorShare);
        return light;
    }

    private void Blend(ref Harmonics light, Lattice lattice, int firstProbe, Vector3 point, float share)
    {
        var place = lattice.Clamp(((point - lattice.Bounds.Min) / lattice.CellSize) - new Vector3(0.5f));
        var low = Vector3.Truncate(place);
        for (var corner = 0; corner < 8; corner++)
        {
            var cell = low + new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2);
            var nearness = Vector3.One - Vector3.Abs(place - cell);
            light.Add(Harmonics[firstProbe + lattice.IndexOf(lattice.Clamp(cell))], nearness.X * nearness.Y * nearness.Z * share);
        }
    }
}
