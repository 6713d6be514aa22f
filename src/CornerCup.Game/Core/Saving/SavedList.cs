namespace CornerCup.Game.Core;

/// <summary>A list of records in the save, with its twin. One bad record is logged and skipped; the rest load.</summary>
public sealed class SavedList<T>(string name, string? twin = null, Func<T, bool>? isSane = null)
{
    private readonly SaveKey<List<T>> key = new(name, [], twin);

    public List<T> Load() => World.Current.Saves.GetEach<T>(key.NameToRead).FindAll(IsUsable);

    public void Save(IEnumerable<T> records, bool isEndOfDay = false) => key.Save([.. records], isEndOfDay);

    private bool IsUsable(T record)
    {
        var isUsable = isSane?.Invoke(record) ?? true;
        if (!isUsable)
            Log.Warning($"A record of \"{key.NameToRead}\" makes no sense and is skipped: {record}");
        return isUsable;
    }
}
