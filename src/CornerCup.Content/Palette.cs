namespace CornerCup.Content;

/// <summary>The colours that the place, the props and the screens all draw from.</summary>
public static class Palette
{
    public static readonly Rgba Cream = Rgba.Hex(0xF4E9D8);
    public static readonly Rgba Oak = Rgba.Hex(0xC89B6A);
    public static readonly Rgba Walnut = Rgba.Hex(0x5B3A29);
    public static readonly Rgba Sage = Rgba.Hex(0x8FAE8B);
    public static readonly Rgba DeepGreen = Rgba.Hex(0x2F5D50);
    public static readonly Rgba Terracotta = Rgba.Hex(0xD0694A);
    public static readonly Rgba Brass = Rgba.Hex(0xD9A94E);
    public static readonly Rgba Ink = Rgba.Hex(0x2B211C);

    // Kept for the cups alone, so that they stand out wherever they are.
    public static readonly Rgba CupRed = Rgba.Hex(0xD6453D);
    public static readonly Rgba CupBlue = Rgba.Hex(0x3F86C9);
}
