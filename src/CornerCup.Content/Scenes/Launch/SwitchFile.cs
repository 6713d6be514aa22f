/*
 * Matches each JSON property to a public field of DebugManager and keeps the pairs. The
 * constructor parses and checks everything, so a mistake ends the launch before a world exists.
 * MakeHolder then fills a new holder from the pairs for each scene.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using CornerCup.Game.DevTools;

namespace CornerCup.Content.Scenes;

/// <summary>Developer switches read from JSON, checked once and then given to each scene's holder.</summary>
public sealed class SwitchFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Converters = { new JsonStringEnumConverter(), new OrderConverter(), new SupplyConverter() },
    };

    /// <summary>
    /// Values stay as JSON and are read anew for each holder, so that two scenes do not share one
    /// list or order.
    /// </summary>
    private readonly List<(FieldInfo Field, JsonElement Value)> settings;

    public SwitchFile(string json) => settings = [.. Parse(json).Select(Check)];

    public DebugManager MakeHolder()
    {
        var holder = new DebugManager();
        settings.ForEach(setting => setting.Field.SetValue(holder, setting.Value.Deserialize(setting.Field.FieldType, Format)));
        return holder;
    }

    private static Dictionary<string, JsonElement> Parse(string json)
    {
        try
        {
            // The text "null" is valid JSON but gives no dictionary, so it joins the faults caught
            // below.
            return JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException();
        }
        catch (JsonException fault)
        {
            throw new LaunchException($"The switches file is not a JSON object (line {(fault.LineNumber ?? 0) + 1}).");
        }
    }

    private static (FieldInfo, JsonElement) Check(KeyValuePair<string, JsonElement> setting)
    {
        var field = typeof(DebugManager).GetField(setting.Key, BindingFlags.Public | BindingFlags.Instance)
            ?? throw new LaunchException($"Unknown switch '{setting.Key}'.");
        try
        {
            // A trial run whose result is dropped: it shows that MakeHolder can read the value
            // later. Null is refused for every field.
            _ = setting.Value.Deserialize(field.FieldType, Format) ?? throw new JsonException();
            return (field, setting.Value);
        }
        catch (JsonException)
        {
            throw new LaunchException($"The switch '{setting.Key}' cannot be set to {JsonSerializer.Serialize(setting.Value)}.");
        }
    }
}
