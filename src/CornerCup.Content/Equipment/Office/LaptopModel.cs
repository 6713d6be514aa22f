/*
 * Assembles a laptop from two static models, a flat base and an upright lid, which each call of
 * Build places in a new scene object. The lid is modelled with its lower edge near its own origin,
 * so that placing it at Hinge and pitching it by Lean opens it about that edge. The screen anchor
 * is a child of the lid and leans with it.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>An open laptop in sage aluminium.</summary>
/// <param name="Screen">The middle of the glass, read from its −Z side.</param>
public sealed record LaptopModel(SceneObject Root, SceneObject Screen)
{
    public const float ScreenWidth = 0.4f;

    /// <summary>
    /// Degrees of pitch given to the lid at the hinge.
    /// </summary>
    private const float Lean = 16;
    private const float BaseHeight = 0.016f;

    /// <summary>
    /// The base is 0.29 deep, so its back edge is at 0.145 and the hinge lies one centimetre inside
    /// it. Base reads this while it is initialised, so it must be declared first.
    /// </summary>
    private static readonly Vector3 Hinge = new(0, BaseHeight, 0.135f);
    /// <summary>
    /// In the lid's own space. The dark glass is at z = -0.005, and this point lies 1.5 mm in front
    /// of it.
    /// </summary>
    private static readonly Vector3 Glass = new(0, 0.152f, -0.0065f);
    private static readonly Material Shell = new(Palette.Sage.Lighter(0.35f), Roughness: 0.42f, Metalness: 0.35f);
    private static readonly Material Keys = Paints.Satin(Rgba.Hex(0x3A3531));

    /// <summary>
    /// The 52 main keys fill four rows of 13: i % 13 - 6 runs from -6 to 6, so x goes from -0.174
    /// to 0.174, and i / 13 moves each row 0.028 back. The row in front has a wide key and four
    /// small ones a side, starting at 0.087, which is three columns out.
    /// </summary>
    private static readonly Model Base = new ModelBuilder()
        .Add(Shell, Slab(Curves.RoundedRectangle(0.43f, 0.29f, 0.02f), BaseHeight, 0.004f))
        .Add(Paints.Satin(Shell.Colour.Darker(0.14f)),
            Plate(0.14f, 0.08f).At(0, 0, -0.09f), Plate(0.39f, 0.148f).At(0, 0, 0.042f))
        .Add(Keys, Shape.Repeat(13 * 4, i => Keycap(0.024f).At(((i % 13) - 6) * 0.029f, 0, 0.014f + (i / 13 * 0.028f))))
        .Add(Keys, Keycap(0.14f).At(0, 0, -0.014f))
        .Add(Keys, Shape.Repeat(4, i => Keycap(0.024f).At(0.087f + (i * 0.029f), 0, -0.014f)).AndMirrored())
        .Add(Keys, Rod(Hinge - new Vector3(0.16f, 0, 0), Hinge + new Vector3(0.16f, 0, 0), 0.007f))
        .Build();

    private static readonly Model Lid = new ModelBuilder()
        .Add(Shell, Extrusion(Curves.RoundedRectangle(0.43f, 0.29f, 0.02f), 0.009f).At(0, 0.148f, 0))
        .Add(Paints.Gloss(Palette.Ink), Flat(Curves.RoundedRectangle(0.42f, 0.28f, 0.016f)).At(0, 0.148f, -0.005f))
        .Add(Paints.Brass, Disc(0.025f).Turned(pitch: 90).At(0, 0.15f, 0.005f))
        .Build();

    public static LaptopModel Build()
    {
        var root = new SceneObject("Laptop");
        root.Show("Base", Base);
        root.Add(new ContactShadow(0.43f, 0.29f));
        var lid = root.Show("Lid", Lid, Hinge, new Vector3(Lean, 0, 0)).Object;
        return new LaptopModel(root, lid.AddChild("Screen", Glass));
    }

    /// <summary>
    /// Turned to lie flat and lifted 0.4 mm, because a surface level with the base's top would
    /// flicker against it.
    /// </summary>
    private static Shape Plate(float width, float depth) =>
        Flat(Curves.RoundedRectangle(width, depth, 0.006f, 2)).Turned(pitch: 90).At(0, BaseHeight + 0.0004f, 0);

    /// <summary>
    /// Lies 2 mm above the base, and so clear of the plate under the keys.
    /// </summary>
    private static Shape Keycap(float width) =>
        Flat(Curves.RoundedRectangle(width, 0.023f, 0.004f, 1)).Turned(pitch: 90).At(0, BaseHeight + 0.002f, 0);
}
