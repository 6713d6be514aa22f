namespace CornerCup.Engine.Modelling;

public sealed partial class Shape
{
    /// <summary>Gives each vertex the mean direction of the faces round it, across seams too.</summary>
    public Shape Smoothed()
    {
        var sums = new Dictionary<Vector3, Vector3>();
        for (var i = 0; i < Indices.Length; i++)
        {
            var place = Welded(Vertices[Indices[i]].Position);
            sums[place] = sums.GetValueOrDefault(place) + FaceNormal(i - (i % 3));
        }

        return With(vertex => vertex with { Normal = sums.GetValueOrDefault(Welded(vertex.Position), vertex.Normal).Unit() });
    }

    /// <summary>
    /// Lays the texture on from the nearest of the three axes, in metres, with U (the grain) along the longer side.
    /// </summary>
    public Shape BoxMapped()
    {
        var size = Bounds.Size;
        var mapped = new List<Vertex>();
        var copies = new Dictionary<(int Vertex, int Axis), int>();
        var indices = new int[Indices.Length];
        for (var i = 0; i < Indices.Length; i++)
        {
            var key = (Vertex: Indices[i], Axis: MainAxis(FaceNormal(i - (i % 3))));
            if (!copies.TryGetValue(key, out indices[i]))
            {
                indices[i] = copies[key] = mapped.Count;
                mapped.Add(Vertices[key.Vertex] with { Uv = Project(Vertices[key.Vertex].Position, key.Axis, size) });
            }
        }

        return new Shape([.. mapped], indices);
    }

    /// <summary>Stretches one whole picture over the shape as it is seen from the front.</summary>
    public Shape PictureMapped()
    {
        var bounds = Bounds;
        return With(vertex => vertex with
        {
            Uv = new Vector2(vertex.Position.X - bounds.Min.X, bounds.Max.Y - vertex.Position.Y) / bounds.Size.AsVector2(),
        });
    }

    private static Vector3 Welded(Vector3 position) => Vector3.Round(position * 20_000) + Vector3.Zero;

    private static int MainAxis(Vector3 direction)
    {
        var reach = Vector3.Abs(direction);
        return reach.X > reach.Y && reach.X > reach.Z ? 0 : reach.Y >= reach.Z ? 1 : 2;
    }

    private static Vector2 Project(Vector3 position, int axis, Vector3 size)
    {
        var (first, second) = ((axis + 1) % 3, (axis + 2) % 3);
        return size[first] >= size[second] ? new(position[first], position[second]) : new(position[second], position[first]);
    }

    /// <summary>As long as twice the triangle's area.</summary>
    private Vector3 FaceNormal(int firstIndex)
    {
        Vector3 Corner(int number) => Vertices[Indices[firstIndex + number]].Position;
        return Vector3.Cross(Corner(1) - Corner(0), Corner(2) - Corner(0));
    }
}
