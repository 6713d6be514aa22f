namespace CornerCup.Game.Player;

/// <summary>A link in a chain of zones: crossing its edge either way can switch it off, and switches the next ones on.</summary>
public class Base_PlayerZoneEvents : PlayerZone
{
    public bool DisableOnZoneEvent { get; init; }

    public List<Base_PlayerZoneEvents> List_OtherTriggers_ToEnable { get; init; } = [];

    public bool isEnabled => TriggerCollider.Enabled;

    public void SetIsEnabled(bool isEnabled) => TriggerCollider.Enabled = isEnabled;

    protected virtual void OnEventEnterTrigger()
    {
    }

    protected virtual void OnEventExitTrigger()
    {
    }

    protected sealed override void OnPlayerEnter()
    {
        OnEventEnterTrigger();
        PassOn();
    }

    protected sealed override void OnPlayerExit()
    {
        OnEventExitTrigger();
        PassOn();
    }

    private void PassOn()
    {
        if (DisableOnZoneEvent)
            SetIsEnabled(false);
        List_OtherTriggers_ToEnable.ForEach(static next => next.SetIsEnabled(true));
    }
}
