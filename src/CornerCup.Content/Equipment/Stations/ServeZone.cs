using CornerCup.Content.Items;
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>The tray on the counter, on which coasters appear when there is an order to serve.</summary>
public sealed class ServeZone
{
    /// <summary>
    /// Height of the tray's inner floor, from which the fabric, the collider and the slots are
    /// measured, so that they move together.
    /// </summary>
    private const float Floor = 0.012f;

    private static readonly Model Tray = new ModelBuilder()
        .Add(Finishes.Walnut, MachineParts.OpenBox(0.54f, 0.028f, 0.32f, Floor))
        .Add(Finishes.Fabric(Palette.DeepGreen.Lighter(0.08f)),
            MachineParts.Level(Curves.RoundedRectangle(0.49f, 0.27f, 0.015f), Floor + 0.001f))
        .Add(Paints.Brass, Tube(Curves.Path((0.264f, 0.02f, -0.06f), (0.28f, 0.055f, -0.05f), (0.28f, 0.055f, 0.05f),
            (0.264f, 0.02f, 0.06f)).Filleted(0.02f), 0.005f, 6).AndMirrored())
        .Add(Paints.Brass, Lathe(14, (0.036f, 0.01f), (0.032f, 0.028f), (0.018f, 0.041f), (0.003f, 0.045f), (0.003f, 0.054f),
            (0.008f, 0.056f), (0, 0.059f)).At(0.37f, 0, 0.12f))
        .Add(MachineParts.DarkWood, Cylinder(0.042f, 0.01f, 14).At(0.37f, 0, 0.12f))
        .Build();

    private static readonly Model Coaster = new ModelBuilder()
        .Add(Paints.China, Cylinder(0.075f, 0.005f, 24).At(0, -0.005f, 0))
        .Add(Paints.Brass, Torus(0.074f, 0.002f, 24, 4))
        .Build();

    internal ServeZone(SceneObject bar, Vector3 place)
    {
        var tray = bar.Stand(MachineParts.Standing("Serving tray", Tray, 0.57f, 0.35f), place, yaw: 180);
        // The box is centred on the tray's origin, so it is made twice as high as the floor: it
        // reaches from -0.012 to 0.012, and its top is level with the floor.
        tray.Solid(Bounds.Around(default, new(0.54f, 2 * Floor, 0.32f)));
        // At 0.018 the coasters rest on the fabric, which lies at 0.013: a coaster is 0.005 thick
        // and has its top at the slot's origin.
        Zone = tray.AddChild("Serve zone", new Vector3(0, Floor + 0.006f, 0));
        Single = SlotAt(0, width: 0.5f);
        // Takes the aim from -0.25 to 0 and its neighbour from 0 to 0.25, so the two meet without
        // overlapping.
        Left = SlotAt(-0.125f, width: 0.25f);
        Right = SlotAt(0.125f, width: 0.25f);
        Sparkles = tray.AddChild("Sparkles", new Vector3(0, 0.12f, 0)).Add(new ParticleEmitter(ParticleStyle.Sparkles));
    }

    /// <summary>Holds the three slots.</summary>
    public SceneObject Zone { get; }

    /// <summary>For an order of one thing.</summary>
    public Serve_DropOff Single { get; }

    public Serve_DropOff Left { get; }

    public Serve_DropOff Right { get; }

    public ParticleEmitter Sparkles { get; }

    private Serve_DropOff SlotAt(float x, float width)
    {
        var place = Zone.Show("Serve slot", Coaster, new Vector3(x, 0, 0)).Object;
        // The keys also become the accepted items, so a slot takes just what it has a hologram
        // for. A key that came twice would throw here.
        var ghosts = PastryModels.All
            .Append(new(ItemType.Cup_Red_Hot_Drink, CupModels.Red))
            .Append(new(ItemType.Cup_Blue_Cold_Drink, CupModels.Blue))
            .ToDictionary(each => each.Key, each => Ghosts.InSlot(place, each.Value));
        var standIn = place.AddChild("Served item (solid)");
        standIn.Layer = Layers.Interactables;
        var solid = standIn.Add(new BoxCollider { Enabled = false });
        return place.Slot(
            new Serve_DropOff { List_AcceptedItems = [.. ghosts.Keys], Holograms = ghosts, StandIn = solid },
            CupModels.Red,
            target: new Bounds(new(-width / 2, 0, -0.16f), new(width / 2, 0.1f, 0.16f)));
    }
}
