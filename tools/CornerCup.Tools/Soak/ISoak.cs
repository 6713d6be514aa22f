namespace CornerCup.Tools.Soak;

/// <summary>A game that is played day after day.</summary>
public interface ISoak : IDisposable
{
    /// <summary>How far the run has got, for the message of a failure.</summary>
    string Step { get; }

    /// <summary>Plays one day into the next morning, and gives a line about it.</summary>
    /// <exception cref="Autoplay.StuckException">The autoplayer could not go on.</exception>
    /// <exception cref="BreachException">An invariant does not hold.</exception>
    string PlayDay();
}
