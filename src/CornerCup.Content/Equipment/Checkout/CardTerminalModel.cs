/*
 * Models a card reader as two parts, a fixed cradle and a handset that is a scene object of its
 * own and can be moved apart from it. Both meshes are built once and shared, while each call to
 * Build makes new scene objects to show them.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>A hand-held card reader that leans in its cradle.</summary>
/// <param name="Handset">Its pivot is the middle of its face, just over the keys.</param>
public sealed record CardTerminalModel(SceneObject Root, SceneObject Handset)
{
    public const float FaceWidth = 0.094f;
    public const float RestingTilt = 62;

    /// <summary>
    /// The front faces negative z, and each layer lies a little nearer the viewer than the one
    /// beneath: case from 0.004, face at 0.0035, display at 0.003, key tops at 0.001. Equal depths
    /// would make the layers flicker. The twelfth key, index 11, is added apart because it has its
    /// own colour.
    /// </summary>
    private static readonly Model HandsetModel = new ModelBuilder()
        .Add(Paints.Gloss(Palette.Terracotta),
            Extrusion(Curves.RoundedRectangle(0.108f, 0.194f, 0.016f), 0.024f, 0.005f).At(0, 0, 0.016f))
        .Add(Paints.Satin(Palette.Ink), Flat(Curves.RoundedRectangle(FaceWidth, 0.178f, 0.008f)).At(0, 0, 0.0035f))
        .Add(Paints.Lamp(Palette.Sage.Lighter(0.4f), 0.4f),
            Flat(Curves.RoundedRectangle(0.082f, 0.038f, 0.004f)).At(0, 0.063f, 0.003f))
        .Add(Paints.Satin(Palette.Cream), Shape.Repeat(11, KeyCap))
        .Add(Paints.Satin(Palette.Terracotta), KeyCap(11))
        .Add(Paints.Satin(Palette.Sage), Box(0.082f, 0.019f, 0.003f, 0.001f).At(0, -0.072f, 0.0025f))
        .Build();

    private static readonly Model Cradle = new ModelBuilder()
        .Add(Paints.Iron, Box(0.1f, 0.012f, 0.17f).At(0, 0.006f, 0.01f), Box(0.07f, 0.06f, 0.03f, 0.01f).At(0, 0.04f, 0.06f))
        .Add(Paints.Brass, Box(0.07f, 0.022f, 0.006f, 0.002f).At(0, 0.014f, -0.095f))
        .Build();

    public static CardTerminalModel Build()
    {
        var root = new SceneObject("Card terminal");
        root.Show("Cradle", Cradle);
        root.Add(new ContactShadow(0.12f, 0.2f));
        return new CardTerminalModel(root, root.Show("Handset", HandsetModel, new(0, 0.074f, 0), new(RestingTilt, 0, 0)).Object);
    }

    /// <summary>
    /// Lays keys in rows of three from the top left. The division is between integers, so index 11
    /// gives column 2 and row 3, at x 0.0285 and y -0.0465.
    /// </summary>
    private static Shape KeyCap(int index) =>
        Box(0.025f, 0.019f, 0.003f, 0.001f).At(((index % 3) - 1) * 0.0285f, 0.027f - (index / 3 * 0.0245f), 0.0025f);
}
