using CornerCup.Engine.Ui;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The guide arrow's flat cousin, for the buttons of a screen.</summary>
public static class ButtonHints
{
    private const float ArrowSize = 80;

    /// <summary>How far the arrow reaches beyond the rim: as little as will still read as pointing, since the buttons
    /// beside it are close.</summary>
    private const float Reach = 0.6f * ArrowSize;

    private const float NudgeDistance = 18;

    /// <summary>
    /// A golden rim round a button, with an arrow nudging it from the left. Made switched off; it takes no clicks.
    /// </summary>
    public static Widget On(Widget button)
    {
        var arrow = Icon("lesson-arrow", ArrowSize).At(Anchor.Left, new Edges(-Reach, -ArrowSize, 0, -ArrowSize));
        arrow.Add(new Nudging(arrow));
        return button.Adopt(new Widget(arrow)
        {
            Floats = true,
            Anchor = Anchor.Fill,
            Margin = -6,
            Radius = button.Radius + 6,
            BorderWidth = 10,
            BorderColour = Rgba.Hex(0xFFB81F),
            Active = false,
        });
    }

    private sealed class Nudging(Widget arrow) : Component, IUpdate
    {
        public void Update() => arrow.Offset = new Vector2(-NudgeDistance * (float)Math.Abs(Math.Sin(World.Time.Now * 3.5)), 0);
    }
}
