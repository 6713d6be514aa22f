/*
 * Keeps a bitmap in memory and a GPU texture of the same size in step, tile by tile. Show compares
 * the canvases with those it showed last, has the changed ones surveyed into the change map,
 * repaints the stale tiles and uploads the rows that hold them. A few stale tiles are painted
 * directly through one brush; many are recorded once and played back into all rows in parallel.
 * Both ways write to the same bitmap, and Upload then notes which tiles hold any paint, for
 * PaintedRun to report.
 */
using System.Runtime.InteropServices;
using CornerCup.Engine.Ui;
using SkiaSharp;
using static CornerCup.Engine.Ui.ChangeMap;

namespace CornerCup.Desktop.Rendering;

/// <summary>
/// A texture that Skia paints on the processor, and only where it has changed. That costs nothing while the picture
/// stands still and, unlike painting on the GPU, never stops to compile a shader.
/// </summary>
internal sealed class CanvasSheet : IDisposable
{
    /// <summary>Fewer changed tiles are painted sooner than other threads could be set to work.</summary>
    private const int FewestTilesToShare = 48;

    private readonly SKBitmap bitmap;
    private readonly ChangeMap changes;
    private readonly SKSurface whole;
    private readonly Brush brush;
    /// <summary>
    /// The changed tiles of the current Show, in pixels of the whole sheet; both ways of painting
    /// clip to it.
    /// </summary>
    private readonly SKRegion stale = new();
    private readonly bool[,] isPainted;
    /// <summary>
    /// The canvases in painting order, with the versions last shown. A change of order, number or
    /// version makes Show work again.
    /// </summary>
    private readonly List<(Canvas Canvas, int Version)> shown = [];
    private readonly SKPictureRecorder recorder = new();
    private readonly SKSurface[] bands;
    private readonly SKRegion[] bandClips;
    private readonly Action<int> paintBand;
    /// <summary>
    /// Set only while PaintInBands runs, so that the one kept delegate can reach the picture
    /// without a new closure for each call.
    /// </summary>
    private SKPicture? recording;

    public CanvasSheet(int width, int height)
    {
        bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Cleared before the texture is made from it, so that the texture starts out empty, in
        // agreement with isPainted, which starts all false.
        bitmap.Erase(SKColors.Transparent);
        Texture = GpuTexture.Colour(width, height, Pixels);
        changes = new ChangeMap(width, height);
        whole = SurfaceOver(0, height);
        brush = new Brush(whole.Canvas);
        isPainted = new bool[changes.Rows, changes.Columns];

        // Kept, like the painting of each band, so that a picture that changes in every frame makes no garbage.
        bands = [.. Enumerable.Range(0, Rows).Select(row => SurfaceOver(row * TileSize, HeightOf(row)))];
        bandClips = [.. Enumerable.Range(0, Rows).Select(_ => new SKRegion())];
        paintBand = PaintBand;
    }

    public GpuTexture Texture { get; }

    public Vector2 Size => new(Texture.Width, Texture.Height);

    public int Rows => changes.Rows;

    private Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>The number of painted tiles side by side from one onwards.</summary>
    public int PaintedRun(int row, int column)
    {
        // With only tiles 1 and 2 of a row painted, column 1 gives 2 and column 0 gives 0.
        var end = column;
        while (end < changes.Columns && isPainted[row, end])
            end++;
        return end - column;
    }

    /// <summary>Makes the texture show these, each stretched over all of it, and says whether any had changed.</summary>
    public bool Show(params ReadOnlySpan<Canvas> canvases)
    {
        if (IsShowing(canvases))
            return false;

        shown.Clear();
        changes.Begin();
        foreach (var canvas in canvases)
        {
            canvas.Survey(changes, Size);
            shown.Add((canvas, canvas.Version));
        }

        var staleTiles = CollectStaleTiles();
        if (staleTiles >= FewestTilesToShare)
            PaintInBands();
        else if (staleTiles > 0)
            PaintAtOnce();
        for (var row = 0; row < Rows; row++)
            Upload(row);
        return true;
    }

