using System.Globalization;

namespace CornerCup.Game.Core;

/// <summary>Money is kept as a float of dollars, but compared and summed in whole cents.</summary>
public static class Money
{
    public static long ToCents(float dollars) => (long)Math.Round(dollars * 100.0);

    public static float Sum(float first, float second) => (ToCents(first) + ToCents(second)) / 100f;

    /// <summary>Two decimals, without a currency sign.</summary>
    public static string Format(float dollars) => dollars.ToString("0.00", CultureInfo.InvariantCulture);
}
