namespace CornerCup.Engine.Ui;

/// <summary>
/// The root of some interface. On the screen it is at least 1920 × 1080 units, with whatever the window's shape
/// adds. In the world it is a sheet centred on the object and read from its −Z side.
/// </summary>
public sealed class Canvas : Widget
{
    private static readonly Vector2 ReferenceSize = new(1920, 1080);

    private readonly Vector2 sheetSize;
    private Vector2 laidOutFor;
    private bool needsLayout = true;

    private Canvas(string name, Vector2 sheetSize, IEnumerable<Widget> children)
        : base(children)
    {
        (Name, this.sheetSize) = (name, sheetSize);
        Add(new Presence(this));
    }

    /// <summary>Screen canvases of a higher order are drawn over, and take the pointer before, lower ones.</summary>
    public int Order { get; private init; }

    /// <summary>Switching a canvas off only hides it; the components in it run on.</summary>
    public bool Visible { get; set; } = true;

    public bool IsInWorld => MetresPerUnit > 0;

    public float MetresPerUnit { get; private init; }

    /// <summary>For a screen canvas, how many pixels one unit covers.</summary>
    public float PixelsPerUnit => Math.Min(World.Display.Size.X / ReferenceSize.X, World.Display.Size.Y / ReferenceSize.Y);

    /// <summary>In canvas units.</summary>
    public Vector2 Size => IsInWorld ? sheetSize : World.Display.Size / PixelsPerUnit;

    /// <summary>
    /// Changes whenever the picture does (a change of <see cref="Size"/> aside), so a renderer can keep its last one.
    /// </summary>
    public int Version { get; private set; }

    public static Canvas OnScreen(string name, int order, params IEnumerable<Widget> children) =>
        new(name, default, children) { Order = order };

    public static Canvas InWorld(string name, Vector2 size, float widthInMetres, params IEnumerable<Widget> children) =>
        new(name, size, children) { MetresPerUnit = widthInMetres / size.X };

    /// <summary>Brings the layout up to date; painting and pointing do this by themselves.</summary>
    public void LayOut()
    {
        if (!needsLayout && laidOutFor == Size)
            return;

        (needsLayout, laidOutFor) = (false, Size);
        Arrange(new Rect(Vector2.Zero, Size));
    }

    /// <summary>Paints everything, stretched over a picture of this many pixels.</summary>
    public void Paint(Brush brush, Vector2 pixels)
    {
        LayOut();
        brush.Surface.Save();
        brush.Surface.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        PaintTree(brush, 1);
        brush.Surface.Restore();
    }

    /// <summary>Notes what painting such a picture would put where.</summary>
    public void Survey(ChangeMap changes, Vector2 pixels)
    {
        LayOut();
        SurveyTree(changes, Matrix3x2.CreateScale(pixels / Size), 1, 0);
    }

    internal void Invalidate(bool layout)
    {
        needsLayout |= layout;
        Version++;
    }

    internal Vector2? PixelOf(Vector2 point) => IsInWorld
        ? World.Stage.Camera?.PixelOf(ToWorld(new Vector3((point - (Size / 2)) * new Vector2(MetresPerUnit, -MetresPerUnit), 0)))
        : point * PixelsPerUnit;

    /// <summary>The canvas point under a pixel and its distance from the eye, or null when the sheet is not faced.</summary>
    internal (Vector2 Point, float Distance)? PointUnder(Vector2 pixel)
    {
        if (!IsInWorld)
            return (pixel / PixelsPerUnit, 0);
        if (World.Stage.Camera?.RayThrough(pixel) is not { } ray)
            return null;

        var (from, towards) = (ToLocal(ray.Origin), ToLocal(ray.At(1)));
        if (from.Z >= 0 || towards.Z <= from.Z)
            return null;

        var distance = -from.Z / (towards.Z - from.Z);
        var metres = Vector3.Lerp(from, towards, distance).AsVector2();
        return ((metres / new Vector2(MetresPerUnit, -MetresPerUnit)) + (Size / 2), distance);
    }

    private sealed class Presence(Canvas canvas) : Component
    {
        protected override void OnEnable()
        {
            canvas.Invalidate(layout: true);
            World.Ui.Add(canvas);
        }

        protected override void OnDisable() => World.Ui.Remove(canvas);
    }
}
