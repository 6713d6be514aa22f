using System.Globalization;
using System.Text.RegularExpressions;

namespace CornerCup.Tools.Sound;

/// <summary>A file's length, its integrated loudness and its true peak, as the broadcast meter reads them.</summary>
internal sealed partial record Measure(float Seconds, float Loudness, float TruePeak)
{
    public static Measure Of(string path)
    {
        var (length, _) = Shell.Read("soxi", ["-D", path]);
        // The meter gates in blocks of 0.4 s, so a shorter clip is padded with silence to fill one.
        var (_, meter) = Shell.Read("ffmpeg",
            ["-hide_banner", "-nostats", "-i", path, "-af", "apad=whole_dur=0.4,ebur128=peak=true", "-f", "null", "-"]);
        var summary = meter[meter.LastIndexOf("Summary:", StringComparison.Ordinal)..];
        return new Measure(
            float.Parse(System.Text.Encoding.ASCII.GetString(length), CultureInfo.InvariantCulture),
            Reading(IntegratedLine().Match(summary)), Reading(PeakLine().Match(summary)));
    }

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{Loudness:0.0} LUFS, true peak {TruePeak:0.0} dBTP, {Seconds:0.00} s");

    // A clip too short or too quiet for the meter's gate reads as minus infinity.
    private static float Reading(Match match) =>
        match.Success && float.TryParse(match.Groups[1].Value, CultureInfo.InvariantCulture, out var value)
            ? value
            : float.NegativeInfinity;

    [GeneratedRegex(@"I:\s+(\S+) LUFS")]
    private static partial Regex IntegratedLine();

    [GeneratedRegex(@"Peak:\s+(\S+) dBFS")]
    private static partial Regex PeakLine();
}
