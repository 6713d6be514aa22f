/*
 * Builds the cardboard delivery box: a fixed body, two hinged flaps, and a label with picture,
 * name and amount. Build first adds the flaps, whose clip the animator needs, then creates the
 * label's widgets, gives them to the DeliveryPackage and finally lays them out on the front. The
 * package and the label thus share the same widgets, so what the package writes to them shows on
 * the box. Measures derive mostly from Width, Height, Depth and Card, and the front faces -Z.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Content.Materials;
using CornerCup.Content.Screens;
using CornerCup.Engine.Ai;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using static CornerCup.Content.Screens.Widgets;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Items;

/// <summary>A taped cardboard box with two flaps, and a label on its front.</summary>
public static class DeliveryBox
{
    private const float Width = 0.4f;
    private const float Height = 0.27f;
    private const float Depth = 0.32f;
    private const float Card = 0.008f;

    /// <summary>
    /// The origin is in the middle of the underside, so a box placed at a height stands on it.
    /// </summary>
    private static readonly Bounds Solid = new(new(-Width / 2, 0, -Depth / 2), new(Width / 2, Height, Depth / 2));
    private static readonly Material Tape = Finishes.Cardboard with { Colour = Palette.Sage.Darker(0.15f), Roughness = 0.4f };

    /// <summary>
    /// The walls end at 0.262, one card's thickness below Height, which leaves room for the closed
    /// flaps. The dark sheet at 0.162 forms a raised floor inside. Tape and hand holes lie 0.0006
    /// outside the card so that the surfaces don't flicker through each other.
    /// </summary>
    private static readonly Model Body = new ModelBuilder()
        .Add(Finishes.Cardboard, Box(Width, Card, Depth).At(0, Card / 2, 0))
        .Add(Finishes.Cardboard, Box(Width, Height - Card, Card).At(0, (Height - Card) / 2, (Depth - Card) / 2).Around(2))
        .Add(Finishes.Cardboard, Box(Card, Height - Card, Depth).At((Width - Card) / 2, (Height - Card) / 2, 0).Around(2))
        .Add(Finishes.Cardboard with { Colour = Palette.Walnut },
            Sheet(Width - Card, Depth - Card).Turned(pitch: 90).At(0, Height * 0.6f, 0))
        .Add(Tape, Sheet(0.06f, 0.045f).At(0, Height - 0.03f, -(Depth / 2) - 0.0006f).Around(2))
        .Add(Finishes.Cardboard with { Colour = Palette.Walnut }, HandHole().Turned(yaw: 90).Around(2))
        .Build();

    /// <summary>
    /// Modelled from its hinge at x = 0 towards the middle. It is 0.199 wide, so two closed flaps
    /// leave a fine seam, and their two tape strips of 0.03 join into a band as wide as the 0.06
    /// piece on the front.
    /// </summary>
    private static readonly Model Flap = new ModelBuilder()
        .Add(Finishes.Cardboard, Box((Width / 2) - 0.001f, Card, Depth).At(Width / 4, 0, 0))
        .Add(Tape, Sheet(0.03f, Depth).Turned(pitch: 90).At((Width / 2) - 0.016f, (Card / 2) + 0.0006f, 0))
        .Build();

    public static Model Ghost { get; } = Box(Solid, 0.012f).In(Finishes.Cardboard);

    /// <summary>A little smaller than a box, so that one standing in the slot wins the aim.</summary>
    public static Bounds SlotTarget { get; } = Bounds.Around(Solid.Centre, Solid.Size - new Vector3(0.02f));

    public static SceneObject Build()
    {
        var root = new SceneObject("Delivery box");
        root.Show("Box", Body);
        var opening = AddFlaps(root);
        // Created before both their users: the package below fills them in, and AddLabel puts
        // these same objects on the paper.
        var (icon, name, amount) = (new Picture(size: 112), Heading().Wrapping(), Heading());
        root.Holdable(
            new DeliveryPackage
            {
                ItemType = ItemType.DeliveryPackage,
                GrabParent_LocalPosition = new Vector3(0.08f, -0.27f, 0.46f),
                GrabParent_LocalRotation_Euler = new Vector3(-8, 14, 0),
                Animator = root.Add(new Animator().Toggle(DeliveryPackage.IsOpen, opening)),
                Obstacle = root.Add(new NavObstacle { Radius = Width * 0.62f }),
                ItemImage = icon,
                NameOfItemText = name,
                ItemAmountText = amount,
                Audio_Cardbox_Open = Sounds.BoxOpen,
                Audio_Cardbox_Close = Sounds.BoxClose,
                Audio_Refill = Sounds.Pop,
                Audio_OnDrop = Sounds.BoxDrop,
                Audio_OnCollision = Sounds.BoxDrop,
            },
            Solid,
            isBoxy: true);
        AddLabel(root, icon, name, amount);
        return root;
    }

    /// <returns>The clip that opens them.</returns>
    private static Clip AddFlaps(SceneObject root)
    {
        var opening = new Clip();
        foreach (var side in (int[])[-1, 1])
        {
            // The right hinge is turned by 180 degrees, so one flap model and one set of angles
            // serve both sides, and each flap opens outwards.
            var hinge = root.AddChild(
                "Hinge", new Vector3(side * Width / 2, Height - (Card / 2), 0), new Vector3(0, side > 0 ? 180 : 0, 0));
            // The key at 80 degrees leads the flap up and over. At 205 it has passed the upright
            // and lies outside the box, hanging 25 degrees below level.
            opening.Turn(hinge.Show("Flap", Flap).Object, (0.2f, new Vector3(0, 0, 80)), (0.45f, new Vector3(0, 0, 205)));
        }

        return opening;
    }

    /// <summary>
    /// Built at half the Width, not the Depth, because the body turns it by 90 degrees onto the
    /// side walls.
    /// </summary>
    private static Shape HandHole() => Flat(Curves.RoundedRectangle(0.09f, 0.03f, 0.014f, 3)).At(0, 0.2f, -(Width / 2) - 0.0006f);

    private static void AddLabel(SceneObject box, Picture icon, Label name, Label amount)
    {
        // The canvas is 0.36 wide and, at 320 by 144 pixels, 0.162 high. Centred at 0.135 it ends
        // at 0.216, just under the tape, which starts at 0.2175.
        var paper = new Row(icon, new Column(name.Growing(), amount) { Grow = 1 })
        {
            Padding = 16,
            Gap = 16,
            Colour = Theme.Tile,
            Radius = 12,
        };
        // Few pixels over much of the front, so that the words still read on a box across the room.
        box.Affix(Canvas.InWorld("Label", new Vector2(320, 144), 0.36f, paper), new Vector3(0, 0.135f, -(Depth / 2) - 0.002f));
    }
}
