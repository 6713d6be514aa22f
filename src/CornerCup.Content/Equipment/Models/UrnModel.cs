/*
 * Builds an urn in two steps: static models are made once when the type is first used, and Build
 * then places one of them in a scene with the moving and attachable parts around it. Boiler and
 * Jar both start from the same Stand builder, and differ in enamel, tank wall and lid. OnStand
 * carries tank parts from their own origin to the top of the stand, so their heights count from
 * the tank's bottom. Build adds the tank anchor, cup place, lever and stream as children of the
 * root, and AnimateLever can then be called on the finished record.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>A tank on a stand, with a tap over a drip tray: a copper boiler or a glass jar.</summary>
/// <param name="Tank">An empty object at the bottom of the tank.</param>
public sealed record UrnModel(SceneObject Root, SceneObject Tank, SceneObject CupPlace, SceneObject Lever, SceneObject Stream)
{
    public const float TankHeight = 0.2f;
    public const float TankRadius = 0.105f;

    /// <summary>
    /// Covers the stand and stops at StandHeight, so the tank is outside it. In depth it is AxisZ
    /// plus or minus 0.115, which gives -0.02 to 0.21.
    /// </summary>
    public static readonly Bounds Bulk = new(new(-0.115f, 0, -0.02f), new(0.115f, StandHeight, 0.21f));
    /// <summary>
    /// On the front of the tank wall: 0.095 - 0.105 puts it at z = -0.01, and 0.345 is 0.095 above
    /// the tank's bottom.
    /// </summary>
    public static readonly Vector3 ButtonPlace = new(0, 0.345f, AxisZ - TankRadius);

    private const float StandHeight = 0.25f;
    private const float AxisZ = 0.095f;
    private const float TrayHeight = 0.028f;

    /// <summary>
    /// Must stay above Boiler and Jar, because static initialisers run in textual order and Stand
    /// reads this for the pipe. Declared later, it would still be zero when the pipe is shaped.
    /// </summary>
    private static readonly Vector3 Spout = new(0, 0.185f, -0.13f);

    private static readonly Model LeverModel = new ModelBuilder()
        .Add(Paints.Brass, Cylinder(0.004f, 0.02f, 6))
        .Add(MachineParts.DarkWood, Lathe(10, (0, 0.016f), (0.006f, 0.016f), (0.01f, 0.05f), (0.007f, 0.06f), (0, 0.062f)))
        .Build();

    public static Model Boiler { get; } = Stand(MachineParts.Green)
        .Add(MachineParts.Copper, OnStand(Lathe(24, (0.1f, 0), (TankRadius, 0.008f), (TankRadius, TankHeight))), Lid())
        .Add(Paints.Brass,
            OnStand(Torus(0.026f, 0.005f, 12, 5).Turned(pitch: 90).At(TankRadius + 0.008f, 0.14f, 0).AndMirrored()))
        .Build();

    /// <summary>
    /// The glass is a bare wall with no floor, resting on the closed top of the stand.
    /// </summary>
    public static Model Jar { get; } = Stand(MachineParts.Cream)
        .Add(Paints.Steel, Lid())
        .Add(Paints.Glass, OnStand(Lathe(24, (TankRadius, 0), (TankRadius, TankHeight))))
        .Build();

    /// <summary>What a jar holds when it is full. White, to be tinted.</summary>
    public static Model Contents { get; } =
        Cylinder(TankRadius - 0.005f, TankHeight - 0.035f, 24).In(Paints.Lamp(Rgba.White, glow: 0.1f));

    /// <summary>
    /// The stream's length is 0.185 - 0.028 - 0.01 = 0.147, so it ends one centimetre above the
    /// tray.
    /// </summary>
    public static UrnModel Build(string name, Model body, Rgba liquid)
    {
        var root = MachineParts.Standing(name, body, 0.26f, 0.46f);
        return new UrnModel(
            root,
            root.AddChild("Tank", new Vector3(0, StandHeight, AxisZ)),
            root.AddChild("Under the tap", Spout with { Y = TrayHeight }),
            root.Show("Lever", LeverModel, new Vector3(0, 0.228f, -0.075f)).Object,
            root.ShowStream(Spout, Spout.Y - TrayHeight - 0.01f, liquid));
    }

    /// <summary>Pulls the lever forward while the flag is set.</summary>
    public Animator AnimateLever(string flag) =>
        Lever.Add(new Animator().Toggle(flag, new Clip().Turn(Lever, (0.25f, new Vector3(-50, 0, 0)))));

    private static Shape OnStand(Shape shape) => shape.At(0, StandHeight, AxisZ);

    /// <summary>
    /// The profile starts on the axis at TankHeight and ends on it at 0.252, which closes the lid
    /// below and above. The knob in Stand is centred at 0.264 with a radius of 0.016, so it sinks
    /// slightly into this top.
    /// </summary>
    private static Shape Lid() =>
        OnStand(Lathe(24, (0, TankHeight), (0.108f, TankHeight), (0.106f, 0.21f), (0.075f, 0.236f), (0.03f, 0.25f), (0, 0.252f)));

    /// <summary>
    /// Returns the builder unfinished, so that each caller can add its own tank before calling
    /// Build.
    /// </summary>
    private static ModelBuilder Stand(Material enamel) => new ModelBuilder()
        .Add(enamel, Lathe(24, (0.118f, 0), (0.118f, 0.02f), (0.106f, 0.04f), (0.106f, StandHeight), (0, StandHeight))
            .At(0, 0, AxisZ))
        .Add(Paints.Brass, OnStand(Torus(0.107f, 0.005f, 24, 4)), OnStand(Torus(0.107f, 0.004f, 24, 4).At(0, TankHeight, 0)))
        .Add(Paints.Brass,
            Tube(Curves.Path((0, 0.218f, 0), (0, 0.218f, Spout.Z), (0, Spout.Y, Spout.Z)).Filleted(0.025f), 0.0095f, 10))
        .Add(Paints.Brass, Sphere(0.016f, 10).At(0, 0.218f, -0.075f),
            Cylinder(0.02f, 0.008f, 12).FacingFront().At(0, 0.218f, -0.008f))
        .Add(MachineParts.DarkWood, OnStand(Sphere(0.016f, 10).At(0, 0.264f, 0)))
        .Add(MachineParts.DripTray(0.18f, 0.2f, TrayHeight), new Vector3(0, 0, -0.115f));
}
