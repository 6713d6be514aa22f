/*
 * Lays a scene's triangles out in a lightmap of fixed width and whatever height they need. The
 * constructor splits each piece into joined solids, cuts the larger ones into charts by facing,
 * sizes and packs those, then gives the leftover vertices single texels in the rows below.
 * Afterwards bakers turn ray hits into texel indices with TexelAt, and Layouts hands out the same
 * places as texture coordinates for each piece.
 */
namespace CornerCup.Tools.Baking;

/// <summary>
/// Gives every triangle corner a place in the lightmap: within a chart, or on a texel of its own for fine ornaments.
/// </summary>
internal sealed class Atlas
{
    public const int Width = 1024;

    /// <summary>Light kept in the vertices is good enough for a shape whose edges are all shorter than this.</summary>
    private const float LongestOrnamentEdge = 0.2f;

    private const float FinestTexel = 0.028f;
    private const float CoarsestTexel = 0.6f;

    private readonly BakeScene scene;
    private readonly Chart?[] chartOf;

    /// <param name="coarseness">Multiplies the size of the texels.</param>
    public Atlas(BakeScene scene, float coarseness)
    {
        this.scene = scene;
        var (all, sight) = (scene.Triangles, Sightlines.Measure(scene));
        (chartOf, Corners) = (new Chart?[all.Length], new Vector2[all.Length * 3]);
        // The constant key splits a piece only where its triangles are not joined; the second pass
        // also splits by facing. Solids dropped between the two get no chart, which is what marks
        // them as ornaments.
        Charts = [.. Enumerable.Range(0, all.Length).GroupBy(number => all[number].Piece)
            .SelectMany(piece => Partition.Connected(all, [.. piece], _ => 0))
            .Where(solid => NeedsCharts(solid, sight))
            .SelectMany(solid => Partition.Connected(all, solid, Chart.FacingOf))
            .Select(members => new Chart(all, members))];
        foreach (var chart in Charts)
            chart.Fit(TexelSizeFor(chart.Members, sight) * coarseness);

        // Charts must be fitted before this and placed before the ornaments, because IsOrnament
        // reads what Place records.
        var firstFreeRow = PackCharts();
        Height = firstFreeRow + (PlaceOrnaments(firstFreeRow) / Width) + 1;
    }

    public int Height { get; }

    public Chart[] Charts { get; }

    /// <summary>Three for each triangle, with whole numbers at texel centres.</summary>
    public Vector2[] Corners { get; }

    /// <summary>
    /// Adding a half rounds to the nearest centre: (3.6, 2.2) gives row 2, column 4, so 2 * 1024 +
    /// 4 = 2052.
    /// </summary>
    public static int IndexOf(Vector2 place) => ((int)(place.Y + 0.5f) * Width) + (int)(place.X + 0.5f);

    public bool IsOrnament(int triangle) => chartOf[triangle] is null;

    public int TexelAt(in Hit hit)
    {
        var (a, b, c) = (Corners[hit.Triangle * 3], Corners[(hit.Triangle * 3) + 1], Corners[(hit.Triangle * 3) + 2]);
        // An ornament's three texels need not be neighbours, so blending between them could land
        // on another shape's texel; the first corner stands for the whole triangle.
        return IndexOf(IsOrnament(hit.Triangle) ? a : a + ((b - a) * hit.TowardsB) + ((c - a) * hit.TowardsC));
    }

    public PieceLayout[] Layouts()
    {
        // A piece without triangles still yields an empty group, which keeps the layouts in step
        // with the plan's pieces.
        var byPiece = Enumerable.Range(0, scene.Triangles.Length).ToLookup(number => scene.Triangles[number].Piece);
        return [.. scene.Plan.Pieces.Select((piece, number) =>
            new PieceLayout(Fingerprint.Of(piece.Shape), [.. byPiece[number].GroupBy(IsOrnament).Select(PatchOf)]))];
    }

