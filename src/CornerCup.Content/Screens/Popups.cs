using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>Modal windows. Each is made switched off; put it on a canvas.</summary>
public static class Popups
{
    public const float Width = 800;

    /// <summary>A card in the middle of a dimmed screen, for the game to switch on and off.</summary>
    public static Widget Dialog(params IEnumerable<Widget> content) =>
        Backdrop(Window(content).With(window => window.Add(new PopIn()))).Hidden();

    /// <summary>The usual content of a window: an icon, a title and a sentence.</summary>
    public static Widget[] Notice(string icon, string titleTerm, string messageTerm) =>
        [Icon(icon, 128), Heading(titleTerm).Centred().Wrapping(), Body(messageTerm).Centred()];

    /// <summary>A warning drawn in the colour of no, for what went wrong.</summary>
    public static Picture WarningSign() => Glyph("hud-warning", 128, Theme.No);

    /// <summary>A question with NO and YES under it.</summary>
    public static Widget Question(string icon, string titleTerm, string messageTerm, Action onYes, Action onNo) =>
        Dialog([.. Notice(icon, titleTerm, messageTerm), NoOrYes(onNo, onYes)]);

    public static Row NoOrYes(Action onNo, Action onYes) =>
        ButtonRow(NoButton("INTERFACE/Interface_NO").OnClick(onNo), YesButton("INTERFACE/Interface_YES").OnClick(onYes));

    /// <summary>An animated popup with an icon and a message, both of which its caller may change.</summary>
    public static Popup_Base Message(string icon, string? messageTerm = null)
    {
        var (picture, message) = (Icon(icon, 160), Body(messageTerm).Centred());
        return Animated([picture, message], icon: picture, message: message);
    }

    /// <summary>An animated popup round any content, with an OK button and, given a term for it, a second one.</summary>
    public static Popup_Base Animated(
        IEnumerable<Widget> content,
        string okTerm = "INTERFACE/Interface_OK",
        string? secondTerm = null,
        Picture? icon = null,
        Label? message = null)
    {
        var ok = YesButton(okTerm);
        var second = secondTerm is null ? null : NoButton(secondTerm);
        var window = Window([.. content, second is null ? ButtonRow(ok) : ButtonRow(second, ok)]);
        var root = Backdrop(window).Hidden();
        var popup = root.Add(
            new Popup_Base { Window = window, BlockInteraction = root, Button_OK = ok, Icon = icon, MessageText = message });
        ok.OnClick(popup.OnClickButton_OK);
        second?.OnClick(popup.OnClickButton_B);
        return popup;
    }

    /// <summary>The popup with its backdrop, to put on a canvas.</summary>
    public static Widget Overlay(this Popup_Base popup) => (Widget)popup.Object;

    private static Column Window(IEnumerable<Widget> content) => Card(content).At(Anchor.Centre).With(card => card.Width = Width);
}
