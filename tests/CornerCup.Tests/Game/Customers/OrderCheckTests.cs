/*
 * Checks three rules of selling without playing a day: matching a tray to an order, reading the
 * amount typed at the card terminal, and drawing the cash a customer hands over. The first two
 * need no running game and build their values from short texts, while the cash test opens an empty
 * run.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;

namespace CornerCup.Tests.Game.Customers;

public sealed class OrderCheckTests
{
    /// <summary>
    /// A served item is a product's name, with "+Kind" for each extra in the cup. A fault is "-Kind" when missing.
    /// </summary>
    [Theory]
    [InlineData("Latte", "Latte+Espresso", 1, "")]
    [InlineData("Latte", "Latte+Ice", 0, "+Ice")]
    [InlineData("Latte", "Americano", 0, "-Milk_Steamed +Water_Hot")]
    [InlineData("Latte", "Muffin", 0, "+Muffin")]
    [InlineData("Muffin", "Latte", 0, "+Cup_Red_Hot_Drink")]
    [InlineData("Latte Muffin", "Muffin Latte", 2, "")]
    [InlineData("Latte Muffin", "Latte Croissant", 1, "-Muffin")]
    [InlineData("Latte Muffin", "Muffin Muffin", 1, "+Muffin")]
    [InlineData("Latte Muffin", "Latte Latte", 1, "+Cup_Red_Hot_Drink")]
    [InlineData("Latte Muffin", "Espresso Latte", 1, "+Cup_Red_Hot_Drink")]
    public void EachOrderedProductIsMatchedOnce(string order, string tray, int correct, string faults)
    {
        var check = new OrderCheck(order.Split(' ').Select(Product), tray.Split(' ').Select(Served));

        Assert.Equal(correct, check.CorrectItems);
        // The order of the faults counts as well: the missing milk comes before the extra water.
        // Two muffins for a Latte and a Muffin give only the extra Muffin as a fault, with nothing
        // listed as missing.
        Assert.Equal(faults, string.Join(' ', check.Faults.Select(fault => $"{(fault.IsMissing ? '-' : '+')}{fault.Kind}")));
    }

    [Theory]
    [InlineData("4.50", "4.50", 4.5f, true)]
    [InlineData("4.5", "4.5", 4.5f, true)]
    [InlineData("4.49", "4.49", 4.5f, false)]
    [InlineData("4.501", "4.501", 4.5f, false)]
    [InlineData(".5.", "0.5", 0.5f, true)]
    [InlineData("3.", "3.", 3, true)]
    [InlineData("0.003", "0.003", 3, false)]
    [InlineData("12.30", "12.30", 7.45f + 4.85f, true)]
    public void TheTerminalTakesOnlyTheTotal(string keys, string shown, float total, bool isAccepted)
    {
        // Feeds the keys in one at a time. For ".5." the first point gives "0.", the digit "0.5",
        // and the second point is ignored.
        var typed = keys.Aggregate(TypedAmount.Placeholder, (text, key) =>
            key == '.' ? text.WithPoint() : text.WithDigit($"{key}"));

        // A tenth of a cent too much is refused, as 4.501 shows, but the rounding error that
        // adding 7.45 and 4.85 may bring must not be.
        Assert.Equal((shown, isAccepted), (typed.Text, typed.Matches(total)));
    }

    [Theory]
    [InlineData(8.4f, 9, 14)]
    [InlineData(15, 15, 25)]
    [InlineData(21.1f, 22, 42)]
    public void CashComesInWholeDollarsThatCoverTheTotal(float total, int least, int most)
    {
        using var run = GameRun.Empty();
        // The payment is random, so 2000 draws are gathered. None may fall outside the whole
        // dollars from least to most, and the highest has to occur.
        var sums = Enumerable.Range(0, 2000).Select(_ => CashRegisterManager.SimulateCustomerPayment(total)).ToHashSet();

        Assert.Subset(Enumerable.Range(least, most - least + 1).Select(dollars => (float)dollars).ToHashSet(), sums);
        Assert.Contains(most, sums);
    }

    private static Product_Menu_Item Product(string name) => Products.Of(Enum.Parse<ProductMenuType>(name));

    private static ServedItem Served(string text)
    {
        // "Latte+Ice" becomes the Latte's own ingredients followed by Ice. Without a plus sign the
        // list of extras is empty, and a misspelt name throws.
        var names = text.Split('+');
        var product = Product(names[0]);
        return new ServedItem(product.IsDrink, [.. product.IngredientsNeeded, .. names[1..].Select(Enum.Parse<ItemType>)]);
    }
}
