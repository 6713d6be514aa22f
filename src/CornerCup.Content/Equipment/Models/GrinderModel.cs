/*
 * Builds a coffee grinder as a tree of scene objects and returns the ones a caller may need to
 * reach. The meshes are static and shared, so each Build only makes new objects around them. The
 * glass, beans and lid hang from the hopper, so they follow wherever it moves. The constants for
 * depth and for the hopper's cone feed both the meshes and the placing of objects, which keeps the
 * two in line.
 */
using CornerCup.Content.Items;
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>A burr grinder with a clear hopper, and a fork for the portafilter under its chute.</summary>
/// <param name="Beans">Shrinks towards the tip of the hopper's cone, so it stays inside the glass.</param>
public sealed record GrinderModel(
    SceneObject Root, SceneObject Fork, SceneObject Chute, SceneObject Button, SceneObject Hopper, SceneObject Beans,
        SceneObject Lid)
{
    public const float HopperHeight = 0.2f;

    /// <summary>The scale of the beans at which the last of them have sunk out of sight.</summary>
    public const float EmptyScale = 0.3f;

    /// <summary>
    /// Takes in the column but not what stands clear of it: the hopper starts at 0.372, and the
    /// chute and fork sit forward at ChuteZ.
    /// </summary>
    public static readonly Bounds Bulk = new(new(-0.1f, 0, -0.03f), new(0.1f, 0.36f, 0.17f));

    /// <summary>Open at the top.</summary>
    public static readonly Pourer Bag = new(
        new ModelBuilder()
            .Add(Paints.Matte(Rgba.Hex(0xC9A06A)), Box(0.12f, 0.18f, 0.075f,
                0.016f).Grounded().Deformed(point => point with { Z = point.Z * (1.1f - (3 * point.Y)) }))
            .Add(Packaging.Badge(Palette.DeepGreen, Palette.Cream, Palette.Walnut, Emblem.Bean),
                Sheet(0.075f, 0.075f).Turned(pitch: 6.5f).At(0, 0.085f, -0.033f))
            .Build(),
        new Vector3(-0.04f, 0.18f, 0),
        110,
        Palette.Walnut);

    private const float AxisZ = 0.06f;
    /// <summary>
    /// Shared by the chute's tube and by the Fork and Chute objects, so the fork stays right under
    /// the mouth.
    /// </summary>
    private const float ChuteZ = -0.095f;
    /// <summary>
    /// Where the cone would close to a point, measured from the hopper's foot. It is also the
    /// origin of the beans.
    /// </summary>
    private const float ConeTip = -0.09f;
    private const float ConeSlope = 0.37f;

    private static readonly Model GrindButton = MachineParts.Button(Palette.Terracotta, Emblem.Bean);

    /// <summary>
    /// The chrome tube ends at height 0.18 and ChuteZ, the very point where Build puts the Chute
    /// object, so move both together. The brass ring at 0.252 covers the seam where green meets
    /// cream at 0.25.
    /// </summary>
    private static readonly Model Body = new ModelBuilder()
        .Add(MachineParts.Green, Slab(Curves.RoundedRectangle(0.21f, 0.34f, 0.06f), 0.026f, 0.008f))
        .Add(MachineParts.Green, Lathe(24, (0.095f, 0.02f), (0.078f, 0.07f), (0.074f, 0.2f), (0.088f, 0.25f)).At(0, 0, AxisZ))
        .Add(MachineParts.Cream,
            Lathe(24, (0.088f, 0.25f), (0.094f, 0.262f), (0.094f, 0.345f), (0.08f, 0.362f), (0, 0.362f)).At(0, 0, AxisZ))
        .Add(Paints.Brass, Torus(0.091f, 0.005f, 24, 5).At(0, 0.252f, AxisZ), Cylinder(0.052f, 0.016f, 20).At(0, 0.36f, AxisZ))
        .Add(Paints.Chrome, Tube(Curves.Path((0, 0.232f, 0), (0, 0.222f, ChuteZ), (0, 0.18f, ChuteZ)).Filleted(0.035f),
            t => 0.023f - (0.008f * t), 12))
        .Add(Paints.Chrome, Tube(Curves.Path((0.02f, 0.1f, 0), (0.04f, 0.1f, -0.05f), (0.034f, 0.1f, -0.13f)).Filleted(0.02f),
            0.004f, 6).AndMirrored())
        .Add(MachineParts.DripTray(0.14f, 0.11f, 0.034f), new Vector3(0, 0, -0.1f))
        .Build();

    private static readonly Model Glass = Lathe(24, (Reach(0), 0), (Reach(HopperHeight), HopperHeight))
        .In(Paints.Glass with { Colour = Rgba.Hex(0xF2E6D4, 0.32f) });

    private static readonly Model LidModel = new ModelBuilder()
        .Add(MachineParts.Green, Lathe(24, (0, 0), (0.11f, 0), (0.112f, 0.008f), (0.1f, 0.016f), (0, 0.024f)))
        .Add(Paints.Brass, Sphere(0.015f, 10).At(0, 0.034f, 0))
        .Build();

    /// <summary>
    /// Heights count from the cone's tip, as Build places this at ConeTip. At 0.265 the glass is
    /// 0.265 * 0.37 = 0.098 in radius and the beans 0.095. At EmptyScale the peak is 0.284 * 0.3 =
    /// 0.085 above the tip, just under the hopper's foot at 0.09.
    /// </summary>
    private static readonly Model BeansModel = Lathe(20, (0.02f, 0.06f), (0.095f, 0.265f), (0.05f, 0.275f), (0, 0.284f))
        .BoxMapped()
        .In(Finishes.Picture(Texture.Paint(256, 256, PaintBeans)) with { TextureSize = 0.13f, Roughness = 0.45f });

    public static GrinderModel Build()
    {
        var root = MachineParts.Standing("Grinder", Body, 0.24f, 0.36f);
        var hopper = root.AddChild("Hopper", new Vector3(0, 0.372f, AxisZ));
        hopper.Show("Glass", Glass);
        return new GrinderModel(
            root,
            root.AddChild("Fork", new Vector3(0, 0.075f, ChuteZ)),
            root.AddChild("Chute", new Vector3(0, 0.18f, ChuteZ)),
            root.ShowButton(GrindButton, new Vector3(0, 0.3f, AxisZ - 0.09f)),
            hopper,
            hopper.Show("Beans", BeansModel, new Vector3(0, ConeTip, 0)).Object,
            hopper.Show("Lid", LidModel, new Vector3(0, HopperHeight, 0)).Object);
    }

    /// <summary>
    /// The glass's radius at a height above the hopper's foot: 0.09 * 0.37 = 0.033 at the foot and
    /// 0.29 * 0.37 = 0.107 at the top, which the lid's 0.11 just covers.
    /// </summary>
    private static float Reach(float height) => (height - ConeTip) * ConeSlope;

    private static void PaintBeans(SkiaSharp.SKCanvas canvas)
    {
        var shade = Rgba.Hex(0x24130B);
        canvas.Clear(shade);
        // Eleven rows of eleven, 25.6 pixels apart, so column 10 lands on 256, the far edge.
        for (var i = 0; i < 121; i++)
        {
            // The last row and column repeat the first, so that the picture tiles.
            var (column, row) = (i % 11, i / 11);
            // The remainder gives column 10 the whims of column 0, so a bean cut by one edge goes
            // on at the other. Each seed is a separate choice: two shifts, a turn and a colour.
            float Whim(int seed) => Noise.Hash(column % 10, row % 10, seed);
            // Without the save and restore, each bean's shift and turn would add to those of the
            // beans before it.
            canvas.Save();
            canvas.Translate((column + (0.5f * Whim(1)) - 0.25f) * 25.6f, (row + (0.5f * Whim(2)) - 0.25f) * 25.6f);
            canvas.RotateDegrees(360 * Whim(3));
            Emblem.Bean.Draw(canvas, 0.37f, shade, Rgba.Lerp(Rgba.Hex(0x55301A), Rgba.Hex(0x96602F), Whim(4)));
            canvas.Restore();
        }
    }
}
