/*
 * Paints the visible screen canvases onto one shared sheet, then blends that sheet over the chosen
 * output. Each call of Draw filters the canvases, lets the sheet take them in, queues a quad for
 * each painted run of tiles and draws the queued quads in one flush. The sheet is kept from call
 * to call and replaced only when the display size changes.
 */
using System.Runtime.InteropServices;
using CornerCup.Engine.Ui;

namespace CornerCup.Desktop.Rendering;

/// <summary>All the screen's canvases on one sheet, repainted when one changes and blended in only where there is paint.</summary>
internal sealed class ScreenOverlay(FrameUniforms uniforms, SpritePainter sprites)
{
    private readonly List<Canvas> shown = [];
    private CanvasSheet? sheet;

    public void Draw(World world, RenderTarget? output)
    {
        var size = world.Display.Size;
        if (sheet?.Size != size)
        {
            sheet?.Dispose();
            sheet = new CanvasSheet((int)size.X, (int)size.Y);
            sheet.Texture.Unfiltered();
        }

        sheet.Show(ShownOf(world.Ui.Canvases));
        RenderTarget.Select(output);
        Gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        uniforms.Write(Matrix4x4.CreateOrthographicOffCenter(0, size.X, size.Y, 0, -1, 1));
        for (var row = 0; row < sheet.Rows; row++)
            AddPaintedRuns(sheet, row);
        Gl.Enable(EnableCap.Blend);
        sprites.Flush(sheet.Texture, isPremultiplied: true);
        Gl.Disable(EnableCap.Blend);
    }

    private ReadOnlySpan<Canvas> ShownOf(IReadOnlyList<Canvas> canvases)
    {
        shown.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is { IsInWorld: false, Visible: true, Opacity: > 0 })
                shown.Add(canvases[i]);
        }

        // The span looks into the reused list, so it holds only until the next call clears that
        // list.
        return CollectionsMarshal.AsSpan(shown);
    }

    private void AddPaintedRuns(CanvasSheet source, int row)
    {
        for (var column = 0; column * ChangeMap.TileSize < source.Size.X; column++)
        {
            var run = source.PaintedRun(row, column);
            if (run == 0)
                continue;

            // The first vector is built before column moves on. From column 2, a run of 3 covers
            // tiles 2 to 4 and leaves column at 5; the loop then goes on at 6, relying on a run to
            // end only at an unpainted tile or the edge.
            var (start, end) =
                (new Vector2(column, row) * ChangeMap.TileSize, new Vector2(column += run, row + 1) * ChangeMap.TileSize);
            // Where the size is no multiple of the tile size, position and texture coordinate pass
            // the edge alike, so texels stay on their pixels.
            var (half, from, to) = ((end - start) / 2, start / source.Size, end / source.Size);
            sprites.Add(new Vector3(start + half, 0), Vector3.UnitX * half.X, Vector3.UnitY * -half.Y, Rgba.White,
                new(from.X, from.Y, to.X, to.Y));
        }
    }
}
