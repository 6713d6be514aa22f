using System.Text.Json.Serialization;
using CornerCup.Game.Data;

namespace CornerCup.Game.Management;

/// <summary>A delivery that is paid for and has not arrived, in the save.</summary>
/// <param name="List_ItemType_ShopItems">One element for each box.</param>
public sealed record PendingDeliveryData(
    [property: JsonRequired] int PendingDeliveryID,
    int DeliveryInitiatedDay,
    [property: JsonRequired] List<ItemType> List_ItemType_ShopItems);
