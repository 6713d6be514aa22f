using CornerCup.Engine.Text;
using CornerCup.Engine.Ui;
using SkiaSharp;

namespace CornerCup.Tests.Engine;

/// <summary>What a player types, a shop's name above all, is drawn as it is written in its own script.</summary>
public sealed class TypedTextTests
{
    private const float Size = 64;

    private static readonly TextStyle Style = new(FontWeight.Bold);

    /// <summary>Drawn one by one, each letter would take its own full form: Arabic letters their wide form alone, the
    /// parts of a Devanagari conjunct a visible virama between two whole consonants.</summary>
    [Theory]
    [InlineData("بيت")]
    [InlineData("क्ष")]
    public void LettersThatJoinAreShapedTogether(string word)
    {
        var oneByOne = word.EnumerateRunes().Sum(letter =>
        {
            using var font = Fonts.Sized(Fonts.For(letter.ToString(), Style), Size);
            return font.MeasureText(letter.ToString());
        });
        Assert.InRange(Width(word), oneByOne * 0.2f, oneByOne * 0.75f);
    }

    [Theory]
    [InlineData("مقهى الزاوية 7", "7")]
    [InlineData("مقهى Corner", "Corner")]
    [InlineData("Corner مقهى", "Corner")]
    public void TextReadFromTheRightIsLaidFromTheRight(string name, string leftmost)
    {
        using var whole = Drawn(name);
        using var alone = Drawn(leftmost);
        var width = (int)MathF.Ceiling(Width(leftmost));
        var unlike = Enumerable.Range(0, width * alone.Height)
            .Count(index => Math.Abs(alone.GetPixel(index % width, index / width).Alpha
                - whole.GetPixel(index % width, index / width).Alpha) > 64);
        Assert.InRange(unlike, 0, width * alone.Height / 50);
    }

    [Theory]
    [InlineData("🥐", true)]
    [InlineData("🇫🇷", true)]
    [InlineData("❤️", true)]
    [InlineData("❤︎", false)]
    [InlineData("Café", false)]
    public void PicturesComeInTheirOwnColours(string text, bool isInColour)
    {
        using var drawn = Drawn(text);
        var colourful = Enumerable.Range(0, drawn.Width * drawn.Height)
            .Select(index => drawn.GetPixel(index % drawn.Width, index / drawn.Width))
            .Count(pixel => pixel.Alpha > 128 && Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) > 96);
        Assert.Equal(isInColour, colourful > 20);
    }

    private static float Width(string text) => new TextBlock(text, Style).Measure(Size, float.PositiveInfinity).X;

    /// <summary>The text in black, flush left on a transparent sheet just large enough for it.</summary>
    private static SKBitmap Drawn(string text)
    {
        var block = new TextBlock(text, Style);
        var extent = block.Measure(Size, float.PositiveInfinity);
        var sheet = new SKBitmap((int)MathF.Ceiling(extent.X) + 8, (int)MathF.Ceiling(extent.Y));
        using var surface = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        block.Draw(surface, ink, new Rect(Vector2.Zero, extent), Size, wraps: false, lean: 0);
        return sheet;
    }
}
