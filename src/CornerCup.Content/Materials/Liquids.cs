namespace CornerCup.Content.Materials;

/// <summary>The colours of what is poured, and the pictures that lie on top of the drinks.</summary>
public static class Liquids
{
    public static readonly Rgba Milk = Rgba.Hex(0xFBF6EC);
    public static readonly Rgba Water = Rgba.Hex(0xB8E2F8);
    public static readonly Rgba Coffee = Rgba.Hex(0x3A1E10);
    public static readonly Rgba Crema = Rgba.Hex(0xC9853F);
    public static readonly Rgba Concentrate = Rgba.Hex(0x21110B);
    public static readonly Rgba Cocoa = Rgba.Hex(0x64371F);
    public static readonly Rgba Matcha = Rgba.Hex(0x86B04A);

    /// <summary>A clear or dark drink: deepest in the middle, with a string of bubbles along the wall.</summary>
    public static Material Still(Rgba middle, Rgba edge, Rgba bubbles) => Top(0.12f, point =>
    {
        var colour = Rgba.Lerp(middle, edge, Noise.Step(0.3f, 1, point.Length()));
        var froth = Noise.Step(0.9f, 0.96f, point.Length() + (0.16f * (Blotches(point, 7) - 0.55f)));
        return Rgba.Lerp(colour, bubbles, froth * (0.5f + (0.5f * Blotches(point, 40))));
    });

    /// <summary>A mottled skin of foam, stirred into a spiral and darker at the wall.</summary>
    public static Material Foam(Rgba light, Rgba dark) => Top(0.45f, point => FoamAt(point, light, dark));

    /// <summary>Foam with a figure poured into it. The figure gives how much of its colour lies at a point.</summary>
    public static Material Art(Rgba foam, Rgba ink, Func<Vector2, float> figure) =>
        Top(0.45f, point => Rgba.Lerp(FoamAt(point, foam.Lighter(0.12f), foam.Darker(0.14f)), ink, figure(point)));

    /// <summary>Three hearts, one inside the other.</summary>
    public static float Hearts(Vector2 point)
    {
        var across = Math.Abs(point.X);
        var size = new Vector2(across, 1.15f * (point.Y + 0.12f - (0.62f * MathF.Sqrt(across + 0.002f)) + 0.22f)).Length();
        var grooves = Noise.Step(0.012f, 0.035f, Math.Min(Math.Abs(size - 0.52f), Math.Abs(size - 0.38f)));
        return Noise.Step(0.68f, 0.63f, size) * (0.3f + (0.7f * grooves));
    }

    /// <summary>A fern of leaves that narrow towards the far side.</summary>
    public static float Fern(Vector2 point)
    {
        var across = Math.Abs(point.X);
        var along = point.Y - (1.3f * across * across);
        var outline = Noise.Step(0, 0.06f, Math.Min((0.34f * (0.95f - point.Y)) - across, along + 0.75f))
            * Noise.Step(0.78f, 0.7f, point.Y);
        return outline * Noise.Step(-0.5f, 0, float.SinPi(along * 8.5f)) * Noise.Step(0.008f, 0.035f, across);
    }

    /// <summary>Rings of sauce with a stick drawn through them.</summary>
    public static float Web(Vector2 point)
    {
        var reach = point.Length() * (1 + (0.2f * Math.Abs(MathF.Sin(MathF.Atan2(point.Y, point.X) * 4))));
        return Noise.Step(0.35f, 0.7f, float.CosPi(reach * 7.5f)) * Noise.Step(0.95f, 0.9f, reach);
    }

    /// <summary>Milk clouding through a cold drink.</summary>
    public static float Swirl(Vector2 point) =>
        0.8f * Noise.Step(0.1f, 1,
            MathF.Sin((2 * MathF.Atan2(point.Y, point.X)) + (9 * point.Length()) + (3 * Blotches(point, 4))));

    private static Rgba FoamAt(Vector2 point, Rgba light, Rgba dark)
    {
        var stirred = Vector2.Transform(point, Matrix3x2.CreateRotation(2.6f * point.Length()));
        var shade = (0.9f * Blotches(stirred, 6)) + (0.25f * Blotches(point, 36)) + (0.6f * Noise.Step(0.7f, 1, point.Length()));
        return Rgba.Lerp(light, dark, Noise.Step(0.35f, 1.15f, shade));
    }

    private static float Blotches(Vector2 point, int across) => Noise.Cloud((point + Vector2.One) / 2, across, across, layers: 2);

    /// <summary>The painter gets points from −1 to 1, with +Y away from the viewer.</summary>
    private static Material Top(float roughness, Func<Vector2, Rgba> colourAt) =>
        Finishes.Picture(Texture.Generate(128, 128,
            uv => colourAt(new Vector2((2 * uv.X) - 1, 1 - (2 * uv.Y))))) with
        { Roughness = roughness };
}
