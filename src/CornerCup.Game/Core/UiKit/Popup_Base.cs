/*
 * Shows a message window over a blurred scene and reports how it was answered. ShowPopup fills in
 * the contents and Open grows the window, which catches input only once it is full size. Answer
 * raises the event of the clicked button and then calls ClosePopup, which raises
 * Action_OnFinishedClosePopup last, when the object is already inactive.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Core;

/// <summary>A modal window over a dimmed, blurred scene. Its object is active exactly while it is up.</summary>
public class Popup_Base : Component
{
    private const float LockSeconds = 1.5f;

    /// <summary>
    /// The backdrop's own alpha, read on attaching, before any fade changes it; Open fades back up
    /// to it.
    /// </summary>
    private float OriginalFadeAlpha;

    public event Action? Action_OnClickButton_OK;

    public event Action? Action_OnClickButton_B;

    public event Action? Action_OnFinishedClosePopup;

    public required Widget Window { get; init; }

    public required Widget BlockInteraction { get; init; }

    public Picture? Icon { get; init; }

    public Label? MessageText { get; init; }

    public Button? Button_OK { get; init; }

    public Label? Button_OK_Text => Button_OK?.Caption;

    /// <summary>Only the window is switched, so that the backdrop shields what lies behind it the whole time.</summary>
    private Widget CanvasGroup => Window;

    public virtual void ShowPopup(
        Sprite? IconSprite = null, string Message_ScriptTerm = "", bool LockButtonsOnStart = false, Rgba IconColor = default)
    {
        AudioManager.instance.PopupShow.Play();
        if (LockButtonsOnStart)
            SetButtonOK(isUsable: false);
        // Without a sprite the icon keeps its present one, and a clear colour counts as none given
        // and becomes white.
        if (Icon is not null)
            (Icon.Sprite, Icon.Colour) = (IconSprite ?? Icon.Sprite, IconColor == Rgba.Clear ? Rgba.White : IconColor);
        // An empty term leaves the label's earlier text and visibility alone.
        if (MessageText is not null && Message_ScriptTerm != "")
            (MessageText.Active, MessageText.Term) = (true, Message_ScriptTerm);

        Open();
        // Runs whether or not the button was locked, 1.5 seconds after the popup is shown.
        After(LockSeconds, Delayed_ActivateButtonOK);
    }

    public void Delayed_ActivateButtonOK() => SetButtonOK(isUsable: true);

    public void OnClickButton_OK() => Answer(Action_OnClickButton_OK);

    public void OnClickButton_B() => Answer(Action_OnClickButton_B);

    public void ClosePopup()
    {
        // Input is cut at once, so the window cannot be answered again while it shrinks. The
        // shrink starts after 0.1 seconds and ends at 0.3, and only then is the blur removed.
        CanvasGroup.CatchesInput = false;
        BlockInteraction.ColourTo(BlockInteraction.Colour.WithAlpha(0), 0.2f);
        Window.ScaleTo(0, 0.2f).Delayed(0.1f).Then(() =>
        {
            Object.Active = false;
            CamFXManager.instance.SetBlurIsEnabled(false);
            Action_OnFinishedClosePopup?.Invoke();
        });
    }

    protected override void OnAttach() => OriginalFadeAlpha = BlockInteraction.Colour.A;

    private void Open()
    {
        (Object.Active, CanvasGroup.CatchesInput) = (true, false);
        BlockInteraction.Colour = BlockInteraction.Colour.WithAlpha(0);
        BlockInteraction.ColourTo(BlockInteraction.Colour.WithAlpha(OriginalFadeAlpha), 0.2f);
        CamFXManager.instance.SetBlurIsEnabled(true);
        Window.Scale = Vector3.Zero;
        Window.ScaleTo(1, 0.2f).Eased(Ease.OutBack).Then(() => CanvasGroup.CatchesInput = true);
    }

    private void Answer(Action? answer)
    {
        AudioManager.instance.Click_Select.Play();
        // Subscribers run while the popup is still up, and it closes even if there are none.
        answer?.Invoke();
        ClosePopup();
    }

    private void SetButtonOK(bool isUsable)
    {
        Button_OK?.Interactable = isUsable;
        Button_OK_Text?.Colour = Rgba.White.WithAlpha(isUsable ? 1 : 0.5f);
    }
}
