namespace CornerCup.Engine.Graphics;

public enum CursorMode
{
    Free,

    /// <summary>Visible, but kept inside the window.</summary>
    Confined,

    /// <summary>Hidden; the mouse only reports motion and points at nothing.</summary>
    Captured,
}
