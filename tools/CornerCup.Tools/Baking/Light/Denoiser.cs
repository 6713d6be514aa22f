namespace CornerCup.Tools.Baking;

/// <summary>
/// Smooths the grain of the rays without smoothing corners away, and gives buried texels the light of their neighbours.
/// </summary>
internal sealed class Denoiser(Atlas atlas, Surfel[] surfels)
{
    /// <summary>Less than a wall is thick, so that no light is borrowed from its other side.</summary>
    private const float Reach = 0.11f;

    private const int FloodSteps = 4;

    public TexelLight[] Clean(TexelLight[] light, Vector2[] sun)
    {
        // Buried texels are filled last: any earlier, and blurring would carry light across them, under a wall.
        Parallel.ForEach(atlas.Charts, chart => BlurInChart(chart, light, 1));
        Parallel.ForEach(atlas.Charts, chart => BlurInChart(chart, light, 2));
        var smooth = BlurInSpace(light);
        light = [.. smooth.Select((texel, i) => light[i].IsKnown ? texel : default)];
        Parallel.ForEach(atlas.Charts, chart => Flood(chart, light, sun));
        return [.. light.Select((texel, i) => texel.IsKnown ? texel : smooth[i])];
    }

    private static Vector3 CellOf(Vector3 position) => Vector3.Round(position / Reach) + Vector3.Zero;

    private static IEnumerable<(int X, int Y)> PlacesIn(Chart chart) =>
        Enumerable.Range(0, chart.Width * chart.Height)
            .Select(i => (chart.Origin.X + (i % chart.Width), chart.Origin.Y + (i / chart.Width)));

    /// <summary>One of the nine texels round a place, or −1 outside the chart.</summary>
    private static int Neighbour(Chart chart, (int X, int Y) place, int which, int step)
    {
        var (x, y) = (place.X + (((which % 3) - 1) * step), place.Y + (((which / 3) - 1) * step));
        return (uint)(x - chart.Origin.X) < chart.Width && (uint)(y - chart.Origin.Y) < chart.Height ? (y * Atlas.Width) + x : -1;
    }

    private static void Flood(Chart chart, TexelLight[] light, Vector2[] sun)
    {
        for (var step = 0; step < FloodSteps; step++)
        {
            var unknown = PlacesIn(chart).Where(place => !light[Neighbour(chart, place, 4, 0)].IsKnown);
            var means = unknown.Select(place => MeanRound(chart, place, light, sun)).ToList();
            foreach (var found in means.Where(mean => mean.Light.IsKnown))
                (light[found.Texel], sun[found.Texel]) = (found.Light, found.Sun);
        }
    }

    private static (int Texel, TexelLight Light, Vector2 Sun) MeanRound(
        Chart chart, (int X, int Y) place, TexelLight[] light, Vector2[] sun)
    {
        var (sum, sunSum) = (default(TexelLight), Vector2.Zero);
        for (var which = 0; which < 9; which++)
        {
            if (Neighbour(chart, place, which, 1) is >= 0 and var other)
                (sum, sunSum) = (sum + light[other], sunSum + (sun[other] * light[other].Weight));
        }

        return (Neighbour(chart, place, 4, 0), sum.Mean, sunSum / sum.Weight);
    }

    private float Likeness(int texel, int other, TexelLight[] light)
    {
        var facing = Math.Max(0, Vector3.Dot(surfels[texel].Normal, surfels[other].Normal));
        var apart = light[texel].IsKnown ? (light[texel].Openness - light[other].Openness) * 14 : 0;
        return facing * facing * facing * facing * facing * facing / (1 + (apart * apart * apart * apart));
    }

    /// <summary>
    /// Averages by nearness in the world rather than in the lightmap, which also closes the seams between charts.
    /// </summary>
    private TexelLight[] BlurInSpace(TexelLight[] light)
    {
        var cells = Enumerable.Range(0, surfels.Length).Where(texel => surfels[texel].Exists)
            .GroupBy(texel => CellOf(surfels[texel].Position)).ToDictionary(cell => cell.Key, cell => cell.ToArray());
        var smooth = new TexelLight[light.Length];
        Parallel.ForEach(cells, cell =>
        {
            var near = Enumerable.Range(0, 27)
                .SelectMany(i => cells.GetValueOrDefault(cell.Key + new Vector3((i % 3) - 1, (i / 3 % 3) - 1, (i / 9) - 1), []))
                .Where(texel => light[texel].IsKnown).ToArray();
            foreach (var texel in cell.Value)
                smooth[texel] = MeanNear(texel, near, light);
        });
        return smooth;
    }

    private TexelLight MeanNear(int texel, int[] near, TexelLight[] light)
    {
        var (spot, sum) = (surfels[texel], default(TexelLight));
        foreach (var other in near)
        {
            var offset = (surfels[other].Position - spot.Position) / Reach;
            var nearness =
                1 - offset.LengthSquared() - (Math.Abs(Vector3.Dot(offset, spot.Normal)) * (light[texel].IsKnown ? 3 : 0));
            if (nearness > 0)
                sum += light[other] * (nearness * (Likeness(texel, other, light) + (light[texel].IsKnown ? 0 : 0.01f)));
        }

        return sum.Mean;
    }

    private void BlurInChart(Chart chart, TexelLight[] light, int step)
    {
        var blurred = PlacesIn(chart).Where(place => light[Neighbour(chart, place, 4, 0)].IsKnown).Select(place =>
        {
            var (texel, sum) = (Neighbour(chart, place, 4, 0), default(TexelLight));
            for (var which = 0; which < 9; which++)
            {
                // Only in opposite pairs, or an edge would lean towards the chart's middle and show as a seam.
                if (Neighbour(chart, place, which, step) is >= 0 and var other && Neighbour(chart, place, 8 - which, step) >= 0)
                    sum += light[other] * (Likeness(texel, other, light) * (which == 4 ? 4 : which % 2 == 1 ? 2 : 1));
            }

            return (texel, sum.Mean);
        }).ToList();
        blurred.ForEach(result => light[result.texel] = result.Mean);
    }
}
