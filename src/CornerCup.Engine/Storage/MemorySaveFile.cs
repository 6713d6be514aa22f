using System.Text.Json.Nodes;

namespace CornerCup.Engine.Storage;

/// <summary>A save that never touches the disk. Hand the same one to a second world to "restart the program".</summary>
public sealed class MemorySaveFile : ISaveFile
{
    public string? Text { get; set; }

    public bool Exists => Text is not null;

    public JsonObject Read() => JsonNode.Parse(Text ?? "{}")!.AsObject();

    public void Write(JsonObject contents) => Text = contents.ToJsonString();

    public void Delete() => Text = null;
}
