namespace CornerCup.Game.Player;

/// <summary>One of the two approaches to a gap.</summary>
public sealed class Trigger_PlayerFall_SideDetection : PlayerZone
{
    public required TriggerPlayerFall TriggerPlayerFall { get; init; }

    public required bool isTriggerSideA { get; init; }

    protected override void OnPlayerEnter() => TriggerPlayerFall.SetSide(isTriggerSideA);
}
