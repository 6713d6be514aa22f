using CornerCup.Content.Equipment;
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Items;

/// <summary>Ice cubes in their various heaps, and the scoop that carries them.</summary>
public static class IceModels
{
    public static readonly Material Ice = new(Rgba.White, Roughness: 0.12f) { Glow = 0.05f };

    /// <summary>Wet ice, through which the drink shows.</summary>
    public static readonly Material ClearIce = Ice with { Colour = Rgba.White.WithAlpha(0.3f), Blending = Blending.Transparent };

    /// <summary>Cubes heaped on more ice: clear enough to tell from sugar, not so clear as to vanish.</summary>
    public static readonly Material GlassyIce = Ice with { Colour = Rgba.White.WithAlpha(0.7f), Blending = Blending.Transparent };

    /// <summary>The open end points along +Z, away from the hand.</summary>
    public static readonly Model Scoop = ScoopPieces().Build();

    /// <summary>Turns the scoop's open end to the left, which is the way things are poured.</summary>
    public static readonly Vector3 Sideways = new(0, -90, 0);

    public static readonly Pourer TippedScoop =
        new(new ModelBuilder().Add(ScoopPieces(), yaw: Sideways.Y).Build(), new Vector3(-0.075f, 0, 0), 48, Liquids.Water);

    public static readonly Model Scoopful = Heap(6, 0.014f, 0.012f).Scaled(1, 1, 1.35f).At(0, 0.022f, 0.026f).In(GlassyIce);

    /// <summary>One cube, tumbled in its own way for each number.</summary>
    public static Shape Cube(int number, float size = 0.022f) => Box(size, size, size, size * 0.16f)
        .Painted(point => Rgba.Lerp(Rgba.Hex(0x95BFD2), Rgba.Hex(0xF4FAFD),
            Noise.Step(-size * 0.2f, size, point.Y + (point.X * 0.9f))))
        .Turned(50 * (Noise.Hash(number) - 0.5f), 360 * Noise.Hash(number, 1), 50 * (Noise.Hash(number, 2) - 0.5f));

    /// <summary>Cubes piled in layers of three.</summary>
    public static Shape Heap(int count, float radius, float layer) =>
        Shape.Repeat(count, i => Cube(i).At(0, i / 3 * layer, radius).Turned(yaw: (i * 120) + (i / 3 * 60)));

    public static Shape Ring(int count, float radius) =>
        Shape.Repeat(count, i => Cube(i + 9, 0.02f).At(0, 0.003f * Noise.Hash(i),
            radius).Turned(yaw: (i * 360f / count) + (20 * Noise.Hash(i, 4))));

    private static ModelBuilder ScoopPieces() => new ModelBuilder()
        .Add(MachineParts.Polished, Trough(0.038f), Trough(0.0365f).InsideOut(),
            Rod(new(0, 0.03f, -0.034f), new(0, 0.04f, -0.06f), 0.006f))
        .Add(Paints.Gloss(Palette.DeepGreen),
            Tube(Curves.Path((0, 0.039f, -0.056f), (0, 0.05f, -0.14f)), t => 0.009f + (0.004f * t), 10));

    /// <summary>A half pipe, rounded off behind, whose sides fall away towards the lip.</summary>
    private static Shape Trough(float radius) => Surface(10, 9, (u, v) =>
    {
        var (back, along) = (Math.Min(1, v * 2.25f), Math.Max(0, (v * 1.8f) - 0.8f));
        var (sin, cos) = float.SinCosPi((u - 0.5f) * float.Lerp(1.05f, 0.4f, along * along * along));
        var reach = radius * float.SinPi(back / 2);
        return new Vector3(reach * sin, 0.038f - (reach * cos), (0.09f * along) - (radius * float.CosPi(back / 2)));
    });
}
