/*
 * A click flips IsOn at once, starts a tween of slide towards the new state and raises Changed
 * while the knob is still moving. Paint reads slide alone, never IsOn, so whatever sets the state
 * must also bring slide to 0 or 1.
 */
namespace CornerCup.Engine.Ui;

/// <summary>A switch: in the widget's colour with its knob at the left while off.</summary>
public sealed class Toggle : Button
{
    private const float Rim = 6;

    private float slide;

    public Toggle() => Clicked += () =>
    {
        IsOn = !IsOn;
        Tween.Of(this, nameof(slide), () => slide, value => Repaint(ref slide, value), IsOn ? 1 : 0, 0.12f).Unscaled();
        Changed?.Invoke(IsOn);
    };

    public event Action<bool>? Changed;

    public bool IsOn { get; private set; }

    public Rgba OnColour { get; init; }

    public void SetIsOnWithoutNotify(bool isOn)
    {
        // A tween left over from a click would keep writing slide and undo the jump below.
        this.StopTweens(nameof(slide));
        IsOn = isOn;
        Repaint(ref slide, isOn ? 1 : 0);
    }

    protected override void Paint(Brush brush)
    {
        var height = Frame.Size.Y;
        var knob = new Rect(Frame.Position + new Vector2(slide * (Frame.Size.X - height), 0), new Vector2(height));
        brush.Fill(Frame, height, Rgba.Lerp(Colour, OnColour, slide));
        brush.Fill(knob.Inset(Rim), height, Rgba.White);
    }
}
