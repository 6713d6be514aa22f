using System.Runtime.InteropServices;

namespace CornerCup.Desktop.Rendering;

/// <summary>
/// Darkens what lies between a sheet just above each footprint and another just below it. The upper sheet marks the
/// stencil where nothing hides it; the lower is drawn where it is marked and hidden. In the open air no pixel is both.
/// </summary>
internal sealed class ContactShadowPainter(SpritePainter sprites, GpuAssets assets)
{
    private const float Above = 0.004f;
    private const float Below = 0.03f;
    private const float SmallestInPixels = 6;

    /// <summary>Fine enough to tell a cup on a tray from the tray.</summary>
    private const float LevelHeight = 0.01f;

    /// <summary>The soft edge reaches this share of the footprint's shorter side beyond it.</summary>
    private const float Fringe = 0.34f;

    private static readonly Rgba Shade = Rgba.Hex(0x1C100A);

    private static readonly Texture Blot = Texture.Generate(64, 64, static uv =>
    {
        // Between a disc and a square, so that it reaches out under the corners of a box.
        var offset = Vector2.Abs((uv * 2) - Vector2.One);
        var inside = Math.Max(0, 1 - MathF.Cbrt(Vector2.Dot(offset * offset, offset)));
        return Rgba.White.WithAlpha(MathF.Pow(inside / 0.58f, 1.7f));
    });

    public void Draw(List<ContactShadow> shadows, in Viewpoint view)
    {
        Gl.Enable(EnableCap.StencilTest);
        Gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        shadows.Sort(static (a, b) => LevelOf(a).CompareTo(LevelOf(b)));
        for (int first = 0, next = 0; first < shadows.Count; first = next)
        {
            while (next < shadows.Count && LevelOf(shadows[next]) == LevelOf(shadows[first]))
                next++;
            DrawLevel(CollectionsMarshal.AsSpan(shadows)[first..next], view);
        }

        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.Disable(EnableCap.StencilTest);
    }

    /// <summary>Each height marks with its own number, or a thing in the air would reveal the hidden shadows behind it.</summary>
    private static int LevelOf(ContactShadow shadow) =>
        Math.Clamp((int)MathF.Round(shadow.Object.ToWorld(shadow.Offset).Y / LevelHeight), 0, byte.MaxValue - 1) + 1;

    private void DrawLevel(ReadOnlySpan<ContactShadow> shadows, in Viewpoint view)
    {
        Gl.StencilFunc(StencilFunction.Always, LevelOf(shadows[0]), byte.MaxValue);
        Gl.DepthFunc(DepthFunction.Lequal);
        DrawSheets(shadows, view, isLower: false);

        Gl.StencilFunc(StencilFunction.Equal, LevelOf(shadows[0]), byte.MaxValue);
        Gl.DepthFunc(DepthFunction.Greater);
        DrawSheets(shadows, view, isLower: true);
    }

    private void DrawSheets(ReadOnlySpan<ContactShadow> shadows, in Viewpoint view, bool isLower)
    {
        foreach (var shadow in shadows)
            AddSheet(shadow, view, isLower);
        sprites.Flush(assets.Textures[Blot]);
    }

    private void AddSheet(ContactShadow shadow, in Viewpoint view, bool isLower)
    {
        var size = shadow.Size * shadow.Object.WorldScale.X;
        var centre = shadow.Object.ToWorld(shadow.Offset) + new Vector3(0, Above, 0);
        var (toCentre, upright) = (centre - view.Eye, (shadow.Object.Up.Y - 0.8f) * 5);
        var isSeen = view.PixelsAcross(size.X, toCentre.Length()) > SmallestInPixels
            && view.Sees(Bounds.Around(centre, new Vector3(size.Length())));
        if (upright <= 0 || toCentre.Y > -Below || !isSeen)
            return;

        // Growing the sheet away from the eye lowers it without moving it in the picture.
        var growth = isLower ? 1 + (Below / -toCentre.Y) : 1;
        var half = (size / 2) + new Vector2(Math.Min(size.X, size.Y) * Fringe);
        var right = shadow.Object.Right.Flat().Unit();
        var colour = Shade.WithAlpha(isLower ? shadow.Strength * upright : 0);
        AddStretched(view.Eye + (toCentre * growth), right, Vector3.Cross(right, Vector3.UnitY), half * growth, colour);
    }

    /// <summary>Draws the blot's two halves apart, so that a long footprint has round ends and an even middle.</summary>
    private void AddStretched(Vector3 centre, Vector3 right, Vector3 forward, Vector2 half, Rgba colour)
    {
        var (along, across, length, radius) = half.X > half.Y ? (right, forward, half.X, half.Y) : (forward, right, half.Y, half.X);
        var end = along * (length - (radius / 2));
        sprites.Add(centre - end, along * radius / 2, across * radius, colour, new Vector4(0, 0, 0.5f, 1));
        sprites.Add(centre, along * (length - radius), across * radius, colour, new Vector4(0.5f, 0, 0.5f, 1));
        sprites.Add(centre + end, along * radius / 2, across * radius, colour, new Vector4(0.5f, 0, 1, 1));
    }
}
