/*
 * Builds the options that several verbs share and parses their numbers, turning malformed text
 * into a command-line error instead of an exception.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace CornerCup.Tools;

/// <summary>What the verbs' command lines have in common.</summary>
internal static class Commands
{
    public static void Takes(this Command command, params Option[] options) => Array.ForEach(options, command.Options.Add);

    /// <summary>
    /// Sizes are rounded to whole pixels and then raised to at least 1, so 0.4x720 becomes 1x720.
    /// </summary>
    public static Option<Vector2> SizeOption() => new("--size")
    {
        Description = "The picture's size in pixels, as 1280x720.",
        DefaultValueFactory = _ => new Vector2(1280, 720),
        CustomParser = given => Vector2.Max(Vector2.One, Vector2.Round(new Vector2(Numbers(given, given.Tokens[0], 'x', 2)))),
    };

    public static Option<Vector3[]> PointsOption(string name, string description) => new(name)
    {
        Description = description,
        CustomParser = given => [.. given.Tokens.Select(token => new Vector3(Numbers(given, token, ',', 3)))],
    };

    private static float[] Numbers(ArgumentResult given, Token token, char separator, int count)
    {
        // Text that is no number becomes NaN, which the finite check below rejects together with
        // infinities. The invariant culture keeps the decimal point the same on every machine.
        var numbers = Array.ConvertAll(
            token.Value.Split(separator),
            text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        if (numbers.Length == count && numbers.All(float.IsFinite))
            return numbers;

        given.AddError($"'{token.Value}' is not {count} numbers joined by '{separator}'.");
        // Zeros of the right count let the caller still build its vector while the error is
        // reported.
        return new float[count];
    }
}
