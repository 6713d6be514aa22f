/*
 * Processes the milk in a pitcher standing in the drop-off. A press that passes the check starts a
 * routine that disables the pitcher, waits, lets it run its own processing for ProcessingTime and
 * enables it again. The pitcher is looked up in the slot at each step, not held. Apart from this,
 * the grab and drop signals switch the placement highlight.
 */
using CornerCup.Engine.Audio;
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>The espresso machine's steam wand.</summary>
public class MilkSteamer : Component
{
    public required Base_DropOff Current_DropOff { get; init; }

    public required SceneObject PlacementHighlight { get; init; }

    public required SoundClip? Audio_MachineNoise { get; init; }

    public float ProcessingTime { get; init; } = 4;

    public SoundSource AudioSource => field ??= Object.Require<SoundSource>();

    public MilkPitcher? CurrentMilkPitcher => Current_DropOff.CurrentItem_InsideThisDropOff as MilkPitcher;

    public bool isInUse { get; private set; }

    /// <summary>
    /// The content must be exactly ItemType.Milk; an empty slot also fails here.
    /// </summary>
    public bool CheckIfCanBeUsed() => !isInUse && CurrentMilkPitcher is { CurrentMilkInside: ItemType.Milk };

    public void OnClickButton_Use()
    {
        if (CheckIfCanBeUsed())
            OnUse();
    }

    /// <summary>Starts without the checks.</summary>
    public void OnUse() => Run(StartProcessingMilk());

    protected override void OnCreate()
    {
        Base_Grab.Action_OnGrab.Subscribe(this, item => PlacementHighlight.Active = Current_DropOff.Accepts(item));
        Base_Grab.Action_OnDrop.Subscribe(this, (_, _) => PlacementHighlight.Active = false);
    }

    protected override void OnStart() => PlacementHighlight.Active = false;

    protected virtual void EndProcessingMilk()
    {
        CurrentMilkPitcher?.SetIsEnabled(true);
        isInUse = false;
    }

    private IEnumerable<Wait> StartProcessingMilk()
    {
        CurrentMilkPitcher?.SetIsEnabled(false);
        // Raised before the first wait, so a press during the wind-up is already refused.
        isInUse = true;
        yield return MachineTiming.WindUp;
        AudioSource.PlayOneShot(Audio_MachineNoise);
        if (MachineTiming.IsInstant)
        {
            // The instant path never starts the pitcher's own processing.
            yield return Wait.NextFrame;
        }
        else
        {
            CurrentMilkPitcher?.StartProcessingMilk();
            yield return Wait.Seconds(ProcessingTime);
        }

        EndProcessingMilk();
    }
}
