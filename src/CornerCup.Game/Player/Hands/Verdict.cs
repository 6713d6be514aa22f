namespace CornerCup.Game.Player;

/// <summary>What the aim makes of an item.</summary>
internal enum Verdict
{
    Usable,

    /// <summary>It stays the target, unlit, until the aim leaves it.</summary>
    NotUsable,

    /// <summary>It is no target at all, and is judged again in the next frame.</summary>
    Ignored,
}
