namespace CornerCup.Desktop.Rendering;

/// <summary>The GPU's copies of one kind of thing, made on first use and kept until a sweep finds them unused.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : IDisposable
{
    private Dictionary<TSource, TCopy> used = new(ReferenceEqualityComparer.Instance);
    private Dictionary<TSource, TCopy> doubtful = new(ReferenceEqualityComparer.Instance);

    public IEnumerable<TCopy> Copies => used.Values.Concat(doubtful.Values);

    public TCopy this[TSource source] =>
        used.TryGetValue(source, out var copy) ? copy : used[source] = doubtful.Remove(source, out copy) ? copy : upload(source);

    public void Clear()
    {
        Sweep();
        Sweep();
    }

    /// <summary>Frees whatever has not been asked for since the sweep before.</summary>
    public void Sweep()
    {
        foreach (var copy in doubtful.Values)
            copy.Dispose();
        doubtful.Clear();
        (used, doubtful) = (doubtful, used);
    }
}
