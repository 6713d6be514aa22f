using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace CornerCup.Engine.Storage;

/// <summary>Typed values under string keys. Each change is written at once, unless it is part of a <see cref="Batch"/>.</summary>
public sealed class SaveStore(ISaveFile file)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    private static readonly SavedValueMender Mender = new(Format);

    private JsonObject values = file.Read();
    private bool isInBatch;

    public bool FileExists => file.Exists;

    /// <summary>The last write failed: the file holds less than the game does, until a write succeeds.</summary>
    public bool IsBehind { get; private set; }

    /// <summary>What reading the file had to do without, until <see cref="TakeRecovery"/> has told it once.</summary>
    public SaveRecovery Recovery { get; private set; } = file.Recovery;

    /// <summary>The recovery to tell the player about, once.</summary>
    public SaveRecovery TakeRecovery()
    {
        var recovery = Recovery;
        Recovery = SaveRecovery.None;
        return recovery;
    }

    /// <summary>Writes everything held again, after a write that failed.</summary>
    public bool TryWriteAgain() => Flush();

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored value, or the fallback when there is none or it is of another type.</summary>
    public T Get<T>(string key, T fallback) => TryRead<T>(key, values[key], out var value) ? value : fallback;

    /// <summary>One member of a stored record, whatever state its other members are in.</summary>
    public T GetMember<T>(string key, string member, T fallback) =>
        TryRead<T>($"{key}.{member}", (values[key] as JsonObject)?[member], out var value) ? value : fallback;

    /// <summary>The entries of a stored list that are of the right type.</summary>
    public List<T> GetEach<T>(string key)
    {
        var entries = new List<T>();
        foreach (var stored in values[key] as JsonArray ?? [])
        {
            if (TryRead<T>(key, stored, out var entry))
                entries.Add(entry);
        }

        return entries;
    }

    /// <summary>Returns false when the file could not be written. The value is still kept for the next write.</summary>
    public bool Set<T>(string key, T value)
    {
        values[key] = JsonSerializer.SerializeToNode(value, Format);
        return Flush();
    }

    /// <summary>Makes many changes as one write. If they throw half-way, none of them is kept.</summary>
    public bool Batch(Action changes)
    {
        var (before, wasInBatch) = (values.DeepClone().AsObject(), isInBatch);
        isInBatch = true;
        try
        {
            changes();
        }
        catch
        {
            values = before;
            throw;
        }
        finally
        {
            isInBatch = wasInBatch;
        }

        return Flush();
    }

    /// <summary>Forgets everything, backup included.</summary>
    public bool DeleteFile()
    {
        values = [];
        return Attempt(file.Delete, "deleted");
    }

    internal static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>Reads a stored value mended member by member, so that a damaged member costs only itself.</summary>
    private static bool TryRead<T>(string key, JsonNode? stored, [NotNullWhen(true)] out T? value)
    {
        stored = Mender.Mend(stored, typeof(T), key);
        try
        {
            value = stored is null ? default : stored.Deserialize<T>(Format);
            return stored is not null && value is not null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            Log.Warning($"A value saved under \"{key}\" is of the wrong type and is ignored.");
            value = default;
            return false;
        }
    }

    private bool Attempt(Action operation, string verb)
    {
        try
        {
            operation();
            IsBehind = false;
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Log.Error($"The save could not be {verb}: {fault.Message}");
            IsBehind = true;
            return false;
        }
    }

    private bool Flush() => isInBatch || Attempt(() => file.Write(values), "written");
}
