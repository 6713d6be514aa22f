/*
 * Builds the till from static meshes and arranges them as a tree: the body, monitor and drawer
 * hang from the root, the tray from the drawer, and the money from the tray, so whatever moves the
 * drawer carries its contents. CompartmentOf is the single source of the tray's layout, used for
 * the walls between compartments and for the heaps of money in them. Drawer geometry is given in
 * the till's own space, but money is given relative to the tray, whose origin lies at the rim.
 * LayMat is a separate call to make after Build.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Settings;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>A touch screen on a brass neck, over an enamelled cash drawer.</summary>
/// <param name="Screen">The middle of the glass.</param>
/// <param name="Tray">Slides with the drawer; lies at the height of its rim.</param>
public sealed record TillModel(SceneObject Root, SceneObject Screen, SceneObject Drawer, SceneObject Tray, SceneObject Money)
{
    public const float ScreenWidth = 0.42f;
    public const float ScreenTilt = 30;
    /// <summary>
    /// Slightly more than the tray's depth of 0.25.
    /// </summary>
    public const float DrawerTravel = 0.265f;

    public static readonly Vector2 TraySize = new(0.4f, 0.25f);

    /// <summary>The middle of the felt mat beside the till, on which the change is counted out.</summary>
    public static readonly Vector3 ChangeMat = new(0.385f, 0.006f, -0.165f);

    private const float ScreenHeight = ScreenWidth * 0.625f;
    private const float Front = -0.27f;
    private const float Rim = 0.075f;
    /// <summary>
    /// The tray's origin is at Rim, so its floor is at TrayFloor - Rim, or -0.03, when seen from
    /// the tray.
    /// </summary>
    private const float TrayFloor = 0.045f;

    private static readonly Vector3 ScreenCentre = new(0, 0.265f, -0.08f);
    /// <summary>
    /// Puts the tray's front edge 0.01 behind the drawer's front, which gives a centre at z -0.135.
    /// </summary>
    private static readonly Vector3 TrayCentre = new(0, Rim, Front + 0.01f + (TraySize.Y / 2));
    private static readonly Material Enamel = Paints.Gloss(Palette.DeepGreen);
    /// <summary>
    /// The models must stay below the fields above, since static fields are set in the order
    /// written and the methods called here read Enamel, ChangeMat and TrayCentre.
    /// </summary>
    private static readonly Model BodyModel = Body().Build();
    private static readonly Model MatModel = Mat().Build();
    private static readonly Model MonitorModel = Monitor().Build();
    private static readonly Model DrawerModel = DrawerBox().Build();
    private static readonly Model MoneyModel = Float().Build();

    public static TillModel Build()
    {
        var root = new SceneObject("Till");
        root.Show("Body", BodyModel);
        root.Add(new ContactShadow(0.46f, 0.36f) { Offset = new Vector3(0, 0, -0.09f) });
        var screen = root.Show("Monitor", MonitorModel, ScreenCentre, new Vector3(ScreenTilt, 0, 0)).Object;
        var drawer = root.Show("Drawer", DrawerModel).Object;
        var tray = drawer.AddChild("Tray", TrayCentre);
        var money = tray.Show("Money", MoneyModel).Object;
        // The money starts hidden, and a caller switches it on through the Money object.
        money.Active = false;
        return new TillModel(root, screen, drawer, tray, money);
    }

    /// <summary>Laid apart from <see cref="Build"/>, so that it can be left out of the till's outline and bulk.</summary>
    public void LayMat() => Root.Show("Change mat", MatModel, ChangeMat with { Y = 0 }).Object.Add(new LightVolumeReceiver());

    /// <summary>
    /// The compartment of a denomination on the tray, seen from above: the bills at the back, the coins in front.
    /// </summary>
    public static (Vector3 Centre, Vector2 Size) CompartmentOf(Denomination money)
    {
        // The denomination must come from All. For any other, IndexOf returns -1 and the centre
        // falls outside the tray, on the left.
        var row = Denomination.All.Where(each => each.IsBill == money.IsBill).ToList();
        // The two depths add up to the tray's 0.25, and each row shares the full width: three
        // bills get 0.133 each and five coins 0.08.
        var size = new Vector2(TraySize.X / row.Count, money.IsBill ? 0.16f : 0.09f);
        // Pushes each row against its own edge of the tray. Bills centre on 0.045 and coins on
        // -0.08, so the rows meet at -0.035.
        var z = (TraySize.Y - size.Y) / 2 * (money.IsBill ? 1 : -1);
        // The quarter is second among the coins, so its x is 1.5 × 0.08 - 0.2 = -0.08.
        return (new Vector3(((row.IndexOf(money) + 0.5f) * size.X) - (TraySize.X / 2), 0, z), size);
    }

    private static ModelBuilder Body()
    {
        var neck = Curves.Path((0, 0.1f, 0.02f), (0, 0.2f, 0.02f), (0, 0.25f, -0.055f)).Filleted(0.04f);
        // The strip starts just inside the printer's top and curls backwards as it rises. It is
        // added a second time inside out so that it shows from both sides.
        var receipt = Surface(1, 5, (u, v) =>
            new Vector3(0.135f + (0.05f * u), 0.205f - (0.05f * v), 0.04f + (0.022f * (1 - v) * (1 - v))));
        // The boxes overlap slightly in height, rubber to 0.012, enamel from 0.008 to 0.1 and oak
        // from 0.097, so no gap shows between them. Front + 0.18 is the middle of a body 0.36
        // deep.
        return new ModelBuilder()
            .Add(Enamel, Box(0.46f, 0.092f, 0.36f, 0.014f).At(0, 0.054f, Front + 0.18f))
            .Add(Paints.Rubber, Box(0.43f, 0.012f, 0.33f).At(0, 0.006f, Front + 0.18f))
            .Add(Finishes.Oak, Box(0.468f, 0.012f, 0.368f, 0.005f).At(0, 0.103f, Front + 0.18f))
            .Add(Paints.Brass, Tube(neck, 0.015f, 10), Cylinder(0.05f, 0.01f, 18, 0.004f).At(0, 0.109f, 0.02f))
            .Add(Paints.Gloss(Palette.Cream), Box(0.085f, 0.05f, 0.09f, 0.013f).At(0.16f, 0.134f, 0.035f))
            .Add(Paints.Matte(Rgba.White.Darker(0.04f)), receipt, receipt.InsideOut())
            .Add(Paints.Brass, Box(0.16f, 0.03f, 0.004f, 0.002f).At(0, 0.055f, Front + 0.361f));
    }

    /// <summary>
    /// The slabs stand on the floor of the mat's object, and their heights come from ChangeMat.Y so
    /// that the felt's top matches the public position.
    /// </summary>
    private static ModelBuilder Mat() => new ModelBuilder()
        .Add(Paints.Satin(Palette.Walnut), Slab(Curves.RoundedRectangle(0.24f, 0.33f, 0.03f), ChangeMat.Y - 0.001f, 0.002f))
        .Add(Paints.Matte(Palette.DeepGreen), Slab(Curves.RoundedRectangle(0.22f, 0.31f, 0.022f), ChangeMat.Y, 0.0005f));

    /// <summary>
    /// The origin is the glass, and all the parts lie behind it at positive z. The black panel is
    /// 0.014 larger than the screen each way, which leaves a border of 0.007 round it.
    /// </summary>
    private static ModelBuilder Monitor() => new ModelBuilder()
        .Add(Paints.Gloss(Palette.Cream),
            Extrusion(Curves.RoundedRectangle(ScreenWidth + 0.034f, ScreenHeight + 0.034f, 0.022f), 0.024f, 0.007f)
                .At(0, 0, 0.014f))
        .Add(Paints.Gloss(Palette.Ink),
            Flat(Curves.RoundedRectangle(ScreenWidth + 0.014f, ScreenHeight + 0.014f, 0.012f)).At(0, 0, 0.0014f))
        .Add(Enamel, Extrusion(Curves.RoundedRectangle(0.3f, 0.18f, 0.04f), 0.016f, 0.006f).At(0, 0, 0.03f))
        .Add(Paints.Brass, Torus(0.026f, 0.003f, 18, 5).FacingFront().At(0, 0.04f, 0.038f));

    private static ModelBuilder DrawerBox()
    {
        const float Wall = Rim - TrayFloor;
        var handle = Curves.Path((-0.05f, 0, 0), (-0.05f, 0, -0.02f), (0.05f, 0, -0.02f), (0.05f, 0, 0)).Filleted(0.012f);
        var box = new ModelBuilder()
            .Add(Paints.Gloss(Palette.Cream), Box(0.424f, 0.064f, 0.014f, 0.005f).At(0, 0.052f, Front))
            .Add(Paints.Brass, Tube(handle, 0.004f, 6).At(0, 0.052f, Front - 0.004f))
            .Add(Paints.Iron, Box(TraySize.X + 0.012f, 0.02f, TraySize.Y + 0.03f)
                .At(0, TrayFloor - 0.01f, TrayCentre.Z + 0.008f));
        foreach (var (centre, size) in Denomination.All.Select(CompartmentOf))
        {
            // Makes one side wall and one end wall and repeats each on the opposite side. A wall
            // reaches 0.0005 past its compartment, so neighbouring walls overlap instead of
            // leaving a slit.
            var walls = Box(0.005f, Wall, size.Y, 0.002f).At((size.X / 2) - 0.002f, 0, 0)
                .Around(2) + Box(size.X, Wall, 0.005f, 0.002f).At(0, 0, (size.Y / 2) - 0.002f).Around(2);
            // TrayCentre is at rim height, so lowering the walls by half their height makes them
            // run from the rim down to the tray floor.
            box.Add(Paints.Satin(Palette.Walnut), walls.At(TrayCentre + centre - new Vector3(0, Wall / 2, 0)));
        }

        return box;
    }

    private static ModelBuilder Float()
    {
        var heaps = new ModelBuilder();
        foreach (var money in Denomination.All)
        {
            // Measured from the tray's origin at the rim: 0.045 - 0.075 + 0.002 = -0.028, a hair
            // above the tray floor.
            var floor = CompartmentOf(money).Centre with { Y = TrayFloor - Rim + 0.002f };
            for (var i = 0; i < 5; i++)
            {
                var place = money.IsBill ? new Vector3(0, 0.003f * i, 0) : Scatter(i);
                // A fixed wobble in place of chance: the first piece lies straight, and the second
                // turns by about 4.7 degrees if it is a bill or 17 if it is a coin.
                var twist = MathF.Sin(i * 2.4f) * (money.IsBill ? 7 : 25);
                // Copies the unbuilt pieces into one mesh for all the money. The pitch lays a
                // piece on its back, face up, and must come before the yaw, which then turns it
                // flat on the tray.
                foreach (var (material, shape) in money.Piece.Pieces)
                    heaps.Add(material, shape.Turned(pitch: 90).Turned(yaw: twist).At(floor + place));
            }
        }

        return heaps;
    }

    /// <summary>
    /// Steps of 144 degrees put five coins on the corners of a pentagon, at 0, 144, 288, 72 and
    /// 216. Each lies one thickness higher than the last, so overlapping coins don't cut into each
    /// other.
    /// </summary>
    private static Vector3 Scatter(int index) =>
        Angles.Yaw(index * 144).Rotate(new Vector3(0, index * Denomination.CoinThickness, 0.014f)) + new Vector3(0, 0, 0.006f);
}
