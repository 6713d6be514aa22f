namespace CornerCup.Game.Core;

/// <summary>The game's own store manager; it needs nothing beyond the base.</summary>
public sealed class SteamManager_Custom : StoreManager;
