namespace CornerCup.Engine.Ui;

public partial class Widget
{
    /// <summary>While off, the pointer passes through this widget and everything in it.</summary>
    public bool CatchesInput { get; set; } = true;

    /// <summary>While off, the controls in this widget still stop the pointer, but do not act.</summary>
    public bool Interactable { get; set => Repaint(ref field, value); } = true;

    /// <summary>The pointer stops here instead of reaching what lies behind. Controls set this themselves.</summary>
    public bool StopsPointer { get; set; }

    public bool IsInteractable => Interactable && ((Parent as Widget)?.IsInteractable ?? true);

    /// <summary>Whether a player could see it now, unless something covers it.</summary>
    public bool IsVisible => Active && Opacity > 0
        && (this is Canvas canvas ? canvas.Visible && IsActiveInScene : Parent is Widget { IsVisible: true });

    /// <summary>A widget that follows drags keeps them from the scroll view round it.</summary>
    protected internal virtual bool FollowsDrags => false;

    private Matrix3x2 ToCanvas => this is not Ui.Canvas && Parent is Widget parent ? Placement * parent.ToCanvas : Placement;

    /// <summary>The pixel at which a point of the widget is seen, the point given from (0, 0) top left to (1, 1).</summary>
    public Vector2? PixelAt(Vector2 fraction)
    {
        Canvas?.LayOut();
        return Canvas?.PixelOf(Vector2.Transform(Frame.Position + (Frame.Size * fraction), ToCanvas));
    }

    internal Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) - Frame.Position : Vector2.Zero;

    internal Widget? HitTest(Vector2 pointInParent)
    {
        if (!Active || !CatchesInput || !Matrix3x2.Invert(Placement, out var inverse))
            return null;

        var point = Vector2.Transform(pointInParent, inverse);

        // A button that shrinks under a press must not slip out from under the pointer.
        var isInside = Frame.Contains(point) || (this is Button && Frame.Contains(pointInParent - Offset));
        if (ClipsChildren && !isInside)
            return null;

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if ((Children[i] as Widget)?.HitTest(point) is { } hit)
                return hit;
        }

        return isInside && StopsPointer ? this : null;
    }

    protected internal virtual void OnHover(bool isOver)
    {
    }

    protected internal virtual void OnPress(Contact contact)
    {
    }

    protected internal virtual void OnDrag(Contact contact)
    {
    }

    /// <summary>Always follows a press, even when the widget has been hidden or the press turned into a scroll.</summary>
    protected internal virtual void OnRelease(Contact contact, bool isClick)
    {
    }
}
