namespace CornerCup.Engine.Modelling;

/// <summary>
/// Merges shapes by material. All plain paints become one draw; each texture, glowing or clear material adds one.
/// </summary>
public sealed class ModelBuilder
{
    private readonly List<(Material Material, Shape Shape)> pieces = [];

    public IReadOnlyList<(Material Material, Shape Shape)> Pieces => pieces;

    /// <summary>Moves colour and finish into a shape's vertices, to be drawn with <see cref="Material.Undercoat"/>.</summary>
    public static Shape Coat(Shape shape, Material paint)
    {
        var finish = new Rgba(paint.Roughness, paint.Metalness, 1).Packed;
        return shape.With(vertex => vertex with { Colour = (Rgba.Unpack(vertex.Colour) * paint.Colour).Packed, Finish = finish });
    }

    /// <summary>The same look, drawn with a material that as many other pieces as possible share.</summary>
    public static (Material Material, Shape Shape) Coated(Material material, Shape shape) =>
        material.Undercoat() == material ? (material, shape) : (material.Undercoat(), Coat(shape, material));

    public ModelBuilder Add(Material material, params Shape[] shapes)
    {
        pieces.AddRange(shapes.Select(shape => (material, shape)));
        return this;
    }

    /// <summary>Adds everything in another builder, scaled, turned about the vertical and moved.</summary>
    public ModelBuilder Add(ModelBuilder other, Vector3 position = default, float yaw = 0, float scale = 1)
    {
        var placement = Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(Angles.Yaw(yaw))
            * Matrix4x4.CreateTranslation(position);
        pieces.AddRange([.. other.pieces.Select(piece => (piece.Material, piece.Shape.Transformed(placement)))]);
        return this;
    }

    public Model Build() => new([.. pieces
        .Select(piece => Coated(piece.Material, piece.Shape))
        .GroupBy(piece => piece.Material, piece => piece.Shape)
        .Select(group => new ModelPart(Shape.Join(group).ToMesh(), group.Key))]);
}
