namespace CornerCup.Engine.Modelling;

/// <summary>
/// Collects vertices and faces. Faces are turned to agree with their vertices' normals, and empty ones are dropped.
/// </summary>
public sealed class ShapeWriter
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public int VertexCount => vertices.Count;

    public int Add(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        vertices.Add(new Vertex(position, normal, uv));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (face.LengthSquared() < 1e-18f)
            return;

        var agrees = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(agrees ? [a, b, c] : [a, c, b]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Spans faces over the vertices from <paramref name="first"/> on, which lie in rows of equal length.</summary>
    public void Grid(int first, int rowLength)
    {
        for (var corner = first; corner + rowLength < vertices.Count; corner++)
        {
            if ((corner - first + 1) % rowLength != 0)
                Quad(corner, corner + 1, corner + rowLength + 1, corner + rowLength);
        }
    }

    public Shape ToShape() => new([.. vertices], [.. indices]);
}
