namespace CornerCup.Engine.Ui;

/// <summary>An unseen area that reports how fingers are dragged over it.</summary>
public sealed class Touchpad : Widget
{
    private Vector2 drag;
    private int dragFrame;

    public Touchpad() => StopsPointer = true;

    /// <summary>What one canvas unit of dragging is worth to whoever reads it.</summary>
    public float Gain { get; init; } = 1;

    /// <summary>The canvas units dragged in this frame, right and up.</summary>
    public Vector2 Drag => dragFrame == World.Time.Frame ? drag : Vector2.Zero;

    protected internal override bool FollowsDrags => true;

    protected internal override void OnDrag(Contact contact) =>
        (drag, dragFrame) = (Drag + (contact.Movement with { Y = -contact.Movement.Y }), World.Time.Frame);
}
