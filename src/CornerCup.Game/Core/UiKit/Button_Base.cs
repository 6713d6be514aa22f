using CornerCup.Engine.Ui;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Core;

/// <summary>Makes the button it is added to swell under the mouse and dip when pressed, and receives its click.</summary>
public class Button_Base : Component
{
    private const float Seconds = 0.1f;

    private Tween? pressing;

    /// <summary>How much of the full swell and dip it makes; long list rows would burst out of their list at 1.</summary>
    public float Liveliness { get; init; } = 1;

    public Widget RectTransform => (Widget)Object;

    public Button? Button => Object as Button;

    public bool isPressingDown => pressing is { IsPlaying: true };

    public bool isHovering { get; private set; }

    private bool IsAnimated => GlobalVariablesManager.IsPC || World.Options.IsEditor;

    private bool Responds => IsAnimated && RectTransform.IsInteractable;

    public virtual void OnPointerEnter()
    {
        if (!Responds)
            return;

        isHovering = true;
        AudioManager.instance.PlayHoverEnterSound();
        Resize(1.1f);
    }

    public virtual void OnPointerExit()
    {
        // At once, not when the shrink ends: a press or release replaces that shrink, and would find the pointer still over.
        isHovering = false;
        if (IsAnimated)
            Resize(1);
    }

    public virtual void OnPointerDown()
    {
        if (IsAnimated && !isPressingDown)
            pressing = Resize(0.9f);
    }

    public virtual void OnPointerUp()
    {
        if (!Responds || !IsRunning)
            return;

        Resize(1).Then(() =>
        {
            if (isHovering)
                Resize(1.1f);
        });
    }

    public virtual void OnClickButton()
    {
    }

    protected override void OnCreate()
    {
        if (Button is not { } button)
            return;

        button.PointerEntered += OnPointerEnter;
        button.PointerExited += OnPointerExit;
        button.PointerPressed += OnPointerDown;
        button.PointerReleased += OnPointerUp;
        button.Clicked += OnClickButton;
    }

    protected override void OnEnable() => Rest();

    protected override void OnDisable() => Rest();

    private void Rest()
    {
        Object.StopTweens(nameof(Object.Scale));
        (Object.Scale, isHovering) = (Vector3.One, false);
    }

    private Tween Resize(float scale) => Object.ScaleTo(float.Lerp(1, scale, Liveliness), Seconds).Unscaled();
}
