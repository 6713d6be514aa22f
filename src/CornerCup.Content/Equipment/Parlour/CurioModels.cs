using CornerCup.Content.Building;
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>The back room's doors, ladder and toys.</summary>
internal static class CurioModels
{
    public static readonly Model Ladder = new ModelBuilder()
        .Add(Finishes.Oak, Box(0.045f, 2.35f, 0.06f).Grounded().At(0.22f, 0, 0).AndMirrored())
        .Add(Finishes.Walnut, Shape.Repeat(8, i => Rod(new(-0.22f, 0, 0), new(0.22f, 0, 0), 0.016f).At(0, 0.26f * (i + 1), 0)))
        .Build();

    /// <summary>Hinged on the origin, with its leaf towards +X.</summary>
    public static readonly Model HutDoor = Leaf(BackRoomPlan.HutDoor.Width, BackRoomPlan.HutDoor.Height, Palette.Terracotta);

    /// <summary>Hinged along its top edge, whose middle is the origin.</summary>
    public static readonly Model Shutter = new ModelBuilder()
        .Add(Paints.Satin(Palette.Brass),
            Shape.Repeat(4, i => Box(BackRoomPlan.HutHatch.Width, 0.115f, 0.02f).At(0, -0.06f - (0.117f * i), 0)))
        .Add(Paints.Satin(Palette.Cream), Sphere(0.018f).At(0, -0.41f, -0.02f))
        .Build();

    public static readonly Model YardDoor = Leaf(0.9f, 2.1f, Palette.DeepGreen.Lighter(0.12f));

    public static readonly Model PullCord = new ModelBuilder()
        .Add(Paints.Matte(Palette.Cream), Rod(default, new(0, -0.3f, 0), 0.005f))
        .Add(MachineParts.DarkWood, Ellipsoid(0.018f, 0.035f, 0.018f).At(0, -0.32f, 0))
        .Build();

    public static readonly Model LitButton = Cylinder(0.035f, 0.025f, 16, 0.006f).FacingFront().In(Paints.Gloss(Palette.Sage));
    public static readonly Model GazingBall = Sphere(0.15f, 24).In(Paints.Chrome);

    public static readonly Model Duck = new ModelBuilder()
        .Add(Paints.Gloss(Rgba.Hex(0xF7CE3E)), Ellipsoid(0.065f, 0.05f, 0.085f).At(0, 0.02f, 0),
            Sphere(0.042f).At(0, 0.09f, -0.045f))
        .Add(Paints.Gloss(Rgba.Hex(0xF7CE3E)), Ellipsoid(0.025f, 0.035f, 0.02f, 8).At(0, 0.055f, 0.072f))
        .Add(Paints.Gloss(Palette.Terracotta), Ellipsoid(0.02f, 0.008f, 0.022f, 8).At(0, 0.082f, -0.088f))
        .Add(Paints.Rubber, Sphere(0.006f, 6).At(0.022f, 0.103f, -0.076f).AndMirrored())
        .Build();

    /// <summary>The edges of a cube of one metre.</summary>
    public static readonly Model WireCube = (Rod(new(0.5f, -0.5f, 0.5f), new(0.5f, 0.5f, 0.5f), 0.008f, 4)
        + Shape.Repeat(2, i => Rod(new(-0.5f, i - 0.5f, 0.5f), new(0.5f, i - 0.5f, 0.5f), 0.008f, 4))).Around(4)
            .In(Paints.Lamp(Rgba.White));

    private static Model Leaf(float width, float height, Rgba paint) => new ModelBuilder()
        .Add(Paints.Satin(paint), Box(width, height, 0.04f).At(width / 2, height / 2, 0))
        .Add(Paints.Satin(paint), Shape.Repeat(
            2, i => Joinery.Panel(width - 0.2f, height * 0.36f).At(width / 2, height * (0.27f + (0.45f * i)), -0.02f)))
        .Add(Paints.Brass, Sphere(0.025f, 8).At(width - 0.055f, height * 0.5f, -0.04f))
        .Build();
}
