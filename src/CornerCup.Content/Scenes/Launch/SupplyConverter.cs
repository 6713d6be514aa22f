/*
 * Reads and writes a supply as its item type, and finds the matching one in the catalogue.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using CornerCup.Content.Catalogue;
using CornerCup.Game.Data;

namespace CornerCup.Content.Scenes;

/// <summary>A supply in a switches file is the name of its kind: <c>"Milk_Carton"</c>.</summary>
internal sealed class SupplyConverter : JsonConverter<ShopItem>
{
    /// <summary>
    /// Sends null to Read, where it fails as an item type. Otherwise the serialiser would return
    /// null by itself, and one inside a list would slip past SwitchFile's check.
    /// </summary>
    public override bool HandleNull => true;

    public override ShopItem Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var kind = JsonSerializer.Deserialize<ItemType>(ref reader, options);
        return Supplies.All.FirstOrDefault(supply => supply.ItemType == kind) ?? throw new JsonException();
    }

    public override void Write(Utf8JsonWriter writer, ShopItem value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.ItemType, options);
}
