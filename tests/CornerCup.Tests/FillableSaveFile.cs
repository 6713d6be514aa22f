using System.Text.Json.Nodes;
using CornerCup.Engine.Storage;

namespace CornerCup.Tests;

/// <summary>A save on a disk that can fill up: while it is full, every write throws as a real one does.</summary>
internal sealed class FillableSaveFile(MemorySaveFile kept) : ISaveFile
{
    public bool IsFull { get; set; }

    public bool Exists => kept.Exists;

    public JsonObject Read() => kept.Read();

    public void Write(JsonObject contents)
    {
        if (IsFull)
            throw new IOException("No space left on device");
        kept.Write(contents);
    }

    public void Delete() => kept.Delete();

    public T Saved<T>(string key, T fallback) => kept.Read()[key] is { } value ? value.GetValue<T>() : fallback;
}
