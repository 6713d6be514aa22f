using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace CornerCup.Engine.Storage;

/// <summary>Typed values under string keys. Each change is written at once, unless it is part of a <see cref="Batch"/>.</summary>
public sealed class SaveStore(ISaveFile file)
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private JsonObject values = file.Read();
    private bool isInBatch;

    public bool FileExists => file.Exists;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored value, or the fallback when there is none or it is of another type.</summary>
    public T Get<T>(string key, T fallback)
    {
        if (values[key] is not { } stored)
            return fallback;

        try
        {
            return stored.Deserialize<T>(Format) ?? fallback;
        }
        catch (JsonException)
        {
            Log.Warning($"The saved value \"{key}\" is of the wrong type; its default is used.");
            return fallback;
        }
    }

    /// <summary>Returns false when the file could not be written. The value is still kept for the next write.</summary>
    public bool Set<T>(string key, T value)
    {
        values[key] = JsonSerializer.SerializeToNode(value, Format);
        return Flush();
    }

    public bool Remove(string key) => !values.Remove(key) || Flush();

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

    private static bool Attempt(Action operation, string verb)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Log.Error($"The save could not be {verb}: {fault.Message}");
            return false;
        }
    }

    private bool Flush() => isInBatch || Attempt(() => file.Write(values), "written");
}
