/*
 * Carries a day from the start of the scene to the opening of the shop. OnStart puts off
 * Initialize, which hides the notices and runs StartGame itself only when the game state is None;
 * otherwise StartGame waits for a call from elsewhere. StartGame freezes the player, sets the
 * state to InGame and runs StartDay, which loads the save and then either starts the lessons or
 * calls PreparePlayerAndUI. That listens to the shop's sign, and Event_OnShopIsOpen then brings
 * the customers. The branches hang on the day number, the order index and the state that the game
 * came from.
 */
using CornerCup.Engine.Physics;
using CornerCup.Engine.Ui;
using CornerCup.Game.Customers;
using CornerCup.Game.DevTools;
using CornerCup.Game.Management;
using CornerCup.Game.Player;
using CornerCup.Game.Settings;
using CornerCup.Game.Tutorials;

namespace CornerCup.Game.Core;

/// <summary>Runs one day, from the loading of the scene to its reloading for the next.</summary>
public sealed partial class GameManager : Manager<GameManager>
{
    public required SceneObject Player { get; init; }

    public required SceneObject StartSpawn { get; init; }

    public required SceneObject BehindCounterDesk_LookAtTarget { get; init; }

    public required SceneObject CustomerExitDestination { get; init; }

    public required SceneObject CustomerLeaveFrontDeskDestination { get; init; }

    public required List<SceneObject> List_TrayDisposalStations { get; init; }

    public required PostVolume GlobalVolume { get; init; }

    public required Widget Popup_NewDayStart { get; init; }

    public required Label Popup_NewDayStart_DayText { get; init; }

    /// <summary>The first day's lessons are still to be done.</summary>
    public static bool IsBeforeFirstOrder => IsFirstDay && !HasCompletedAnOrder;

    /// <summary>
    /// Set to false before StartDay reads it, this takes the first day straight to
    /// PreparePlayerAndUI, without lessons or the item lock.
    /// </summary>
    public bool TeachesFirstDay { get; set; } = true;

    private static bool IsFirstDay => GlobalVariablesManager.CurrentDayNumber == 1;

    /// <summary>
    /// An index above 0 means the day is already under way: PreparePlayerAndUI then sets the sign
    /// to open, and AnnounceDay gives no objective.
    /// </summary>
    private static bool HasCompletedAnOrder => OrdersManager.instance.CurrentIndexOrders > 0;

    public PostVolume Get_GlobalVolume_InScene() => GlobalVolume;

    public void Initialize()
    {
        (Admob_CanShowInterstitial, Admob_CanShowInterstitial_Pause) = (true, true);
        SetCanvasInGameControls_IsShowing(false);
        SetCanvasInGameHUDInfos_IsShowing(false);
        SceneObject[] notices =
        [
            WarningPromptUI, Popup_GoHome, Popup_DayReport, EndOfDay_PanelParent,
            RectTransform_Objective, Popup_NewDayStart, Arrow_Tutorial_EndOfDay_GoHome,
        ];
        Array.ForEach(notices, static notice => notice.Active = false);
        // GlobalVariablesManager.Init leaves the state at None, so a scene opened directly starts
        // itself here.
        if (GlobalVariablesManager.CurrentGameState == GameState.None)
            Run(StartGame());
    }

