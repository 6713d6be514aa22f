using CornerCup.Engine.Modelling;

namespace CornerCup.Content.Characters;

/// <summary>Merges painted shapes into one skinned mesh, so that a whole person is one draw.</summary>
internal sealed class SkinBuilder
{
    private readonly List<Shape> shapes = [];
    private readonly List<BoneWeights> weights = [];

    public static Material Flesh(Rgba colour) => new(colour, Roughness: 0.68f);

    public static BoneWeights Between(Bone first, Bone second, float secondShare) =>
        new((ushort)first, (ushort)second, Math.Clamp(secondShare, 0, 1));

    /// <summary>Hands over from an upper bone to a lower one, across a band round the lower one's joint.</summary>
    public static BoneWeights Across(Bone upper, Bone lower, Vector3 point, float band) =>
        Between(upper, lower, 0.5f + ((Rig.PositionOf(lower).Y - point.Y) / band));

    /// <summary>
    /// A sheet round the vertical axis. It is asked with the bearing in degrees (0 ahead, 90 right) and the row, from the
    /// top.
    /// </summary>
    public static Shape Wrap(int columns, int rows, Func<float, int, Vector3> pointAt, float from = -180, float to = 180) =>
        Shapes.Surface(columns, rows, (u, v) => pointAt(float.Lerp(to, from, u), (int)MathF.Round(v * rows)));

    public static Vector3 Ring(float bearing, float radiusX, float y, float radiusZ) =>
        new(float.SinPi(bearing / 180) * radiusX, y, float.CosPi(bearing / 180) * radiusZ);

    public void Add(Material paint, Shape shape, Bone bone) => Add(paint, shape, _ => Between(bone, bone, 0));

    public void Add(Material paint, Shape shape, Func<Vector3, BoneWeights> weightsAt)
    {
        shapes.Add(ModelBuilder.Coat(shape, paint));
        foreach (var vertex in shape.Vertices)
            weights.Add(weightsAt(vertex.Position));
    }

    /// <summary>
    /// Adds a shape made for the right side, and its mirror image on the bones that lie <paramref name="toLeft"/> further on.
    /// The bones of the trunk serve both sides.
    /// </summary>
    public void AddPair(Material paint, Shape right, int toLeft, Func<Vector3, BoneWeights> weightsAt)
    {
        ushort OnLeft(ushort bone) => bone <= (int)Bone.Neck ? bone : (ushort)(bone + toLeft);
        Add(paint, right, weightsAt);
        Add(paint, right.Scaled(-1, 1, 1), point =>
        {
            var mirrored = weightsAt(point with { X = -point.X });
            return mirrored with { First = OnLeft(mirrored.First), Second = OnLeft(mirrored.Second) };
        });
    }

    public Model Build()
    {
        var whole = Shape.Join(shapes);
        return new Model(new ModelPart(new Mesh(whole.Vertices, whole.Indices) { Skin = [.. weights] }, Material.VertexPaint));
    }
}
