namespace CornerCup.Tools.Autoplay;

/// <summary>How the autoplayer's wishes become input. A call only reports input; the game sees it in its next frame.</summary>
public interface IHands
{
    /// <summary>Walks to the right and forward, until told otherwise.</summary>
    void Walk(Vector2 direction);

    /// <summary>Turns the view to the right and up, by as many of these degrees as one frame allows.</summary>
    void Turn(Vector2 degrees);

    void Hold(Control control, bool isDown);

    /// <summary>Moves the mouse, or the pointing finger while it is down.</summary>
    void PointAt(Vector2 pixel);

    /// <summary>Presses or lifts the pointer where it is.</summary>
    void Touch(bool isDown);
}
