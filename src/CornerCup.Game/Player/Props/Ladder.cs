/*
 * Moves the player in one timed sequence: movement off, fade to black, climbing sound, teleport,
 * fade back, movement on. OnInteract starts it only while isClimbing is false, and the flag stays
 * true until the last step, so a second press cannot start an overlapping climb.
 */
using CornerCup.Engine.Audio;
using CornerCup.Game.Core;

namespace CornerCup.Game.Player;

/// <summary>Takes the player to its other end behind a short fade.</summary>
public sealed class Ladder : Component, I_Interactable
{
    private const float FadeSeconds = 0.3f;

    public required SceneObject TopExit { get; init; }

    public required SceneObject BottomExit { get; init; }

    public required SoundSource AudioSource_Ladder { get; init; }

    public bool isClimbing { get; private set; }

    public void OnInteract()
    {
        if (!isClimbing)
            Run(Climb(PlayerManager.instance));
    }

    private IEnumerable<Wait> Climb(PlayerManager player)
    {
        isClimbing = true;
        player.SetPlayerMovement(false);
        FadeManager.instance.FadeToBlack(FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        AudioSource_Ladder.Play();
        yield return Wait.Seconds(1.3f);

        var here = player.Object.Position;
        // The farther exit is the destination: a player 1 metre from the bottom and 4 from the top
        // goes to TopExit. Equal distances give BottomExit.
        var exit = Vector3.Distance(here, TopExit.Position) > Vector3.Distance(here, BottomExit.Position) ? TopExit : BottomExit;
        GameManager.instance.TeleportPlayerToPositionAndRotation(exit.Position, exit.Rotation);
        FadeManager.instance.FadeToWhite(FadeSeconds);
        yield return Wait.Seconds(0.1f);
        player.SetPlayerMovement(true);
        yield return Wait.NextFrame;
        // A footstep marks the arrival unless the player's movement has already started one in the
        // frame just waited for.
        if (!player.PlayerMovement.AudioSource_Footsteps.IsPlaying)
            player.PlayerMovement.PlayFootstep();
        isClimbing = false;
    }
}
