using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace CornerCup.Engine.Ui;

/// <summary>A picture for the interface, made when it is first drawn and kept for the rest of the run.</summary>
public sealed class Sprite
{
    private const int IconPixels = 256;

    private static readonly ConcurrentDictionary<string, Sprite> Icons = new();

    private readonly Lazy<SKImage?> image;

    private Sprite(Func<SKImage?> make) => image = new Lazy<SKImage?>(make);

    public SKImage? Image => image.Value;

    /// <summary>
    /// The drawing in assets/icons with this name. White drawings take the colour of the picture that shows them.
    /// </summary>
    public static Sprite Icon(string name) => Icons.GetOrAdd(name, static name => new Sprite(() => LoadIcon(name)));

    public static Sprite Painted(int width, int height, Action<SKCanvas> painter) => new(() => Render(width, height, painter));

    public static Sprite Of(Texture texture) => new(() => SKImage.FromPixelCopy(
        new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
        MemoryMarshal.AsBytes(texture.Pixels.AsSpan())));

    /// <summary>Makes every icon now, so that none has to be made in the middle of a frame. Any thread may call this.</summary>
    public static void PrepareIcons()
    {
        foreach (var file in Directory.EnumerateFiles(Assets.PathOf("icons"), "*.svg"))
            _ = Icon(Path.GetFileNameWithoutExtension(file)).Image;
    }

    private static SKImage? LoadIcon(string name)
    {
        var path = Assets.PathOf($"icons/{name}.svg");
        using var svg = new SKSvg();
        if (!File.Exists(path) || svg.Load(path) is not { } drawing)
        {
            Log.Error($"There is no icon \"{name}\".");
            return null;
        }

        var size = drawing.CullRect.Size;
        var scale = Math.Max(1, IconPixels / Math.Max(size.Width, size.Height));
        return Render((int)(size.Width * scale), (int)(size.Height * scale), sheet =>
        {
            sheet.Scale(scale);
            sheet.DrawPicture(drawing);
        });
    }

    private static SKImage Render(int width, int height, Action<SKCanvas> painter)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        painter(surface.Canvas);
        return surface.Snapshot();
    }
}
