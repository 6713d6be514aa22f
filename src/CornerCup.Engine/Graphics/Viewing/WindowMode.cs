namespace CornerCup.Engine.Graphics;

/// <summary>The numbers are saved.</summary>
public enum WindowMode
{
    ExclusiveFullScreen = 0,
    FullScreenWindow = 1,
    MaximizedWindow = 2,
    Windowed = 3,
}
