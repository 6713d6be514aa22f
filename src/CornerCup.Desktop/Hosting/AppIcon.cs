using SkiaSharp;
using Svg.Skia;

namespace CornerCup.Desktop.Hosting;

/// <summary>The game's own logo as the program's icon: on the window, and in the archives' icon files.</summary>
public static class AppIcon
{
    /// <summary>The logo drawn into a square of this many pixels, unpremultiplied RGBA, or null when it cannot be read.</summary>
    public static SKBitmap? Render(int pixels)
    {
        using var svg = new SKSvg();
        if (svg.Load(Assets.PathOf("icons/logo.svg")) is not { } drawing)
            return null;

        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul));
        var bounds = drawing.CullRect;
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(pixels / Math.Max(bounds.Width, bounds.Height));
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(drawing);

        // Icon files and windows take straight alpha.
        var bitmap = new SKBitmap(new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public static byte[] Png(int pixels)
    {
        using var bitmap = Render(pixels) ?? throw new HostException("The logo in assets/icons cannot be read.");
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
