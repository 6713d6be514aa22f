namespace CornerCup.Tools.Soak;

/// <summary>Something that must hold however the game is played.</summary>
/// <param name="FindBreach">Says what is wrong, or gives null when nothing is.</param>
public sealed record Invariant(string Name, Func<string?> FindBreach)
{
    /// <exception cref="BreachException">For the first that does not hold.</exception>
    public static void Check(IEnumerable<Invariant> invariants)
    {
        foreach (var (name, findBreach) in invariants)
        {
            if (findBreach() is { } breach)
                throw new BreachException($"\"{name}\" is broken: {breach} (frame {World.Current.Time.Frame}).");
        }
    }

    /// <summary>Two figures that must be the same.</summary>
    public static Invariant Equal<T>(string name, Func<T> expected, Func<T> actual) =>
        new(name, () => Equals(expected(), actual()) ? null : $"expected {expected()}, found {actual()}");
}
