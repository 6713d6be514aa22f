/*
 * Plays a sound on each press, but lets only the first one set the animator's flag and light the
 * button. The isActivated latch separates the two cases, and nothing here clears it.
 */
using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;

namespace CornerCup.Game.Player;

/// <summary>A button that stays in, and lit, after its first press.</summary>
public sealed class Button_DoorEnd : Component, I_Interactable
{
    public const string PressedFlag = "isPressed";

    public required Animator Animator { get; init; }

    public required SoundSource AudioSource { get; init; }

    public required MeshRenderer Button_MeshRenderer { get; init; }

    public required Rgba EmissionColor_Activated { get; init; }

    public bool isActivated { get; private set; }

    public void OnInteract()
    {
        AudioSource.Play();
        // The check comes after the sound, so a button that is already in can still be heard.
        if (isActivated)
            return;

        isActivated = true;
        Animator.SetBool(PressedFlag, true);
        Button_MeshRenderer.Emission = EmissionColor_Activated;
    }
}
