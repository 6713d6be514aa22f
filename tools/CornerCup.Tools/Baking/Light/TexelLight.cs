namespace CornerCup.Tools.Baking;

/// <summary>The soft light on a texel, as a sum that can be averaged with others.</summary>
/// <param name="Lean">The same light's directions, added up.</param>
/// <param name="Openness">From 0 in a crack to 1 where nothing is near; tells a real dark corner from noise.</param>
/// <param name="Weight">0 for a texel that is buried in something, whose light is not known.</param>
internal readonly record struct TexelLight(Shades Light, Shades Lean, float Openness, float Weight)
{
    public bool IsKnown => Weight > 0;

    public TexelLight Mean => IsKnown ? this * (1 / Weight) : default;

    public static TexelLight operator +(in TexelLight a, in TexelLight b) =>
        new(a.Light + b.Light, a.Lean + b.Lean, a.Openness + b.Openness, a.Weight + b.Weight);

    public static TexelLight operator *(in TexelLight texel, float share) =>
        new(texel.Light * share, texel.Lean * share, texel.Openness * share, texel.Weight * share);
}