    public IEnumerable<Wait> StartGame()
    {
        // Read once, before the first wait, so that each branch below sees the same origin even if
        // the state changes while frames pass.
        var cameFrom = GlobalVariablesManager.CurrentGameState;
        SetUpAdvertising();
        PlatformManager.instance.SetUp_ByPlatform();
        OptionsManager_Base.Running.Initialize_For_InGame();
        World.Strings.LanguageChanged.Subscribe(this, Event_OnUpdateOptions_Language);
        if (cameFrom != GameState.None)
            PlaceAtStart();
        yield return Wait.NextFrame;

        FadeManager.instance.Start_FirstFadeToWhite();
        AudioManager.instance.AudioMixer_FadeInAmbient();
        if (cameFrom != GameState.None)
            Shop_TriggerEnterExit.instance.ForceExitShop();
        PlayerManager.instance.SetPlayerMovement(false);

        // Once frozen, the player is set down again on the way from the menu, and only now in a scene opened directly.
        if (cameFrom == GameState.Menu)
            PlaceAtStart();
        else if (cameFrom == GameState.None)
        {
            // The pattern also matches when there is no DebugManager, so only one that has
            // StartGameFromBeginning off leaves the player where the scene put them.
            if (DebugManager.Existing is not { StartGameFromBeginning: false })
                PlaceAtStart();
            yield return Wait.NextFrame;
        }

        GlobalVariablesManager.CurrentGameState = GameState.InGame;
        if (DebugManager.Existing is not { MuteRadio: true } && Radio.Existing is { isRadioOn: false } radio)
            radio.TurnOnRadio();
        // Not waited for: StartDay runs beside this script, and the landing sound is enabled 3
        // seconds later, however far the day has come.
        Run(StartDay());
        yield return Wait.Seconds(3);
        PlayerMovement.instance.EnableCanPlayLandingAudio();
    }

    /// <summary>Hands the player control, and waits for the sign.</summary>
    public void PreparePlayerAndUI()
    {
        PlayerManager.instance.SetPlayerMovement(true);
        SimpleInteractManager.instance.SetIsInteractionEnabled(true);
        PauseManager.instance.SetButtonPauseIsShowing(true);
        SetCanvasInGameControls_IsShowing(true);
        SetCanvasInGameHUDInfos_IsShowing(true);
        Log.Info($"Day {GlobalVariablesManager.CurrentDayNumber} is in the player's hands.");

        // Unsubscribing first keeps a repeated call from adding to an earlier subscription.
        Shop_OpenClose_Sign.Action_OnOpen.Unsubscribe(Event_OnShopIsOpen);
        Shop_OpenClose_Sign.Action_OnOpen.Subscribe(this, Event_OnShopIsOpen);
        // The debug switch calls the handler directly, without turning the sign; the handler then
        // drops the subscription made just above.
        if (DebugManager.Existing is { SkipOpeningShop: true })
            Event_OnShopIsOpen();
        else if (HasCompletedAnOrder)
            Shop_OpenClose_Sign.instance.SetToOpen();
    }

