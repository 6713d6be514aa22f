using CornerCup.Game.Core;

namespace CornerCup.Game.Player;

/// <summary>The one place where the player is frozen and released.</summary>
public sealed class PlayerManager : Manager<PlayerManager>
{
    public required MouseLook MouseLook { get; init; }

    public required PlayerMovement PlayerMovement { get; init; }

    public void SetPlayerMovement(bool isEnabled)
    {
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
