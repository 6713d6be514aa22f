using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>A round-shouldered fridge. The upper door opens on one lit shelf.</summary>
/// <param name="Door">Turns about its hinge, on the right.</param>
public sealed record FridgeModel(SceneObject Root, SceneObject Door, SceneObject Shelf)
{
    private const float Width = 0.72f;
    private const float ShelfHeight = 0.93f;
    private const float Height = 1.44f;
    private const float Front = -0.25f;
    private const float Back = 0.3f;
    private const float DoorHeight = Height - ShelfHeight + 0.03f;

    // The upper half's walls: the sides, the roof, and where the back begins.
    private const float SideWall = 0.04f;
    private const float Roof = 0.05f;
    private const float InnerBack = 0.16f;

    /// <summary>The lower half, the two sides, the back and the top.</summary>
    public static readonly Bounds[] Solids =
    [
        new(new(-Width / 2, 0, -0.31f), new(Width / 2, ShelfHeight, Back)),
        new(new(-Width / 2, ShelfHeight, Front), new(SideWall - (Width / 2), Height, Back)),
        new(new((Width / 2) - SideWall, ShelfHeight, Front), new(Width / 2, Height, Back)),
        new(new(-Width / 2, ShelfHeight, InnerBack), new(Width / 2, Height, Back)),
        new(new(-Width / 2, Height - Roof, Front), new(Width / 2, Height, Back)),
    ];

    /// <summary>
    /// The lit space behind the upper door, where anything put on the shelf stays once the door shuts. Its floor is a
    /// little below the shelf's line, since a thing resting there may have its middle at its feet.
    /// </summary>
    public static readonly Bounds Compartment =
        new(new(SideWall - (Width / 2), ShelfHeight - 0.02f, Front), new((Width / 2) - SideWall, Height - Roof, InnerBack));

    /// <summary>Before the lower panel and its handle, which look like a second door.</summary>
    public static readonly Bounds LowerPanel = new(new(-Width / 2, 0.085f, Front - 0.12f), new(Width / 2, 0.885f, Front - 0.05f));

    private static readonly Material Enamel = Paints.Gloss(Rgba.Hex(0xDD7F5C));
    private static readonly Material Liner = Paints.Lamp(Rgba.Hex(0xCFE4EA), glow: 0.2f);

    private static readonly Model Body = new ModelBuilder()
        .Add(Enamel, Box(Width, ShelfHeight - 0.07f, Back - Front, 0.012f).At(0, (ShelfHeight + 0.05f) / 2, (Back + Front) / 2))
        .Add(Enamel, Extrusion(Arch(), Back - Front, 0.008f).At(0, 0, (Back + Front) / 2))
        .Add(Enamel, Extrusion(Curves.RoundedRectangle(Width, 0.8f, 0.04f), 0.06f, 0.02f).At(0, 0.485f, Front - 0.03f))
        .Add(Paints.Rubber, Box(Width - 0.06f, 0.08f, 0.5f).At(0, 0.04f, 0.02f))
        .Add(Paints.Chrome, Handle(0.22f).At(-0.28f, 0.7f, Front - 0.06f),
            Shape.Repeat(3, i => Box(0.56f, 0.008f, 0.008f).At(0, 0.15f + (0.025f * i), Front - 0.06f)))
        .Add(Liner, Box(Width - 0.084f, Height - ShelfHeight - 0.052f, 0.41f, 0.012f).Grounded().InsideOut()
            .Painted(point => Rgba.White.Darker((0.4f * (point.Z + 0.21f)) + (point.Y < 0.02f ? 0.1f : 0)))
            .At(0, ShelfHeight - 0.004f, Front + 0.2f))
        .Add(Paints.China, Shape.Repeat(15,
            i => Rod(new(0, 0, Front + 0.02f), new(0, 0, 0.15f), 0.005f, 4).At((i - 7) * 0.04f, ShelfHeight - 0.003f, 0)))
        .Add(Jams(), new Vector3(0, 1.19f, 0.11f))
        .Build();

