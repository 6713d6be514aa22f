namespace CornerCup.Engine.Input;

/// <summary>
/// Keyboard, mouse and touch. The host (or an automatic player) reports what happened between frames; the game
/// sees it, in the same order, at the start of the next frame.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Report> reports = new();
    private readonly HashSet<Key> held = [];
    private readonly List<InputAction> actions = [];
    private Vector2 pendingMotion;
    private float pendingScroll;

    public event Action<PointerEvent>? PointerChanged;

    /// <summary>Raised when a key goes down, and again as it repeats.</summary>
    public event Action<Key>? KeyTyped;

    public event Action<string>? TextTyped;

    public Vector2 MousePosition { get; private set; } = new(-1);

    /// <summary>How far the mouse moved in this frame, in counts: +X right, +Y up.</summary>
    public Vector2 MouseMotion { get; private set; }

    /// <summary>Wheel notches in this frame; positive is away from the player.</summary>
    public float Scroll { get; private set; }

    /// <summary>Set while a text field wants the host to deliver typed text.</summary>
    public bool WantsText { get; set; }

    public bool IsHeld(Key key) => held.Contains(key);

    public void ReportKey(Key key, bool isDown) => reports.Enqueue(new Report(key, isDown));

    public void ReportMousePosition(Vector2 pixels) => ReportTouch(PointerEvent.MouseId, PointerPhase.Moved, pixels);

    public void ReportMouseMotion(Vector2 rightAndUp) => pendingMotion += rightAndUp;

    public void ReportScroll(float notches) => pendingScroll += notches;

    public void ReportTouch(int finger, PointerPhase phase, Vector2 pixels) =>
        reports.Enqueue(new Report(Pointer: new PointerEvent(finger, phase, pixels)));

    public void ReportText(string text) => reports.Enqueue(new Report(Text: text));

    internal void Add(InputAction action) => actions.Add(action);

    internal void Remove(InputAction action) => actions.Remove(action);

    internal void Dispatch()
    {
        (MouseMotion, pendingMotion) = (pendingMotion, Vector2.Zero);
        (Scroll, pendingScroll) = (pendingScroll, 0);
        while (reports.TryDequeue(out var report))
            Guarded(static (self, next) => self.Deliver(next), report);
        Guarded(static (self, _) => self.RefreshActions(), default);
    }

    private void Guarded(Action<InputState, Report> step, Report report)
    {
        try
        {
            step(this, report);
        }
        catch (Exception fault)
        {
            Log.Fault(report, fault);
        }
    }

    private void Deliver(Report report)
    {
        if (report.Pointer is { } pointer)
            DeliverPointer(pointer);
        else if (report.Text is { } text)
            TextTyped?.Invoke(text);
        else
            DeliverKey(report.Key, report.IsDown);
    }

    private void DeliverPointer(PointerEvent pointer)
    {
        if (pointer.Id == PointerEvent.MouseId)
            MousePosition = pointer.Position;
        PointerChanged?.Invoke(pointer);
    }

    private void DeliverKey(Key key, bool isDown)
    {
        if (isDown)
            KeyTyped?.Invoke(key);
        if (!(isDown ? held.Add(key) : held.Remove(key)))
            return;

        if (key == Key.MouseLeft)
            DeliverPointer(new PointerEvent(
                PointerEvent.MouseId, isDown ? PointerPhase.Pressed : PointerPhase.Released, MousePosition));

        // After every key, so that a press and release within one frame is not lost.
        RefreshActions();
    }

    private void RefreshActions()
    {
        for (var i = 0; i < actions.Count; i++)
            actions[i].Refresh(this);
    }

    private readonly record struct Report(
        Key Key = Key.None, bool IsDown = false, PointerEvent? Pointer = null, string? Text = null);
}
