using SkiaSharp;

namespace CornerCup.Engine.Ui;

public partial class Widget
{
    private const float FaintestOpacity = 0.002f;

    private static readonly Rgba ShadowColour = new(0.12f, 0.07f, 0.04f, 0.3f);

    private int revision;

    /// <summary>A panel's fill, a label's ink, a picture's tint.</summary>
    public Rgba Colour { get; set => Repaint(ref field, value); }

    /// <summary>Multiplies down through the children.</summary>
    public float Opacity { get; set => Repaint(ref field, value); } = 1;

    /// <summary>Shifts the widget from its laid-out place without disturbing its neighbours; Y runs downwards.</summary>
    public Vector2 Offset { get; set => Repaint(ref field, value); }

    /// <summary>Clockwise, in degrees.</summary>
    public float Angle { get; set => Repaint(ref field, value); }

    public float Radius { get; set => Repaint(ref field, value); }

    public float BorderWidth { get; set => Repaint(ref field, value); }

    public Rgba BorderColour { get; set => Repaint(ref field, value); }

    /// <summary>The softness of the panel's drop shadow; 0 for none.</summary>
    public float Shadow { get; set => Repaint(ref field, value); }

    /// <summary>The height of a darker edge under the panel, which makes it look like a key.</summary>
    public float Lip { get; set => Repaint(ref field, value); }

    public bool ClipsChildren { get; set => Repaint(ref field, value); }

    /// <summary>From this widget's laid-out space to its parent's. A canvas's own pose belongs to the world instead.</summary>
    internal Matrix3x2 Placement => this is Canvas
        ? Matrix3x2.Identity
        : Matrix3x2.CreateScale(Scale.AsVector2(), Frame.Centre)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Angle), Frame.Centre)
            * Matrix3x2.CreateTranslation(Offset);

    protected virtual float PaintedOpacity => Opacity;

    /// <summary>How far beyond its frame the widget may paint.</summary>
    protected virtual float Overhang => 8 + Lip + (2 * Shadow);

    /// <summary>A hash of whatever its painting reads besides its frame and the values that it has stored itself.</summary>
    protected virtual int BorrowedLook => 0;

    /// <summary>It only arranges others, so its own changes do not show.</summary>
    private bool IsBlank =>
        (this is Ui.Canvas or Row or Column || GetType() == typeof(Widget)) && Colour.A + BorderWidth + Shadow <= 0;

    private Rect PaintedArea => new(Frame.Position - new Vector2(Overhang), Frame.Size + new Vector2(2 * Overhang));

    /// <summary>Shows or hides the widget as a layer: it keeps its place, and takes input only while shown.</summary>
    public void SetShown(bool isShown, float opacity = 1)
    {
        this.StopTweens(nameof(Opacity));
        (Opacity, Interactable, CatchesInput) = (isShown ? opacity : 0, isShown, isShown);
    }

    internal void PaintTree(Brush brush, float inheritedOpacity)
    {
        var opacity = inheritedOpacity * PaintedOpacity;
        if (!Active || opacity <= FaintestOpacity)
            return;

        var place = Placement;
        brush.Surface.Save();
        brush.Surface.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        brush.Opacity = opacity;
        if (!brush.Surface.QuickReject(PaintedArea))
            Paint(brush);
        if (ClipsChildren)
            brush.Clip(Frame, Radius);
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Widget)?.PaintTree(brush, opacity);
        brush.Surface.Restore();
    }

    /// <param name="clip">A hash of the widgets that cut this one off.</param>
    internal void SurveyTree(ChangeMap changes, in Matrix3x2 parentToPixels, float inheritedOpacity, int clip)
    {
        var opacity = inheritedOpacity * PaintedOpacity;
        if (!Active || opacity <= FaintestOpacity)
            return;

        var toPixels = Placement * parentToPixels;
        var stamp = HashCode.Combine(this, revision, BorrowedLook, Frame, toPixels, opacity, clip);
        if (!IsBlank)
            changes.Stamp(PaintedArea, toPixels, stamp);
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Widget)?.SurveyTree(changes, toPixels, opacity, ClipsChildren ? stamp : clip);
    }

    /// <summary>Draws the widget itself within <see cref="Frame"/>, under its children.</summary>
    protected virtual void Paint(Brush brush)
    {
        if (Shadow > 0)
            brush.Blur(
                Frame with { Position = Frame.Position + new Vector2(0, Lip + (Shadow / 2)) }, Radius, ShadowColour, Shadow);
        if (Lip > 0)
            brush.Fill(Frame with { Size = Frame.Size + new Vector2(0, Lip) }, Radius, Colour * new Rgba(0.76f, 0.72f, 0.68f));
        brush.Fill(Frame, Radius, Colour);
        if (BorderWidth > 0)
            brush.Stroke(Frame, Radius, BorderColour, BorderWidth);
    }

    protected override void OnPoseChanged()
    {
        if (this is not Ui.Canvas && IsActiveInScene)
            Canvas?.Invalidate(layout: false);
    }
}
