/*
 * Runs the sweeping of dirty spots with a held broom. Other code reports the broom, the selected
 * spot and the interaction; Update then starts brushing, stops it when the button is let go, and
 * takes dirt off the spot frame by frame. ShowBrushing is the one place that changes isBrushing,
 * so the state, the two brooms and the animation change together.
 */
using CornerCup.Engine.Animation;
using CornerCup.Engine.Input;
using CornerCup.Game.Core;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Management;

public sealed partial class CleaningManager : IUpdate
{
    public const string IsBrushing = "isBrushing";

    private const float DirtBrushedInASecond = 0.1f;

    private bool InteractionEventWasTriggered;

    public required InputAction InteractAction { get; init; }

    public required VirtualButton Button_Interact { get; init; }

    /// <summary>The broom that is seen at work, in place of the one in the hand.</summary>
    public required SceneObject Broom_AnimatedParent { get; init; }

    public required Animator Broom_Animator { get; init; }

    public required ParticleEmitter FX_DirtBrushing { get; init; }

    public float CleaningSpeed { get; init; } = 1;

    public Broom? CurrentBroomInHand { get; private set; }

    public bool hasBroomInHand => CurrentBroomInHand is not null;

    public DirtySpot? CurrentDirtySpot { get; private set; }

    public bool isDirtySpotSelected => CurrentDirtySpot is not null;

    public bool isBrushing { get; private set; }

    private bool isPressingBrushButton => GlobalVariablesManager.IsMobile ? Button_Interact.IsHeld : InteractAction.IsHeld;

    /// <summary>
    /// StopBrushing must run before the broom is forgotten, because it makes that same broom
    /// visible again.
    /// </summary>
    public void SetHasBroomInHand(bool isInHand, Broom? broom)
    {
        if (!isInHand)
            StopBrushing();
        CurrentBroomInHand = isInHand ? broom : null;
    }

    /// <summary>
    /// Deselecting clears the current spot whichever spot is passed, and ends the brushing.
    /// </summary>
    public void SetDirtySpotIsSelected(bool isSelected, DirtySpot? spot)
    {
        if (spot is not null)
            Log.Info($"CurrentDirtySpot = {spot}");
        CurrentDirtySpot = isSelected ? spot : null;
        if (!isSelected)
            StopBrushing();
    }

    /// <summary>
    /// Only leaves a note for the next Update, where the broom and the spot are checked.
    /// </summary>
    public void OnInteract_WithDirtySpot() => InteractionEventWasTriggered = true;

    public void OnAnimEvent_BrushingA() => AudioManager.instance.Cleaning_BrushingA.Play();

    public void OnAnimEvent_BrushingB() => AudioManager.instance.Cleaning_BrushingB.Play();

    public void Update()
    {
        if (InteractionEventWasTriggered)
            TryStartBrushing();
        // Cleared whether or not brushing began, so an old press cannot start it later.
        InteractionEventWasTriggered = false;
        // Comes after the start, so a press already released ends its brushing in the same frame.
        if (!isPressingBrushButton)
            StopBrushing();
        if (!isBrushing || CurrentDirtySpot is not { } spot)
            return;

        // Turns the animated broom the way the player looks at the spot, by yaw alone.
        // PlayerCamera must be set before brushing begins.
        var towardsSpot = spot.Object.Position - GlobalVariablesManager.PlayerCamera!.Position;
        Broom_AnimatedParent.SetPose(spot.Object.Position, Angles.Yaw(Angles.YawOf(towardsSpot)));
        // Scaled by frame time, so the pace does not hang on the frame rate: at CleaningSpeed 1 a
        // second takes off 0.1, and at 2 it takes 0.2.
        spot.RemoveDirtinessAmount(CleaningSpeed * DirtBrushedInASecond * World.Time.Delta);
    }

    /// <summary>
    /// Without a spot nothing happens; with a spot but no broom the player gets a warning.
    /// </summary>
    private void TryStartBrushing()
    {
        if (!isDirtySpotSelected)
            return;

        if (hasBroomInHand)
            StartBrushing();
        else
            GameManager.instance.ShowWarningPrompt("WARNING/Warning_YOU_NEED_A_BROOM");
    }

    private void StartBrushing()
    {
        ShowBrushing(true);
        // TryStartBrushing has already checked that a spot is selected. The dust is placed once,
        // before it plays.
        FX_DirtBrushing.Object.Position = CurrentDirtySpot!.Object.Position;
        FX_DirtBrushing.Play();
    }

    private void StopBrushing()
    {
        // Update calls this in each frame without the button held, so it must do nothing when no
        // brushing is under way.
        if (!isBrushing)
            return;

        ShowBrushing(false);
        FX_DirtBrushing.Stop();
    }

    private void ShowBrushing(bool isOn)
    {
        isBrushing = Broom_AnimatedParent.Active = isOn;
        CurrentBroomInHand?.SetIsVisible(!isOn);
        Broom_Animator.SetBool(IsBrushing, isOn);
    }
}
