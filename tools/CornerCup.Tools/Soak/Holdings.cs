/*
 * Takes a snapshot of the shop's money, licence costs and stock at each read of Now, so that a
 * later state can be compared with an earlier one.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Soak;

/// <summary>What the shop owns at one moment.</summary>
/// <param name="LicenceCents">What its licences have cost.</param>
public sealed record Holdings(long Cents, long LicenceCents, IReadOnlyDictionary<ItemType, int> Servings)
{
    public static Holdings Now => new(
        Money.ToCents(PlayerDataManager.instance.CurrentMoney),
        Licences.All.Where(licence => OrdersManager.IsLicensed(licence.LicenseType)).Sum(licence => Money.ToCents(licence.Price)),
        StockLine.All.ToDictionary(line => line.Kind, line => Pantry.Owned(line.Kind)));

    /// <summary>
    /// Evening and morning are compared by this text, since the record's own equality would compare
    /// the dictionaries by reference.
    /// </summary>
    public override string ToString() =>
        $"{Cents} cents, licences for {LicenceCents}, "
        + string.Join(", ", Servings.Select(stock => $"{stock.Value} {stock.Key}"));
}
