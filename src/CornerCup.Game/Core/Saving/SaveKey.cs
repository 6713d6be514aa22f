namespace CornerCup.Game.Core;

/// <summary>
/// One value in the save. Its twin, if it has one, is written only at the end of a day, and is what a restarted
/// day reads instead.
/// </summary>
/// <param name="IsSane">A stored value that fails this is logged and replaced by the fallback.</param>
public sealed record SaveKey<T>(string Name, T Fallback, string? Twin = null, Func<T, bool>? IsSane = null)
{
    /// <summary>The save holds the value that <see cref="Load"/> would read.</summary>
    public bool Exists => World.Current.Saves.Has(NameToRead);

    internal string NameToRead => Twin is not null && ProgressKeys.ReadsTheMorning ? Twin : Name;

    public T Load()
    {
        var value = World.Current.Saves.Get(NameToRead, Fallback);
        if (IsSane?.Invoke(value) ?? true)
            return value;

        Log.Warning($"The saved value \"{NameToRead}\" makes no sense ({value}); its default is used.");
        return Fallback;
    }

    public void Save(T value, bool isEndOfDay = false)
    {
        World.Current.Saves.Set(Name, value);
        if (isEndOfDay && Twin is not null)
            World.Current.Saves.Set(Twin, value);
    }
}
