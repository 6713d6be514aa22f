namespace CornerCup.Desktop.Rendering;

/// <summary>Fills whatever the scenery leaves open with a graded sky, the sun and slowly drifting clouds.</summary>
internal sealed class Sky
{
    private readonly ScreenShader shader = new("sky.frag");
    private GpuTexture? clouds;

    private static Texture Clouds { get; } = Texture.Generate(256, 256, static uv =>
    {
        var thickness =
            (Billows(uv, 5) * 0.58f) + (Billows(uv, 11) * 0.24f) + (Billows(uv, 23) * 0.12f) + (Billows(uv, 47) * 0.06f);
        return new Rgba(thickness, thickness, thickness);
    });

    public void Draw() => shader.Run(clouds ??= GpuTexture.Of(Clouds).Repeating());

    /// <summary>Round heaps, one scattered in each cell of a grid that repeats at the texture's edges.</summary>
    private static float Billows(Vector2 uv, int cells)
    {
        var highest = 0f;
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)(uv.X * cells) + (i % 3) - 1, (int)(uv.Y * cells) + (i / 3) - 1);
            var seed = (uint)((((x + cells) % cells) * 7919) + (((y + cells) % cells) * 104729) + cells) * 2654435761;
            var heap = Rgba.Unpack((seed ^ (seed >> 15)) * 2246822519);
            var distance = Vector2.DistanceSquared(uv * cells, new Vector2(x + heap.G, y + heap.B));
            highest = Math.Max(highest, (1 - distance) * (0.25f + (0.75f * heap.A)));
        }

        return highest;
    }
}
