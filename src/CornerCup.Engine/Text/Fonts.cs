using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace CornerCup.Engine.Text;

/// <summary>The interface typeface, and the system's typefaces for the scripts that it lacks.</summary>
public static class Fonts
{
    private static readonly Dictionary<string, string[]> FamiliesByLanguage = new()
    {
        ["ChineseSimplified"] = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
        ["ChineseTraditional"] = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
        ["Japanese"] = ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"],
        ["Korean"] = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
    };

    private static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Segoe UI Emoji", "Apple Color Emoji"];

    private static readonly Lazy<Dictionary<string, byte[]>> PackagedFiles = new(ReadPackage);
    private static readonly Lazy<SKTypeface?> EmojiFace = new(() => EmojiFamilies
        .Select(family => SKFontManager.Default.MatchFamily(family))
        .FirstOrDefault(typeface => typeface is not null));

    private static readonly ConcurrentDictionary<SKTypeface, SKShaper> Shapers = new();
    private static readonly ConcurrentDictionary<Rune, bool> InEmojiFace = new();
    private static readonly ConcurrentDictionary<FontWeight, SKTypeface> OwnFaces = new();
    private static readonly ConcurrentDictionary<TextStyle, SKTypeface?> LanguageFaces = new();
    private static readonly ConcurrentDictionary<(Rune, TextStyle), SKTypeface?> Chosen = new();

    public static SKTypeface Own(FontWeight weight) =>
        OwnFaces.GetOrAdd(
            weight, static weight => SKTypeface.FromData(SKData.CreateCopy(PackagedFiles.Value[$"/Assets/Inter-{weight}.ttf"])));

    /// <summary>The best typeface that has the character, or null when none on this system does.</summary>
    public static SKTypeface? For(Rune character, TextStyle style) =>
        Chosen.GetOrAdd((character, style), static key => Choose(key.Item1, key.Item2));

    /// <summary>
    /// The typeface for one letter as a reader counts them: a picture in colour where the system has such a face, else
    /// the best typeface for its first character, or ours when none has it.
    /// </summary>
    public static SKTypeface For(string cluster, TextStyle style)
    {
        var first = Rune.GetRuneAt(cluster, 0);
        var inColour = Emoji.IsPicture(cluster) && EmojiFace.Value is { } emoji
            && InEmojiFace.GetOrAdd(first, character => Has(emoji, character));
        return inColour ? EmojiFace.Value! : For(first, style) ?? Own(style.Weight);
    }

    /// <summary>One shaper for each typeface, since each holds the whole font file.</summary>
    public static SKShaper ShaperOf(SKTypeface typeface) => Shapers.GetOrAdd(typeface, static face => new SKShaper(face));

    /// <summary>A font that scales evenly, so that a layout holds at every window size.</summary>
    public static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private static SKTypeface? Choose(Rune character, TextStyle style)
    {
        if (Has(Own(style.Weight), character))
            return Own(style.Weight);
        if (LanguageFaces.GetOrAdd(style, FindLanguageFace) is { } preferred && Has(preferred, character))
            return preferred;
        return SKFontManager.Default.MatchCharacter(null, SystemStyle(style), null, character.Value);
    }

    private static bool Has(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
    }

    private static SKTypeface? FindLanguageFace(TextStyle style) => FamiliesByLanguage.GetValueOrDefault(style.Language, [])
        .Select(family => SKFontManager.Default.MatchFamily(family, SystemStyle(style)))
        .FirstOrDefault(typeface => typeface is not null);

    private static SKFontStyle SystemStyle(TextStyle style) =>
        style.Weight >= FontWeight.SemiBold ? SKFontStyle.Bold : SKFontStyle.Normal;

    // The package keeps its files in one resource: an index of path, offset and size, and then their bytes.
    private static Dictionary<string, byte[]> ReadPackage()
    {
        var package = Assembly.LoadFile(Assets.PathOf("fonts/Inter.dll"));
        using var reader = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);
        var dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        var index = Enumerable.Range(0, reader.ReadInt32())
            .Select(_ => (Path: reader.ReadString(), Offset: reader.ReadInt32(), Size: reader.ReadInt32()))
            .ToList();
        return index.ToDictionary(entry => entry.Path, entry =>
        {
            reader.BaseStream.Position = dataStart + entry.Offset;
            return reader.ReadBytes(entry.Size);
        });
    }
}
