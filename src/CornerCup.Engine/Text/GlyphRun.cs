using HarfBuzzSharp;
using SkiaSharp;

namespace CornerCup.Engine.Text;

/// <summary>
/// Text of one typeface and one direction, shaped once into glyphs with their places, and drawn at any size. Shaping
/// joins the letters of scripts that join, builds conjuncts and places marks, and a right-to-left run comes out in the
/// order in which it is seen.
/// </summary>
internal sealed class GlyphRun
{
    private const float ShapingSize = 100;

    /// <summary>
    /// The game's languages as fonts know them. A font may draw a character otherwise for another language, Han above
    /// all, so the text's language is said outright instead of left to the system's.
    /// </summary>
    private static readonly Dictionary<string, Language> Languages = new Dictionary<string, string>
    {
        ["English"] = "en",
        ["Portuguese"] = "pt",
        ["German"] = "de",
        ["Indonesian"] = "id",
        ["ChineseTraditional"] = "zh-Hant",
        ["ChineseSimplified"] = "zh-Hans",
        ["Japanese"] = "ja",
        ["Korean"] = "ko",
        ["French"] = "fr",
        ["Russian"] = "ru",
        ["Spanish"] = "es",
    }.ToDictionary(language => language.Key, language => new Language(language.Value));

    private readonly SKTypeface typeface;
    private readonly ushort[] glyphs;
    private readonly SKPoint[] places;
    private SKTextBlob? drawn;
    private float drawnSize;

    public GlyphRun(string text, SKTypeface typeface, byte level, string language)
    {
        (this.typeface, Level) = (typeface, level);
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Language = Languages.GetValueOrDefault(language, Languages[StringTables.DefaultLanguage]);
        buffer.GuessSegmentProperties();
        buffer.Direction = level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
        using var font = Fonts.Sized(typeface, ShapingSize);
        var shaped = Fonts.ShaperOf(typeface).Shape(buffer, font);
        glyphs = [.. shaped.Codepoints.Select(glyph => (ushort)glyph)];
        places = [.. shaped.Points.Select(place => new SKPoint(place.X / ShapingSize, place.Y / ShapingSize))];
        Width = shaped.Width / ShapingSize;
    }

    /// <summary>For a font of size 1.</summary>
    public float Width { get; }

    public byte Level { get; }

    public void Draw(SKCanvas surface, SKPaint paint, float x, float baseline, float size)
    {
        if (size != drawnSize)
            Lay(size);
        if (drawn is not null)
            surface.DrawText(drawn, x, baseline, paint);
    }

    private void Lay(float size)
    {
        drawn?.Dispose();
        (drawn, drawnSize) = (null, size);
        if (glyphs.Length == 0)
            return;

        // Most scripts place every glyph on the baseline, and a run of only those draws faster.
        using var builder = new SKTextBlobBuilder();
        using var font = Fonts.Sized(typeface, size);
        if (places.All(place => place.Y == 0))
            builder.AddHorizontalRun(glyphs, font, [.. places.Select(place => place.X * size)], 0);
        else
            builder.AddPositionedRun(glyphs, font, [.. places.Select(place => new SKPoint(place.X * size, place.Y * size))]);
        drawn = builder.Build();
    }
}
