namespace CornerCup.Game.Tutorials;

/// <summary>What a lesson's step waits for. Calling it begins to listen.</summary>
/// <param name="onMatch">Called from within the event, so a step is over before whoever raised that goes on.</param>
/// <returns>What ends the listening.</returns>
public delegate Action Cue(Component listener, Action onMatch);
