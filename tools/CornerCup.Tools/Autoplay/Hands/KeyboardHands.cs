/*
 * Turns the autoplayer's wishes into key and mouse reports on the input state, keeping only the
 * last walking direction between calls.
 */
using CornerCup.Engine.Input;
using CornerCup.Game.Player;

namespace CornerCup.Tools.Autoplay;

public sealed class KeyboardHands(InputState input) : IHands
{
    /// <summary>
    /// Indexed by the number of the Control, so the order must follow that enum: Sprint is 2 and
    /// gives LeftShift.
    /// </summary>
    private static readonly Key[] KeyOfControl = [Key.MouseLeft, Key.MouseRight, Key.LeftShift, Key.LeftControl];

    private Vector2 walking;

    public void Walk(Vector2 direction)
    {
        // Only a change of direction is reported; a zero vector lifts all four keys.
        if (direction == walking)
            return;

        walking = direction;
        input.ReportKey(Key.W, direction.Y > 0);
        input.ReportKey(Key.S, direction.Y < 0);
        input.ReportKey(Key.D, direction.X > 0);
        input.ReportKey(Key.A, direction.X < 0);
    }

    public void Turn(Vector2 degrees) => input.ReportMouseMotion(degrees / MouseLook.instance.DegreesPerUnit);

    public void Hold(Control control, bool isDown) => input.ReportKey(KeyOfControl[(int)control], isDown);

    public void PointAt(Vector2 pixel) => input.ReportMousePosition(pixel);

    public void Touch(bool isDown) => input.ReportKey(Key.MouseLeft, isDown);
}
