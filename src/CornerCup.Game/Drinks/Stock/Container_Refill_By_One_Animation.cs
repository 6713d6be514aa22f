using CornerCup.Engine.Animation;

namespace CornerCup.Game.Drinks;

/// <summary>A container that a box refills in one go, such as a hopper that a bag is emptied into.</summary>
public sealed class Container_Refill_By_One_Animation : ContainerItem
{
    public const string RefillTrigger = "Refill";

    public event Action? Action_OnEndAnimation_Refill_Container;

    public required Animator Animator_Refill { get; init; }

    public override void SetIsSelected(bool isSelected)
    {
        if (!isSelected || IsBoxOfThisKind(Held))
            base.SetIsSelected(isSelected);
    }

    public void StartAnimation_Refill()
    {
        Animator_Refill.Object.Active = true;
        Animator_Refill.Trigger(RefillTrigger);
    }

    /// <summary>The box answers by adding what it gave, on top of what was left.</summary>
    public void AnimEvent_OnEndAnimation_Refill()
    {
        Animator_Refill.Object.Active = false;
        Action_OnEndAnimation_Refill_Container?.Invoke();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Animator_Refill.Object.Active = false;
    }
}
