using System.Runtime.InteropServices;
using SkiaSharp;

namespace CornerCup.Desktop.Rendering;

/// <summary>
/// A texture that Skia paints on the processor, a band of rows on each thread. That costs nothing while the picture
/// stands still and, unlike painting on the GPU, never stops to compile a shader.
/// </summary>
internal sealed class CanvasSheet : IDisposable
{
    public const int TileSize = 64;

    private readonly uint[] pixels;
    private readonly SKSurface[] bands;
    private readonly bool[,] isPainted;

    public CanvasSheet(int width, int height)
    {
        pixels = GC.AllocateArray<uint>(width * height, pinned: true);
        Texture = GpuTexture.Colour(width, height);
        bands = [.. Enumerable.Range(0, (height + TileSize - 1) / TileSize).Select(MakeBand)];
        isPainted = new bool[bands.Length, (width + TileSize - 1) / TileSize];
    }

    public GpuTexture Texture { get; }

    public Vector2 Size => new(Texture.Width, Texture.Height);

    public int Rows => bands.Length;

    /// <summary>The number of painted tiles side by side from one onwards.</summary>
    public int PaintedRun(int row, int column)
    {
        var end = column;
        while (end < isPainted.GetLength(1) && isPainted[row, end])
            end++;
        return end - column;
    }

    public void Paint<T>(T subject, Action<SKCanvas, T> painter)
    {
        using var recorder = new SKPictureRecorder();
        painter(recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)), subject);
        using var picture = recorder.EndRecording();
        Parallel.For(0, bands.Length, row => PaintBand(row, picture));
        Texture.Write(pixels);
    }

    public void Dispose()
    {
        Array.ForEach(bands, band => band.Dispose());
        Texture.Dispose();
    }

    private int HeightOf(int row) => Math.Min(TileSize, Texture.Height - (row * TileSize));

    private SKSurface MakeBand(int row) => SKSurface.Create(
        new SKImageInfo(Texture.Width, HeightOf(row), SKColorType.Rgba8888, SKAlphaType.Premul),
        Marshal.UnsafeAddrOfPinnedArrayElement(pixels, row * TileSize * Texture.Width));

    private void PaintBand(int row, SKPicture picture)
    {
        bands[row].Canvas.Clear();
        bands[row].Canvas.DrawPicture(picture, 0, -row * TileSize);
        for (var column = 0; column < isPainted.GetLength(1); column++)
            isPainted[row, column] = HoldsPaint(row, column * TileSize);
    }

    private bool HoldsPaint(int row, int left)
    {
        for (var y = row * TileSize; y < (row * TileSize) + HeightOf(row); y++)
        {
            if (pixels.AsSpan((y * Texture.Width) + left, Math.Min(TileSize, Texture.Width - left)).ContainsAnyExcept(0u))
                return true;
        }

        return false;
    }
}
