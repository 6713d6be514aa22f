using System.Runtime.InteropServices;
using SkiaSharp;

namespace CornerCup.Engine.Graphics;

/// <summary>A picture made by code, and only when something first draws it: a run without a window never pays for it.</summary>
public sealed class Texture
{
    private readonly Lazy<uint[]> pixels;

    private Texture(int width, int height, Func<uint[]> make) => (Width, Height, pixels) = (width, height, new Lazy<uint[]>(make));

    public int Width { get; }

    public int Height { get; }

    /// <summary>Rows from the top (v = 0), packed as by <see cref="Rgba.Packed"/>.</summary>
    public uint[] Pixels => pixels.Value;

    /// <summary>Asks for the colour at each (u, v) from 0 to 1, on several threads at once.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Rgba> colourAt) => new(width, height, () =>
    {
        var result = new uint[width * height];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
                result[(y * width) + x] = colourAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)).Packed;
        });
        return result;
    });

    /// <summary>Lets a painter draw in pixels on a clear sheet.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> painter) => new(width, height, () =>
    {
        using var sheet = new SKBitmap(Layout(width, height));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear();
        painter(canvas);
        return MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan()).ToArray();
    });

    /// <summary>Makes the pixels of many textures side by side.</summary>
    public static void Prepare(IEnumerable<Texture?> textures) =>
        Parallel.ForEach(textures.Distinct().ToList(), texture => _ = texture?.Pixels);

    public static Texture FromPixels(int width, int height, uint[] pixels) => new(width, height, () => pixels);

    public static Texture FromPng(int width, int height, byte[] png) => new(width, height, () =>
    {
        using var sheet = SKBitmap.Decode(png, Layout(width, height));
        return MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan()).ToArray();
    });

    public byte[] ToPng()
    {
        using var sheet = new SKBitmap(Layout(Width, Height));
        MemoryMarshal.AsBytes(Pixels.AsSpan()).CopyTo(sheet.GetPixelSpan());
        using var encoded = sheet.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
