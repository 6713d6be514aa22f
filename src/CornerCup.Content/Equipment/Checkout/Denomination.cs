/*
 * Defines the money of the till, with a value in dollars, a caption and a printed model for each
 * bill and coin. Bill and Coin paint a face through Printed and Numeral, then put it on a sheet or
 * a short metal cylinder. The unbuilt Piece is kept beside the finished Model so that other code
 * can merge copies of it into a larger mesh.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Text;
using SkiaSharp;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Equipment;

/// <summary>A bill or a coin of the drawer. Its model stands upright, with its face to the front.</summary>
public sealed record Denomination(float Value, string Caption, ModelBuilder Piece)
{
    /// <summary>
    /// The order is also the layout of the drawer: within the bills and within the coins,
    /// compartments run from left to right as listed here.
    /// </summary>
    public static readonly IReadOnlyList<Denomination> All =
    [
        Bill(10, Rgba.Hex(0xD9A066)), Bill(5, Rgba.Hex(0x9E9BCB)), Bill(1, Rgba.Hex(0x8DB889)),
        Coin(50, 0.021f, Palette.Brass), Coin(25, 0.019f, Silver),
        Coin(10, 0.015f, Silver), Coin(5, 0.017f, Silver), Coin(1, 0.015f, Copper),
    ];

    public const float CoinThickness = 0.003f;

    /// <summary>
    /// Built once, when the record is constructed. A copy made with a "with" expression keeps this
    /// model, even if it is given another Piece.
    /// </summary>
    public Model Model { get; } = Piece.Build();

    public bool IsBill => Value >= 1;

    /// <summary>
    /// A property rather than a static field, because All is initialised first and would read a
    /// field declared below it before it was set.
    /// </summary>
    private static Rgba Silver => Rgba.Hex(0xCDD0D2);

    private static Rgba Copper => Rgba.Hex(0xCB8156);

    private static Denomination Bill(int dollars, Rgba dye)
    {
        var (paper, ink) = (dye.Lighter(0.6f), dye.Darker(0.5f));
        var face = Printed(128, 256, canvas =>
        {
            // Coordinates are hundredths of the width, so the bill is 100 by 200 units. The
            // paper-coloured dot over the ink one leaves a ring 3 units wide.
            new Pen(canvas).Wash(paper).Patch(dye, 7, 7, 86, 186, 6).Line(paper, 1.5f, "M13 13H87V187H13Z")
                .Dot(ink, 50, 100, 31).Dot(paper, 50, 100, 28)
                .Fill(ink, "M33 96H63V104Q63 117 48 117Q33 117 33 104Z")
                .Line(ink, 3, "M63 99Q72 99 70 106Q68 110 61 110M43 90Q40 86 43 82M53 90Q50 86 53 82");
            Numeral(canvas, dollars, 55, 42, ink);
            Numeral(canvas, dollars, 176, 42, ink);
        });
        return new Denomination(dollars, $"${dollars}", new ModelBuilder().Add(face, Sheet(0.068f, 0.136f)));
    }

    private static Denomination Coin(int cents, float radius, Rgba metal)
    {
        var face = Printed(64, 64, canvas =>
        {
            new Pen(canvas).Wash(metal.Lighter(0.3f)).Dot(metal.Darker(0.25f), 50, 50, 43).Dot(metal, 50, 50, 39);
            Numeral(canvas, cents, 67, 48, metal.Darker(0.55f));
        });
        // The lathe makes only the rim, and the picture closes its front. Both use 14 segments, so
        // their edges meet.
        return new Denomination(cents / 100f, $"{cents}¢", new ModelBuilder()
            .Add(Paints.Metal(metal, 0.35f), Lathe(14, (radius, 0), (radius, CoinThickness)).FacingFront())
            .Add(face, Flat(Curves.Circle(radius, 14)).PictureMapped().At(0, 0, -CoinThickness)));
    }

    private static Material Printed(int width, int height, Action<SKCanvas> print) =>
        Finishes.Picture(Texture.Paint(width, height, canvas =>
        {
            // Scaling by width alone keeps the drawing undistorted, and has to happen before the
            // print runs.
            canvas.Scale(width / 100f);
            print(canvas);
        }));

    private static void Numeral(SKCanvas canvas, int number, float baseline, float size, Rgba ink)
    {
        using var paint = new SKPaint { Color = ink, IsAntialias = true };
        using var font = new SKFont(Fonts.Own(FontWeight.Bold), size);
        canvas.DrawText($"{number}", 50, baseline, SKTextAlign.Center, font, paint);
    }
}
