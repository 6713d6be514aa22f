/*
 * Holds the containers for cups, tea, ice and coffee, and the packs that fill them, as static
 * fields that all users share. Containers are built as soon as the class is initialised, while a
 * PackModels keeps only a recipe and builds a mesh when First or Only asks for it. The order of
 * packs matters: First shows them from index 0 up, so the helpers number them from the back and
 * from the bottom.
 */
using CornerCup.Content.Items;
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Data;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>What the stock is kept in, and how it lies there.</summary>
public static class StockModels
{
    /// <summary>
    /// Both the thickness of the caddy's and chests' walls and the height of their floors, so
    /// contents must be raised by this much to rest inside.
    /// </summary>
    public const float CaddyFloor = 0.012f;

    /// <summary>
    /// The rise from one nested cup to the next. It sets both the spacing within a pack and the
    /// height of the upper pack.
    /// </summary>
    private const float NestPitch = 0.02f;

    public static readonly Model CupCaddy = MachineParts.OpenBox(0.25f, 0.045f, 0.25f, CaddyFloor).In(Finishes.Walnut);
    public static readonly PackModels RedCups = CupStacks(isRed: true);
    public static readonly PackModels BlueCups = CupStacks(isRed: false);
    public static readonly PackModels Cartons = PackModels.Grid(PourerModels.CartonPieces, 3, 2, new Vector2(0.1f, 0.11f));
    public static readonly PackModels Concentrate = PackModels.Grid(PourerModels.BottlePieces, 2, 2, new Vector2(0.095f, 0.11f));
    public static readonly PackModels BlackTea = Envelopes(TeaModels.Black);
    public static readonly PackModels GreenTea = Envelopes(TeaModels.Green);
    public static readonly Model BlackTeaChest = TeaChest(TeaModels.Black);
    public static readonly Model GreenTeaChest = TeaChest(TeaModels.Green);

    /// <summary>
    /// Six of each kind, under the same keys as PastryModels.Pieces. Three columns put the outer
    /// centres 0.118 from the middle, within a tray that reaches 0.185.
    /// </summary>
    public static readonly IReadOnlyDictionary<ItemType, PackModels> Pastries =
        PastryModels.Pieces
            .ToDictionary(each => each.Key, each => PackModels.Grid(each.Value, 3, 2, new Vector2(0.118f, 0.108f)));

    /// <summary>
    /// The point appended to the rim's outline lies on its left edge, at -0.344 / 2 and 0.014 -
    /// (0.304 / 2), to bring the tube round to a close. Change it along with the outline's size or
    /// radius. The badge sits 0.0006 in front of the wall.
    /// </summary>
    public static readonly Model IceBin = new ModelBuilder()
        .Add(Paints.Gloss(Rgba.Hex(0xA9CFD6)), MachineParts.OpenBox(0.36f, 0.16f, 0.32f, 0.018f))
        .Add(Paints.Chrome, Tube([.. Curves.RoundedRectangle(0.344f, 0.304f, 0.014f,
            2).Append(new(-0.172f, -0.138f)).Select(point => new Vector3(point.X, 0.16f, point.Y))], 0.011f, 6))
        .Add(Paints.Chrome, Tube(Curves.Path((0.18f, 0.12f, -0.05f), (0.205f, 0.11f, -0.05f), (0.205f, 0.11f, 0.05f),
            (0.18f, 0.12f, 0.05f)).Filleted(0.015f), 0.005f, 6).AndMirrored())
        .Add(Packaging.Badge(Rgba.Hex(0xA9CFD6), Rgba.White, Rgba.Hex(0x4F93A8), Emblem.Snowflake, 1),
            Flat(Curves.Circle(0.04f)).PictureMapped().At(0, 0.098f, -0.1606f))
        .Build();

    /// <summary>The top of the ice, at height 0: the deep blue of packed ice, glimpsed through the cubes on top.</summary>
    public static readonly Model IceBed = new ModelBuilder()
        .Add(IceModels.Ice, MachineParts.Level(Curves.Rectangle(0.33f, 0.29f), 0).Painted(Rgba.Hex(0x5E93AB)))
        .Add(IceModels.GlassyIce, Shape.Repeat(42, i => IceModels.Cube(i, 0.036f).At(
            (i % 7 * 0.044f) - 0.132f + (0.008f * Noise.Hash(i, 5)), 0.018f * Noise.Hash(i, 6), (i / 7 * 0.046f) - 0.115f)))
        .Build();

