namespace CornerCup.Game.DevTools;

/// <summary>Its mere presence means a play test: no advertising, faster levels and short deliveries.</summary>
public sealed class PlayTestManager : PersistentManager<PlayTestManager>;
