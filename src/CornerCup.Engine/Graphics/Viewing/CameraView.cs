namespace CornerCup.Engine.Graphics;

/// <summary>
/// A place the camera can look from. The highest priority wins; among equals, the one enabled or re-ranked last.
/// </summary>
public sealed class CameraView : Component
{
    public int Priority
    {
        get;
        set
        {
            field = value;
            if (IsRunning && World.Stage.Views.Remove(this))
                World.Stage.Views.Add(this);
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>In a window narrower than this shape, the view widens so that its sides stay in the picture.</summary>
    public float FramedForAspect { get; init; }

    /// <summary>The camera jumps to and from this view, instead of flying through whatever lies between.</summary>
    public bool Cuts { get; init; }

    /// <summary>Bids for the camera. At 0 it withdraws, instead of tying with the view that is normally live.</summary>
    public void Claim(int priority) => (Priority, Enabled) = (priority, priority > 0);

    protected override void OnEnable() => World.Stage.Views.Add(this);

    protected override void OnDisable() => World.Stage.Views.Remove(this);

    internal float FieldOfViewAt(float aspect)
    {
        var halfHeight = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * Math.Max(1, FramedForAspect / aspect);
        return float.RadiansToDegrees(MathF.Atan(halfHeight)) * 2;
    }
}
