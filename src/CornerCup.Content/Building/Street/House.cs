namespace CornerCup.Content.Building;

/// <summary>One of the neighbours.</summary>
/// <param name="Accent">The colour of its shutters and of its shop.</param>
/// <param name="Shop">What shows in the shop's windows, or null for a plain home.</param>
internal sealed record House(Material Wall, Rgba Accent, int Storeys, bool IsGabled, Action<Pen>? Shop = null);
