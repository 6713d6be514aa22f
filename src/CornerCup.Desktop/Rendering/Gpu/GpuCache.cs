namespace CornerCup.Desktop.Rendering;

/// <summary>The GPU's copies of one kind of thing, each made on first use.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, TCopy> copies = new(ReferenceEqualityComparer.Instance);

    public IEnumerable<TCopy> Copies => copies.Values;

    public TCopy this[TSource source] => copies.TryGetValue(source, out var copy) ? copy : copies[source] = upload(source);

    public bool Lacks(TSource source) => !copies.ContainsKey(source);

    /// <summary>Makes the copies of these now, and frees all others.</summary>
    public void Keep(IEnumerable<TSource> sources)
    {
        var wanted = sources.ToHashSet(copies.Comparer);
        foreach (var (source, copy) in copies.Where(each => !wanted.Contains(each.Key)).ToList())
        {
            copy.Dispose();
            copies.Remove(source);
        }

        foreach (var source in wanted)
            _ = this[source];
    }
}
