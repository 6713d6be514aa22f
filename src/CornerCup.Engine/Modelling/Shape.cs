namespace CornerCup.Engine.Modelling;

/// <summary>Geometry on the workbench. Every operation gives a new shape, so one can be placed many times.</summary>
public sealed partial class Shape(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public Bounds Bounds => Vertices.Aggregate(Bounds.Empty, (all, vertex) => all.Including(vertex.Position));

    public static Shape operator +(Shape first, Shape second) => Join([first, second]);

    public static Shape Join(IEnumerable<Shape> shapes)
    {
        var (allVertices, allIndices) = (new List<Vertex>(), new List<int>());
        foreach (var shape in shapes)
        {
            foreach (var index in shape.Indices)
                allIndices.Add(index + allVertices.Count);
            allVertices.AddRange(shape.Vertices);
        }

        return new Shape([.. allVertices], [.. allIndices]);
    }

    /// <summary>Joins one shape for each index from 0 to <paramref name="count"/> − 1.</summary>
    public static Shape Repeat(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Lifts the shape so that its lowest point is at height 0.</summary>
    public Shape Grounded() => At(0, -Bounds.Min.Y, 0);

    /// <summary>Turns about the origin, in degrees.</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) => Turned(Angles.Euler(pitch, yaw, roll));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Tips an upright shape over so that its top points at the viewer (−Z), as a knob or a dial does.</summary>
    public Shape FacingFront() => Turned(pitch: -90);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The shape together with its mirror image across X = 0.</summary>
    public Shape AndMirrored() => this + Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly round the vertical axis.</summary>
    public Shape Around(int count) => Repeat(count, i => Turned(yaw: 360f * i / count));

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Array.ConvertAll(Vertices, vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Unit(),
        });
        return new Shape(moved, matrix.GetDeterminant() < 0 ? Rewound() : Indices);
    }

    /// <summary>The same surface seen from its other side.</summary>
    public Shape InsideOut() => new(Array.ConvertAll(Vertices, vertex => vertex with { Normal = -vertex.Normal }), Rewound());

    public Shape With(Func<Vertex, Vertex> change) => new(Array.ConvertAll(Vertices, vertex => change(vertex)), Indices);

    /// <summary>Colours each vertex by its position, for browning, blushes and gradients. The material multiplies it.</summary>
    public Shape Painted(Func<Vector3, Rgba> colourAt) =>
        With(vertex => vertex with { Colour = colourAt(vertex.Position).Packed });

    public Shape Painted(Rgba colour) => Painted(_ => colour);

    /// <summary>Moves every vertex and smooths the result.</summary>
    public Shape Deformed(Func<Vector3, Vector3> move) =>
        With(vertex => vertex with { Position = move(vertex.Position) }).Smoothed();

    public Mesh ToMesh() => new(Vertices, Indices);

    private int[] Rewound()
    {
        var reversed = (int[])Indices.Clone();
        Array.Reverse(reversed);
        return reversed;
    }
}
