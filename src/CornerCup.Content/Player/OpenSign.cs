/*
 * Builds the sign as a chain of objects, root, swing and board, so that one clip can tilt the
 * swing while the board turns about its own axis. The two static models are made once; Face and
 * Panel lay the coloured sheets on both sides, and Letter adds the words as canvases on the board.
 * Build ties the clip to the sign's open flag and returns the component.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Content.Materials;
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Text;
using CornerCup.Engine.Ui;
using CornerCup.Game.Player;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Player;

/// <summary>A two-faced board that hangs from a peg beside the door: terracotta for closed, green for open.</summary>
public static class OpenSign
{
    private const float Width = 0.46f;
    private const float Height = 0.25f;
    private const float Thickness = 0.018f;
    /// <summary>
    /// From the pivot down to the board's centre. Build raises the root by as much, so the board's
    /// middle hangs at the height that the floor plan gives.
    /// </summary>
    private const float Drop = 0.26f;

    private static readonly Model Peg = new ModelBuilder()
        .Add(Paints.Brass, Cylinder(0.022f, 0.006f).FacingFront(), Cylinder(0.006f, 0.05f, 8).FacingFront(), Sphere(0.012f)
            .At(0, 0, -0.052f))
        .Build();

    private static readonly Model Board = new ModelBuilder()
        .Add(Paints.Satin(Palette.Oak), Extrusion(Curves.RoundedRectangle(Width, Height, 0.05f), Thickness, 0.005f)
            .At(0, -Drop, 0))
        .Add(Paints.Matte(Palette.Walnut), Rod(new Vector3(0, 0.008f, 0), new Vector3(0.16f, (Height / 2) - Drop, 0), 0.004f, 6)
            .AndMirrored())
        .Add(Paints.Brass, Torus(0.009f, 0.003f, 10, 6).FacingFront().At(0.16f, (Height / 2) - Drop + 0.004f, 0).AndMirrored())
        .Add(Face(Palette.Terracotta), new Vector3(0, -Drop, 0))
        .Add(Face(Palette.DeepGreen), new Vector3(0, -Drop, 0), yaw: 180)
        .Build();

    public static Shop_OpenClose_Sign Build(SceneObject scene)
    {
        var root = scene.AddChild("Open sign", FloorPlan.OpenSign + new Vector3(0.05f, Drop, -0.02f));
        var swing = root.AddChild("Swing", new Vector3(0, 0, -0.035f));
        var board = swing.Show("Board", Board).Object;
        Letter(board, "SIGN/Sign_CLOSED", yaw: 0);
        Letter(board, "SIGN/Sign_OPEN", yaw: 180);

        // The board is lifted away from the wall while it turns, and rocks a little as it settles.
        var flip = new Clip()
            .Turn(board, (0.55f, new Vector3(0, 180, 0)))
            .Turn(swing, (0.27f, new Vector3(42, 0, 0)), (0.55f, new Vector3(0, 0, 5)), (0.75f, new Vector3(0, 0, -2)),
                (0.9f, Vector3.Zero));
        var animator = root.Add(new Animator().Toggle(Shop_OpenClose_Sign.OpenFlag, flip));
        var sign = root.Usable(new Shop_OpenClose_Sign { Animator = animator, IgnoreGlobalDisableOverride = true });
        root.Require<SoundSource>().Clip = Sounds.SignFlip;
        // The peg belongs to the root, not to the swing, so it stays still while the board moves.
        root.Show("Peg", Peg);
        return sign;
    }

    /// <summary>
    /// The lifts decide what shows: cream lies between the two coloured panels, and only a line
    /// (0.056 - 0.046) / 2 = 0.005 wide is left uncovered.
    /// </summary>
    private static ModelBuilder Face(Rgba colour) => new ModelBuilder()
        .Add(Paints.Satin(colour), Panel(0.024f, 0.0005f), Panel(0.056f, 0.0015f))
        .Add(Paints.Satin(Palette.Cream), Panel(0.046f, 0.001f));

    /// <summary>
    /// The radius shrinks by half the inset, just as each edge moves in, so the corners stay
    /// concentric: an inset of 0.024 gives a radius of 0.038.
    /// </summary>
    private static Shape Panel(float inset, float lift) =>
        Flat(Curves.RoundedRectangle(Width - inset, Height - inset, 0.05f - (inset / 2))).At(0, 0, -(Thickness / 2) - lift);

    private static void Letter(SceneObject board, string term, float yaw)
    {
        var word =
            new Label { Term = term, FontSize = 104, Weight = FontWeight.Bold, Colour = Palette.Cream, TextAlign = Align.Centre };
        var sheet = board.Adopt(Canvas.InWorld("Lettering", new Vector2(380, 160), Width - 0.1f, word));
        (sheet.CatchesInput, sheet.LocalRotation) = (false, Angles.Yaw(yaw));
        // Turning the offset along with the sheet puts it on the matching side: at yaw 180, z goes
        // from -0.012 to 0.012. The 0.003 keeps the letters clear of the highest panel, at 0.0015.
        sheet.LocalPosition = sheet.LocalRotation.Rotate(new Vector3(0, -Drop, -(Thickness / 2) - 0.003f));
    }
}
