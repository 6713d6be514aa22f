/*
 * Assembles a filter coffee machine from one static mesh, then adds the parts that other code
 * needs to reach: a place on the hot plate, the button and the stream of coffee. Plate fixes the
 * axis that the plate, cone and stream share, so moving it moves all three together, though
 * several heights on that axis are written out separately.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>The filter machine: a hot plate under a cone of coffee, with a column of water behind.</summary>
public sealed record BrewerModel(SceneObject Root, SceneObject HotPlate, SceneObject Button, SceneObject Stream)
{
    /// <summary>
    /// Covers the column at the back only. The hot plate, at z -0.065, and the part of the head
    /// that hangs over it are left out.
    /// </summary>
    public static readonly Bounds Bulk = new(new(-0.12f, 0, 0.04f), new(0.12f, 0.42f, 0.2f));

    /// <summary>
    /// The top of the iron disc, which starts at 0.038 and is 0.008 thick. It must be declared
    /// before Body, which reads it while being built.
    /// </summary>
    private static readonly Vector3 Plate = new(0, 0.046f, -0.065f);
    private static readonly Model BrewButton = MachineParts.Button(Palette.DeepGreen.Lighter(0.12f), Emblem.Drop);

    /// <summary>
    /// The cone's profile has its own heights, so it takes only the floor position of Plate.
    /// AndMirrored adds the matching bars on the other side of the button.
    /// </summary>
    private static readonly Model Body = new ModelBuilder()
        .Add(MachineParts.Cream, Slab(Curves.RoundedRectangle(0.25f, 0.38f, 0.06f), 0.04f, 0.01f).At(0, 0, 0.01f))
        .Add(MachineParts.Cream, Box(0.25f, 0.105f, 0.33f, 0.04f).At(0, 0.37f, 0.035f))
        .Add(MachineParts.Brushed, Box(0.22f, 0.3f, 0.14f, 0.025f).At(0, 0.18f, 0.12f))
        .Add(Paints.Iron, Cylinder(0.072f, 0.008f, 24).At(Plate with { Y = 0.038f }))
        .Add(Paints.Brass, Torus(0.075f, 0.003f, 24, 4).At(Plate with { Y = 0.041f }),
            Torus(0.071f, 0.004f, 20, 4).At(Plate with { Y = 0.314f }))
        .Add(Paints.Gloss(Palette.Terracotta),
            Lathe(20, (0, 0.24f), (0.01f, 0.24f), (0.03f, 0.252f), (0.07f, 0.32f)).At(Plate.Flat()))
        .Add(Paints.Gloss(Palette.Terracotta), Rod(new(0.05f, 0.3f, -0.08f), new(0.125f, 0.296f, -0.12f), 0.008f))
        .Add(Paints.Brass, Shape.Repeat(3,
            i => Box(0.036f, 0.004f, 0.004f).At(0.064f, 0.358f + (i * 0.012f), -0.13f)).AndMirrored())
        .Add(Paints.Gloss(Palette.Terracotta),
            Slab(Curves.RoundedRectangle(0.15f, 0.12f, 0.035f, 3), 0.014f).At(0, 0.418f, 0.09f))
        .Add(Paints.Brass, Sphere(0.013f, 8).At(0, 0.44f, 0.09f))
        .Build();

    public static BrewerModel Build()
    {
        var root = MachineParts.Standing("Filter machine", Body, 0.28f, 0.4f);
        // The stream starts at 0.24, the tip of the cone. Its 0.185 is just short of the 0.194
        // between the tip and the plate.
        return new BrewerModel(
            root,
            root.AddChild("Hot plate", Plate),
            root.ShowButton(BrewButton, new Vector3(0, 0.37f, -0.126f)),
            root.ShowStream(Plate with { Y = 0.24f }, 0.185f, Liquids.Coffee.Lighter(0.06f)));
    }
}
