namespace CornerCup.Engine.Ui;

/// <summary>A track in the widget's colour that fills from the left.</summary>
public sealed class ProgressBar : Widget
{
    /// <summary>From 0 to 1; more than 1 shows as full.</summary>
    public float FillAmount { get; set => Repaint(ref field, value); }

    public Rgba FillColour { get; set => Repaint(ref field, value); }

    protected override void Paint(Brush brush)
    {
        base.Paint(brush);
        var track = Frame.Inset(Padding);
        if (FillAmount > 0)
            brush.Fill(track with { Size = track.Size * new Vector2(Math.Min(1, FillAmount), 1) }, Radius, FillColour);
    }
}
