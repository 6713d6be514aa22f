/*
 * Keeps the on-screen buttons, their texts and the crosshair in step with what the player can do.
 * The alternate button is shared: ShowThrowPrompt offers the throw on it, and ShowPromptsOf
 * overrides it with the target's own term, so the later call wins. ResetPrompts records the
 * crosshair's scale, which SetCrosshairInteraction needs before it first resizes the picture.
 */
using CornerCup.Engine.Ui;

namespace CornerCup.Game.Player;

public sealed partial class SimpleInteractManager
{
    private const float CrosshairGrowth = 4;

    public required Picture Crosshair_Image { get; init; }

    public required Sprite Sprite_Circle { get; init; }

    public required Sprite Sprite_Circle_Interaction { get; init; }

    public required Label Text_Button_InteractAlt { get; init; }

    public required Label Text_Button_InteractAlt_PC { get; init; }

    public required Label Text_Button_Interact_PC { get; init; }

    /// <summary>Tells what the two mouse buttons do, for the one item on which both do something.</summary>
    public required Widget Interaction_Prompt_PC { get; init; }

    public bool isButtonInteractShowing => Button_Interact.Enabled;

    /// <summary>The alternate button is on offer.</summary>
    public bool isButtonInteractAlreadyShowing => Button_InteractAlt.Enabled;

    /// <summary>
    /// The crosshair state last applied, compared against so that a repeated call changes nothing.
    /// </summary>
    public bool PreviousCrosshairState { get; private set; }

    public Vector3 Crosshair_OriginalScale { get; private set; }

    /// <summary>A term given as the text is translated, and follows a change of language made while it shows.</summary>
    public void Set_Button_InteractAlt_IsShowing(bool isShown, string TextToDisplay)
    {
        Text_Button_InteractAlt.Term = Text_Button_InteractAlt_PC.Term = TextToDisplay;
        Button_InteractAlt.Enabled = isShown;
        // Can hide the mouse prompt but never show it; ShowPromptsOf does that.
        Interaction_Prompt_PC.Active &= isShown;
    }

    internal void ShowThrowPrompt(bool isShown) =>
        Set_Button_InteractAlt_IsShowing(isShown, isShown ? "INTERACTION/Interaction_THROW" : "");

    private void ResetPrompts()
    {
        Crosshair_OriginalScale = Crosshair_Image.Scale;
        Button_Interact.Enabled = false;
        ShowThrowPrompt(false);
    }

    private void ShowPromptsOf(Base_InteractiveItem target)
    {
        // Items without terms of their own leave the prompts as they are.
        if (InteractionRules.PromptTermsOf(target) is not var (use, alternate))
            return;

        Text_Button_Interact_PC.Term = use;
        Set_Button_InteractAlt_IsShowing(true, alternate);
        // Set after the alternate button, because the &= there would keep a hidden prompt hidden.
        // With mobile input it stays off.
        Interaction_Prompt_PC.Active = !UseMobileInput;
    }

    private void ShowUseButton(bool isShown, bool isOnItem)
    {
        // The two flags are separate, so the crosshair can mark an item that offers no use button.
        Button_Interact.Enabled = isShown;
        SetCrosshairInteraction(isOnItem);
    }

    private void SetCrosshairInteraction(bool isOnItem)
    {
        // Without this check, repeated calls with the same state would start the scaling again
        // each time.
        if (isOnItem == PreviousCrosshairState)
            return;

        PreviousCrosshairState = isOnItem;
        Crosshair_Image.Sprite = isOnItem ? Sprite_Circle_Interaction : Sprite_Circle;
        // Both sizes come from the recorded scale, not the current one, so a change halfway
        // through the animation can't add up: a scale of 1 goes to 4 and back to 1.
        Crosshair_Image.ScaleTo(Crosshair_OriginalScale * (isOnItem ? CrosshairGrowth : 1), 0.2f).Eased(Ease.InOutSine);
    }
}
