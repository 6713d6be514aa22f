/*
 * Keeps the canvases sorted by Order and turns pointer events and the resting mouse into calls on
 * widgets. A press looks up its widget once with WidgetAt and stores it as a Grip under the
 * pointer's id; later moves and the release go to that grip, wherever the pointer is by then.
 * FollowMouse runs apart from this, handling hover and the wheel from the current mouse position.
 */
using CornerCup.Engine.Input;

namespace CornerCup.Engine.Ui;

/// <summary>Knows the active canvases and leads the mouse and the fingers to their widgets.</summary>
public sealed class UiSystem
{
    /// <summary>
    /// In canvas units, compared with the net distance from the press: going 10 right and 10 back
    /// counts as 0.
    /// </summary>
    private const float DragBeforeScrolling = 14;

    private readonly World world;
    private readonly List<Canvas> canvases = [];
    private readonly Dictionary<int, Grip> grips = [];

    internal UiSystem(World world)
    {
        this.world = world;
        world.Input.PointerChanged += OnPointer;
    }

    /// <summary>The active canvases, from the back to the front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>
    /// Set only by FollowMouse, so between two frames it may still hold a widget that has been
    /// destroyed.
    /// </summary>
    public Widget? Hovered { get; private set; }

    /// <summary>The widget that a press at this pixel would reach.</summary>
    public Widget? WidgetAt(Vector2 pixel)
    {
        (Widget? Widget, float Distance) nearest = (null, float.MaxValue);
        // Walking from the front and skipping equal distances lets the front canvas win a tie. A
        // canvas without a hit leaves the distance as it was, so those behind it are still tried.
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.Visible || !canvas.CatchesInput)
                continue;
            if (canvas.PointUnder(pixel) is not { } under || under.Distance >= nearest.Distance)
                continue;

            // HitTest reads the frames of the last layout, so pending changes must be laid out
            // first.
            canvas.LayOut();
            if (canvas.HitTest(under.Point) is { } hit)
                nearest = (hit, under.Distance);
        }

        return nearest.Widget;
    }

    /// <summary>
    /// Goes in after the last canvas of equal or lower order, so equals stay in order of arrival:
    /// adding 0 to 0, 0, 5 puts it at index 2. With no such canvas, FindLastIndex gives -1 and the
    /// index is 0.
    /// </summary>
    internal void Add(Canvas canvas) => canvases.Insert(canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void InvalidateAll() => canvases.ForEach(static canvas => canvas.Invalidate(layout: true));

    /// <summary>Every frame, since widgets also move under a mouse that stands still.</summary>
    internal void FollowMouse()
    {
        // A captured cursor counts as over nothing, which also ends the current hover.
        var under = world.Display.Cursor == CursorMode.Captured ? null : WidgetAt(world.Input.MousePosition);
        if (under != Hovered)
        {
            if (Hovered is { IsDestroyed: false })
                Hovered.OnHover(false);
            Hovered = under;
            Hovered?.OnHover(true);
        }

        if (world.Input.Scroll != 0)
            ScrollViewRound(under)?.TurnWheel(world.Input.Scroll);
    }

    private static ScrollView? ScrollViewRound(Widget? widget) =>
        widget is null ? null : widget as ScrollView ?? ScrollViewRound(widget.Parent as Widget);

    private void OnPointer(PointerEvent pointer)
    {
        if (pointer.Phase == PointerPhase.Pressed)
            Press(pointer);
        else if (pointer.Phase == PointerPhase.Moved)
            Drag(pointer);
        else
            Release(pointer, mayClick: pointer.Phase == PointerPhase.Released);
    }

    private void Press(PointerEvent pointer)
    {
        // A second press with the same id first ends the old grip without a click, so the earlier
        // widget is not left pressed.
        Release(pointer, mayClick: false);
        var isCaptured = pointer.Id == PointerEvent.MouseId && world.Display.Cursor == CursorMode.Captured;
        if (isCaptured || WidgetAt(pointer.Position) is not { } widget)
            return;

        grips[pointer.Id] = new Grip(widget, pointer.Position);
        widget.OnPress(grips[pointer.Id].Follow(pointer));
    }

    private void Drag(PointerEvent pointer)
    {
        if (!grips.TryGetValue(pointer.Id, out var grip) || grip.Widget.IsDestroyed)
            return;

        var contact = grip.Follow(pointer);
        if (grip.Widget.FollowsDrags)
        {
            grip.Widget.OnDrag(contact);
        }
        else if (grip.Travel.Length() > DragBeforeScrolling && ScrollViewRound(grip.Widget) is { CanScroll: true } view)
        {
            // The pressed widget is let go without a click before the scroll view takes over the
            // pointer. The view gets no OnPress, and its travel starts at zero from this pixel.
            grip.Widget.OnRelease(contact, isClick: false);
            grips[pointer.Id] = new Grip(view, pointer.Position);
        }
    }

    private void Release(PointerEvent pointer, bool mayClick)
    {
        // The grip is removed even if its widget is destroyed. A click also needs the pointer to
        // be over the same widget when it lifts.
        if (grips.Remove(pointer.Id, out var grip) && !grip.Widget.IsDestroyed)
            grip.Widget.OnRelease(grip.Follow(pointer), mayClick && WidgetAt(pointer.Position) == grip.Widget);
    }

    /// <summary>A pointer held down on a widget.</summary>
    private sealed class Grip(Widget widget, Vector2 pixel)
    {
        private Vector2 lastPoint = widget.Canvas?.PointUnder(pixel)?.Point ?? default;

        public Widget Widget => widget;

        public Vector2 Travel { get; private set; }

        public Contact Follow(PointerEvent pointer)
        {
            // When the pointer has no point on the canvas, the last one stands, so the movement is
            // zero instead of a jump.
            var point = widget.Canvas?.PointUnder(pointer.Position)?.Point ?? lastPoint;
            var movement = point - lastPoint;
            (lastPoint, Travel) = (point, Travel + movement);
            return new Contact(pointer.Id, widget.FromCanvas(point), movement);
        }
    }
}
