/*
 * Draws a thousand random totals, lets a simulated customer pay each, and logs the change broken
 * down into bills and coins. Test calls PayOnce for each number, which gets a payment from
 * SimulateCustomerPayment and, when change is due, its breakdown from CalculateOptimalChange. Test
 * then counts the returned changes as failures or exact payments.
 */
using System.Globalization;
using System.Text;
using static System.FormattableString;

namespace CornerCup.Game.DevTools;

/// <summary>Simulates cash payments, and logs the change for each.</summary>
public sealed class MoneyTest : Component
{
    private const int Payments = 1000;
    private const float Tolerance = 0.0001f;

    /// <summary>
    /// Must stay in falling order, as the breakdown takes as many of each as fit before going on.
    /// </summary>
    private static readonly decimal[] Denominations = [100, 50, 20, 10, 5, 1, 0.5m, 0.25m, 0.10m, 0.05m, 0.01m];

    /// <summary>Half of the time the next whole dollar; otherwise up to a bill more than that.</summary>
    public static float SimulateCustomerPayment(float total)
    {
        // A total of 7.30 gets a headroom of 5, so a generous payment lies between 8 and 13.
        var headroom = total switch { > 20 => 20f, > 10 => 10f, _ => 5f };
        var extra = Rng.Range(0, headroom);
        return MathF.Ceiling(Rng.Range(0, 2) == 0 ? total : total + extra);
    }

    public static string CalculateOptimalChange(float change)
    {
        var (text, left) = (new StringBuilder("Change Breakdown:\n"), (decimal)change);
        // The filter reads what is left afresh at each step: 7.85 gives one 5, two 1s, then 50¢,
        // 25¢ and 10¢.
        foreach (var value in Denominations.Where(value => left >= value))
        {
            var count = Math.Floor(left / value);
            left = Math.Round(left - (value * count), 2, MidpointRounding.ToEven);
            text.Append(CultureInfo.InvariantCulture, $"{(value >= 1 ? $"${value:F0}" : $"{value * 100:F0}¢")} x {count}\n");
        }

        return text.ToString();
    }

    public static void Test()
    {
        Log.Info("Simulating Customer Payments...");
        // ToList makes the payments once; a lazy sequence would draw and log them again for the
        // second count.
        var changes = Enumerable.Range(1, Payments).Select(PayOnce).ToList();
        var (failures, exact) = (changes.Count(change => change < 0), changes.Count(change => Math.Abs(change) < Tolerance));
        Log.Info($"Simulation Completed. Failures: {failures}, Equals: {exact}");
    }

    /// <returns>The change.</returns>
    private static float PayOnce(int number)
    {
        var total = Rng.Range(1f, 10f);
        var paid = SimulateCustomerPayment(total);
        var change = paid - total;
        Log.Info(Invariant($"Test {number}: CurrentTotalAmount = {total:F2}, CurrentReceivedMoney = {paid:F0}"));
        if (change < 0)
            Log.Warning(Invariant($"Test {number} FAILED: Customer paid less than required. Paid: {paid:F0}, Total: {total:F2}"));
        else if (change >= Tolerance)
            Log.Info(Invariant($"Change for Test {number}: {change:F2}\n{CalculateOptimalChange(change)}"));
        return change;
    }
}
