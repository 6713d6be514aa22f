using CornerCup.Engine.Text;
using CornerCup.Engine.Ui;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The game's badge and name, as the boot, loading and menu screens show them.</summary>
public static class Brand
{
    public const string Name = "Corner Cup";

    public static Column Logo(Rgba ink, Rgba softInk) => new(
        Icon("logo", 232),
        new Label { Text = Name, FontSize = 88, Weight = FontWeight.Bold, Colour = ink, Margin = new Edges(0, 8, 0, 0) }
            .Centred(),
        Body("MENU/Menu_TAGLINE").Centred().Inked(softInk));

    /// <summary>
    /// The logo on deep green, with something under it. Boot and loading share it, so one melts into the other.
    /// </summary>
    public static Widget Splash(Widget below) => new(
        Logo(Palette.Cream, Palette.Sage.Lighter(0.25f)).At(Anchor.Centre, new Edges(0, 0, 0, 96)),
        below.At(Anchor.Bottom, 96))
    { Colour = Theme.Dark };

    public static Widget Spinner()
    {
        var ring = new Drawing(static (brush, self) =>
        {
            brush.Surface.DrawOval(self.Frame, brush.PenOf(Palette.Cream.WithAlpha(0.16f), 8));
            brush.Surface.DrawArc(self.Frame, 0, 100, useCenter: false, brush.PenOf(Theme.Accent, 8));
        })
        { Width = 48, Height = 48 };
        Tween.Progress(ring, nameof(ring.Angle), 1, turn => ring.Angle = 360 * turn).Eased(Ease.Linear).Looped(-1).Unscaled();
        return ring;
    }
}
