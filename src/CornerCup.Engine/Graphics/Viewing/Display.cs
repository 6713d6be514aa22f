namespace CornerCup.Engine.Graphics;

/// <summary>The window as the game sees it: the host reports its size, and follows what the game asks for here.</summary>
public sealed class Display
{
    /// <summary>The picture's size in pixels.</summary>
    public Vector2 Size { get; set; } = new(1280, 720);

    /// <summary>The monitor's own resolution, as the host reports it.</summary>
    public Resolution Desktop { get; set; } = new(1920, 1080, 60);

    /// <summary>What the monitor offers, smallest first. A size is listed once for each of its refresh rates.</summary>
    public IReadOnlyList<Resolution> Resolutions { get; set; } = [new(1280, 720, 60), new(1600, 900, 60), new(1920, 1080, 60)];

    /// <summary>
    /// The size of the window, or on a full screen the size that the scene is drawn at. Null leaves it to the host.
    /// </summary>
    public Resolution? Resolution { get; set; }

    /// <summary>The size that a window takes when it leaves the full screen before any <see cref="Resolution"/> was asked for.</summary>
    public Resolution OwnWindowSize { get; set; } = new(1280, 720);

    public WindowMode Mode { get; set; } = WindowMode.Windowed;

    public bool IsFullScreen => Mode is WindowMode.ExclusiveFullScreen or WindowMode.FullScreenWindow;

    public QualityLevel Quality { get; set; } = QualityLevel.High;

    /// <summary>While on, the monitor sets the pace and <see cref="FrameLimit"/> is not used.</summary>
    public bool VSync { get; set; }

    public CursorMode Cursor { get; set; }

    /// <summary>Frames a second; 0 or less for no limit.</summary>
    public int FrameLimit { get; set; }
}
