/*
 * Each method gives Tween.Of a getter and a setter for one property, and the setter goes through
 * that property, so a changed value asks for a repaint but not for a new layout.
 */
namespace CornerCup.Engine.Ui;

/// <summary>One-line tweens of a widget's look. Scale is tweened as on any scene object.</summary>
public static class WidgetTweens
{
    /// <summary>
    /// Widget.SetShown stops tweens by this same property name, so a running fade does not
    /// overwrite the opacity it sets.
    /// </summary>
    public static Tween FadeTo(this Widget target, float opacity, float seconds) =>
        Tween.Of(target, nameof(Widget.Opacity), () => target.Opacity, value => target.Opacity = value, opacity, seconds);

    public static Tween ColourTo(this Widget target, Rgba colour, float seconds) =>
        Tween.Of(target, nameof(Widget.Colour), () => target.Colour, value => target.Colour = value, colour, seconds, Rgba.Lerp);

    public static Tween OffsetTo(this Widget target, Vector2 offset, float seconds) =>
        Tween.Of(
            target, nameof(Widget.Offset), () => target.Offset, value => target.Offset = value, offset, seconds, Vector2.Lerp);

    public static Tween FillTo(this ProgressBar target, float amount, float seconds) =>
        Tween.Of(
            target, nameof(ProgressBar.FillAmount), () => target.FillAmount, value => target.FillAmount = value, amount, seconds);
}
