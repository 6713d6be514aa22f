/*
 * Joins triangles with a union-find over positions in members: a corner already met at the same
 * place and kind links its triangle's root to the earlier one's, and grouping by root then yields
 * the sets.
 */
namespace CornerCup.Tools.Baking;

/// <summary>Sorts triangles into sets that hang together by shared corners.</summary>
internal static class Partition
{
    /// <param name="kindOf">Only triangles of one kind are joined.</param>
    public static IEnumerable<int[]> Connected(Triangle[] all, int[] members, Func<Triangle, int> kindOf)
    {
        var parents = Enumerable.Range(0, members.Length).ToArray();
        var firstAt = new Dictionary<(Vector3 Place, int Kind), int>();
        for (var i = 0; i < members.Length * 3; i++)
        {
            var triangle = all[members[i / 3]];
            // Corners match after rounding to 1/2000 of a unit, and adding zero turns −0 into 0.
            var key = (Vector3.Round(triangle.Corner(i % 3) * 2000) + Vector3.Zero, kindOf(triangle));
            if (!firstAt.TryAdd(key, i / 3))
                parents[RootOf(i / 3)] = RootOf(firstAt[key]);
        }

        return Enumerable.Range(0, members.Length).GroupBy(RootOf, i => members[i]).Select(set => set.ToArray());

        int RootOf(int member)
        {
            while (parents[member] != member)
                member = parents[member] = parents[parents[member]];
            return member;
        }
    }
}
