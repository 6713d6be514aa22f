/*
 * Creates the touch widgets in property initialisers and lays them out in the constructor, which
 * leaves the whole set hidden. Round and IconButton give the stick and the buttons their common
 * look, and Place pins each to a corner. PlayerRig then connects them, some through press and
 * release events and some through Polled.
 */
using CornerCup.Content.Screens;
using CornerCup.Engine.Input;
using CornerCup.Engine.Text;
using CornerCup.Engine.Ui;

namespace CornerCup.Content.Player;

/// <summary>
/// The phone's controls: a joystick under the left thumb, buttons under the right, and the rest of the screen to look.
/// </summary>
public sealed class TouchControls : Widget
{
    public TouchControls()
    {
        Name = "Touch controls";
        Adopt(Pad);
        Place(Stick, Anchor.BottomLeft, 112, 96);
        // The stick ends at 112 + 320 = 432 from the left, so this leaves a gap of 24 beside it.
        Place(Sprint, Anchor.BottomLeft, 456, 288);
        Place(Use, Anchor.BottomRight, 208, 176);
        // Use ends at 176 + 224 = 400 from the bottom. The gap of 72 leaves room for the caption,
        // which hangs 44 below this button.
        Place(Alternate, Anchor.BottomRight, 240, 472);
        Place(Crouch, Anchor.BottomRight, 56, 56);
        Place(Zoom, Anchor.BottomRight, 56, 384);
        // The caption comes after the icon among the button's children, so IconOf still finds the
        // icon at index 0.
        Alternate.Adopt(CaptionTag());
        Use.Colour = Palette.DeepGreen;
        SetShown(false);
    }

    public Touchpad Pad { get; } = new() { Gain = 0.09f };

    public Joystick Stick { get; } = Round(new Joystick(Knob()), 320);

    public Button Use { get; } = IconButton("control-use", 224);

    public Button Alternate { get; } = IconButton("control-alternate", 160);

    public Button Sprint { get; } = IconButton("control-sprint", 136);

    public Button Crouch { get; } = IconButton("control-crouch", 128);

    public Button Zoom { get; } = IconButton("control-zoom", 128);

    public Label AlternateCaption { get; } = new() { FontSize = Theme.SmallSize, Weight = FontWeight.Bold, Colour = Palette.Ink };

    /// <summary>
    /// Works for buttons made by IconButton, whose first child is the picture; with another kind of
    /// child there the cast throws.
    /// </summary>
    public static Picture IconOf(Button button) => (Picture)button.Children[0];

    /// <summary>Ties a button to a state that the rules can poll, and by which they show and hide it.</summary>
    public static VirtualButton Polled(Button button)
    {
        var state = new VirtualButton();
        button.PointerPressed += state.Press;
        button.PointerReleased += state.Release;
        // Runs on a change only, so until the first one the button keeps the Active value it
        // already had.
        state.EnabledChanged += () => button.Active = state.Enabled;
        return state;
    }

    /// <summary>A cream tag under the button, which reads over any scene.</summary>
    private Widget CaptionTag() => new(AlternateCaption)
    {
        Floats = true,
        Anchor = Anchor.Bottom,
        Margin = new Edges(0, 0, 0, -44),
        Padding = new Edges(16, 2),
        Radius = 18,
        Colour = Palette.Cream,
        Shadow = 6,
        CatchesInput = false,
    };

    private static Widget Knob() => new() { Width = 136, Height = 136, Radius = 68, Colour = Palette.Cream, Shadow = 12 };

    private static Button IconButton(string icon, float size)
    {
        // The icon takes 0.56 of the button, so 224 gives about 125.
        var button = Round(new Button(new Picture(Sprite.Icon(icon), size * 0.56f)) { Name = icon }, size);
        button.PointerPressed += () => button.Scale = new Vector3(0.92f);
        button.PointerReleased += () => button.Scale = Vector3.One;
        return button;
    }

    /// <summary>
    /// Half the size as radius makes a circle. The widget comes back in its own type, so the call
    /// fits in a property initialiser.
    /// </summary>
    private static T Round<T>(T widget, float size)
        where T : Widget
    {
        (widget.Width, widget.Height, widget.Radius) = (size, size, size / 2);
        (widget.Colour, widget.BorderColour, widget.BorderWidth) = (Palette.Ink.WithAlpha(0.8f), Palette.Cream, 5);
        return widget;
    }

    private void Place(Widget control, Anchor corner, float across, float up) =>
        (Adopt(control).Anchor, control.Margin) = (corner, new Edges(across, up));
}
