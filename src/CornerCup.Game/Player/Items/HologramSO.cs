namespace CornerCup.Game.Player;

/// <summary>The colours of a placement preview on a good spot and on a bad one.</summary>
public sealed record HologramSO(Rgba hologramValidColor, Rgba hologramInvalidColor);