    public void Dispose()
    {
        // The surfaces draw into the bitmap's memory, so they go before it does.
        brush.Dispose();
        foreach (var band in bands)
            band.Dispose();
        foreach (var clip in bandClips)
            clip.Dispose();
        recorder.Dispose();
        stale.Dispose();
        whole.Dispose();
        bitmap.Dispose();
        Texture.Dispose();
    }

    private bool IsShowing(ReadOnlySpan<Canvas> canvases)
    {
        var isSame = canvases.Length == shown.Count;
        for (var i = 0; isSame && i < canvases.Length; i++)
            isSame = shown[i] == (canvases[i], canvases[i].Version);
        return isSame;
    }

    private int CollectStaleTiles()
    {
        var count = 0;
        stale.SetEmpty();
        for (var tile = 0; tile < isPainted.Length; tile++)
        {
            var (row, column) = Math.DivRem(tile, changes.Columns);
            if (!changes.HasChanged(row, column))
                continue;

            // Tiles at the right and bottom edges may reach past the bitmap; the surface cuts off
            // the excess.
            stale.Op(SKRectI.Create(column * TileSize, row * TileSize, TileSize, TileSize), SKRegionOperation.Union);
            count++;
        }

        return count;
    }

    private void PaintAtOnce()
    {
        brush.Surface.Save();
        brush.Surface.ClipRegion(stale);
        PaintWith(brush);
        brush.Surface.Restore();
    }

    private void PaintInBands()
    {
        // The canvases are painted on this thread alone, into the recording; the other threads
        // only play it back.
        using (var tool = new Brush(recorder.BeginRecording(stale.Bounds)))
            PaintWith(tool);
        using (recording = recorder.EndRecording())
            Parallel.For(0, Rows, paintBand);
        recording = null;
    }

    private void PaintBand(int row)
    {
        var (band, clip) = (bands[row].Canvas, bandClips[row]);
        clip.SetRegion(stale);
        // Moves the region from sheet to band coordinates, so that the top of this row lands at 0.
        // The picture below is shifted by the same amount. Each row has its own region because
        // this alters it, and rows run at the same time.
        clip.Translate(0, -row * TileSize);
        band.Save();
        band.ClipRegion(clip);
        band.DrawPicture(recording, 0, -row * TileSize);
        band.Restore();
    }

    private void PaintWith(Brush tool)
    {
        // The clear obeys the clip, so it wipes only the stale tiles. Every canvas must then be
        // painted again, because the wipe took all layers of those tiles.
        tool.Surface.Clear();
        foreach (var (canvas, _) in shown)
            canvas.Paint(tool, Size);
    }

    private void Upload(int row)
    {
        var hasChanged = false;
        for (var column = 0; column < changes.Columns; column++)
        {
            // Tiles that did not change keep their earlier answer, as their pixels were not
            // touched.
            if (changes.HasChanged(row, column))
                (hasChanged, isPainted[row, column]) = (true, HoldsPaint(row, column * TileSize));
        }

        if (hasChanged)
            Texture.WriteRows(row * TileSize, Pixels.Slice(row * TileSize * Texture.Width, HeightOf(row) * Texture.Width));
    }

    /// <summary>
    /// The last row may be cut short: tiles of 64 on a height of 100 would leave it 36 pixels.
    /// </summary>
    private int HeightOf(int row) => Math.Min(TileSize, Texture.Height - (row * TileSize));

    private SKSurface SurfaceOver(int top, int height) =>
        SKSurface.Create(bitmap.Info with { Height = height }, bitmap.GetAddress(0, top));

    private bool HoldsPaint(int row, int left)
    {
        var pixels = Pixels;
        for (var y = row * TileSize; y < (row * TileSize) + HeightOf(row); y++)
        {
            // A premultiplied pixel that is fully transparent is 0, so any other value counts as
            // paint. The width is cut at the right edge, to keep the slice from running into the
            // next line of pixels.
            if (pixels.Slice((y * Texture.Width) + left, Math.Min(TileSize, Texture.Width - left)).ContainsAnyExcept(0u))
                return true;
        }

        return false;
    }
}
