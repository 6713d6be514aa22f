namespace CornerCup.Game.Drinks;

/// <summary>The count from which each of a container's packs shows, first pack first. A threshold left out is 0.</summary>
public sealed class PackThresholds(params int[] counts)
{
    public const int MostPacks = 8;

    /// <summary>Null when the thresholds say nothing about this count, so that the packs stay as they are.</summary>
    public int? PacksShown(int count, int capacity)
    {
        if (count >= capacity || (Of(MostPacks) != 0 && count > Of(MostPacks)))
            return MostPacks;

        for (var pack = MostPacks - 1; pack >= 1; pack--)
        {
            // The last four packs are optional, and a threshold of 0 switches one off.
            if ((pack <= 4 || Of(pack) != 0) && Of(pack) <= count && count < Of(pack + 1))
                return pack;
        }

        return count < Math.Max(1, Of(1)) ? 0 : null;
    }

    private int Of(int pack) => pack <= counts.Length ? counts[pack - 1] : 0;
}
