namespace CornerCup.Engine.Graphics;

/// <summary>The window as the game sees it: the host reports its size, and follows what the game asks for here.</summary>
public sealed class Display
{
    /// <summary>The picture's size in pixels.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    public CursorMode Cursor { get; set; }

    /// <summary>Frames a second; 0 or less for no limit.</summary>
    public int FrameLimit { get; set; }
}
