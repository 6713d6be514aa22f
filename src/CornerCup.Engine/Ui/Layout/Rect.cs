/*
 * Plain geometry for layout, hit areas and painting, which converts to Skia's rectangle wherever
 * one is expected.
 */
using SkiaSharp;

namespace CornerCup.Engine.Ui;

/// <summary>An area of a canvas; Y runs downwards.</summary>
public readonly record struct Rect(Vector2 Position, Vector2 Size)
{
    public Vector2 Centre => Position + (Size / 2);

    public Vector2 End => Position + Size;

    public static implicit operator SKRect(Rect rect) =>
        SKRect.Create(rect.Position.X, rect.Position.Y, rect.Size.X, rect.Size.Y);

    /// <summary>
    /// Both edges count as inside.
    /// </summary>
    public bool Contains(Vector2 point) => Vector2.Clamp(point, Position, End) == point;

    /// <summary>
    /// Edges wider than the area leave a size of 0, with the position still moved.
    /// </summary>
    public Rect Inset(Edges edges) =>
        new(Position + new Vector2(edges.Left, edges.Top), Vector2.Max(Vector2.Zero, Size - edges.Size));
}