    public static readonly Model IceLump = IceModels.Heap(3, 0.018f, 0).Scaled(1.4f).In(IceModels.Ice);

    /// <summary>
    /// The brass profile runs down inside the wrapper, 0.003 further in, then across to the middle,
    /// which gives the open tin an inner wall and a floor. Three filters fan out at -7, 0 and 7
    /// degrees.
    /// </summary>
    public static readonly Model CoffeeTin = new ModelBuilder()
        .Add(Packaging.Wrapper(Palette.DeepGreen, Palette.Cream, Emblem.Bean, 0.3f),
            Lathe(20, (0.08f, 0), (0.08f, 0.15f)).Wrapped())
        .Add(Paints.Brass, Torus(0.079f, 0.004f, 20, 5).At(0, 0.15f, 0), Lathe(20, (0.077f, 0.15f), (0.077f, 0.01f), (0, 0.01f)))
        .Add(Paints.Matte(Rgba.Hex(0xF6ECD9)),
            Shape.Repeat(3, i => Filter().Turned(pitch: 8, roll: (i - 1) * 7).At(0, 0.1f, 0.03f + (0.008f * i))))
        .Build();

    /// <summary>The top of the ground coffee, at height 0.</summary>
    public static readonly Model CoffeeBed = PortafilterModel.Mound.Scaled(2.36f).In(Paints.Matte(Rgba.White));

    public static readonly Model FilterPaper = Filter().In(Paints.Matte(Rgba.Hex(0xF6ECD9)));

    /// <summary>
    /// A fan with a foot 0.044 wide. The arc's centre is 0.02 below the foot, so the top comes to
    /// 0.12 - 0.02 = 0.1. Points run right along the foot and back left over the arc, so the
    /// outline does not cross itself.
    /// </summary>
    private static Shape Filter() =>
        Extrusion([new(-0.022f, 0), new(0.022f, 0), .. Curves.Arc(new Vector2(0, -0.02f), 0.12f, 66, 114, 5)], 0.003f);

    /// <summary>Four stacks of five, each in a pack of three under a pack of two.</summary>
    private static PackModels CupStacks(bool isRed) => new(8, i =>
    {
        // Even packs are the lower three cups of a stack and odd ones the two above, so no upper
        // pack appears before its lower. Pack 5 is the upper part of stack 2: front left, raised
        // by 3 * 0.02 = 0.06.
        var (stack, isUpper) = (i / 2, i % 2 == 1);
        var place = new Vector3(((stack % 2) - 0.5f) * 0.11f, isUpper ? 3 * NestPitch : 0, (0.5f - (stack / 2)) * 0.11f);
        return new ModelBuilder().Add(CupModels.Nest(isRed, isUpper ? 2 : 3, NestPitch), place);
    });

    /// <summary>
    /// Envelopes lean back in a row, from 0.055 at the back to 0.055 - (7 * 0.017) = -0.064 at the
    /// front. The small roll depends only on the index, so an envelope looks the same in First and
    /// Only.
    /// </summary>
    private static PackModels Envelopes(TeaModels tea) => new(8, i => new ModelBuilder()
        .Add(tea.Print, Box(0.075f, 0.075f, 0.005f, 0.002f).PictureMapped().Grounded().Turned(pitch: 18,
            roll: 8 * (Noise.Hash(i) - 0.5f)).At(0, 0, 0.055f - (0.017f * i))));

    /// <summary>
    /// The print is first set 0.0056 forward, just off the face of a lid 0.005 thick to each side,
    /// and only then tilted and moved as the lid is. Tilting it before that shift would take it off
    /// the lid's plane.
    /// </summary>
    private static Model TeaChest(TeaModels tea) => new ModelBuilder()
        .Add(Finishes.Wood(Rgba.Hex(0xE8CFA4)), MachineParts.OpenBox(0.125f, 0.05f, 0.2f, CaddyFloor),
            Box(0.125f, 0.2f, 0.01f, 0.003f).Grounded().Turned(pitch: 10).At(0, 0.045f, 0.1f))
        .Add(tea.Print, Sheet(0.095f, 0.095f).At(0, 0.13f, -0.0056f).Turned(pitch: 10).At(0, 0.045f, 0.1f))
        .Build();
}
