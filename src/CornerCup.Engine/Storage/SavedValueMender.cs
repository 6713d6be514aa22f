using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace CornerCup.Engine.Storage;

/// <summary>
/// Mends a stored value member by member before it is read: a member that cannot be read as its type, or names no member
/// of its enumeration, is left out so that it takes its default alone, and everything around it loads as it was saved.
/// </summary>
internal sealed class SavedValueMender(JsonSerializerOptions format)
{
    public JsonNode? Mend(JsonNode? stored, Type type, string where)
    {
        if (stored is null)
            return null;

        var info = format.GetTypeInfo(type);
        return (info.Kind, stored) switch
        {
            (JsonTypeInfoKind.Object, JsonObject record) => MendRecord(record, info, where),
            (JsonTypeInfoKind.Enumerable, JsonArray list) => MendList(list, info.ElementType!, where),
            (JsonTypeInfoKind.Dictionary, JsonObject map) => MendMap(map, info.ElementType!, where),
            _ => stored.DeepClone(),
        };
    }

    /// <summary>Whether the node reads as the type, and as a named member if the type is an enumeration.</summary>
    public bool Reads(JsonNode? node, Type type)
    {
        try
        {
            var value = node.Deserialize(type, format);
            var enumeration = Nullable.GetUnderlyingType(type) ?? type;
            return value is null || !enumeration.IsEnum || Enum.IsDefined(enumeration, value);
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or NotSupportedException)
        {
            return false;
        }
    }

    /// <summary>Members that the type does not know are kept as they were saved.</summary>
    private JsonObject MendRecord(JsonObject record, JsonTypeInfo info, string where)
    {
        var mended = new JsonObject();
        foreach (var (name, stored) in record)
        {
            var member = info.Properties.FirstOrDefault(member => member.Name == name);
            if (member is null)
                mended[name] = stored?.DeepClone();
            else if (TryMendMember(stored, member, $"{where}.{name}", out var value))
                mended[name] = value;
        }

        return mended;
    }

    /// <summary>False when the member must be left out, so that it takes its default.</summary>
    private bool TryMendMember(JsonNode? stored, JsonPropertyInfo member, string place, out JsonNode? value)
    {
        value = Mend(stored, member.PropertyType, place);
        var isReadable = stored is null
            ? member.IsSetNullable || !HasParts(member.PropertyType)
            : Reads(value, member.PropertyType);
        if (!isReadable)
            Log.Warning($"The value saved under \"{place}\" cannot be read; its default is used.");
        return isReadable;
    }

    private JsonArray MendList(JsonArray list, Type elementType, string where)
    {
        var mended = new JsonArray();
        foreach (var element in list.Select(element => Mend(element, elementType, where)))
        {
            if (Reads(element, elementType))
                mended.Add(element);
            else
                Log.Warning($"An entry saved in \"{where}\" cannot be read and is left out.");
        }

        return mended;
    }

    private JsonObject MendMap(JsonObject map, Type valueType, string where)
    {
        var mended = new JsonObject();
        foreach (var (name, stored) in map)
        {
            var value = Mend(stored, valueType, $"{where}.{name}");
            if (Reads(value, valueType))
                mended[name] = value;
            else
                Log.Warning($"The value saved under \"{where}.{name}\" cannot be read and is left out.");
        }

        return mended;
    }

    /// <summary>A list or record that may not be null takes its default instead.</summary>
    private bool HasParts(Type type) => format.GetTypeInfo(type).Kind != JsonTypeInfoKind.None;
}
