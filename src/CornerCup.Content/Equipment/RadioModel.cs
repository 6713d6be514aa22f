/*
 * Models a table radio out of simple shapes and stands it up as a small tree of objects. The
 * cabinet and light models are built once and shared, while each call of Build makes a new root
 * with its own renderers. The cabinet merges case, grille, dial and knobs into one model; the
 * pilot light is shown separately, so that its renderer can be changed without touching the rest.
 * The front of the radio faces negative z.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>A mid-century table radio with a slatted speaker, a tuning dial and a pilot light.</summary>
/// <param name="Notes">Where the music is seen to come from.</param>
public sealed record RadioModel(SceneObject Root, MeshRenderer Cabinet, MeshRenderer PilotLight, SceneObject Notes)
{
    /// <summary>
    /// The front plane of the cream face: the face is 0.008 deep and centred at -0.062, so it
    /// reaches -0.066. Grille, dial, knobs and light are all placed from here.
    /// </summary>
    private const float Front = -0.066f;

    private static readonly Vector3 Speaker = new(-0.058f, 0.112f, Front);
    private static readonly Vector3 Dial = new(0.083f, 0.134f, Front);
    private static readonly Model LightModel = Sphere(0.0065f, 8).In(Paints.Gloss(Rgba.Hex(0x3C4A34)));

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Speaker and
    /// Dial; above them it would read zero vectors and put both parts at the origin.
    /// </summary>
    private static readonly Model CabinetModel = new ModelBuilder()
        .Add(Case())
        .Add(Grille(), Speaker)
        .Add(TuningDial(), Dial)
        .Add(Knob(), new Vector3(0.058f, 0.06f, Front))
        .Add(Knob(), new Vector3(0.108f, 0.06f, Front))
        .Build();

    public static RadioModel Build()
    {
        var root = new SceneObject("Radio");
        // The light sits under the dial's centre, in the gap between the dial's rim and the knobs.
        // Notes lies 0.1 above the speaker's centre, at 0.212, just over the case's top at 0.207.
        return new RadioModel(
            root,
            root.Show("Cabinet", CabinetModel),
            root.Show("Pilot light", LightModel, new Vector3(0.083f, 0.082f, Front)),
            root.AddChild("Notes", Speaker + new Vector3(0, 0.1f, 0)));
    }

    /// <summary>
    /// The body is 0.19 high and centred at 0.112, so it spans 0.017 to 0.207. The feet reach up to
    /// 0.022 and the handle's ends down to 0.2, so both sink into the body and leave no gap. One
    /// foot profile, set at two depths and then mirrored, gives all four.
    /// </summary>
    private static ModelBuilder Case()
    {
        var foot = Lathe(8, (0, 0), (0.007f, 0), (0.012f, 0.022f)).At(0.105f, 0, 0);
        var handle = Curves.Path((-0.085f, 0.2f, 0), (-0.075f, 0.242f, 0), (0.075f, 0.242f, 0), (0.085f, 0.2f, 0));
        var aerialTip = new Vector3(0.19f, 0.42f, 0.045f);
        var body = Extrusion(Curves.RoundedRectangle(0.31f, 0.19f, 0.045f), 0.126f, 0.012f);
        var face = Extrusion(Curves.RoundedRectangle(0.278f, 0.158f, 0.032f), 0.008f);
        return new ModelBuilder()
            .Add(Paints.Gloss(Palette.Terracotta), body.At(0, 0.112f, 0))
            .Add(Paints.Satin(Palette.Cream), face.At(0, 0.112f, Front + 0.004f))
            .Add(Paints.Satin(Palette.Walnut), Tube(handle.Filleted(0.025f), 0.007f).Scaled(1, 1, 1.8f))
            .Add(Paints.Brass, (foot.At(0, 0, -0.04f) + foot.At(0, 0, 0.04f)).AndMirrored())
            .Add(Paints.Brass, Cylinder(0.015f, 0.008f, 10).At(0.084f, 0.205f, 0).AndMirrored())
            .Add(Paints.Chrome, Rod(new Vector3(0.115f, 0.195f, 0.045f), aerialTip, 0.002f, 6), Sphere(0.005f, 6).At(aerialTip));
    }

    /// <summary>
    /// The seven slats lie 0.0165 apart, from -0.0495 to 0.0495. The first and last are shorter
    /// because the backing's rounded corners curve in there, and a full slat would stick out past
    /// them.
    /// </summary>
    private static ModelBuilder Grille() => new ModelBuilder()
        .Add(Paints.Matte(Palette.Walnut), Flat(Curves.RoundedRectangle(0.132f, 0.122f, 0.02f)).At(0, 0, -0.0006f))
        .Add(Paints.Brass, Shape.Repeat(7, i =>
            Box(i is 0 or 6 ? 0.112f : 0.13f, 0.006f, 0.005f).At(0, (i - 3) * 0.0165f, -0.002f)));

    /// <summary>
    /// The flat layers step towards the viewer, from -0.001 for the plate to -0.0024 for the
    /// needle, so that they do not flicker through each other. The marks are moved out before they
    /// are turned, so they swing round the dial's centre, from -112 to 112 degrees in steps of 28.
    /// </summary>
    private static ModelBuilder TuningDial() => new ModelBuilder()
        .Add(Paints.Brass, Torus(0.036f, 0.004f, 20, 6).FacingFront(), Sphere(0.005f, 8).At(0, 0, -0.003f))
        .Add(Paints.China, Disc(0.035f, 20).FacingFront().At(0, 0, -0.001f))
        .Add(Paints.Rubber, Shape.Repeat(9, i => Sheet(0.0018f, 0.007f).At(0, 0.025f, -0.0016f).Turned(roll: (i - 4) * 28)))
        .Add(Paints.Gloss(Palette.Terracotta), Sheet(0.003f, 0.028f).At(0, 0.012f, -0.0024f).Turned(roll: -40));

    private static ModelBuilder Knob() => new ModelBuilder()
        .Add(Paints.Gloss(Palette.Walnut), Cylinder(0.014f, 0.014f, 12, bevel: 0.003f).FacingFront())
        .Add(Paints.Brass, Disc(0.008f, 12).FacingFront().At(0, 0, -0.0145f));
}
