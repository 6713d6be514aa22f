namespace CornerCup.Engine.Input;

/// <summary>The state of an on-screen button, as the rules poll it. A widget feeds it.</summary>
public sealed class VirtualButton
{
    private readonly GameTime time = World.Current.Time;
    private int pressedFrame = -1;

    public event Action? EnabledChanged;

    /// <summary>A button that is not enabled is not shown, and takes no presses.</summary>
    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            EnabledChanged?.Invoke();
        }
    } = true;

    public bool IsHeld { get; private set; }

    public bool WasPressed => pressedFrame == time.Frame;

    public void Press()
    {
        if (Enabled && !IsHeld)
            (IsHeld, pressedFrame) = (true, time.Frame);
    }

    public void Release() => IsHeld = false;
}
