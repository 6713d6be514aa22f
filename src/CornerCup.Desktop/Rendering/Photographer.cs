using System.Runtime.InteropServices;
using CornerCup.Desktop.Hosting;
using SkiaSharp;

namespace CornerCup.Desktop.Rendering;

/// <summary>The real renderer behind a hidden window, for pictures of any size.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GameWindow window = new(isHidden: true);
    private RenderTarget? film;

    public Renderer Renderer { get; } = new();

    /// <summary>Draws a frame at the size of the world's display.</summary>
    public void Draw(World world)
    {
        if (film?.Size != world.Display.Size)
        {
            film?.Dispose();
            film = new RenderTarget((int)world.Display.Size.X, (int)world.Display.Size.Y);
        }

        Renderer.Draw(world, film);
    }

    public SKBitmap Take(World world)
    {
        // Temporal anti-aliasing needs some frames to settle, and must not blend in the picture before.
        Renderer.Cut();
        for (var frame = 0; frame < (world.Stage.Camera?.AntiAliasing == AntiAliasing.Taa ? 16 : 1); frame++)
            Draw(world);
        var (width, height, pixels) = (film!.Picture.Width, film.Picture.Height, film.Read());
        ReportErrors();
        var picture = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var rows = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        for (var i = 0; i < pixels.Length; i++)
            rows[((height - 1 - (i / width)) * width) + (i % width)] = pixels[i] | 0xFF000000;
        return picture;
    }

    public void Save(World world, string path)
    {
        using var picture = Take(world);
        using var encoded = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, encoded.AsSpan());
    }

    public void Dispose() => window.Dispose();
}
