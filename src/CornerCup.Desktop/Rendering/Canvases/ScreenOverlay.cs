using CornerCup.Engine.Ui;
using SkiaSharp;

namespace CornerCup.Desktop.Rendering;

/// <summary>All the screen's canvases on one sheet, repainted when one changes and blended in only where there is paint.</summary>
internal sealed class ScreenOverlay(FrameUniforms uniforms, SpritePainter sprites)
{
    private readonly List<(Canvas Canvas, int Version)> painted = [];
    private CanvasSheet? sheet;

    public void Draw(World world, RenderTarget? output)
    {
        var size = world.Display.Size;
        if (sheet?.Size != size)
        {
            sheet?.Dispose();
            sheet = new CanvasSheet((int)size.X, (int)size.Y);
            painted.Clear();
        }

        if (HasChanged(world.Ui.Canvases))
            Repaint(world.Ui.Canvases, sheet);

        RenderTarget.Select(output);
        Gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        uniforms.Write(Matrix4x4.CreateOrthographicOffCenter(0, size.X, size.Y, 0, -1, 1));
        for (var row = 0; row < sheet.Rows; row++)
            AddPaintedRuns(sheet, row);
        Gl.Enable(EnableCap.Blend);
        sprites.Flush(sheet.Texture, isPremultiplied: true);
        Gl.Disable(EnableCap.Blend);
    }

    private static bool IsShown(Canvas canvas) => canvas is { IsInWorld: false, Visible: true, Opacity: > 0 };

    private static void Paint(SKCanvas surface, IReadOnlyList<Canvas> canvases)
    {
        foreach (var canvas in canvases.Where(IsShown))
        {
            surface.SetMatrix(SKMatrix.CreateScale(canvas.PixelsPerUnit, canvas.PixelsPerUnit));
            canvas.PaintOn(surface);
        }
    }

    private bool HasChanged(IReadOnlyList<Canvas> canvases)
    {
        var matched = 0;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (IsShown(canvases[i]) && (matched == painted.Count || painted[matched++] != (canvases[i], canvases[i].Version)))
                return true;
        }

        return matched != painted.Count;
    }

    private void Repaint(IReadOnlyList<Canvas> canvases, CanvasSheet target)
    {
        target.Paint(canvases, Paint);
        painted.Clear();
        painted.AddRange(canvases.Where(IsShown).Select(canvas => (canvas, canvas.Version)));
    }

    private void AddPaintedRuns(CanvasSheet source, int row)
    {
        for (var column = 0; column * CanvasSheet.TileSize < source.Size.X; column++)
        {
            var run = source.PaintedRun(row, column);
            if (run == 0)
                continue;

            var (start, end) =
                (new Vector2(column, row) * CanvasSheet.TileSize, new Vector2(column += run, row + 1) * CanvasSheet.TileSize);
            var (half, from, to) = ((end - start) / 2, start / source.Size, end / source.Size);
            sprites.Add(new Vector3(start + half, 0), Vector3.UnitX * half.X, Vector3.UnitY * -half.Y, Rgba.White,
                new(from.X, from.Y, to.X, to.Y));
        }
    }
}
