namespace CornerCup.Game.Player;

public sealed class ClimbingManager : Manager<ClimbingManager>
{
    /// <summary>Hangs the player on a ladder, frozen and free of gravity.</summary>
    public void GrabLadder(Ladder ladder)
    {
        PlayerManager.instance.SetPlayerMovement(false);
        PlayerMovement.instance.characterController.Enabled = false;
        PlayerMovement.instance.isClimbing = true;
    }
}
