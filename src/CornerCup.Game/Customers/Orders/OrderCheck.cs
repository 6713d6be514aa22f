using CornerCup.Game.Data;

namespace CornerCup.Game.Customers;

/// <summary>Compares a tray with an order. Each ordered product is matched once, as a set of kinds.</summary>
public sealed class OrderCheck
{
    public OrderCheck(IEnumerable<Product_Menu_Item> order, IEnumerable<ServedItem> tray)
    {
        var (unmatched, wrong) = (order.ToList(), new List<ServedItem>());
        foreach (var item in tray)
        {
            if (unmatched.Find(product => IsCorrect(item, product)) is { } match && unmatched.Remove(match))
                CorrectItems++;
            else
                wrong.Add(item);
        }

        foreach (var item in wrong)
            Faults.AddRange(FaultsOf(item, meant: unmatched.Find(product => product.IsDrink == item.IsDrink)));
    }

    public int CorrectItems { get; }

    /// <summary>
    /// Finds every kind of fault once, before play. The check's generic code is compiled on first use, which would
    /// otherwise stop the frame in which the first wrong order is served.
    /// </summary>
    public static void Rehearse(IReadOnlyList<Product_Menu_Item> products)
    {
        var drink = products.Where(product => product.IsDrink).MaxBy(product => product.IngredientsNeeded.Count)!;
        var pastries = products.Where(product => product.IsPastry).Select(product => product.IngredientsNeeded[0]).ToList();
        var wrongCup = new ServedItem(IsDrink: true, [.. drink.IngredientsNeeded.Skip(1), .. pastries]);
        var wrongPastry = new ServedItem(IsDrink: false, [drink.IngredientsNeeded[0]]);
        var checks = new[] { new OrderCheck([drink], [wrongCup, wrongPastry]), new OrderCheck([drink], [wrongPastry]) };
        foreach (var check in checks)
        {
            foreach (var (kind, isMissing) in check.Faults)
                _ = (kind, isMissing);
        }
    }

    /// <summary>Each kind that is missing, or else was not asked for.</summary>
    public List<(ItemType Kind, bool IsMissing)> Faults { get; } = [];

    private static bool IsCorrect(ServedItem item, Product_Menu_Item product) =>
        item.IsDrink ? product.IsDrink && CheckIfCupIsCorrect(item, product) : CheckIfBakeryItemIsCorrect(item, product);

    private static bool CheckIfCupIsCorrect(ServedItem cup, Product_Menu_Item drink) =>
        cup.Contents.ToHashSet().SetEquals(drink.IngredientsNeeded);

    private static bool CheckIfBakeryItemIsCorrect(ServedItem pastry, Product_Menu_Item product) =>
        product.IsPastry && pastry.Contents[0] == product.IngredientsNeeded[0];

    private static IEnumerable<(ItemType, bool)> FaultsOf(ServedItem item, Product_Menu_Item? meant)
    {
        if (meant is null)
            return [(item.Contents[0], false)];
        if (!item.IsDrink)
            return [(meant.IngredientsNeeded[0], true)];

        var missing = meant.IngredientsNeeded.Except(item.Contents);
        var unexpected = item.Contents.Where(kind => !meant.IngredientsNeeded.Contains(kind));
        return [.. missing.Select(kind => (kind, true)), .. unexpected.Select(kind => (kind, false))];
    }
}
