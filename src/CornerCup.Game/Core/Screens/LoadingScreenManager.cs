/*
 * Replaces the current scene in one sequence: cover the screen, load behind the cover, uncover.
 * LoadGameScene and LoadMenuScene both go through Begin, which stops the sequence it started
 * before and runs a new one. isInLoadingScreen is true from the request until the uncovering ends,
 * and isLoadingMenu tells Uncover whether to fade the menu in or to start the game.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Core;

/// <summary>Performs every change of scene, behind a screen of its own.</summary>
public sealed class LoadingScreenManager : PersistentManager<LoadingScreenManager>
{
    private static readonly SaveKey<bool> ReviewShown = new("InAppReviewPopupAlreadyShown", false);

    private Sequence? change;

    public required Widget CanvasGroup_LoadingScreen { get; init; }

    /// <summary>
    /// The picture on the layer's black ground. The layer lies over the fade overlay, so this fades along with it.
    /// </summary>
    public required Widget Artwork { get; init; }

    /// <summary>The scene in which the days are played.</summary>
    public string GameScene { get; init; } = SceneNames.Game;

    public bool isInLoadingScreen { get; private set; }

    public bool isLoadingMenu { get; private set; }

    public bool InAppReviewPopupAlreadyShown { get; private set; }

    public bool GetIsInLoadingScreen() => isInLoadingScreen;

    public void LoadGameScene() => Begin(toMenu: false);

    public void LoadMenuScene() => Begin(toMenu: true);

    protected override void OnStart() => InAppReviewPopupAlreadyShown = ReviewShown.Load();

    private void Begin(bool toMenu)
    {
        (isInLoadingScreen, isLoadingMenu) = (true, toMenu);
        change?.Stop();
        change = Run(LoadingScene(toMenu ? SceneNames.Menu : GameScene));
    }

    private IEnumerable<Wait> LoadingScene(string scene)
    {
        // Cover waits in real seconds, so a paused game can still be left. The time scale goes
        // back to 1 before the Wait.Seconds calls further down, which depend on it.
        yield return Wait.For(Cover());
        World.Time.Scale = 1;
        OfferReviewAndAd();
        yield return Wait.NextFrame;

        Radio.Existing?.FadeOutRadio();
        yield return Wait.Seconds(0.5f);
        World.LoadScene(scene);
        yield return Wait.Seconds(0.5f);
        yield return Wait.For(Uncover());
        isInLoadingScreen = false;
    }

    private IEnumerable<Wait> Cover()
    {
        // Only a running game fades to black first, so covering takes 1.5 seconds from there and
        // 0.5 from anywhere else.
        if (GlobalVariablesManager.CurrentGameState == GameState.InGame)
        {
            FadeManager.instance.FadeToBlack(1);
            yield return Wait.RealSeconds(1);
        }

        Artwork.SetShown(true);
        (CanvasGroup_LoadingScreen.Opacity, CanvasGroup_LoadingScreen.Active) = (0, true);
        CanvasGroup_LoadingScreen.FadeTo(1, 0.5f).Unscaled();
        yield return Wait.RealSeconds(0.5f);
    }

    private IEnumerable<Wait> Uncover()
    {
        if (!isLoadingMenu)
            AudioManager.instance.StopMusic_Menu();
        // The overlay turns black beneath the layer within 1 second while the artwork fades from
        // 0.8 to 1.4 seconds. At 1.5 the layer can go without baring the scene.
        FadeManager.instance.FadeToBlack(1);
        Artwork.FadeTo(0, 0.6f).Delayed(0.8f);
        yield return Wait.Seconds(1.5f);

        CanvasGroup_LoadingScreen.Active = false;
        if (isLoadingMenu)
            FadeManager.instance.FadeToWhite(0.5f);
        else
            GameManager.instance.Run(GameManager.instance.StartGame());
        yield return Wait.Seconds(1);
    }

    private void OfferReviewAndAd()
    {
        if (!Advertising.IsPlayersPhone)
            return;

        // On day 2 only an advert can come; from day 3 a review may be asked for as well. The
        // review has its own sequence, so the scene change does not wait for it.
        if (!InAppReviewPopupAlreadyShown && GlobalVariablesManager.CurrentDayNumber > 2)
            Run(ShowInAppReviewIfPossible());
        if (GlobalVariablesManager.CurrentDayNumber > 1 && Advertising.Service.IsInterstitialReady)
            Advertising.Service.ShowInterstitial();
    }

    private IEnumerable<Wait> ShowInAppReviewIfPossible()
    {
        yield return Wait.For(InAppReviewManager.instance.ShowPopup_InAppReview());
        InAppReviewPopupAlreadyShown = true;
        ReviewShown.Save(true);
    }
}
