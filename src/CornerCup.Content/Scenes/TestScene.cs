/*
 * Puts the café, a player rig with touch controls and the test components into a scene, then
 * offers their methods as buttons on a panel. The commands call the components made in Build, a
 * static method, or the ad manager. LastLogLine carries the newest log message back to the panel's
 * label.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Player;
using CornerCup.Content.Screens;
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;
using CornerCup.Game.DevTools;
using CornerCup.Game.Settings;
using static CornerCup.Content.Screens.DevWidgets;

namespace CornerCup.Content.Scenes;

/// <summary>
/// The empty café under touch controls, with a button for each of the test scripts and for the game's own ad manager.
/// </summary>
public static class TestScene
{
    public static void Build()
    {
        var root = new SceneObject("Test");
        var camera = root.AddChild("Camera").Add(new Camera());
        Cafe.Build(root).Root.Add(new PostVolume());
        ShopName.Build(root.AddChild("Lettering")).Text = Brand.Name.ToUpperInvariant();
        var player = new PlayerRig(camera);
        player.Hud.Controls.SetShown(true, 0.6f);

        new SceneObject("Robot").Add(new TestRobo { Player = player.Body });
        root.Add(new CheckAutoSetQuality());
        root.Add(new MoneyTest());
        // The list is filled from the enum itself, so a colour added there turns up here without
        // another change.
        var records = root.Add(new Testing { List_Customization_Colors = [.. Enum.GetValues<Customization_Color>()] });
        BuildScreen(root.Add(new TestSceneManager()), records);
    }

    private static void BuildScreen(TestSceneManager scene, Testing records)
    {
        // The ad commands look up AdmobManager.instance on each press, while those of the record
        // and the scene are bound to the objects passed in.
        Widget[] commands =
        [
            Command("Make the record", records.InitializeDictionaries),
            Command("Save the record", records.SaveDictionaries),
            Command("Load the record", records.LoadDictionaries),
            Command("Simulate payments", MoneyTest.Test),
            Command("Start own ads", static () => AdmobManager.instance.Initialize_Admob()),
            Command("Own full-screen ad", static () => AdmobManager.instance.OnClick_Button_ShowInterstitial()),
            Command("Own rewarded video", ShowOwnVideo),
            Command("Load the game", scene.OnClickButton_LoadGame),
        ];
        var lastLine = Widgets.Small().With(label => (label.Wraps, label.Height) = (true, 64));
        var panel = Panel("TEST SCRIPTS", new Grid(2, commands) { Gap = 16 }, lastLine).At(Anchor.TopLeft, 24);
        panel.Width = 640;
        Canvas.OnScreen("Test scripts", ScreenOrder.Menu, panel).Add(new LastLogLine(lastLine));
    }

    private static void ShowOwnVideo() =>
        AdmobManager.instance.ShowRewardVideo(static isWatched => Log.Info($"Rewarded: {isWatched}"));

    /// <summary>The scripts answer in the log, whose lines can come from any thread.</summary>
    private sealed class LastLogLine(Label label) : Component, IUpdate
    {
        /// <summary>
        /// Volatile, so that Update sees the newest message although another thread may have
        /// written it. Only a reference is swapped, which needs no lock.
        /// </summary>
        private volatile string line = "";

        /// <summary>
        /// The label is touched here alone and not by the logging thread. Of three messages that
        /// arrive between two updates, only the last is shown.
        /// </summary>
        public void Update() => label.Text = line;

        protected override void OnAttach()
        {
            // The handler is taken off again on destruction, as the event would otherwise keep
            // this component and its label alive.
            Log.Written += Remember;
            WhenDestroyed(() => Log.Written -= Remember);
        }

        private void Remember(LogLevel level, string message) => line = message;
    }
}
