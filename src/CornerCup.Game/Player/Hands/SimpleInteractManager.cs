/*
 * Turns what the player looks at into a current target and carries out presses against it. OnStart
 * hooks up the input and starts the Aim loop, which casts a ray, has InteractionRules judge a
 * newly met item, and sets the highlight, the prompts and
 * canDropOff_OnItem_OrInteractWithGrabbedItem. OnInteraction and OnInteraction_Alt cast nothing
 * themselves: they act on the state that the loop left. The current and previous item decide when
 * a target counts as new, so clearing both through EventNOHIT_NOInteractableItem forces a fresh
 * judgement.
 */
using CornerCup.Engine.Input;
using CornerCup.Game.Core;

namespace CornerCup.Game.Player;

/// <summary>Turns the player's aim into a target, and the use and alternate inputs into deeds.</summary>
public sealed partial class SimpleInteractManager : Manager<SimpleInteractManager>, IUpdate
{
    public required InputAction Interact_Action { get; init; }

    public required InputAction Interact_Action_Alt { get; init; }

    public required VirtualButton Button_Interact { get; init; }

    public required VirtualButton Button_InteractAlt { get; init; }

    public required Camera OutlineRenderer_MainCamera { get; init; }

    public bool UseMobileInput { get; private set; }

    public bool isInteractionEnabled { get; private set; }

    /// <summary>The pause's own switch, so that it leaves <see cref="isInteractionEnabled"/> to whoever holds it.</summary>
    public bool IsSuspended { get; set; }

    public Base_InteractiveItem? CurrentRaycastedInteractiveItem { get; private set; }

    public Base_InteractiveItem? PreviousRaycastedInteractiveItem { get; private set; }

    /// <summary>The held item may act on the target.</summary>
    public bool canDropOff_OnItem_OrInteractWithGrabbedItem { get; private set; }

    private static GrabDropManager Hand => GrabDropManager.instance;

    /// <summary>
    /// With no GameManager the pattern still matches, so a missing manager counts as no popup.
    /// </summary>
    private bool TakesInput => isInteractionEnabled && !IsSuspended && GameManager.Existing is not { isShowingAPopup: true };

    /// <summary>Switching off leaves the target and the buttons as they are; switching on looks afresh.</summary>
    public void SetIsInteractionEnabled(bool isEnabled)
    {
        isInteractionEnabled = isEnabled;
        Crosshair_Image.Opacity = isEnabled ? 1 : 0;
        if (isEnabled)
            EventNOHIT_NOInteractableItem();
    }

    /// <summary>
    /// With both remembered items gone, even the item still under the crosshair differs from the
    /// previous one, so the loop judges it again.
    /// </summary>
    public void ForceRecheckInteraction() => EventNOHIT_NOInteractableItem();

    public Base_InteractiveItem? GetCurrentRaycastedInteractiveItem() => CurrentRaycastedInteractiveItem;

    public void Update()
    {
        if (UseMobileInput && Button_Interact.WasPressed)
            OnInteraction();
        if (UseMobileInput && Button_InteractAlt.WasPressed)
            OnInteraction_Alt();
    }

    protected override void OnStart()
    {
        UseMobileInput = GlobalVariablesManager.IsMobile;
        // Update polls the buttons only on mobile and the actions are subscribed only elsewhere,
        // so a press arrives by one route.
        if (!UseMobileInput)
        {
            Interact_Action.Started.Subscribe(this, OnInteraction);
            Interact_Action_Alt.Started.Subscribe(this, OnInteraction_Alt);
        }

        OutlineRenderer_MainCamera.Outlines.Enabled = true;
        isInteractionEnabled = true;
        RaycastDistance = DefaultRaycastMaxDistance;
        ResetPrompts();
        Run(Aim());
    }

    private void OnInteraction()
    {
        if (!TakesInput)
            return;

        // Kept in a local because the use may clear the current target, while the rule below still
        // needs the item that was used.
        var target = CurrentRaycastedInteractiveItem;
        if (!Hand.isGrabbing || canDropOff_OnItem_OrInteractWithGrabbedItem)
        {
            // A machine may have taken the item over since the aim last looked.
            if (target is { IsUsable: true })
                target.OnInteract();
        }
        else if (canDropOnSurface && CurrentHologramDropOnSurface is { } preview)
        {
            Hand.DropOnSurface(CurrentRaycastHitInfo.Point, preview.Object.Rotation);
            DisableCurrentHologram();
        }

        if (!InteractionRules.StaysTargetAfterUse(target))
            EventNOHIT_NOInteractableItem();
    }

