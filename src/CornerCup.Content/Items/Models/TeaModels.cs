using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Items;

/// <summary>One kind of tea: its bag in the hand and in the cup, and the printed envelope it is kept in.</summary>
public sealed class TeaModels
{
    public static readonly TeaModels Black = new(Rgba.Hex(0x5E2A24), Palette.Brass, Rgba.Hex(0x8A5A3A));
    public static readonly TeaModels Green = new(Rgba.Hex(0x5E9A4A), Palette.Cream, Rgba.Hex(0x93A860));

    private TeaModels(Rgba colour, Rgba trim, Rgba leaves)
    {
        Print = Packaging.Badge(colour, trim, colour, Emblem.Leaf, 0.7f);
        Steeping = CupModels.Steeping(colour, leaves);
        var thread = Curves.Path((0, 0.052f, 0), (0.008f, 0.068f, -0.003f), (0.024f, 0.06f, -0.008f), (0.026f, 0.036f, -0.011f));
        Bag = new ModelBuilder()
            .Add(Paints.Matte(Rgba.White), Pouch(leaves), Tube(thread.Flowing(3), 0.0008f, 4))
            .Add(Print, Box(0.026f, 0.026f, 0.002f).PictureMapped().At(0.026f, 0.024f, -0.011f))
            .Build();
    }

    public Material Print { get; }

    public Model Bag { get; }

    public Model Steeping { get; }

    /// <summary>Filter paper, plump and darker at the bottom where the leaves lie.</summary>
    public static Shape Pouch(Rgba leaves) =>
        Extrusion(Curves.Points((-0.021f, 0), (0.021f, 0), (0.021f, 0.02f), (0.021f, 0.042f), (0.009f, 0.054f), (-0.009f, 0.054f),
            (-0.021f, 0.042f), (-0.021f, 0.02f)), 0.014f, 0.005f)
            .Deformed(point => point with { Z = point.Z * (1.1f - (point.Y * 17)) })
            .Painted(point => Rgba.Lerp(leaves.Lighter(0.2f), Palette.Cream, Noise.Step(0.008f, 0.044f, point.Y)));
}
