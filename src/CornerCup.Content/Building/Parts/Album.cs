using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using SkiaSharp;

namespace CornerCup.Content.Building;

/// <summary>Square pictures painted on one texture, so that any number of them are one draw.</summary>
internal sealed class Album
{
    private const int Columns = 4;

    /// <summary>The edge of each page is left unseen, since neighbours bleed into it from a distance.</summary>
    private const float Shown = 0.96f;

    private readonly Action<Pen>[] pages;
    private readonly Vector2 grid;

    public Album(int pageSize, params Action<Pen>[] pages)
    {
        var rows = (pages.Length + Columns - 1) / Columns;
        (this.pages, grid) = (pages, new Vector2(Columns, rows));
        Material = Finishes.Picture(Texture.Paint(Columns * pageSize, rows * pageSize, canvas => PaintPages(canvas, pageSize)));
    }

    public Material Material { get; }

    /// <summary>An upright sheet that shows as much of the middle of a page as fits its proportions.</summary>
    public Shape Sheet(Action<Pen> page, float width, float height)
    {
        var (row, column) = Math.DivRem(Array.IndexOf(pages, page), Columns);
        var crop = new Vector2(width, height) * Shown / Math.Max(width, height);
        var middle = new Vector2(column + 0.5f, row + 0.5f);
        return Shapes.Sheet(width, height)
            .With(vertex => vertex with { Uv = (middle + ((vertex.Uv - new Vector2(0.5f)) * crop)) / grid });
    }

    private void PaintPages(SKCanvas canvas, int pageSize)
    {
        canvas.Clear(Palette.Cream);
        for (var i = 0; i < pages.Length; i++)
        {
            canvas.Save();
            canvas.Translate(i % Columns * pageSize, i / Columns * pageSize);
            canvas.Scale(pageSize / 100f);
            canvas.ClipRect(new SKRect(0, 0, 100, 100));
            pages[i](new Pen(canvas));
            canvas.Restore();
        }
    }
}
