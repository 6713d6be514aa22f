namespace CornerCup.Engine.Ui;

/// <summary>A knob on a track in the widget's colour. A press anywhere along it takes the knob there.</summary>
public sealed class Slider : Widget
{
    private const float TrackHeight = 14;

    private float value;

    public Slider(float min, float max) => (Min, Max, value, StopsPointer) = (min, max, min, true);

    public event Action<float>? Changed;

    /// <summary>The knob has a new place, whether or not <see cref="Changed"/> is raised for it.</summary>
    public event Action? KnobMoved;

    public float Min { get; }

    public float Max { get; }

    /// <summary>Dragged values are multiples of this; 0 for any value.</summary>
    public float Step { get; init; }

    /// <summary>Above 1, more of the track goes to the values near the top, as a wide range of decibels needs.</summary>
    public float Skew { get; init; } = 1;

    public float KnobSize { get; init; } = 40;

    public Rgba FillColour { get; init; }

    public Rgba KnobColour { get; init; } = Rgba.White;

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetValueWithoutNotify(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>How far along its way the knob is, from 0 to 1.</summary>
    public float Fraction => 1 - MathF.Pow((Max - value) / (Max - Min), 1 / Skew);

    protected internal override bool FollowsDrags => true;

    protected override float Overhang => KnobSize;

    private float Travel => Frame.Size.X - KnobSize;

    public bool Allows(float candidate) => candidate >= Min && candidate <= Max;

    public void SetValueWithoutNotify(float wanted)
    {
        Repaint(ref value, Math.Clamp(wanted, Min, Max));
        KnobMoved?.Invoke();
    }

    protected internal override void OnPress(Contact contact) => OnDrag(contact);

    protected internal override void OnDrag(Contact contact)
    {
        if (!IsInteractable || !IsVisible)
            return;

        var fraction = Math.Clamp((contact.Position.X - (KnobSize / 2)) / Travel, 0, 1);
        var exact = Max - ((Max - Min) * MathF.Pow(1 - fraction, Skew));
        Value = Step > 0 ? MathF.Round(exact / Step) * Step : exact;
    }

    protected override void Paint(Brush brush)
    {
        var track = new Rect(Frame.Position with { Y = Frame.Centre.Y - (TrackHeight / 2) }, Frame.Size with { Y = TrackHeight });
        var knob =
            new Rect(new Vector2(Frame.Position.X + (Fraction * Travel), Frame.Centre.Y - (KnobSize / 2)), new Vector2(KnobSize));
        brush.Fill(track, TrackHeight, Colour);
        brush.Fill(track with { Size = track.Size with { X = knob.Centre.X - track.Position.X } }, TrackHeight, FillColour);
        brush.Fill(knob, KnobSize, FillColour);
        brush.Fill(knob.Inset(KnobSize / 6), KnobSize, KnobColour);
    }
}
