/*
 * Draws small signs from SVG path strings kept in shared, ready-made values. Stamp fills a disc,
 * moves the canvas to its centre and calls Draw, which scales the canvas and traces the solid
 * part, then the cuts over it, then the lines. Stamp hands the canvas back as it found it, but a
 * direct caller of Draw has to save and restore it.
 */
using SkiaSharp;

namespace CornerCup.Content.Materials;

/// <summary>A small wordless sign for packs and buttons, as path data in a square from −50 to 50.</summary>
/// <param name="Cuts">Lines through the solid part, in the colour of the ground.</param>
public sealed record Emblem(string Solid = "", string Cuts = "", string Lines = "")
{
    public static readonly Emblem Bean = new("M22-36C56-14 10 58-22 36C-56 14-10-58 22-36Z", "M24-36C-12-20 12 20-24 36");
    public static readonly Emblem Drop =
        new("M0-44C14-20 30-4 30 14A30 30 0 0 1-30 14C-30-4-14-20 0-44Z", "M-16 14A16 16 0 0 0 0 30");
    public static readonly Emblem Leaf =
        new("M-34 36C-46-16-6-42 38-40C42 6 16 44-34 36Z", "M-34 36L16-18M-12 12L-14-10M-12 12L12 14");
    public static readonly Emblem ChocolateBar = new("M-28-40H28V40H-28Z", "M0-42V42M-30-13H30M-30 13H30");
    /// <summary>
    /// The cuts meet at the centre and split the hexagon into three faces.
    /// </summary>
    public static readonly Emblem SugarCube = new("M0-42L37-21V21L0 42L-37 21V-21Z", "M-37-21L0 0L37-21M0 0V42");
    public static readonly Emblem Cross = new(Lines: "M-26-26L26 26M26-26L-26 26");
    public static readonly Emblem Steam = new(Lines: "M-26 34C-46 8-6-8-26-34M0 34C-20 8 20-8 0-34M26 34C6 8 46-8 26-34");
    public static readonly Emblem Cone = new("M-22-4L0 46L22-4ZM-25-4A27 27 0 1 1 25-4Z", "M-28-1H28");
    public static readonly Emblem Moon = new("M4-40A40 40 0 1 0 40 10A32 32 0 0 1 4-40Z");
    public static readonly Emblem Bulb = new("M-12 22C-12 8-28 4-28-14A28 28 0 0 1 28-14C28 4 12 8 12 22Z", Lines: "M-9 33H9");
    public static readonly Emblem Screen = new("M-20-24H20V24H-20Z", Lines: "M-38-24H38V24H-38Z");
    /// <summary>
    /// The cut is a line one unit long, which its round caps swell into a dot 8 units wide and 7
    /// high.
    /// </summary>
    public static readonly Emblem Duck =
        new("M-44-16L-30-24A18 18 0 1 1-2-4Q22 4 40-10C44 22 24 34 0 34C-32 34-36 8-22-4L-30-11Z", "M-17-22h1");

    public static readonly Emblem Cup = new(
        "M-34-8H24V10C24 40-34 40-34 10Z",
        Lines: "M24 0C46-4 46 22 20 22M-36 42H28M-16-20C-24-30-8-32-16-42M4-20C-4-30 12-32 4-42");

    public static readonly Emblem Snowflake = new(Lines: "M0-42V42M-36-21L36 21M-36 21L36-21M-11-36L0-25L11-36M-11 36L0 25L11 36"
        + "M-37-8L-22-13L-26-28M37 8L22 13L26 28M-37 8L-22 13L-26 28M37-8L22-13L26-28");

    /// <summary>Draws the sign on a disc of the ground colour.</summary>
    public void Stamp(SKCanvas canvas, Vector2 centre, float radius, Rgba ground, Rgba ink)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = ground };
        canvas.DrawCircle(centre.X, centre.Y, radius, paint);
        // Packaging.Wrapper goes on drawing in its own coordinates after each stamp, so the shift
        // and the scale must both be undone.
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        // A radius of 44.8 gives a scale of 0.7, so a path's edge at 50 lands 35 from the centre,
        // inside the disc.
        Draw(canvas, radius / 64, ground, ink);
        canvas.Restore();
    }

    /// <summary>Draws the sign round the canvas's origin, and leaves the canvas scaled.</summary>
    public void Draw(SKCanvas canvas, float scale, Rgba ground, Rgba ink)
    {
        // The width is in path units and is scaled with the canvas: at a scale of 0.7 the strokes
        // come out 4.9 wide.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            StrokeWidth = 7,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round
        };
        canvas.Scale(scale);
        Trace(Solid, SKPaintStyle.Fill, ink);
        // Cuts are painted in the ground colour, so they must follow the fill or it would cover
        // them.
        Trace(Cuts, SKPaintStyle.Stroke, ground);
        Trace(Lines, SKPaintStyle.Stroke, ink);

        void Trace(string data, SKPaintStyle style, Rgba colour)
        {
            // The leading move draws nothing by itself, so a part that an emblem leaves out makes
            // no mark.
            using var path = SKPath.ParseSvgPathData("M0 0" + data);
            (paint.Style, paint.Color) = (style, colour);
            canvas.DrawPath(path, paint);
        }
    }
}
