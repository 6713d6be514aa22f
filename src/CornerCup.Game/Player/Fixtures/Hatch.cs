using CornerCup.Engine.Animation;
using CornerCup.Engine.Audio;

namespace CornerCup.Game.Player;

/// <summary>A hatch that can be used once.</summary>
public sealed class Hatch : Base_InteractiveItem
{
    public const string OpenFlag = "isOpen";

    /// <summary>Raised when the hatch has finished moving, whichever way.</summary>
    public static Signal Action_OnOpen { get; } = new();

    public required Animator Animator { get; init; }

    /// <summary>How the hatch stands before it is used.</summary>
    public bool isOpen { get; init; }

    public SoundClip? Audio_Open { get; init; }

    public SoundClip? Audio_Close { get; init; }

    public override void OnInteract()
    {
        if (isEnabled)
            Run(SetHatchIsOpen(!isOpen));
    }

    public void OpenHatchAutomatically() => Run(SetHatchIsOpen(true));

    public void Debug_InstantlyOpen()
    {
        Animator.Speed = 20;
        Swing(open: true);
        Action_OnOpen.Raise();
    }

    private IEnumerable<Wait> SetHatchIsOpen(bool open)
    {
        PlayOnce(open ? Audio_Open : Audio_Close);
        Swing(open);
        yield return Wait.Seconds(2);
        Action_OnOpen.Raise();
    }

    private void Swing(bool open)
    {
        Animator.SetBool(OpenFlag, open);
        SetIsEnabled(false);
    }
}
