using System.Runtime.InteropServices;
using SkiaSharp;

namespace CornerCup.Engine.Graphics;

/// <summary>A picture made by code, and only when something first draws it: a run without a window never pays for it.</summary>
public sealed class Texture
{
    private readonly Func<uint[]> make;
    private Lazy<uint[]> pixels;

    private Texture(int width, int height, Func<uint[]> make) =>
        (Width, Height, this.make, pixels) = (width, height, make, new(make));

    public int Width { get; }

    public int Height { get; }

    /// <summary>Rows from the top (v = 0), packed as by <see cref="Rgba.Packed"/>.</summary>
    public uint[] Pixels => pixels.Value;

    /// <summary>Asks for the colour at each (u, v) from 0 to 1, on several threads at once.</summary>
    public static Texture Generate(int width, int height, Func<Vector2, Rgba> colourAt)
    {
        (width, height) = (PowerOfTwoFor(width), PowerOfTwoFor(height));
        return new(width, height, () =>
        {
            var result = new uint[width * height];
            Parallel.For(0, height, y =>
            {
                for (var x = 0; x < width; x++)
                    result[(y * width) + x] = colourAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height)).Packed;
            });
            return result;
        });
    }

    /// <summary>Lets a painter draw on a clear sheet, from (0, 0) to the given size.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> painter)
    {
        var layout = Layout(PowerOfTwoFor(width), PowerOfTwoFor(height));
        return new(layout.Width, layout.Height, () =>
        {
            using var sheet = new SKBitmap(layout);
            using var canvas = new SKCanvas(sheet);
            canvas.Clear();
            canvas.Scale((float)layout.Width / width, (float)layout.Height / height);
            painter(canvas);
            return MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan()).ToArray();
        });
    }

    /// <summary>Makes the pixels of many textures side by side.</summary>
    public static void Prepare(IEnumerable<Texture?> textures) =>
        Parallel.ForEach(textures.Distinct().ToList(), texture => _ = texture?.Pixels);

    public static Texture FromPixels(int width, int height, uint[] pixels) => new(width, height, () => pixels);

    public static Texture FromPng(int width, int height, byte[] png) => new(width, height, () =>
    {
        using var sheet = SKBitmap.Decode(png, Layout(width, height));
        return MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan()).ToArray();
    });

    /// <summary>Frees the pixels once a copy is kept elsewhere. They are made again if asked for.</summary>
    public void Release() => pixels = new(make);

    public byte[] ToPng()
    {
        using var sheet = new SKBitmap(Layout(Width, Height));
        MemoryMarshal.AsBytes(Pixels.AsSpan()).CopyTo(sheet.GetPixelSpan());
        using var encoded = sheet.Encode(SKEncodedImageFormat.Png, 100);
        return encoded.ToArray();
    }

    /// <summary>Such sizes halve evenly into mipmaps, and software drivers compile another shader for any other kind.</summary>
    private static int PowerOfTwoFor(int size) => (int)BitOperations.RoundUpToPowerOf2((uint)MathF.Ceiling(size * 0.8f));

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