    private static readonly Model DoorModel = new ModelBuilder()
        .Add(Enamel, Extrusion(Curves.RoundedRectangle(Width, DoorHeight, 0.06f, 5), 0.06f, 0.02f))
        .Add(Paints.China, Extrusion(Curves.RoundedRectangle(Width - 0.08f, DoorHeight - 0.08f, 0.04f), 0.012f).At(0, 0, 0.03f))
        .Add(Paints.China, MachineParts.OpenBox(0.5f, 0.05f, 0.06f, 0.006f).At(0, -0.2f, 0.062f))
        .Add(Paints.Satin(Rgba.Hex(0xF2D04A)), Shape.Repeat(4,
            i => Ellipsoid(0.033f, 0.026f, 0.024f, 8).Turned(roll: i * 25).At(0.18f - (0.07f * i), -0.145f, 0.063f)))
        .Add(Paints.Chrome, Handle(0.22f).At(-0.28f, -0.08f, -0.03f), Box(0.16f, 0.016f, 0.006f).At(0, 0.19f, -0.031f))
        .Add(Packaging.Badge(Palette.Cream, Rgba.Hex(0x7DB6CF), Rgba.White, Emblem.Drop, 0.7f),
            Sheet(0.13f, 0.13f).Turned(roll: 6).At(0.1f, 0, -0.031f))
        .Add(MachineParts.Green, Sphere(0.011f, 8).At(0.094f, 0.06f, -0.032f))
        .Add(Paints.Gloss(Palette.Brass), Cylinder(0.018f, 0.008f, 12).FacingFront().At(0.23f, -0.11f, -0.03f))
        .Build();

    public static FridgeModel Build()
    {
        var root = MachineParts.Standing("Fridge", Body, 0.76f, 0.64f);
        var door = root.AddChild("Door", new Vector3(Width / 2, Height - (DoorHeight / 2), Front - 0.03f));
        door.Show("Panel", DoorModel, new Vector3(-Width / 2, 0, 0));
        return new FridgeModel(root, door, root.AddChild("Shelf", new Vector3(0, ShelfHeight, Front + 0.14f)));
    }

    /// <summary>A narrow shelf at the back, out of the hand's way.</summary>
    private static ModelBuilder Jams()
    {
        Rgba[] fruits = [Rgba.Hex(0xB8324A), Rgba.Hex(0xE8962E), Rgba.Hex(0x5A3A78), Rgba.Hex(0xE8C84A)];
        Shape Row(Func<int, Shape> make) => Shape.Repeat(fruits.Length, i => make(i).At((i * 0.085f) - 0.02f, 0, 0));
        return new ModelBuilder()
            .Add(Paints.China, Box(Width - 0.085f, 0.02f, 0.1f).At(0, -0.01f, 0),
                Row(_ => Cylinder(0.029f, 0.012f, 10, 0).At(0, 0.066f, 0)))
            .Add(Paints.Gloss(Rgba.White), Row(i => Cylinder(0.031f, 0.066f, 10, 0.006f).Painted(fruits[i])))
            .Add(Paints.Satin(Rgba.Hex(0xF6E29A)), Box(0.11f, 0.04f, 0.06f).Turned(yaw: 8).At(-0.2f, 0.02f, 0));
    }

    /// <summary>The sides and top of the upper half, as seen from the front.</summary>
    private static Vector2[] Arch()
    {
        const float Outer = Width / 2, Inner = Outer - SideWall, Foot = ShelfHeight - 0.03f;
        var outside = Curves.Points((-Outer, Foot), (-Outer, Height), (Outer, Height), (Outer, Foot)).Filleted(0.06f, 5);
        return [.. outside, .. Curves.Points((Inner, Foot), (Inner, Height - Roof), (-Inner, Height - Roof), (-Inner, Foot))];
    }

    private static Shape Handle(float length) =>
        Tube(Curves.Path((0, -length / 2, 0), (0, -length / 2, -0.04f), (0, length / 2, -0.04f),
            (0, length / 2, 0)).Filleted(0.025f), 0.009f).Scaled(1.5f, 1, 1);
}
