/*
 * Builds solids from the shape helpers and compares their enclosed volume, summed over the
 * triangles, with the value known from geometry, within 2 percent.
 */
using CornerCup.Engine.Modelling;

namespace CornerCup.Tests.Engine;

public sealed class ModellingTests
{
    [Fact]
    public void SolidsAreClosedAndFaceOutwards()
    {
        // An L: a square of 2 by 2 less a corner of 1 by 1 has area 3, so a slab 2 deep holds 6.
        var concave = Curves.Points((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));
        (Shape Shape, float Volume)[] solids =
        [
            (Shapes.Box(1, 2, 3), 6),
            (Shapes.Box(1, 2, 3, radius: 0.05f).Scaled(-1, 1, 1), 6),
            (Shapes.Cylinder(1, 2, sides: 64), MathF.Tau),
            (Shapes.Sphere(1, sides: 64), MathF.PI * 4 / 3),
            (Shapes.Rod(Vector3.Zero, new Vector3(0, 0, 10), 0.1f, sides: 64), MathF.PI / 10),
            (Shapes.Slab(concave, 2), 6),
        ];

        // A hole or a face turned inwards would change the volume, all the more so away from the origin.
        foreach (var (shape, volume) in solids)
            Assert.Equal(volume, VolumeOf(shape.At(3, 4, 5)), volume * 0.02f);
    }

    /// <summary>
    /// Each triangle spans a tetrahedron with the origin, whose signed volume is a · (b × c) / 6.
    /// Triangles facing the other way subtract, so the sum depends on corner order.
    /// </summary>
    private static float VolumeOf(Shape shape) => shape.Indices.Select(index => shape.Vertices[index].Position).Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
