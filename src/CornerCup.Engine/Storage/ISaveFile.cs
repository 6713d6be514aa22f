using System.Text.Json.Nodes;

namespace CornerCup.Engine.Storage;

/// <summary>Where the save lives. Writing and deleting throw an I/O exception when they fail.</summary>
public interface ISaveFile
{
    bool Exists { get; }

    /// <summary>What the last <see cref="Read"/> had to do without.</summary>
    SaveRecovery Recovery => SaveRecovery.None;

    /// <summary>The last whole save, or an empty object.</summary>
    JsonObject Read();

    void Write(JsonObject contents);

    void Delete();
}
