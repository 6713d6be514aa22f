/*
 * Turns a list of product names into an order and back, looking each name up in the catalogue.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using CornerCup.Content.Catalogue;
using CornerCup.Game.Data;

namespace CornerCup.Content.Scenes;

/// <summary>An order in a switches file is a list of product names: <c>["Latte", "Muffin"]</c>.</summary>
internal sealed class OrderConverter : JsonConverter<CustomerOrder>
{
    /// <summary>
    /// The pattern needs at least one element, so an empty list is refused. A product named twice
    /// is kept twice.
    /// </summary>
    public override CustomerOrder Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<ProductMenuType[]>(ref reader, options) is [_, ..] types
            ? new CustomerOrder([.. types.Select(ProductOf)])
            : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, CustomerOrder value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, value.List_ProductMenuItems.Select(product => product.ProductMenuType), options);

    /// <summary>
    /// A value can be a valid product type and still have no product in the catalogue; that is
    /// refused as bad JSON.
    /// </summary>
    private static Product_Menu_Item ProductOf(ProductMenuType type) =>
        Products.All.FirstOrDefault(product => product.ProductMenuType == type) ?? throw new JsonException();
}
