/*
 * Builds the cup sealer from static meshes that every machine shares, with new scene objects for
 * each call. The drawer, press and button are objects apart from the body, so a caller can move
 * them without touching the rest.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>A cup sealer: a drawer that slides the cup under a press, and a roll of film on top.</summary>
public sealed record SealerModel(SceneObject Root, SceneObject Drawer, SceneObject Press, SceneObject Button)
{
    /// <summary>
    /// How far back the drawer goes to bring its centre under the press: from -0.14 to 0.05. Build
    /// derives the press's place from it, so the two stay lined up.
    /// </summary>
    public const float Travel = 0.19f;

    /// <summary>
    /// Fits the head and walls, but leaves out the front of the base, where the drawer stands when
    /// out, and the film on top.
    /// </summary>
    public static readonly Bounds Bulk = new(new(-0.14f, 0, -0.05f), new(0.14f, 0.4f, 0.2f));

    private static readonly Model SealButton = MachineParts.Button(Palette.Terracotta, Emblem.Cup);
    private static readonly Model PressModel = Cylinder(0.055f, 0.08f, 24).In(Paints.Chrome);

    /// <summary>
    /// Its top face lies at height 0, so things set on the drawer need no offset.
    /// </summary>
    private static readonly Model DrawerModel = new ModelBuilder()
        .Add(Paints.Steel, Box(0.15f, 0.012f, 0.15f).At(0, -0.006f, 0))
        .Add(Paints.Brass, Torus(0.042f, 0.005f, 28, 5).At(0, 0.003f, 0))
        .Build();

    /// <summary>
    /// The walls leave 0.19 between them for a drawer 0.15 wide, and the back plate starts at
    /// 0.155, past the 0.125 that the drawer reaches when in.
    /// </summary>
    private static readonly Model Body = new ModelBuilder()
        .Add(MachineParts.Green, Slab(Curves.RoundedRectangle(0.28f, 0.44f, 0.04f), 0.035f, 0.008f).At(0, 0, -0.02f))
        .Add(MachineParts.Green, Box(0.04f, 0.24f, 0.22f, 0.012f).At(0.115f, 0.15f, 0.08f).AndMirrored())
        .Add(Paints.Iron, Box(0.2f, 0.24f, 0.03f).At(0, 0.15f, 0.17f))
        .Add(MachineParts.Cream, Box(0.28f, 0.15f, 0.25f, 0.03f).At(0, 0.32f, 0.075f))
        .Add(Paints.Brass, Box(0.008f, 0.09f, 0.03f).At(0.09f, 0.43f, 0.09f).AndMirrored())
        .Add(Paints.Gloss(Rgba.Hex(0xE9A9AE)), Cylinder(0.048f, 0.16f, 24).Turned(roll: 90).At(0.08f, 0.455f, 0.09f))
        .Add(MachineParts.Gauge(0.028f, 40), new Vector3(-0.06f, 0.32f, -0.051f))
        .Build();

    public static SealerModel Build()
    {
        var root = MachineParts.Standing("Sealing machine", Body, 0.3f, 0.48f);
        return new SealerModel(
            root,
            root.Show("Drawer", DrawerModel, new Vector3(0, 0.048f, -0.14f)).Object,
            root.Show("Press", PressModel, new Vector3(0, 0.22f, Travel - 0.14f)).Object,
            root.ShowButton(SealButton, new Vector3(0.055f, 0.32f, -0.048f)));
    }
}
