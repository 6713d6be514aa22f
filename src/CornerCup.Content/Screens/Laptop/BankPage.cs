/*
 * Shows the day's gift from BankManager as one centred tile, with the claim button and the line
 * for a claimed gift stacked below the amount. The initializers of Claim and Claimed run before
 * the constructor body, so Root can hold them. The button looks up BankManager.instance at the
 * click, not while the page is built.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Management;
using static CornerCup.Content.Screens.LaptopParts;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>The daily gift.</summary>
public sealed class BankPage
{
    public BankPage() => Root = new Column(
        Icon("hud-coin", 168),
        Title().Centred().With(amount => amount.Text = $"$ {Money.Format(BankManager.Gift)}"),
        Body("COMPUTER/Computer_WATCH_A_VIDEO_FOR_MONEY").Centred(),
        Claim,
        Claimed)
    { Anchor = Anchor.Centre, Width = 640, Gap = 24 }.AsTile().With(card => card.Padding = 48);

    public Widget Root { get; }

    public Widget Claim { get; } =
        VideoButton(Strong("COMPUTER/Computer_WATCH"), () => BankManager.instance.OnClickButton_ClaimFreeMoney());

    public Widget Claimed { get; } = Done("COMPUTER/Computer_COME_BACK_TOMORROW");

    public Popup_Base Received { get; } = Popups.Message("hud-coin");
}
