/*
 * Flattens a plan's pieces into one triangle array and builds the ray tree over those that block
 * light. A triangle remembers its piece and first index, through which MaterialOf, SourceOf and
 * VertexOf find their way back to the plan. The constructor's order matters: MaterialOf needs
 * Plan, and Blockers needs Triangles.
 */
namespace CornerCup.Tools.Baking;

/// <summary>A scenery as triangles that rays can be traced against.</summary>
internal sealed class BakeScene
{
    public BakeScene(SceneryPlan plan)
    {
        Plan = plan;
        // Slivers with next to no area go, as their normal could not be normalised.
        Triangles = [.. plan.Pieces.SelectMany(TrianglesOf).Where(triangle => triangle.Normal.LengthSquared() > 1e-16f)];
        // Numbers are given before filtering, so that a hit's Triangle is an index into Triangles.
        Blockers = new RayTree(
            Triangles.Select((shape, number) => (shape, number)).Where(each => BlocksLight(MaterialOf(each.shape))));
    }

    public SceneryPlan Plan { get; }

    public Triangle[] Triangles { get; }

    public RayTree Blockers { get; }

    public Material MaterialOf(in Triangle triangle) => Plan.Pieces[triangle.Piece].Material;

    /// <summary>A corner's number among its piece's vertices.</summary>
    public int SourceOf(in Triangle triangle, int corner) =>
        Plan.Pieces[triangle.Piece].Shape.Indices[triangle.FirstIndex + corner];

    public Vertex VertexOf(in Triangle triangle, int corner) =>
        Plan.Pieces[triangle.Piece].Shape.Vertices[SourceOf(triangle, corner)];

    /// <summary>The ray has met the inside of something solid.</summary>
    public bool IsInside(in Hit hit) => hit.IsFromBehind && !MaterialOf(Triangles[hit.Triangle]).IsDoubleSided;

    /// <summary>1 in the room, falling to 0 through its walls.</summary>
    public float Indoors(Vector3 point) =>
        Math.Clamp(1.2f - (5 * Vector3.Distance(point, Vector3.Clamp(point, Plan.Interior.Min, Plan.Interior.Max))), 0, 1);

    /// <summary>
    /// Rays pass through anything blended or with a Glow of 1 or more.
    /// </summary>
    private static bool BlocksLight(Material material) => material is { Blending: Blending.Opaque, Glow: < 1 };

    private static IEnumerable<Triangle> TrianglesOf(SceneryPiece piece, int number)
    {
        var (vertices, indices) = (piece.Shape.Vertices, piece.Shape.Indices);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var corner = vertices[indices[i]].Position;
            yield return new Triangle(
                corner, vertices[indices[i + 1]].Position - corner, vertices[indices[i + 2]].Position - corner, number, i);
        }
    }
}
