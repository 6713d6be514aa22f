/*
 * Builds up the amount keyed into the card terminal as an immutable value: each key gives a new
 * TypedAmount, and Matches compares the result with the total in cents.
 */
using System.Globalization;
using CornerCup.Game.Core;

namespace CornerCup.Game.Customers;

/// <summary>What stands on the card terminal's display.</summary>
public readonly record struct TypedAmount(string Text, bool IsPlaceholder = false)
{
    private const int MostCharacters = 6;

    public static TypedAmount Placeholder => new("0.00", IsPlaceholder: true);

    /// <summary>
    /// Only reports the limit; WithDigit and WithPoint append regardless, so the caller has to ask
    /// first.
    /// </summary>
    public bool IsFull => Text.Length >= MostCharacters;

    private bool hasDecimal => Text.Contains('.');

    public TypedAmount WithDigit(string digit) => new(IsPlaceholder ? digit : Text + digit);

    /// <summary>
    /// On the placeholder a point gives "0."; a second point leaves the text as it is.
    /// </summary>
    public TypedAmount WithPoint() => IsPlaceholder ? new("0.") : new(hasDecimal ? Text : Text + ".");

    /// <summary>
    /// "12.5" parses to 12.5 and matches a total of 1250 cents, so trailing zeros are not needed.
    /// Text that does not parse matches nothing.
    /// </summary>
    public bool Matches(float total) =>
        decimal.TryParse(Text, CultureInfo.InvariantCulture, out var dollars) && dollars * 100 == Money.ToCents(total);
}
