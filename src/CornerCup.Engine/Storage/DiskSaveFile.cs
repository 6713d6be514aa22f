using System.Text.Json;
using System.Text.Json.Nodes;

namespace CornerCup.Engine.Storage;

/// <summary>A save that is whole after a kill at any moment, with the previous one kept as a backup.</summary>
public sealed class DiskSaveFile(string directory) : ISaveFile
{
    private readonly string path = Path.Combine(directory, "save.json");
    private bool holdsDamagedFile;

    public bool Exists => File.Exists(path) || File.Exists(BackupPath);

    public SaveRecovery Recovery { get; private set; }

    private string BackupPath => path + ".bak";

    private string TemporaryPath => path + ".tmp";

    public JsonObject Read()
    {
        // Once a damaged save has been set aside, its backup loads without a word: the player has been told.
        var (hadSave, hadAny) = (Path.Exists(path), Path.Exists(path) || Path.Exists(BackupPath));
        Recovery = SaveRecovery.None;
        TrySetAsideFolders();
        if (TryRead(path) is { } contents)
            return contents;

        holdsDamagedFile = File.Exists(path);
        if (TryRead(BackupPath) is { } backup)
        {
            if (hadSave)
            {
                Log.Warning("The save could not be read; its backup was loaded instead.");
                Recovery = SaveRecovery.FromBackup;
            }

            return backup;
        }

        if (hadAny)
        {
            Log.Warning("The save could not be read and has no usable backup; starting afresh.");
            Recovery = SaveRecovery.Lost;
        }

        return [];
    }

    public void Write(JsonObject contents)
    {
        Directory.CreateDirectory(directory);
        RescueDamagedFile();
        SetAsideFolders();
        try
        {
            WriteTemporary(contents);
            if (File.Exists(path))
                File.Replace(TemporaryPath, path, BackupPath);
            else
                File.Move(TemporaryPath, path);
        }
        catch (Exception fault) when (SaveStore.IsFileFault(fault))
        {
            // What was saved before stays as it was; only the half-written new one goes.
            TryDelete(TemporaryPath);
            throw;
        }
    }

    public void Delete()
    {
        if (!Exists)
            return;

        RescueDamagedFile();

        // The backup goes first: a kill in between must not bring back an older save.
        File.Delete(BackupPath);
        File.Delete(path);
    }

    private static JsonObject? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;

        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(file), documentOptions: strict) as JsonObject
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception fault) when (fault is JsonException || SaveStore.IsFileFault(fault))
        {
            Log.Warning($"{Path.GetFileName(file)} is damaged: {fault.Message}");
            TrySetAside(file);
            return null;
        }
    }

    private static void TrySetAside(string file)
    {
        try
        {
            SetAside(file);
        }
        catch (Exception fault) when (SaveStore.IsFileFault(fault))
        {
            Log.Warning($"{Path.GetFileName(file)} could not be set aside: {fault.Message}");
        }
    }

    private static void SetAside(string file)
    {
        var freeName = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{file}.damaged-{number}")
            .First(name => !Path.Exists(name));
        if (Directory.Exists(file))
            Directory.Move(file, freeName);
        else
            File.Move(file, freeName);
        Log.Warning($"It was set aside as {Path.GetFileName(freeName)}.");
    }

    private static void TryDelete(string file)
    {
        try
        {
            if (!Directory.Exists(file))
                File.Delete(file);
        }
        catch (Exception fault) when (SaveStore.IsFileFault(fault))
        {
            Log.Warning($"{Path.GetFileName(file)} could not be removed: {fault.Message}");
        }
    }

    private IEnumerable<string> OurPlaces => [path, BackupPath, TemporaryPath];

    /// <summary>A folder where one of our files belongs would make every save fail, for good.</summary>
    private void SetAsideFolders()
    {
        foreach (var place in OurPlaces.Where(Directory.Exists))
        {
            Log.Warning($"A folder stands where {Path.GetFileName(place)} belongs.");
            SetAside(place);
        }
    }

    private void TrySetAsideFolders()
    {
        try
        {
            SetAsideFolders();
        }
        catch (Exception fault) when (SaveStore.IsFileFault(fault))
        {
            Log.Warning($"It could not be set aside: {fault.Message}");
        }
    }

    private void WriteTemporary(JsonObject contents)
    {
        using var stream = new FileStream(TemporaryPath, FileMode.Create, FileAccess.Write);
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
            contents.WriteTo(writer);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>A damaged file that could not be moved when it was read must still never be overwritten.</summary>
    private void RescueDamagedFile()
    {
        if (holdsDamagedFile && File.Exists(path))
            SetAside(path);
        holdsDamagedFile = false;
    }
}
