using CornerCup.Engine.Physics;

namespace CornerCup.Game.Core;

/// <summary>The physics layers, and the sets of them that the game's rays look at.</summary>
public static class Layers
{
    /// <summary>Floors, walls and furniture.</summary>
    public const int Default = 0;

    public const int Interactables = 1;
    public const int Player = 2;
    public const int Customer = 3;

    /// <summary>Volumes that no ray sees: walk-in zones, and the invisible fences at the edge of the world.</summary>
    public const int Unseen = 4;

    /// <summary>Everything that the player's aim stops at.</summary>
    public static LayerMask Visible => LayerMask.Of(Default, Interactables, Customer);

    /// <summary>What nothing gets past, seen or not.</summary>
    public static LayerMask Barriers => LayerMask.Of(Default, Unseen);

    public static LayerMask Scenery => LayerMask.Of(Default);
}
