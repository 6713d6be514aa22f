using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Items;

/// <summary>Ice cubes in their various heaps, and the scoop that carries them.</summary>
public static class IceModels
{
    public static readonly Material Ice = new(Rgba.White, Roughness: 0.12f) { Glow = 0.12f };

    /// <summary>The open end points along +Z, away from the hand.</summary>
    public static readonly Model Scoop = new ModelBuilder()
        .Add(Paints.Steel, Trough(0.036f), Trough(0.0345f).InsideOut(), Cylinder(0.036f, 0.004f, 14).FacingFront().At(0, 0.036f, -0.018f))
        .Add(Paints.Steel, Rod(new(0, 0.04f, -0.02f), new(0, 0.043f, -0.045f), 0.007f))
        .Add(Paints.Gloss(Palette.DeepGreen), Tube(Curves.Path((0, 0.043f, -0.04f), (0, 0.046f, -0.08f), (0, 0.05f, -0.125f)), t => 0.01f + (0.003f * t), 10))
        .Build();

    public static readonly Model Scoopful = Heap(6, 0.014f, 0.012f).Scaled(1, 1, 1.35f).At(0, 0.022f, 0.026f).In(Ice);

    /// <summary>One cube, tumbled in its own way for each number.</summary>
    public static Shape Cube(int number, float size = 0.022f) => Box(size, size, size, size * 0.16f)
        .Painted(point => Rgba.Lerp(Rgba.Hex(0x9CCFE6), Rgba.Hex(0xF2FBFF), Noise.Step(-size, size * 0.6f, point.Y + (point.X * 0.5f))))
        .Turned(50 * (Noise.Hash(number) - 0.5f), 360 * Noise.Hash(number, 1), 50 * (Noise.Hash(number, 2) - 0.5f));

    /// <summary>Cubes piled in layers of three.</summary>
    public static Shape Heap(int count, float radius, float layer) =>
        Shape.Repeat(count, i => Cube(i).At(0, i / 3 * layer, radius).Turned(yaw: (i * 120) + (i / 3 * 60)));

    public static Shape Ring(int count, float radius) =>
        Shape.Repeat(count, i => Cube(i + 9, 0.02f).At(0, 0.003f * Noise.Hash(i), radius).Turned(yaw: (i * 360f / count) + (20 * Noise.Hash(i, 4))));

    /// <summary>A half pipe whose sides fall away towards the lip.</summary>
    private static Shape Trough(float radius) => Surface(10, 5, (u, v) =>
    {
        var (sin, cos) = float.SinCosPi((u - 0.5f) * float.Lerp(1.35f, 0.45f, v * v));
        return new Vector3(radius * sin, 0.036f - (radius * cos), float.Lerp(-0.02f, 0.09f, v));
    });
}
