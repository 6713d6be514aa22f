using System.Runtime.InteropServices;

namespace CornerCup.Engine;

/// <summary>The one source of chance for the rules. The host seeds it, so a seed replays a run.</summary>
public static class Rng
{
    private static Random Source => World.Current.Random;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : Source.Next(min, limit);

    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    public static bool Chance(float probability) => Source.NextSingle() < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static T? PickIfAny<T>(IReadOnlyList<T> choices)
        where T : class => choices.Count > 0 ? Pick(choices) : null;

    public static void Shuffle<T>(List<T> items) => Source.Shuffle(CollectionsMarshal.AsSpan(items));
}
