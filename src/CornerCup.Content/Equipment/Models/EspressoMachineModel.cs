/*
 * Builds an espresso machine as one static mesh and hangs its working parts from the root: two
 * brewing groups, a place under the steam wand and a steam button. The positions along the front
 * are constants shared by the mesh and the scene objects, so cups, spouts, streams and buttons
 * stay in line when one is changed. Part builders work near their own origin, and Body or Panel
 * moves them into place. GroupAt gives both groups the same layout at a different x.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>A two-group machine in green enamel and brass, with a steam wand on the right and cups warming on top.</summary>
public sealed record EspressoMachineModel(
    SceneObject Root, EspressoMachineModel.Group Left, EspressoMachineModel.Group Right, SceneObject PitcherPlace,
        SceneObject SteamButton)
{
    /// <summary>
    /// Begins behind the spouts, so the space over the drip tray stays outside it. Tray takes over
    /// from the same z of -0.02 and covers the front up to the tray's top.
    /// </summary>
    public static readonly Bounds Bulk = new(new(-0.46f, 0, -0.02f), new(0.46f, 0.49f, 0.27f));
    public static readonly Bounds Tray = new(new(-0.44f, 0, -0.25f), new(0.44f, TrayHeight, -0.02f));

    /// <summary>
    /// Shared by the tray's mesh, its bounds and the places for cup and pitcher, which therefore
    /// rest on its surface.
    /// </summary>
    private const float TrayHeight = 0.05f;
    private const float LeftX = -0.27f;
    /// <summary>
    /// The right group stands at the middle of the machine, because the wand takes up the
    /// right-hand side.
    /// </summary>
    private const float RightX = 0;
    private const float WandX = 0.28f;
    private const float SpoutZ = -0.125f;
    private const float SpoutHeight = 0.225f;
    private const float FasciaLean = 18;

    /// <summary>
    /// The centre of the sloping panel. Buttons use it with another x, which the lean about the x
    /// axis doesn't affect, so they stay on the panel's face. Body reads it too and must be
    /// declared later.
    /// </summary>
    private static readonly Vector3 Fascia = new(0, 0.418f, -0.088f);
    private static readonly Model BrewButton = MachineParts.Button(Palette.Terracotta, Emblem.Cup);
    private static readonly Model WandButton = MachineParts.Button(Rgba.Hex(0x4F93A8), Emblem.Steam);

    /// <summary>
    /// Group heads and wand are placed at y 0 because their profiles already hold their real
    /// heights above the counter.
    /// </summary>
    private static readonly Model Body = new ModelBuilder()
        .Add(Case())
        .Add(MachineParts.DripTray(0.86f, 0.24f, TrayHeight), new Vector3(0, 0, -0.13f))
        .Add(GroupHead(), new Vector3(LeftX, 0, SpoutZ))
        .Add(GroupHead(), new Vector3(RightX, 0, SpoutZ))
        .Add(Wand(), new Vector3(WandX, 0, SpoutZ))
        .Add(Panel())
        .Add(CupWarmer(), new Vector3(0, 0.486f, 0.1f))
        .Build();

    public static EspressoMachineModel Build()
    {
        var root = MachineParts.Standing("Espresso machine", Body, 0.95f, 0.54f);
        return new EspressoMachineModel(
            root,
            GroupAt(root, LeftX),
            GroupAt(root, RightX),
            root.AddChild("Under the wand", new Vector3(WandX, TrayHeight, SpoutZ)),
            root.ShowButton(WandButton, Fascia with { X = WandX }, FasciaLean));
    }

    /// <summary>
    /// The cup and portafilter places share one x and z, and the stream starts where the
    /// portafilter sits. Its 0.165 is a little less than the 0.175 down to the tray.
    /// </summary>
    private static Group GroupAt(SceneObject root, float x) => new(
        root.AddChild("Under the spouts", new Vector3(x, TrayHeight, SpoutZ)),
        root.AddChild("In the group", new Vector3(x, SpoutHeight, SpoutZ)),
        root.ShowButton(BrewButton, Fascia with { X = x }, FasciaLean),
        root.ShowStream(new Vector3(x, SpoutHeight, SpoutZ), 0.165f, Liquids.Crema.Darker(0.18f), 0.005f, gap: 0.026f));

    private static ModelBuilder Case()
    {
        // Drawn as seen from the side, with the front on the left.
        var cheek = Curves.Points((-0.26f, 0.004f), (0.27f, 0.004f), (0.27f, 0.5f), (-0.075f, 0.5f), (-0.13f, 0.345f),
            (-0.04f, 0.3f),
            (-0.04f, 0.1f), (-0.26f, 0.065f)).Filleted(0.035f, 4, isClosed: true);
        var hood = Curves.Points((-0.108f, 0.35f), (0.25f, 0.35f), (0.25f, 0.485f), (-0.064f, 0.485f))
            .Filleted(0.012f, 2, isClosed: true);
        // A profile is drawn in x and y and extruded along z, so the yaw of -90 turns its drawn x
        // into depth, with the front at negative z. The cheeks span 0.424 to 0.46 on either side,
        // and the hood reaches 0.43, so it ends inside them without a seam.
        return new ModelBuilder()
            .Add(MachineParts.Green, Extrusion(cheek, 0.036f, 0.01f).Turned(yaw: -90).At(0.442f, 0, 0).AndMirrored())
            .Add(MachineParts.Green, Extrusion(hood, 0.86f).Turned(yaw: -90))
            .Add(MachineParts.Brushed, Box(0.86f, 0.35f, 0.26f).At(0, 0.18f, 0.12f))
            .Add(Paints.Brass, Shape.Repeat(2, i => Box(0.86f, 0.005f, 0.003f).At(0, 0.2f + (0.014f * i), -0.011f)))
            .Add(Paints.Brass, Rod(new(-0.425f, 0.353f, -0.108f), new(0.425f, 0.353f, -0.108f), 0.0055f, 6))
            .Add(Paints.Brass, Cylinder(0.06f, 0.004f, 20).Turned(roll: -90).At(0.459f, 0.28f, 0.115f).AndMirrored())
            .Add(MachineParts.Cream, Cylinder(0.05f, 0.006f, 20).Turned(roll: -90).At(0.459f, 0.28f, 0.115f).AndMirrored());
    }

    private static ModelBuilder Panel()
    {
        // Laid out upright round the origin first. The gauges go halfway between neighbouring
        // buttons, at -0.135 and 0.14, and so follow LeftX, RightX and WandX.
        var face = new ModelBuilder()
            .Add(MachineParts.Cream, Extrusion(Curves.RoundedRectangle(0.8f, 0.1f, 0.03f), 0.006f).At(0, 0, 0.002f))
            .Add(MachineParts.Gauge(0.034f, 25), new Vector3((LeftX + RightX) / 2, 0, -0.002f))
            .Add(MachineParts.Gauge(0.034f, -40), new Vector3((WandX + RightX) / 2, 0, -0.002f))
            .Add(Paints.Brass, Shape.Repeat(3,
                i => Box(0.045f, 0.005f, 0.004f).At(0.355f, (i - 1) * 0.016f, -0.002f)).AndMirrored());
        var panel = new ModelBuilder();
        foreach (var (material, shape) in face.Pieces)
            panel.Add(material, shape.Turned(pitch: FasciaLean).At(Fascia));
        return panel;
    }

    /// <summary>
    /// The lathe is centred on the spout line. The arm runs back from it to z 0.125, which becomes
    /// 0 once placed, just inside the case front at -0.01.
    /// </summary>
    private static ModelBuilder GroupHead() => new ModelBuilder()
        .Add(Paints.Chrome, Lathe(20, (0, 0.275f), (0.044f, 0.275f), (0.048f, 0.28f), (0.048f, 0.298f), (0.04f, 0.306f),
            (0.038f, 0.33f),
            (0.026f, 0.346f), (0, 0.35f)))
        .Add(Paints.Chrome, Box(0.06f, 0.044f, 0.12f, 0.014f).At(0, 0.318f, 0.065f))
        .Add(Paints.Brass, Torus(0.048f, 0.003f, 20, 4).At(0, 0.296f, 0));

    private static ModelBuilder Wand()
    {
        // Runs from a joint by the case down to a tip at 0.115, which is 0.065 above the tray and
        // nearly over the middle of the pitcher's place.
        var pipe = Curves.Path((0.05f, 0.34f, 0.05f), (0.05f, 0.29f, 0.01f), (0.018f, 0.24f, -0.01f), (0.004f, 0.115f, 0))
            .Filleted(0.03f);
        // The rubber grip's ends are points on the pipe's middle leg, about 0.28 and 0.85 of the
        // way along, so a change to that leg needs new numbers here.
        return new ModelBuilder()
            .Add(Paints.Chrome, Tube(pipe, 0.0055f), Sphere(0.016f, 10).At(pipe[0]), Sphere(0.008f, 8).At(pipe[^1]))
            .Add(Paints.Rubber, Rod(new(0.041f, 0.276f, 0.004f), new(0.023f, 0.246f, -0.007f), 0.009f));
    }

    private static ModelBuilder CupWarmer()
    {
        var rail = Curves.Path((-0.4f, 0.03f, -0.13f), (-0.4f, 0.03f, 0.14f), (0.4f, 0.03f, 0.14f), (0.4f, 0.03f, -0.13f))
            .Filleted(0.04f);
        // The profile starts at its widest and narrows upwards, so the cup stands upside down on
        // its rim with its foot on top.
        var cup = Lathe(12, (0.038f, 0), (0.036f, 0.024f), (0.022f, 0.048f), (0.022f, 0.054f), (0, 0.052f))
            + Torus(0.014f, 0.0035f, 8, 4).FacingFront().At(0.042f, 0.022f, 0);
        Rgba[] glazes = [Rgba.White, Palette.Brass.Lighter(0.3f), Rgba.White, Palette.Terracotta.Lighter(0.2f),
            Palette.Sage.Lighter(0.2f)];
        // The posts are as tall as the rail is high, 0.03. Even cups form a front row of four and
        // odd ones a back row of three, each turned 9 degrees more than the last. With seven cups
        // and five glazes, the last two repeat the first two colours.
        return new ModelBuilder()
            .Add(Paints.Steel, Box(0.8f, 0.004f, 0.27f))
            .Add(Paints.Brass, Tube(rail, 0.004f, 6),
                Shape.Repeat(2, i => Cylinder(0.004f, 0.03f, 6, 0).At(0.4f, 0, -0.125f + (0.21f * i))).AndMirrored())
            .Add(Paints.China, Shape.Repeat(7,
                i => cup.Turned(yaw: 20 + (i * 9)).Painted(glazes[i % 5]).At((i - 3) * 0.105f, 0.002f, i % 2 * 0.09f - 0.06f)));
    }

    public sealed record Group(SceneObject CupPlace, SceneObject PortafilterPlace, SceneObject Button, SceneObject Stream);
}
