/*
 * Scrolls by shifting its content's Offset, which is the only place the position is kept. Layout
 * measures the content and stores in overflow how far it exceeds the view; wheel and drags then go
 * through ScrollBy to the Scrolled setter, which clamps to that range. Paint draws the bar from
 * the same two values.
 */
namespace CornerCup.Engine.Ui;

/// <summary>A window onto something taller, moved by the wheel or by dragging. Give it a height, or let it grow.</summary>
public sealed class ScrollView : Widget
{
    private const float UnitsPerNotch = 90;
    private const float BarWidth = 8;
    private const float BarLane = 20;

    private readonly Widget content;
    private float overflow;
    private bool isOnBar;

    public ScrollView(Widget content)
        : base(content) => (this.content, ClipsChildren, StopsPointer) = (content, true, true);

    public Rgba BarColour { get; init; } = new(0.17f, 0.13f, 0.11f, 0.3f);

    /// <summary>While set, neither the wheel nor a drag moves it.</summary>
    public bool IsLocked { get; set; }

    public bool CanScroll => overflow > 0;

    /// <summary>How far it has been scrolled from the top, in canvas units.</summary>
    public float Scrolled
    {
        get => -content.Offset.Y;
        set
        {
            // The clamp needs a current overflow, which only ArrangeContent sets; in a view just
            // put on a canvas it is still 0 and would turn any value into 0.
            Canvas?.LayOut();
            content.Offset = new Vector2(0, -Math.Clamp(value, 0, overflow));
        }
    }

    /// <summary>From 0 at the top to 1 at the bottom.</summary>
    public float ScrolledShare
    {
        get => CanScroll ? Scrolled / overflow : 0;
        set
        {
            Canvas?.LayOut();
            Scrolled = value * overflow;
        }
    }

    protected internal override bool FollowsDrags => true;

    protected override int BorrowedLook => HashCode.Combine(Scrolled, overflow);

    /// <summary>
    /// With 400 units in view and an overflow of 600 this is 0.4: the bar is 160 long and its top
    /// travels 240.
    /// </summary>
    private float VisibleShare => Frame.Size.Y / (Frame.Size.Y + overflow);

    internal void TurnWheel(float notches) => ScrollBy(-notches * UnitsPerNotch);

    protected internal override void OnPress(Contact contact) => isOnBar = contact.Position.X > Frame.Size.X - BarLane;

    /// <summary>
    /// At a share of 0.4, 10 units on the bar scroll 25, so the bar keeps up with the finger;
    /// elsewhere the content follows it.
    /// </summary>
    protected internal override void OnDrag(Contact contact) =>
        ScrollBy(isOnBar ? contact.Movement.Y / VisibleShare : -contact.Movement.Y);

    protected internal override void OnRelease(Contact contact, bool isClick) => isOnBar = false;

    protected override Vector2 MeasureContent(float availableWidth) => content.Measure(availableWidth) with { Y = 0 };

    protected override void ArrangeContent(Rect area)
    {
        // The bar's lane narrows the content, which may then wrap taller, hence the second
        // measuring.
        var width = area.Size.X - (content.Measure(area.Size.X).Y > area.Size.Y ? BarLane : 0);
        var height = content.Measure(width).Y;
        overflow = Math.Max(0, height - area.Size.Y);
        content.Arrange(area with { Size = new Vector2(width, height) });
        // Pulls the position back when overflow has shrunk, without the Scrolled setter, which
        // would ask for a layout during this one.
        content.Offset = new Vector2(0, -Math.Min(Scrolled, overflow));
    }

    protected override void Paint(Brush brush)
    {
        base.Paint(brush);
        if (!CanScroll)
            return;

        var position = new Vector2(Frame.End.X - BarWidth - 2, Frame.Position.Y + (Scrolled * VisibleShare));
        brush.Fill(new Rect(position, new Vector2(BarWidth, Frame.Size.Y * VisibleShare)), BarWidth, BarColour);
    }

    private void ScrollBy(float units) => Scrolled += IsLocked ? 0 : units;
}