    private void OnInteraction_Alt()
    {
        // The alternate input follows its prompt: while that is not showing, the press does
        // nothing.
        if (!TakesInput || !isButtonInteractAlreadyShowing)
            return;

        // A throw goes before the target's own alternate use.
        if (Hand is { isGrabbing: true, canThrow: true })
            Hand.TryThrowGrabbedItem();
        else
            CurrentRaycastedInteractiveItem?.OnInteractAlt();
        EventNOHIT_NOInteractableItem();
    }

    private IEnumerable<Wait> Aim()
    {
        while (true)
        {
            // Waiting comes first, so that the continue below cannot spin within one frame while
            // interaction is off.
            yield return Wait.NextFrame;
            if (!isInteractionEnabled || IsSuspended)
                continue;

            DoRaycastHit();
            if (Hand.isGrabbing)
                UpdateHologramPosition();
            // A miss leaves the last item in place, so the hit flag must be tested too. An
            // unchanged target costs one more frame of waiting, and so is cast at every second
            // frame.
            if (!CurrentRaycastHasHitAnyObject || CurrentRaycastedInteractiveItem is not { } target)
                AimAtNoItem();
            else if (target != PreviousRaycastedInteractiveItem)
                AimAt(target);
            else
                yield return Wait.NextFrame;
        }
    }

    private void AimAt(Base_InteractiveItem target)
    {
        var held = Hand.HeldItem;
        // Hidden before the verdict, because ShowPromptsOf runs only for a usable target with
        // empty hands.
        Set_Button_InteractAlt_IsShowing(false, "");
        switch (held is null ? InteractionRules.WithEmptyHands(target) : InteractionRules.Holding(held, target))
        {
            case Verdict.Usable:
                canDropOff_OnItem_OrInteractWithGrabbedItem = held is not null;
                if (held is null)
                    ShowPromptsOf(target);
                EventHIT_NewInteractiveItem_Or_InteractionDropOnSurface(isDropOnSurface: false);
                break;
            case Verdict.NotUsable:
                canDropOff_OnItem_OrInteractWithGrabbedItem = false;
                PreviousRaycastedInteractiveItem?.SetIsSelected(false);

                // Left as the last target set it, the button would offer a use that does nothing here.
                ShowUseButton(false, isOnItem: false);
                break;
            default:
                EventNOHIT_NOInteractableItem();
                break;
        }

        // Storing the target stops it being judged again while the aim rests on it. After an
        // ignored item the current one is already null, so null is stored and the next frame
        // judges afresh.
        PreviousRaycastedInteractiveItem = CurrentRaycastedInteractiveItem;
    }

    private void AimAtNoItem()
    {
        ShowThrowPrompt(Hand.isGrabbing);
        // Cleared so that a use with a full hand goes on to the surface drop instead of the
        // target.
        canDropOff_OnItem_OrInteractWithGrabbedItem = false;
        if (Hand.isGrabbing && canDropOnSurface)
            EventHIT_NewInteractiveItem_Or_InteractionDropOnSurface(isDropOnSurface: true);
        else
            EventNOHIT_NOInteractableItem();
    }

    private void EventHIT_NewInteractiveItem_Or_InteractionDropOnSurface(bool isDropOnSurface)
    {
        // An item that is still the target is not switched off and on again.
        if (PreviousRaycastedInteractiveItem != CurrentRaycastedInteractiveItem)
            ForgetPreviousTarget();
        ShowUseButton(true, isOnItem: !isDropOnSurface);
        CurrentRaycastedInteractiveItem?.SetIsSelected(true);
    }

    private void EventNOHIT_NOInteractableItem()
    {
        ShowUseButton(false, isOnItem: false);
        CurrentRaycastedInteractiveItem?.SetIsSelected(false);
        CurrentRaycastedInteractiveItem = null;
        // The cast may already have replaced the current item, leaving the lit one known only as
        // the previous.
        ForgetPreviousTarget();
        canDropOff_OnItem_OrInteractWithGrabbedItem = false;
    }

    private void ForgetPreviousTarget()
    {
        PreviousRaycastedInteractiveItem?.SetIsSelected(false);
        PreviousRaycastedInteractiveItem = null;
    }
}
