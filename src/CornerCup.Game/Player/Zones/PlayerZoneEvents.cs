namespace CornerCup.Game.Player;

/// <summary>A zone whose effects the scene wires up.</summary>
public sealed class PlayerZoneEvents : PlayerZone
{
    public event Action? EventOnPlayerEnter;

    public event Action? EventOnPlayerExit;

    /// <summary>Raised in every physics step that the player spends inside.</summary>
    public event Action? EventOnPlayerStay;

    public bool DisableOnPlayerEnter { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        TriggerCollider.Stayed += visitor => (IsPlayer(visitor) ? EventOnPlayerStay : null)?.Invoke();
    }

    protected override void OnPlayerEnter()
    {
        EventOnPlayerEnter?.Invoke();
        if (DisableOnPlayerEnter)
            TriggerCollider.Enabled = false;
    }

    protected override void OnPlayerExit() => EventOnPlayerExit?.Invoke();
}
