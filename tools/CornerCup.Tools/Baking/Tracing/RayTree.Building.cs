/*
 * Builds the tree that Walk descends. The constructor copies the triangles into leaves, and
 * AddNode splits them into runs, which are slices of that one array, calling itself for each run
 * that is still too long. Divide reorders only the slice of its own run, so the start and length
 * stored for a finished leaf stay valid.
 */
using System.Runtime.Intrinsics;

namespace CornerCup.Tools.Baking;

internal sealed partial class RayTree
{
    /// <summary>
    /// Must stay below Width, since a leaf's link keeps its length as the remainder of a division
    /// by Width.
    /// </summary>
    private const int LeafSize = 3;
    private const int Bins = 16;

    public RayTree(IEnumerable<(Triangle Shape, int Number)> triangles)
    {
        leaves = [.. triangles];
        AddNode(Measure(0, leaves.Length));
    }

    /// <summary>
    /// Half the box's surface, as XY + YZ + ZX: a box of 1 × 2 × 3 gives 2 + 6 + 3 = 11.
    /// </summary>
    private static float AreaOf(Bounds bounds) =>
        bounds.IsEmpty ? 0 : Vector3.Dot(bounds.Size, new Vector3(bounds.Size.Y, bounds.Size.Z, bounds.Size.X));

    private int AddNode(Run whole)
    {
        List<Run> children = [whole];
        while (children.Count < Width
            && children.Where(run => run.Length > LeafSize).MaxBy(run => AreaOf(run.Bounds)) is { } largest)
        {
            var middle = Divide(largest);
            children.Remove(largest);
            children.AddRange([Measure(largest.Start, middle), Measure(largest.Start + middle, largest.Length - middle)]);
        }

        // The place is taken before the recursion adds any children, so the root is node 0, where
        // Walk starts.
        var number = nodes.Count;
        nodes.Add(default);
        // A leaf with start 5 and length 2 gives 5 × 8 + 2 = 42, stored as ~42 = −43, so a
        // negative link marks a leaf. Unused lanes are zero and masked out by the last argument.
        var node = new Node(
            Each(run => run.Bounds.Min.X), Each(run => run.Bounds.Min.Y), Each(run => run.Bounds.Min.Z),
            Each(run => run.Bounds.Max.X), Each(run => run.Bounds.Max.Y), Each(run => run.Bounds.Max.Z),
            Each(run => run.Length > LeafSize ? AddNode(run) : ~((run.Start * Width) + run.Length)),
            (1u << children.Count) - 1);
        nodes[number] = node;
        return number;

        Vector256<T> Each<T>(Func<Run, T> valueOf) =>
            Vector256.Create<T>([.. children.Select(valueOf), .. new T[Width - children.Count]]);
    }

    private Run Measure(int start, int length)
    {
        var bounds = Bounds.Empty;
        foreach (var leaf in leaves.AsSpan(start, length))
            bounds = bounds.Including(leaf.Shape.Bounds);
        // The margin gives a flat run some thickness, so that BinOf does not divide by zero along
        // that axis.
        return new Run(start, length, bounds.Grown(1e-4f));
    }

    /// <summary>
    /// Reorders a run into the two halves that rays are least likely to meet, and gives the length of the first.
    /// </summary>
    private int Divide(Run run)
    {
        var (axis, cut) =
            Enumerable.Range(0, 3).Select(axis => (Axis: axis, Best: BestCut(run, axis))).MinBy(option => option.Best.Cost);
        var members = leaves.AsSpan(run.Start, run.Length);
        var middle = 0;
        for (var i = 0; i < members.Length; i++)
        {
            if (run.BinOf(members[i].Shape.Bounds, axis) < cut.Bin)
                (members[i], members[middle], middle) = (members[middle], members[i], middle + 1);
        }

        // When all centres share a bin, every cut has an empty side of infinite cost, BestCut
        // stays at bin 0 and nothing moves. Halving then still leaves both sides filled, so
        // AddNode comes to an end.
        return middle == 0 || middle == run.Length ? run.Length / 2 : middle;
    }

    private (int Bin, float Cost) BestCut(Run run, int axis)
    {
        Span<(Bounds Bounds, int Count)> bins = stackalloc (Bounds, int)[Bins];
        bins.Fill((Bounds.Empty, 0));
        foreach (var leaf in leaves.AsSpan(run.Start, run.Length))
        {
            ref var bin = ref bins[run.BinOf(leaf.Shape.Bounds, axis)];
            bin = (bin.Bounds.Including(leaf.Shape.Bounds), bin.Count + 1);
        }

        var best = (Bin: 0, Cost: float.MaxValue);
        for (var cut = 1; cut < Bins; cut++)
        {
            var cost = CostOf(bins[..cut]) + CostOf(bins[cut..]);
            best = cost < best.Cost ? (cut, cost) : best;
        }

        return best;
    }

    private static float CostOf(ReadOnlySpan<(Bounds Bounds, int Count)> bins)
    {
        var (bounds, count) = (Bounds.Empty, 0);
        foreach (var bin in bins)
            (bounds, count) = (bounds.Including(bin.Bounds), count + bin.Count);
        return count == 0 ? float.PositiveInfinity : AreaOf(bounds) * count;
    }

    private sealed record Run(int Start, int Length, Bounds Bounds)
    {
        public int BinOf(Bounds member, int axis) =>
            Math.Clamp((int)((member.Centre - Bounds.Min)[axis] / Bounds.Size[axis] * Bins), 0, Bins - 1);
    }
}
