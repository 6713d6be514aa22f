/*
 * Makes trigger volumes and returns the components that are added to them. Zone is the common
 * start: it adds a child with a collider and puts it on the unseen layer. Indoors adds nothing to
 * be seen, while GoHome dresses its volume with a painted circle, a signpost, a shadow and
 * lettering. The static fields build on one another from top to bottom, so Post must stay above
 * Plate, and both above Stop.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Items;
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Physics;
using CornerCup.Engine.Text;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Player;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Player;

/// <summary>The two places whose edges matter: indoors, and the stop from which the player goes home.</summary>
public static class Zones
{
    private const float StopRadius = 0.7f;

    /// <summary>
    /// The outline starts at the lower left; the second to fifth points cut the doorway, and (0,
    /// 0.5) is the ridge.
    /// </summary>
    private static readonly Vector2[] House = Curves.Points(
        (-0.36f, -0.42f), (-0.11f, -0.42f), (-0.11f, -0.08f), (0.11f, -0.08f), (0.11f, -0.42f), (0.36f, -0.42f),
        (0.36f, 0.04f), (0.52f, 0.04f), (0, 0.5f), (-0.52f, 0.04f), (-0.36f, 0.04f));

    private static readonly Vector3 Post = new(0, 0, StopRadius + 0.2f);
    private static readonly Vector3 Plate = Post + new Vector3(0, 1.62f, -0.035f);

    /// <summary>
    /// Each flat layer lies 0.002 above the last, so that they do not flicker against each other.
    /// The radii leave a cream rim 0.04 wide and, further in, a cream ring 0.02 wide.
    /// </summary>
    private static readonly Model Stop = new ModelBuilder()
        .Add(Paints.Satin(Palette.Cream), Cylinder(StopRadius, 0.006f, 40), Disc(StopRadius - 0.13f, 40).At(0, 0.01f, 0))
        .Add(Paints.Satin(Palette.DeepGreen), Disc(StopRadius - 0.04f, 40).At(0, 0.008f, 0), Disc(StopRadius - 0.15f, 40)
            .At(0, 0.012f, 0))
        .Add(Paints.Satin(Palette.Cream), Flat(House).Scaled(0.66f).Turned(pitch: 90).At(0, 0.014f, 0))
        .Add(Signpost(), Post)
        .Build();

    /// <summary>
    /// One box encloses both rooms, so going from one to the other does not leave it. The zone sits
    /// at the origin, which lets the floor plan's bounds serve as they are.
    /// </summary>
    public static Shop_TriggerEnterExit Indoors(SceneObject scene) =>
        Zone(scene, "Indoors", default, new BoxCollider(FloorPlan.Room.Including(FloorPlan.BackRoom)) { IsTrigger = true })
            .Add(new Shop_TriggerEnterExit());

    /// <summary>A painted circle on the pavement under a signpost, both facing the café.</summary>
    public static PlayerZoneEvents GoHome(SceneObject scene)
    {
        // The radius of 0.45 is smaller than the painted 0.7, so the player must step well into
        // the circle. The capsule runs from -0.5 to 2.5 in height.
        var volume = new CapsuleCollider { IsTrigger = true, Radius = StopRadius - 0.25f, Height = 3, Centre = Vector3.UnitY };
        var stop = Zone(scene, "Way home", FloorPlan.GoHomeSpot, volume);
        stop.LocalRotation = Angles.Yaw(90);
        stop.Show("Stop", Stop);
        // The zone's own volume is a trigger and stops nobody, so the post needs a solid box.
        stop.Solid(Bounds.Around(Post + Vector3.UnitY, new Vector3(0.1f, 2, 0.1f)));
        stop.Add(new ContactShadow(0.2f) { Offset = Post });

        var word = new Label
        {
            Term = "SIGN/Sign_HOME",
            FontSize = 96,
            Weight = FontWeight.Bold,
            Colour = Palette.DeepGreen,
            TextAlign = Align.Centre,
        };
        // The plate's front is 0.01 before its centre, which puts the letters 0.004 clear of it.
        stop.Affix(Canvas.InWorld("Lettering", new Vector2(400, 130), 0.5f, word), Plate + new Vector3(0, 0, -0.014f));
        return stop.Add(new PlayerZoneEvents());
    }

    /// <summary>
    /// The caller must set IsTrigger on the volume; it is not done here.
    /// </summary>
    internal static SceneObject Zone(SceneObject scene, string name, Vector3 position, Collider volume)
    {
        var zone = scene.AddChild(name, position).Add(volume).Object;
        zone.Layer = Layers.Unseen;
        return zone;
    }

    /// <summary>
    /// Drawn about the foot of the post, since Stop moves the whole to Post. That is why Plate has
    /// Post taken off again.
    /// </summary>
    private static ModelBuilder Signpost()
    {
        var roundel = new Vector3(0, 2.08f, -0.025f);
        return new ModelBuilder()
            .Add(Paints.Satin(Palette.DeepGreen),
                Lathe(12, (0, 0), (0.08f, 0), (0.07f, 0.06f), (0.042f, 0.12f), (0.038f, 0.5f), (0.024f, 0.55f), (0.022f, 2.4f)))
            .Add(Paints.Brass, Sphere(0.04f).At(0, 2.42f, 0), Torus(0.27f, 0.018f, 28).FacingFront()
                .At(roundel + new Vector3(0, 0, -0.01f)))
            .Add(Paints.Satin(Palette.DeepGreen), Cylinder(0.27f, 0.02f, 28).FacingFront().At(roundel))
            .Add(Paints.Satin(Palette.Cream), Extrusion(House, 0.02f).Scaled(0.33f).At(roundel + new Vector3(0, 0, -0.022f)))
            .Add(Paints.Satin(Palette.Cream), Extrusion(Curves.RoundedRectangle(0.58f, 0.2f, 0.05f), 0.02f).At(Plate - Post));
    }
}
