/*
 * Finds the nearest triangle that a ray meets, or only whether it meets one. Trace and IsClear
 * share Walk, which keeps a stack of links to visit: PushChildren adds the boxes that the ray
 * enters, and TestLeaf replaces the best hit when a triangle is nearer. Each nearer hit shortens
 * the reach for the boxes still to come. Walk only reads the nodes and leaves that the constructor
 * filled.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace CornerCup.Tools.Baking;

/// <summary>Boxes within boxes round triangles, eight to a node so that a ray is tested against all of them at once.</summary>
internal sealed partial class RayTree
{
    private const int Width = 8;

    private readonly List<Node> nodes = [];
    private readonly (Triangle Shape, int Number)[] leaves;

    /// <summary>
    /// Distances count in lengths of the direction, which need not be a unit vector. A miss comes
    /// back with the reach as its distance.
    /// </summary>
    public Hit Trace(Vector3 origin, Vector3 direction, float reach = 1000) =>
        Walk(origin, direction, reach, stopsAtFirst: false);

    public bool IsClear(Vector3 origin, Vector3 direction, float reach = 1000) =>
        Walk(origin, direction, reach, stopsAtFirst: true).IsMiss;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Narrow(
        Vector256<float> low, Vector256<float> high, float origin, float slope, ref Vector256<float> enter,
            ref Vector256<float> leave)
    {
        // A negative slope swaps the two: a box from 2 to 4, seen from 10 with slope −1, gives 8
        // and 6, hence the minimum and maximum below.
        var (near, far) = ((low - Vector256.Create(origin)) * slope, (high - Vector256.Create(origin)) * slope);
        enter = Vector256.MaxNative(enter, Vector256.MinNative(near, far));
        leave = Vector256.MinNative(leave, Vector256.MaxNative(near, far));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Hit Walk(Vector3 origin, Vector3 direction, float reach, bool stopsAtFirst)
    {
        // The tiny addition turns a zero component into a slope of 1e20 instead of infinity, which
        // would give NaN when multiplied by zero.
        var slope = Vector3.One / (direction + new Vector3(1e-20f));
        var best = new Hit(-1, reach, 0, 0, false);
        var all = CollectionsMarshal.AsSpan(nodes);
        // A node frees one place and fills at most eight, so 13 levels need 1 + 13 × 7 = 92
        // places. Writing past the end throws.
        Span<(int Link, float Distance)> waiting = stackalloc (int, float)[96];
        waiting[0] = default;
        for (var count = 1; count > 0 && !(stopsAtFirst && !best.IsMiss);)
        {
            var (link, distance) = waiting[--count];
            // A nearer hit may have been found since this entry was pushed.
            if (distance > best.Distance)
                continue;

            if (link < 0)
                TestLeaf(~link, origin, direction, ref best);
            else
                count += PushChildren(all[link], origin, slope, best.Distance, waiting[count..]);
        }

        return best;
    }

    /// <summary>Lists the children that the ray enters, the nearest last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int PushChildren(
        in Node node, Vector3 origin, Vector3 slope, float reach, Span<(int Link, float Distance)> waiting)
    {
        var (enter, leave) = (Vector256<float>.Zero, Vector256.Create(reach));
        Narrow(node.MinX, node.MaxX, origin.X, slope.X, ref enter, ref leave);
        Narrow(node.MinY, node.MaxY, origin.Y, slope.Y, ref enter, ref leave);
        Narrow(node.MinZ, node.MaxZ, origin.Z, slope.Z, ref enter, ref leave);
        var count = 0;
        // Without the mask, an unused lane would count as a box of no size at the point (0, 0, 0).
        var entered = Vector256.LessThanOrEqual(enter, leave).ExtractMostSignificantBits() & node.Used;
        for (; entered != 0; entered &= entered - 1)
        {
            var (child, place) = (BitOperations.TrailingZeroCount(entered), count++);
            // Distances 5, 2 and 9 end up as 9, 5, 2, and Walk takes from the end.
            for (; place > 0 && waiting[place - 1].Distance < enter[child]; place--)
                waiting[place] = waiting[place - 1];
            waiting[place] = (node.Links[child], enter[child]);
        }

        return count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void TestLeaf(int leaf, Vector3 origin, Vector3 direction, ref Hit best)
    {
        foreach (ref readonly var candidate in leaves.AsSpan(leaf / Width, leaf % Width))
        {
            var (side, offset) = (Vector3.Cross(direction, candidate.Shape.ToC), origin - candidate.Shape.A);
            // The scale is negative when the ray runs the same way as Triangle.Normal, which is
            // how a hit from behind is told.
            var (scale, lift) = (1 / Vector3.Dot(candidate.Shape.ToB, side), Vector3.Cross(offset, candidate.Shape.ToB));
            var (b, c) = (Vector3.Dot(offset, side) * scale, Vector3.Dot(direction, lift) * scale);
            var distance = Vector3.Dot(candidate.Shape.ToC, lift) * scale;
            // A ray parallel to the triangle makes the scale infinite, so b is infinite or NaN and
            // fails here. The small tolerances keep a ray from slipping between two triangles that
            // share an edge.
            if (b >= -1e-5f & c >= -1e-5f & b + c <= 1.00001f & distance > 0 & distance < best.Distance)
                best = new Hit(candidate.Number, distance, b, c, IsFromBehind: scale < 0);
        }
    }

    /// <param name="Links">
    /// A child node's number, or for a leaf the complement of its start times the width plus its length.
    /// </param>
    /// <param name="Used">One bit for each child.</param>
    private readonly record struct Node(
        Vector256<float> MinX, Vector256<float> MinY, Vector256<float> MinZ,
        Vector256<float> MaxX, Vector256<float> MaxY, Vector256<float> MaxZ,
        Vector256<int> Links, uint Used);
}