    /// <summary>
    /// The controller and the head movement are off while the pose changes, and come back in
    /// reverse order. Both end up on whatever they were before, so a caller that needs either off
    /// must switch it off after this call.
    /// </summary>
    public void TeleportPlayerToPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        var controller = Player.Require<CharacterController>();
        controller.Enabled = false;
        MouseLook.instance.SetPlayerHeadMovement(false);
        Player.SetPose(position, rotation);
        MouseLook.instance.SetPlayerHeadMovement(true);
        controller.Enabled = true;
    }

    /// <summary>
    /// On day 3 most languages give the translated word and then 3, Japanese and Korean put the
    /// number first with no space, and Chinese gives 第3天 without using the translated word at all.
    /// </summary>
    public string GetCorrect_CurrentDay_String()
    {
        var (day, word) = (GlobalVariablesManager.CurrentDayNumber, World.Strings.Translate("INTERFACE/Interface_CURRENT_DAY"));
        return World.Strings.CurrentLanguage() switch
        {
            Languages.Japanese or Languages.Korean => $"{day}{word}",
            Languages.ChineseTraditional or Languages.ChineseSimplified => $"第{day}天",
            _ => $"{word} {day}",
        };
    }

    /// <summary>
    /// The property forgets a destroyed camera, so each new scene has to hand in its own.
    /// </summary>
    protected override void OnCreate() => GlobalVariablesManager.MainCamera = World.Stage.Camera;

    protected override void OnStart() => After(0, Initialize);

    private void PlaceAtStart() => TeleportPlayerToPositionAndRotation(StartSpawn.Position, StartSpawn.Rotation);

    private IEnumerable<Wait> StartDay()
    {
        PlayerDataManager.instance.LoadPlayerData();
        // Asked only after the load. The term is null when there is nothing to tell; otherwise it
        // shows for the default 4 seconds, with the error sound.
        if (SaveRecoveryNotice.TakeTerm() is { } recovery)
            ShowWarningPrompt(recovery);
        yield return Wait.NextFrame;
        LostAndFound.Existing?.MakeRoomForPlayer();
        CashRegisterManager.instance.InitializeCashRegister();
        ComputerManager.instance.InitializeComputer();
        // A first day on which an order is already completed goes the ordinary way. With lessons
        // the script ends here, so neither the hand-over nor the day's notice comes from this
        // method.
        if (TeachesFirstDay && IsBeforeFirstOrder && DebugManager.Existing is not { SkipAllTutorials: true })
        {
            StartLessons();
            yield break;
        }

        PreparePlayerAndUI();
        // The first day gets no notice. Day 2 always gets one, and day 0 gets one unless the debug
        // switch skips it.
        if (!IsFirstDay && !(GlobalVariablesManager.CurrentDayNumber == 0 && DebugManager.Existing is { SkipShowDayStart: true }))
            yield return Wait.For(AnnounceDay());
    }

    private void StartLessons()
    {
        // Locked before either path is taken, so a lesson begins with the items locked. This
        // method does not lift the lock.
        Set_isActive_GlobalOverride_DisableAllInteractiveItem(true);
        if (DebugManager.Existing is { ForceTutorial: true } switches)
        {
            ForceLesson(switches);
            return;
        }

        PlayerManager.instance.SetPlayerMovement(false);
        Tutorial_Welcome.instance.StartTutorial();
    }

    private void ForceLesson(DebugManager switches)
    {
        // Any other step gives null: no lesson starts, but the player still gets control below.
        Tutorial_Base? lesson = switches.Debug_Tutorial_Step_ToForce switch
        {
            Tutorial_Steps.Tutorial_Welcome => Tutorial_Welcome.instance,
            Tutorial_Steps.Tutorial_CashRegister => Tutorial_CashRegister.instance,
            Tutorial_Steps.Tutorial_BasicOrder => Tutorial_Latte.instance,
            _ => null,
        };
        lesson?.StartTutorial();
        // The cash register lesson turns the switch on, and the others leave it as it was. This
        // has to come before PreparePlayerAndUI, which reads the switch to open the shop at once.
        switches.SkipOpeningShop |= lesson is Tutorial_CashRegister;
        PreparePlayerAndUI();
    }

    /// <summary>
    /// Runs with the player already in control: a 1 second pause, 3 seconds of notice and 1 more
    /// second, so the objective comes after about 5.
    /// </summary>
    private IEnumerable<Wait> AnnounceDay()
    {
        yield return Wait.Seconds(1);
        (Popup_NewDayStart_DayText.Text, Popup_NewDayStart.Active) = (GetCorrect_CurrentDay_String(), true);
        yield return Wait.Seconds(3);
        Popup_NewDayStart.Active = false;
        yield return Wait.Seconds(1);

        // A quick player has the sign turned before this, and nothing would ever take the objective down again.
        if (!HasCompletedAnOrder && !IsShopOpen)
            Show_Objective_Message("OBJECTIVES/Objective_OPEN_THE_SHOP", PlaySound: false);
    }

    private void Event_OnShopIsOpen()
    {
        // Dropped first, so that a later opening of the sign cannot start the day's customers
        // again.
        Shop_OpenClose_Sign.Action_OnOpen.Unsubscribe(Event_OnShopIsOpen);
        IsShopOpen = true;
        Log.Info("The shop is open.");
        // AnnounceDay does not run on day 1, so a message standing then belongs to something else
        // and is left alone.
        if (GlobalVariablesManager.CurrentDayNumber > 1)
            Hide_Objective_Message();
        CustomersManager.instance.StartCustomerSpawningForTheDay();
    }
}
