/*
 * Passes a trigger's enter and exit events on to two overridable methods, but only when the
 * visitor carries the player's tag. OnCreate makes the subscriptions, so a subclass that overrides
 * it must call the base method or its answers are not called by the trigger.
 */
using CornerCup.Engine.Physics;
using CornerCup.Game.Core;

namespace CornerCup.Game.Player;

/// <summary>A component that answers the player's walking into and out of the trigger on its object.</summary>
public abstract class PlayerZone : Component
{
    /// <summary>
    /// Looked up on first use and then kept, so it can be read before OnCreate has run.
    /// </summary>
    public Collider TriggerCollider => field ??= Object.Require<Collider>();

    public bool UseDebug { get; init; }

    protected override void OnCreate()
    {
        TriggerCollider.Entered += visitor => Notice(visitor, "Player enter", OnPlayerEnter);
        TriggerCollider.Exited += visitor => Notice(visitor, "Player exit", OnPlayerExit);
    }

    protected static bool IsPlayer(Collider visitor) => visitor.Object.Tag == Tags.Player;

    protected virtual void OnPlayerEnter()
    {
    }

    protected virtual void OnPlayerExit()
    {
    }

    private void Notice(Collider visitor, string news, Action answer)
    {
        if (!IsPlayer(visitor))
            return;

        if (UseDebug)
            Log.Info($"{news} ({this})");
        answer();
    }
}
