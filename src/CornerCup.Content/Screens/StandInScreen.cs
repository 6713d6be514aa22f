/*
 * Shows sample cards and a banner on a canvas of their own, and reports how each card was closed.
 * Show builds a dialog for the requested card, fills it from ContentOf and passes the answer to
 * the caller's callback once a button is clicked. The banner stays on the canvas as its first
 * child and is only switched on and off, while cards are added after it and destroyed on closing.
 * Showing relies on that order, and on each dialog bearing the name of its card.
 */
using CornerCup.Engine.Services;
using CornerCup.Engine.Ui;
using static CornerCup.Content.Screens.Widgets;

namespace CornerCup.Content.Screens;

/// <summary>Plainly labelled cards where a phone would show its ads, consent form and review prompt.</summary>
public sealed class StandInScreen : IStandInScreen
{
    private const float VideoSeconds = 5;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the banner is ready when the canvas
    /// is made with it.
    /// </summary>
    private readonly Widget banner = Banner();

    public StandInScreen() => Canvas = Canvas.OnScreen("Stand-in services", ScreenOrder.Services, banner);

    public Canvas Canvas { get; }

    public bool ShowsBanner { set => banner.Active = value; }

    /// <summary>The card on top, while any is up.</summary>
    public StandInCard? Showing => Canvas.Children.Count > 1 ? Enum.Parse<StandInCard>(Canvas.Children[^1].Name) : null;

    public void Show(StandInCard card, Action<bool> onClosed) => Canvas.World.Build(() =>
    {
        // The dialog is made empty and filled afterwards, because the buttons need Close and Close
        // needs the dialog. Its only child at this point is the window. The dialog's name is set
        // below to that of the card, which Showing parses back; any other name would make
        // Enum.Parse throw.
        var dialog = Canvas.Adopt(Popups.Dialog());
        var window = dialog.Children[0];
        foreach (var widget in ContentOf(card, Close))
            window.Adopt(widget);
        (dialog.Name, dialog.Active) = (card.ToString(), true);
        // Ads that fill the screen replace the half-transparent backdrop with the theme's dark
        // colour; the other cards leave the game visible behind them.
        if (card is StandInCard.Interstitial or StandInCard.Rewarded)
            dialog.Colour = Theme.Dark;

        // Destroys the card before reporting, so a callback that shows the next card does so after
        // this one has been dismissed.
        void Close(bool answer)
        {
            dialog.Destroy();
            onClosed(answer);
        }
    });

    private static Widget Banner() => new Row(
        Glyph("video", 48, Theme.SoftInk), Strong("SERVICES/Services_SAMPLE_BANNER").Inked(Theme.SoftInk))
    {
        Anchor = Anchor.Top,
        Width = 800,
        Height = 112,
        Margin = 8,
        Padding = 24,
        Gap = 24,
        Justify = Align.Centre,
        Colour = Theme.Tile,
        Radius = Theme.ControlRadius,
        Shadow = 8,
        Active = false,
    };

    /// <summary>
    /// Only the consent and video cards can answer false. The others have a single way out, which
    /// answers true, and the last case serves the review prompt.
    /// </summary>
    private static Widget[] ContentOf(StandInCard card, Action<bool> close) => card switch
    {
        StandInCard.Interstitial =>
        [
            .. Notice("popup-video", "SERVICES/Services_SAMPLE_AD", "SERVICES/Services_SAMPLE_AD_TEXT"),
            YesButton("SERVICES/Services_CLOSE").OnClick(() => close(true)),
        ],
        StandInCard.Rewarded =>
        [
            .. Notice("popup-video", "SERVICES/Services_SAMPLE_VIDEO", "SERVICES/Services_SAMPLE_VIDEO_TEXT"),
            .. Video(close),
        ],
        StandInCard.Consent =>
        [
            .. Notice("popup-consent", "SERVICES/Services_CONSENT", "SERVICES/Services_CONSENT_TEXT"),
            Popups.NoOrYes(onNo: () => close(false), onYes: () => close(true)),
        ],
        StandInCard.DebugWindow => [.. AdServiceState(), YesButton("SERVICES/Services_CLOSE").OnClick(() => close(true))],
        _ =>
        [
            .. Notice("hud-star", "SERVICES/Services_REVIEW", "SERVICES/Services_REVIEW_TEXT"),
            YesButton("SERVICES/Services_CLOSE").OnClick(() => close(true)),
        ],
    };

    private static IEnumerable<Widget> AdServiceState()
    {
        // The state is read once, as the card is built. To see a later change the card has to be
        // closed and shown again.
        var ads = StandInServices.instance;
        KeyValuePair<string, bool>[] facts =
        [
            new("Started", ads.IsStarted), new("Online", ads.IsOnline),
            new("Full-screen ad loaded", ads.IsInterstitialReady), new("Video loaded", ads.IsRewardedReady),
            .. ads.MediationFlags,
        ];
        return facts.Select(fact => Body().Saying($"{fact.Key}: {fact.Value}")).Prepend(Heading().Saying("Ad service"));
    }

    /// <summary>Drawn in colour, as the game's own popups are, though it stands in for somebody else's.</summary>
    private static Widget[] Notice(string icon, string titleTerm, string textTerm) =>
        [Icon(icon, 112), Heading(titleTerm).Centred(), Body(textTerm).Centred()];

    /// <summary>
    /// The reward can be collected once the gauge is full, after five seconds. The button's
    /// Interactable doubles as the record of that, so no separate flag is kept.
    /// </summary>
    private static Widget[] Video(Action<bool> close)
    {
        var progress = Gauge(Theme.Accent, height: 16);
        var collect = YesButton("SERVICES/Services_COLLECT_REWARD").OnClick(() => close(true));
        collect.Interactable = false;
        // Reads the state at the click: leaving after 3 seconds answers false, leaving after 6
        // answers true, even though the reward button was not pressed.
        var leave = NoButton("SERVICES/Services_CLOSE").OnClick(() => close(collect.Interactable));
        // Linear, so the gauge shows the time truly, and unscaled, so that it does not depend on
        // the game's own time scale.
        progress.FillTo(1, VideoSeconds).Eased(Ease.Linear).Unscaled().Then(() => collect.Interactable = true);
        return [progress, ButtonRow(leave, collect)];
    }
}
