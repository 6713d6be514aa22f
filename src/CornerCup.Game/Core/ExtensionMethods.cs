/*
 * Holds two independent helpers: a linear mapping between number ranges, and a comparison of lists
 * that ignores order and can log its steps.
 */
namespace CornerCup.Game.Core;

public static class ExtensionMethods
{
    /// <summary>Maps a value from one range onto another, without clamping.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        ((value - from1) / (to1 - from1) * (to2 - from2)) + from2;

    /// <summary>Whether two lists hold the same things in any order. Lists of equal length are left sorted.</summary>
    public static bool AreListsEqual<T>(List<T> list1, List<T> list2, bool useDebugLog = false)
    {
        Action<string> report = useDebugLog ? Log.Info : static _ => { };
        report("----- AreListsEqual ----");
        if (list1.Count != list2.Count)
        {
            report($"Lists do not have the same length: {list1.Count} vs {list2.Count}");
            return false;
        }

        SortAndReport(list1, "list1", report);
        SortAndReport(list2, "list2", report);
        // Counts the leading pairs that match. Sorted lists 1, 2, 2 and 1, 1, 2 match once, and 1
        // is short of 3, so they differ; two empty lists give 0 of 0 and are equal.
        var mismatch = list1.Zip(list2).TakeWhile(pair => EqualityComparer<T>.Default.Equals(pair.First, pair.Second)).Count();
        report(mismatch < list1.Count ? $"Mismatch found at index {mismatch}: {list1[mismatch]} != {list2[mismatch]}" : "-----");
        return mismatch == list1.Count;
    }

    private static void SortAndReport<T>(List<T> list, string name, Action<string> report)
    {
        // Sorts the caller's own list by the default order of T, so its elements must be
        // comparable.
        list.Sort();
        report($"**** Start {name} ---");
        list.ForEach(element => report($"{element}"));
        report($"---- End {name} ---");
    }
}
