using CornerCup.Engine.Audio;
using CornerCup.Game.Core;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

// Taking a unit out with a ladle.
public partial class ContainerItem
{
    private float fullLadleHeight;

    /// <summary>Stands in for the ladle. It plays its clip when shown, and the clip calls the animation events.</summary>
    public SceneObject? Parent_Anim_Ladle { get; init; }

    public SoundClip? Audio_TakeOut { get; init; }

    /// <summary>The stand-in's local height when the container is empty.</summary>
    public float Offset_PositionY_Ladle_Animation { get; init; } = -0.07f;

    public Base_Ladle? CurrentBaseLadle { get; private set; }

    public void AnimEvent_PlayAudio_TakeOut() => PlayOnce(Audio_TakeOut, 0.5f);

    /// <summary>
    /// The clip must reach this event, or interaction stays off and the ladle hidden.
    /// </summary>
    public void AnimEvent_OnFinished_TakeOut()
    {
        Parent_Anim_Ladle?.Active = false;
        SimpleInteractManager.instance.SetIsInteractionEnabled(true);
        CurrentBaseLadle?.SetIsVisible(true);
        CurrentBaseLadle?.SetFilling(ItemTypeInContainer);
        Base_TakeItem();
    }

    private void TryScoop(Base_Ladle ladle)
    {
        if (!ladle.CheckIfCanFilledLadleWithItemType(ItemTypeInContainer) || !CheckLicence()
            || !CheckNotEmpty())
            return;

        if (ladle.isFilled)
            Refusals.Buzz();
        else
            PlayAnimation_TakeOut(ladle);
    }

    private void PlayAnimation_TakeOut(Base_Ladle ladle)
    {
        var standIn = Parent_Anim_Ladle ?? throw new InvalidOperationException($"{this} has no scoop-out animation.");
        CurrentBaseLadle = ladle;
        SimpleInteractManager.instance.SetIsInteractionEnabled(false);
        ladle.SetIsVisible(false);
        var height = ExtensionMethods.Remap(Current_Container_ItemAmount, 0, MaxItemAmount, Offset_PositionY_Ladle_Animation,
            fullLadleHeight);
        standIn.LocalPosition = standIn.LocalPosition with { Y = height };
        // Shown last, because showing it starts the clip and the height must already be set.
        standIn.Active = true;
    }
}