    private bool NeedsCharts(int[] solid, float[] sight)
    {
        // One long edge is enough, and so is a large mean area: at a limit of 0.2, more than 0.2 *
        // 0.2 / 8 = 0.005 per triangle.
        var limit = Math.Max(LongestOrnamentEdge, TexelSizeFor(solid, sight) * 2.5f);
        return solid.Any(number => scene.Triangles[number].LongestEdge > limit)
            || solid.Sum(number => scene.Triangles[number].Normal.Length() / 2) > limit * limit * solid.Length / 8;
    }

    private float TexelSizeFor(int[] members, float[] sight)
    {
        // The member with the smallest sight value sets the detail for all. At 5, indoor texels
        // are 0.028 + 0.04 = 0.068 and outdoor ones 0.0364 + 0.07 = 0.1064, before coarseness.
        var distance = members.Min(number => sight[number]);
        var isIndoors = members.Any(number => scene.Indoors(scene.Triangles[number].Bounds.Centre) > 0.5f);
        return isIndoors
            ? Math.Min(FinestTexel + (distance * 0.008f), CoarsestTexel / 3)
            : Math.Min((FinestTexel * 1.3f) + (distance * 0.014f), CoarsestTexel);
    }

    /// <summary>Fills shelves from the tallest chart down, and gives the number of rows used.</summary>
    private int PackCharts()
    {
        var (shelves, rows) = (new List<(int X, int Y)>(), 0);
        foreach (var chart in Charts.OrderByDescending(chart => chart.Height))
        {
            // Charts come tallest first, so whatever joins a shelf is no higher than the chart
            // that opened it. A chart is at most 1024 texels wide, so a new shelf can hold it.
            var shelf = shelves.FindIndex(free => free.X + chart.Width <= Width);
            if (shelf < 0)
            {
                shelves.Add((0, rows));
                (shelf, rows) = (shelves.Count - 1, rows + chart.Height);
            }

            // The origin has to be set before Place, since TexelOf adds it to each corner.
            chart.Origin = shelves[shelf];
            shelves[shelf] = (chart.Origin.X + chart.Width, chart.Origin.Y);
            Place(chart);
        }

        return rows;
    }

    private void Place(Chart chart)
    {
        foreach (var number in chart.Members)
        {
            chartOf[number] = chart;
            for (var corner = 0; corner < 3; corner++)
                Corners[(number * 3) + corner] = chart.TexelOf(scene.Triangles[number].Corner(corner));
        }
    }

    /// <returns>The number of texels used.</returns>
    private int PlaceOrnaments(int firstRow)
    {
        // Triangles of a piece that share a source vertex share its texel. Texel 1030 lands in
        // column 6 of the second ornament row.
        var texels = new Dictionary<(int Piece, int Vertex), int>();
        foreach (var i in Enumerable.Range(0, Corners.Length).Where(i => IsOrnament(i / 3)))
        {
            var key = (scene.Triangles[i / 3].Piece, scene.SourceOf(scene.Triangles[i / 3], i % 3));
            texels.TryAdd(key, texels.Count);
            Corners[i] = new Vector2(texels[key] % Width, firstRow + (texels[key] / Width));
        }

        return texels.Count;
    }

    private LightPatch PatchOf(IGrouping<bool, int> triangles)
    {
        // A vertex on the border of two charts has a different place in each, so it is copied once
        // per chart; within a chart its corners share one index.
        var copies = new Dictionary<(int, Chart?), int>();
        var (sources, uvs, indices) = (new List<int>(), new List<Vector2>(), new List<int>());
        var corners = triangles.SelectMany(number => Enumerable.Range(0, 3).Select(corner => (number, corner)));
        foreach (var (number, corner) in corners)
        {
            var source = scene.SourceOf(scene.Triangles[number], corner);
            if (copies.TryAdd((source, chartOf[number]), sources.Count))
            {
                sources.Add(source);
                // Whole numbers are texel centres, while texture coordinates count from the edge,
                // so column 0 becomes 0.5 / 1024.
                uvs.Add((Corners[(number * 3) + corner] + new Vector2(0.5f)) / new Vector2(Width, Height));
            }

            indices.Add(copies[(source, chartOf[number])]);
        }

        return new LightPatch(triangles.Key ? BakedLight.Vertices : BakedLight.Surface, [.. sources], [.. uvs], [.. indices]);
    }
}
