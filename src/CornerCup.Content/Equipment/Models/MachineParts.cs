using CornerCup.Content.Materials;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>Pieces that several machines share.</summary>
public static class MachineParts
{
    public static readonly Material Green = Paints.Gloss(Palette.DeepGreen);
    public static readonly Material Cream = Paints.Gloss(Palette.Cream);
    public static readonly Material Copper = Paints.Metal(Rgba.Hex(0xE89A6C), roughness: 0.3f);

    /// <summary>Leans to blue, since plain steel mirrors the warm room and turns beige.</summary>
    public static readonly Material Polished = Paints.Metal(Rgba.Hex(0xC6D8EA), roughness: 0.17f);
    public static readonly Material Brushed = Finishes.BrushedSteel with { Colour = Rgba.Hex(0x93A9BC) };
    public static readonly Material DarkWood = Paints.Satin(Rgba.Hex(0x7A4A2C));

    private static readonly Material Slats = Paints.Metal(Rgba.Hex(0xAEBCCA), roughness: 0.4f);

    /// <summary>
    /// Runs one metre along +Z, one metre in radius at the spout, and twists and narrows as it falls. Its normals are all
    /// level, or stretching it would tip them along the stream and turn every drink grey.
    /// </summary>
    private static readonly Model Jet = Surface(8, 8, (u, v) =>
        {
            var (sin, cos) = float.SinCosPi(2 * u);
            var radius = (0.68f + (0.32f * MathF.Pow(1 - v, 4))) * (1 + (0.16f * float.SinPi((4 * u) + (5 * v))));
            return new Vector3(cos * radius, sin * radius, v);
        })
        .With(vertex => vertex with { Normal = (vertex.Position with { Z = 0 }).Unit() })
        .In(Paints.Satin(Rgba.White) with { Glow = 0.45f });

    private static readonly Keyframe<Vector3>[] Twist =
        [.. Enumerable.Range(1, 4).Select(i => new Keyframe<Vector3>(0.12f * i, new Vector3(0, 0, 90 * i), Ease.Linear))];

    /// <summary>A lit, round button with a brass rim.</summary>
    public static Model Button(Rgba colour, Emblem emblem) =>
        Cylinder(0.03f, 0.016f, 20, bevel: 0.004f).FacingFront().PictureMapped()
        .In(Packaging.Badge(Palette.Brass, colour, Rgba.White, emblem, 0.82f) with { Glow = 0.3f, Roughness = 0.3f });

    /// <summary>Mounts a button on a face that leans back by some degrees, and returns its cap.</summary>
    public static SceneObject ShowButton(this SceneObject machine, Model button, Vector3 position, float lean = 0) =>
        machine.AddChild("Button mount", position, new Vector3(lean, 0, 0)).Show("Button", button).Object;

    /// <summary>A stream falling from a spout, or two side by side when they have a gap.</summary>
    public static SceneObject ShowStream(
        this SceneObject parent, Vector3 spout, float fall, Rgba colour, float radius = 0.0075f, float gap = 0)
    {
        var stream = parent.AddChild("Stream", spout, new Vector3(90, 0, 0));
        foreach (var side in gap > 0 ? [-gap / 2, gap / 2] : (float[])[0])
        {
            var jet = stream.Show("Jet", Jet, new Vector3(side, 0, 0));
            (jet.Tint, jet.Object.Scale) = (colour, new Vector3(radius, radius, fall));
            jet.Object.Add(new Animator().Plays("Flow", new Clip().Turn(jet.Object, Twist).Looped()));
        }

        return stream;
    }

    /// <summary>A steel pan under a grid of bars, standing on the origin.</summary>
    public static ModelBuilder DripTray(float width, float depth, float height)
    {
        // Broad slats with narrow gaps: thin bars over black shimmer from a step away.
        var bars = (int)((width - 0.03f) / 0.024f);
        var pitch = (width - 0.03f) / bars;
        var bar = Level(Curves.Rectangle(pitch * 0.7f, depth - 0.03f), 0);
        return new ModelBuilder()
            .Add(Polished, Slab(Curves.RoundedRectangle(width, depth, 0.018f, 3), height - 0.003f, 0.004f))
            .Add(Paints.Iron, Level(Curves.RoundedRectangle(width - 0.022f, depth - 0.022f, 0.01f, 2), height - 0.0026f))
            .Add(Slats, Shape.Repeat(bars, i => bar.At((i - ((bars - 1) / 2f)) * pitch, height - 0.0005f, 0)));
    }

    /// <summary>A dial that faces the front, its needle some degrees clockwise from the top.</summary>
    public static ModelBuilder Gauge(float radius, float needle) => new ModelBuilder()
        .Add(Paints.Brass, Torus(radius, radius * 0.13f, 18, 5).FacingFront(), Sphere(radius * 0.13f, 6).At(0, 0, -0.002f))
        .Add(Paints.China, Disc(radius, 18).FacingFront().At(0, 0, -0.001f))
        .Add(Paints.Rubber, Shape.Repeat(9,
            i => Sheet(radius * 0.05f, radius * 0.2f).At(0, radius * 0.68f, -0.0016f).Turned(roll: (i - 4) * 30)))
        .Add(Paints.Gloss(Palette.Terracotta),
            Sheet(radius * 0.09f, radius * 0.85f).At(0, radius * 0.3f, -0.0024f).Turned(roll: -needle));

    /// <summary>Four walls and a floor, standing on the origin.</summary>
    public static Shape OpenBox(float width, float height, float depth, float wall) =>
        Box(wall, height, depth, wall / 3).At((width - wall) / 2, height / 2, 0).AndMirrored()
        + Box(width - wall, height, wall, wall / 3).At(0, height / 2, (depth - wall) / 2).Around(2)
        + Box(width - wall, wall, depth - wall, wall / 3).At(0, wall / 2, 0);

    /// <summary>A filled outline, drawn as seen from above, that lies at a height.</summary>
    public static Shape Level(IReadOnlyList<Vector2> outline, float height) => Flat(outline).Turned(pitch: 90).At(0, height, 0);

    /// <summary>A thing's root with its body and a soft shadow under it.</summary>
    public static SceneObject Standing(string name, Model body, float shadowWidth, float shadowDepth)
    {
        var root = new SceneObject(name);
        root.Show("Body", body);
        root.Add(new ContactShadow(shadowWidth, shadowDepth));
        return root;
    }
}
