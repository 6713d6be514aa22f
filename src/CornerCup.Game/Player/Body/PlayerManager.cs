using CornerCup.Game.Core;

namespace CornerCup.Game.Player;

/// <summary>The one place where the player is frozen and released.</summary>
public sealed class PlayerManager : Manager<PlayerManager>
{
    private bool? movesAfterSuspension;

    public required MouseLook MouseLook { get; init; }

    public required PlayerMovement PlayerMovement { get; init; }

    /// <summary>Freezes the player for a pause, and afterwards gives back whatever the game last asked for.</summary>
    public void SetSuspended(bool isSuspended)
    {
        var moves = movesAfterSuspension ?? PlayerMovement.canMove;
        movesAfterSuspension = null;
        SetPlayerMovement(moves && !isSuspended);
        movesAfterSuspension = isSuspended ? moves : null;
    }

    public void SetPlayerMovement(bool isEnabled)
    {
        if (movesAfterSuspension is not null)
        {
            movesAfterSuspension = isEnabled;
            return;
        }

        MouseLook.SetPlayerHeadMovement(isEnabled);
        if (!GlobalVariablesManager.IsMobile)
            MouseLook.EnableCursorForUI(!isEnabled);
        PlayerMovement.canMove = isEnabled;
    }

    protected override void OnStart()
    {
        MouseLook.SetPlayerHeadMovement(false);
        PlayerMovement.canMove = false;
    }
}
