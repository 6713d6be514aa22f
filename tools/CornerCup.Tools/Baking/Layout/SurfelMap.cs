/*
 * Builds one Surfel per atlas texel for the bakers to light. Of runs Cover on the charts, where
 * triangles compete for texels by distance, then overwrites the texels at ornament corners.
 * Nearest turns a texel into shares of three corners, and SurfelAt turns shares into position,
 * normals and colour. Threads write the shared arrays without locks, which holds only while charts
 * do not overlap. A texel that nothing reaches keeps the default Surfel, whose Size is 0.
 */
namespace CornerCup.Tools.Baking;

/// <summary>Finds the spot of scenery under each texel of an atlas.</summary>
internal sealed class SurfelMap
{
    private const float Clearance = 0.002f;
    private const float OrnamentSize = 0.03f;

    /// <summary>Filtering reads texels whose centres lie up to this far outside a triangle.</summary>
    private const float Reach = 1.45f;

    /// <summary>Light bounces a little paler than the paint, or a room full of oak would turn orange.</summary>
    private const float BounceSaturation = 0.55f;

    private readonly BakeScene scene;
    private readonly Atlas atlas;
    private readonly float[] distances;
    private readonly Dictionary<Texture, Vector3> meanColours;

    private SurfelMap(BakeScene scene, Atlas atlas)
    {
        (this.scene, this.atlas, Surfels) = (scene, atlas, new Surfel[Atlas.Width * atlas.Height]);
        // Starting at Reach leaves texels farther out unclaimed, since Cover accepts only a
        // smaller distance.
        distances = [.. Surfels.Select(_ => Reach)];
        // Takes in the textures of all pieces, so that AlbedoOf's lookup finds each one, and is
        // only read once the parallel work begins.
        meanColours = scene.Plan.Pieces.Select(piece => piece.Material.Texture).OfType<Texture>().Distinct()
            .ToDictionary(each => each, MeanOf);
    }

    private Surfel[] Surfels { get; }

    public static Surfel[] Of(BakeScene scene, Atlas atlas)
    {
        var map = new SurfelMap(scene, atlas);
        Parallel.ForEach(atlas.Charts, chart => Array.ForEach(chart.Members, number => map.Cover(chart, number)));
        // Runs after the charts, so that it wins any texel they also claimed. Corner 7, for one,
        // is corner 1 of triangle 2.
        foreach (var i in Enumerable.Range(0, atlas.Corners.Length).Where(i => atlas.IsOrnament(i / 3)))
        {
            var atCorner = Vector3.Zero.WithElement(i % 3, 1);
            map.Surfels[Atlas.IndexOf(atlas.Corners[i])] =
                map.SurfelAt(scene.Triangles[i / 3], atCorner, OrnamentSize, isOrnament: true);
        }

        return map.Surfels;
    }

    private static Vector3 MeanOf(Texture texture) =>
        texture.Pixels.Aggregate(Vector3.Zero, (sum, pixel) => sum + (Rgba.Unpack(pixel).ToLinear() / texture.Pixels.Length));

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>The corners' shares of the triangle's point that is nearest to a place.</summary>
    private static Vector3 Nearest(Vector2 place, ReadOnlySpan<Vector2> corners)
    {
        var (a, b, c) = (corners[0] - place, corners[1] - place, corners[2] - place);
        // Each share is the signed area opposite a corner over the whole. Corners (0,0), (4,0),
        // (0,4) and place (1,1) give 8, 4 and 4 over 16: 0.5, 0.25, 0.25. A place outside gives a
        // negative share and a flat triangle a non-finite one; both fall through to the edges.
        var shares = new Vector3(Cross(b, c), Cross(c, a), Cross(a, b)) / Cross(b - a, c - a);
        if (Vector3.GreaterThanOrEqualAll(shares, Vector3.Zero) && float.IsFinite(Vector3.Sum(shares)))
            return shares;

        var least = float.MaxValue;
        for (var edge = 0; edge < 3; edge++)
        {
            var (from, run) = (corners[edge], corners[(edge + 1) % 3] - corners[edge]);
            // The tiny addend avoids dividing by zero on an edge without length.
            var along = Math.Clamp(Vector2.Dot(place - from, run) / (run.LengthSquared() + 1e-12f), 0, 1);
            if (Vector2.Distance(from + (run * along), place) is var distance && distance < least)
                (least, shares) = (distance, Vector3.Zero.WithElement(edge, 1 - along).WithElement((edge + 1) % 3, along));
        }

        return shares;
    }

    private void Cover(Chart chart, int number)
    {
        var corners = atlas.Corners.AsSpan(number * 3, 3);
        var low = Vector2.Min(corners[0], Vector2.Min(corners[1], corners[2]));
        var high = Vector2.Max(corners[0], Vector2.Max(corners[1], corners[2]));
        // Goes up to a texel past the triangle: from 3.2 to 5.5 the rows are 3 to 6. The chart's
        // rectangle cuts this short, so a chart writes only inside itself.
        for (var y = Math.Max((int)low.Y, chart.Origin.Y); y < Math.Min(high.Y + 1, chart.Origin.Y + chart.Height); y++)
        {
            for (var x = Math.Max((int)low.X, chart.Origin.X); x < Math.Min(high.X + 1, chart.Origin.X + chart.Width); x++)
            {
                var (shares, texel) = (Nearest(new Vector2(x, y), corners), (y * Atlas.Width) + x);
                var distance = Vector2.Distance(
                    new Vector2(x, y), (corners[0] * shares.X) + (corners[1] * shares.Y) + (corners[2] * shares.Z));
                if (distance < distances[texel])
                    (distances[texel], Surfels[texel]) =
                        (distance, SurfelAt(scene.Triangles[number], shares, chart.TexelSize, isOrnament: false));
            }
        }
    }

    private Surfel SurfelAt(in Triangle triangle, Vector3 shares, float size, bool isOrnament)
    {
        var (a, b, c) = (scene.VertexOf(triangle, 0), scene.VertexOf(triangle, 1), scene.VertexOf(triangle, 2));
        var smooth = ((a.Normal * shares.X) + (b.Normal * shares.Y) + (c.Normal * shares.Z)).Unit();
        var face = Vector3.Normalize(triangle.Normal);
        // Near an edge-on or reversed smooth normal, beyond about 84° from the face, the face's
        // own is used.
        var normal = Vector3.Dot(smooth, face) > 0.1f ? smooth : face;

        // A spot on the very edge would sit in the face of whatever adjoins it.
        var position = (triangle.A + (triangle.ToB * shares.Y) + (triangle.ToC * shares.Z))
            .MoveTowards(triangle.A + ((triangle.ToB + triangle.ToC) / 3), Clearance * 2);
        // Size is kept above 0, because 0 would mark the texel as empty.
        return new Surfel(
            position + (face * Clearance), normal, isOrnament ? normal : face, AlbedoOf(triangle, a), Math.Max(size, 0.001f));
    }

    private Vector3 AlbedoOf(in Triangle triangle, Vertex corner)
    {
        var material = scene.MaterialOf(triangle);
        var pattern = material.Texture is { } texture ? meanColours[texture] : Vector3.One;
        var colour = (Rgba.Unpack(corner.Colour) * material.Colour).ToLinear() * pattern;
        // Linear red (1, 0, 0) has brightness 0.3, so it becomes (0.685, 0.135, 0.135) and then
        // 0.9 of that.
        return Vector3.Lerp(new Vector3(Shades.Brightness(colour)), colour, BounceSaturation) * 0.9f;
    }
}
