namespace CornerCup.Content.Screens;

/// <summary>The one look of every screen. Spacing is in multiples of 8 units.</summary>
public static class Theme
{
    public const float TitleSize = 56;
    public const float HeadingSize = 40;
    public const float BodySize = 30;
    public const float SmallSize = 24;

    public const float CardRadius = 32;
    public const float ControlRadius = 20;
    public const float ButtonHeight = 88;

    public static readonly Rgba Card = Palette.Cream;

    /// <summary>A lighter tile that stands out on a card.</summary>
    public static readonly Rgba Tile = Rgba.Hex(0xFFFAF1);

    /// <summary>A darker hollow in a card, for lists and tracks.</summary>
    public static readonly Rgba Well = Rgba.Hex(0xE7D7BE);

    public static readonly Rgba Ink = Palette.Ink;
    public static readonly Rgba SoftInk = Rgba.Hex(0x7A6555);
    public static readonly Rgba Yes = Rgba.Hex(0x3E8468);
    public static readonly Rgba No = Palette.Terracotta;
    public static readonly Rgba Accent = Palette.Brass;
    public static readonly Rgba Dark = Palette.DeepGreen;
    public static readonly Rgba Backdrop = Palette.Ink.WithAlpha(0.45f);
}
