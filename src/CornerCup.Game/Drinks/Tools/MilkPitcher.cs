using CornerCup.Engine.Audio;
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>Takes one serving of milk from a carton to the steam wand, and from there to a cup.</summary>
public sealed class MilkPitcher : Base_Grab
{
    private const float SteamingSeconds = 4;

    private static readonly Vector3 EmptyLevel = new(0, -0.108f, 0);

    /// <summary>
    /// The signals are static and carry no pitcher, so a listener hears of every pitcher without
    /// learning which one raised it.
    /// </summary>
    public static Signal Action_OnStart_Milk_Filling { get; } = new();

    public static Signal Action_OnFinished_Milk_Filling { get; } = new();

    public static Signal Action_OnFinished_Milk_Processing { get; } = new();

    public required IReadOnlyList<ItemType> List_AcceptedItems { get; init; }

    public required SoundClip? Audio_Pouring_Milk { get; init; }

    public required SoundClip? Audio_SteamingMilk { get; init; }

    /// <summary>At its parent's origin when the pitcher is full.</summary>
    public required SceneObject Parent_Content_Milk { get; init; }

    public required SceneObject Content_Milk { get; init; }

    public required SceneObject Content_Milk_Steamed { get; init; }

    public required SceneObject Hologram_Milk_Carton { get; init; }

    /// <summary>Stands in for the carton. It plays its clip when shown, and the clip calls the animation events.</summary>
    public required SceneObject Parent_Anim_Milk_Carton { get; init; }

    public required ParticleEmitter FX_Smoke_Steaming { get; init; }

    public required ParticleEmitter FX_Steam_Hot { get; init; }

    public bool isAnimating_Filling { get; private set; }

    public Base_Bottle? Current_MilkCarton { get; private set; }

    /// <summary>Nothing, milk or steamed milk.</summary>
    public ItemType CurrentMilkInside { get; private set; }

    public bool isVisible { get; private set; } = true;

    /// <summary>
    /// Answers from the list alone; what the pitcher holds at the moment plays no part.
    /// </summary>
    public bool CheckIfCanBePutInsideTheCup(ItemType kind) => List_AcceptedItems.Contains(kind);

    public ItemType GetCurrentMilkState() => CurrentMilkInside;

    public override void ResetAll()
    {
        base.ResetAll();
        Parent_Anim_Milk_Carton.Active = false;
        SetIsVisible(true);
        SetCurrentMilkState(ItemType.None);
    }

    public override void SetIsSelected(bool isSelected)
    {
        // Only selecting is refused during a pour. Deselecting still goes through, so the
        // highlight and the ghost carton can be cleared.
        if (isSelected && isAnimating_Filling)
            return;

        base.SetIsSelected(isSelected);
        Hologram_Milk_Carton.Active = isSelected && GrabDropManager.instance.isGrabbing;
    }

    public override void OnInteract()
    {
        if (isAnimating_Filling)
            return;

        switch (GrabDropManager.instance.HeldItem)
        {
            case null:
                base.OnInteract();
                break;
            // Must stand before the next case, which then sees only an empty pitcher. Milk of
            // either state refuses a second serving.
            case { ItemType: ItemType.Milk_Carton } when CurrentMilkInside != ItemType.None:
                Refusals.Buzz();
                break;
            case Base_Bottle { ItemType: ItemType.Milk_Carton } carton:
                // This check is what stops a finite carton going below zero, because RemoveAmount
                // has no floor of its own.
                if (carton.CheckNotEmpty())
                    Start_Filling_Milk_Animation(carton);
                break;
        }
    }

    public void SetCurrentMilkState(ItemType milk)
    {
        CurrentMilkInside = milk;
        Content_Milk.Active = milk == ItemType.Milk;
        Content_Milk_Steamed.Active = milk == ItemType.Milk_Steamed;
        Update_FX_Steam_Hot_State();
    }

    /// <summary>Hides the pitcher in the hand while a stand-in pours for it.</summary>
    public void SetIsVisible(bool isVisible)
    {
        this.isVisible = Parent_Content_Milk.Active = isVisible;
        Default_Obj?.Active = isVisible;
        Update_FX_Steam_Hot_State();
    }

    public void StartProcessingMilk() => Run(ProcessingMilk());

    /// <summary>
    /// An iterator, so calling it does nothing until it is run, as StartProcessingMilk does. It
    /// does not look at the current state: the caller must see to it that there is milk to steam.
    /// </summary>
    public IEnumerable<Wait> ProcessingMilk()
    {
        // Read once, so that the sound and the wait follow the same choice.
        var isInstant = MachineTiming.IsInstant;
        FX_Smoke_Steaming.Play();
        if (!isInstant)
            PlayOnce(Audio_SteamingMilk);
        yield return isInstant ? Wait.NextFrame : Wait.Seconds(SteamingSeconds);
        SetCurrentMilkState(ItemType.Milk_Steamed);
        FX_Smoke_Steaming.Stop();
        Action_OnFinished_Milk_Processing.Raise();
    }

    public void AnimEvent_OnStart_Milk_Filling()
    {
        // The serving leaves the carton when the clip reaches this event, not when the player
        // clicks: a carton at 1 goes to 0 here.
        Current_MilkCarton?.RemoveAmount();
        Log.Info("Start Filling Milk");
        PlayOnce(Audio_Pouring_Milk);
    }

    public void AnimEvent_OnFinished_Milk_Carton_Filling()
    {
        Log.Info("Finished Filling Milk");
        SetIsPouring(false);
        Action_OnFinished_Milk_Filling.Raise();
    }

    private void Start_Filling_Milk_Animation(Base_Bottle carton)
    {
        // Has to be set before SetIsPouring, which hides this carton in the hand.
        Current_MilkCarton = carton;
        SetIsPouring(true);
        // The state is milk from the start of the pour, so isAnimating_Filling, not the state,
        // tells whether the pour is over.
        SetCurrentMilkState(ItemType.Milk);
        Parent_Content_Milk.LocalPosition = EmptyLevel;
        // With the delay, the level arrives 4 seconds after the start: 0.5 of waiting and 3.5 of
        // rising.
        Parent_Content_Milk.MoveLocallyTo(Vector3.Zero, 3.5f).Eased(Ease.OutBack).Delayed(0.5f);
        Action_OnStart_Milk_Filling.Raise();
    }

    private void SetIsPouring(bool isPouring)
    {
        isAnimating_Filling = Parent_Anim_Milk_Carton.Active = isPouring;
        SimpleInteractManager.instance.SetIsInteractionEnabled(!isPouring);
        Current_MilkCarton?.SetIsVisible(!isPouring);
    }

    /// <summary>
    /// Steam needs both steamed milk and a visible pitcher, so SetCurrentMilkState and SetIsVisible
    /// each call this after changing their half.
    /// </summary>
    private void Update_FX_Steam_Hot_State()
    {
        if (CurrentMilkInside == ItemType.Milk_Steamed && isVisible)
        {
            FX_Steam_Hot.Play();
            return;
        }

        FX_Steam_Hot.Stop();
        FX_Steam_Hot.Clear();
    }
}
