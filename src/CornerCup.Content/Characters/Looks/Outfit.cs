namespace CornerCup.Content.Characters;

/// <summary>Clothes, as a top, something for the legs, and whatever is worn over them.</summary>
public sealed record Outfit(Rgba Top, Rgba Legs, Rgba Shoes)
{
    /// <summary>For hats, bands and ribbons.</summary>
    public Rgba Accent { get; init; } = Palette.Terracotta;

    public bool HasShortSleeves { get; init; }

    public bool HasSkirt { get; init; }

    public Rgba? Stripes { get; init; }

    /// <summary>Makes the top an open jacket or cardigan, with this showing down the front.</summary>
    public Rgba? Shirt { get; init; }

    public Rgba? Collar { get; init; }

    public Rgba? Buttons { get; init; }

    public Rgba? Tie { get; init; }

    public Rgba? Scarf { get; init; }

    /// <summary>A bib with straps: an apron, or dungarees when it has the colour of the legs.</summary>
    public Rgba? Bib { get; init; }

    public bool HasHood { get; init; }
}
