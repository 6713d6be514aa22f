/*
 * Turns walking, looking, button and pointer wishes into touch reports, each under its own finger
 * number so that they can overlap. Walking, looking and buttons go through Put, which finds the
 * control's pixel and presses there only if that control is on top. The pointing finger skips that
 * check and works from a remembered position, so PointAt must come before Touch.
 */
using CornerCup.Content.Player;
using CornerCup.Engine.Input;
using CornerCup.Engine.Ui;
using CornerCup.Game.Player;

namespace CornerCup.Tools.Autoplay;

/// <summary>Plays on a touch screen, with a finger each for walking, looking, pointing and every button.</summary>
public sealed class TouchHands(World world) : IHands
{
    private const int WalkingFinger = 0;
    private const int LookingFinger = 1;
    private const int PointingFinger = 2;
    /// <summary>
    /// The number of the Control is added to this, so Sprint (2) is finger 5 and no two buttons
    /// share a finger.
    /// </summary>
    private const int FirstButtonFinger = 3;
    private const float LongestSwipe = 200;

    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 pointer;
    private bool isPointerDown;

    private static TouchControls Controls => (TouchControls)PlayerMovement.instance.MoveJoystick.Parent!;

    public void Walk(Vector2 direction)
    {
        // Forward (0, 1) presses the stick at (0.5, 0.5 - Travel); a zero direction lifts the
        // finger instead.
        if (direction == Vector2.Zero)
            world.Input.ReportTouch(WalkingFinger, PointerPhase.Released, default);
        else
            Put(WalkingFinger, Controls.Stick, Middle + (new Vector2(direction.X, -direction.Y) * Joystick.Travel));
    }

    public void Turn(Vector2 degrees)
    {
        var swipe = new Vector2(degrees.X, -degrees.Y) / MouseLook.instance.DegreesPerUnit;
        // Shortens the swipe without bending it: a length of 500 is divided by 2.5 to give 200,
        // while one under 200 is divided by 1.
        swipe /= Math.Max(1, swipe.Length() / LongestSwipe);
        if (Put(LookingFinger, Controls.Pad, Middle) is not { } start)
            return;

        var end = start + (swipe * Controls.Canvas!.PixelsPerUnit);
        // The finger lifts within the same call, so the next turn starts from the pad's middle
        // again.
        world.Input.ReportTouch(LookingFinger, PointerPhase.Moved, end);
        world.Input.ReportTouch(LookingFinger, PointerPhase.Released, end);
    }

    public void Hold(Control control, bool isDown)
    {
        var finger = FirstButtonFinger + (int)control;
        if (isDown)
            Put(finger, ButtonOf(control), Middle);
        else
            world.Input.ReportTouch(finger, PointerPhase.Cancelled, default);
    }

    public void PointAt(Vector2 pixel)
    {
        pointer = pixel;
        if (isPointerDown)
            world.Input.ReportTouch(PointingFinger, PointerPhase.Moved, pixel);
    }

    public void Touch(bool isDown)
    {
        isPointerDown = isDown;
        world.Input.ReportTouch(PointingFinger, isDown ? PointerPhase.Pressed : PointerPhase.Released, pointer);
    }

    private static Button ButtonOf(Control control) => control switch
    {
        Control.Use => Controls.Use,
        Control.Alternate => Controls.Alternate,
        Control.Sprint => Controls.Sprint,
        _ => Controls.Crouch,
    };

    /// <summary>Puts a finger on a control, unless it is hidden or covered, and says where.</summary>
    private Vector2? Put(int finger, Widget control, Vector2 fraction)
    {
        if (control.PixelAt(fraction) is not { } pixel || world.Ui.WidgetAt(pixel) != control)
            return null;

        world.Input.ReportTouch(finger, PointerPhase.Pressed, pixel);
        return pixel;
    }
}
