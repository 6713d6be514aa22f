namespace CornerCup.Engine.Ui;

/// <summary>A round pad with a knob that one finger pushes about.</summary>
public sealed class Joystick : Widget
{
    /// <summary>The share of the pad's width at which the push is full.</summary>
    public const float Travel = 0.35f;

    private const float DeadZone = 0.1f;

    private readonly Widget knob;
    private int? finger;

    public Joystick(Widget knob)
        : base(knob) => (this.knob, StopsPointer) = (knob, true);

    /// <summary>Right and up, at most 1 long.</summary>
    public Vector2 Value { get; private set; }

    protected internal override bool FollowsDrags => true;

    protected internal override void OnPress(Contact contact)
    {
        finger ??= contact.PointerId;
        OnDrag(contact);
    }

    protected internal override void OnDrag(Contact contact)
    {
        if (contact.PointerId == finger)
            Push((contact.Position - (Frame.Size / 2)) / (Frame.Size.X * Travel));
    }

    protected internal override void OnRelease(Contact contact, bool isClick)
    {
        if (contact.PointerId != finger)
            return;

        finger = null;
        Push(Vector2.Zero);
    }

    private void Push(Vector2 push)
    {
        push /= Math.Max(1, push.Length());
        knob.Offset = push * Frame.Size.X * Travel;
        Value = push.Length() < DeadZone ? Vector2.Zero : push with { Y = -push.Y };
    }
}
