/*
 * Plays the customization screen through the simulated player and checks the look that ends up on
 * the walls, floor and sign, across saves, day restarts, phone unlocks and damaged records. A test
 * usually calls Start, which replaces the run in the field, acts through Player, and compares Look
 * with a tuple. The managers are reached through static instances that belong to the running game,
 * so Shop, Look and Player are computed on each read and stay right after Reopen swaps the run.
 * Dispose closes whichever run is held last.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Input;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using CornerCup.Game.Player;
using CornerCup.Tools.Autoplay;
using static CornerCup.Game.Data.Customization_Category;
using static CornerCup.Game.Data.Customization_Color;
using static CornerCup.Game.Data.Customization_Material;

namespace CornerCup.Tests.Game.Management;

public sealed class CustomizationTests : IDisposable
{
    /// <summary>
    /// This label shows only while the selected choice is still locked, so the phone test uses it
    /// both as a button and as a sign of the lock.
    /// </summary>
    private const string Unlock = "CUSTOMIZATION/Customization_WATCH_TO_UNLOCK";

    /// <summary>
    /// The values stand in the order of Look: main wall, panels, floor tint, floor covering, name.
    /// Both are boxed tuples, which are equal only when the element types and their order match
    /// too.
    /// </summary>
    private static readonly object Original = (White, Green_Pale, White, Plank_Flooring, "CORNER CUP");

    /// <summary>
    /// Start disposes the held run before it opens another, so the field needs a run from the
    /// beginning.
    /// </summary>
    private GameRun run = GameRun.Empty();

    private static CustomizationManager Shop => CustomizationManager.instance;

    /// <summary>What is really seen: walls, panels, the floor's tint and covering, and the sign.</summary>
    private static object Look => (
        ColourOf(Shop.Mat_Wall_Interior_Main), ColourOf(Shop.Mat_Wall_Interior_Alt), ColourOf(Shop.MeshRenderer_Floor_Interior),
        Decor.Floors.Single(floor => floor.Material == Shop.MeshRenderer_Floor_Interior.MaterialOverride).Customization_Material,
        Shop.Text3D_ShopName!.Text);

    private Autoplayer Player => run.Player;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Gives every part a different value, so that a mix-up between walls, panels and floor would
    /// show in the tuple.
    /// </summary>
    [Fact]
    public void ARepaintedAndRenamedShopSurvivesContinueAndARestartTakesItBack()
    {
        Start();
        Player.TypeShopName("Cozy 珈琲");
        Player.Press(Key.Enter);
        // No Enter follows this name, so leaving the field must bring back "Cozy 珈琲", the last one
        // confirmed.
        Player.TypeShopName("Never confirmed");
        Player.Customize(Walls);
        Player.Choose(Gray_Dark);
        // The subcategory decides where the next colour goes: Gray_Dark went to the main walls,
        // and Pink now goes to the panels.
        Player.Choose(Customization_SubCategory.Color_Alt);
        Player.Choose(Pink);
        Player.Customize(Floor);
        Player.Choose(Tatami_Floor);
        Player.Choose(Customization_SubCategory.Color);
        Player.Choose(Yellow);
        Player.FinishCustomizing();
        var chosen = (Gray_Dark, Pink, Yellow, Tatami_Floor, "Cozy 珈琲");
        Assert.Equal(chosen, Look);
        // Leaving the screen must also hand back the camera, movement, standing height and
        // keyboard. A text field still wanting keys would swallow the player's controls.
        Assert.Same(PlayerMovement.instance.PlayerVirtualCam, run.World.Stage.LiveView);
        Assert.True(PlayerMovement.instance is { canMove: true, isCrouching: false } && !run.World.Input.WantsText);

        run = run.Reopen();
        Assert.Equal(chosen, Look);
        // The choices were made after the morning, so a restart drops them although they had been
        // saved.
        run.RestartDay();
        Assert.Equal(Original, Look);
    }

    /// <summary>
    /// Follows a locked choice through three stages: previewed, dropped on leaving the category,
    /// and kept once its video was watched to the end.
    /// </summary>
    [Fact]
    public void OnAPhoneOnlyWhatWasUnlockedByAWholeVideoStays()
    {
        Start(isMobile: true);
        // The sample ad can come up between any two steps, so it is closed by reflex. The videos
        // behind the unlock button are answered by the explicit clicks below.
        Player.Reflexes += () =>
        {
            if (Player.Sees("SERVICES/Services_SAMPLE_AD"))
                Player.Click("SERVICES/Services_CLOSE");
        };
        Player.Customize(Floor);
        Player.Choose(Vinyl_Checker);
        Player.Click(Unlock);
        // Closing the video early earns nothing, yet the chosen covering stays in view as a
        // preview until another category is opened.
        Player.Click("SERVICES/Services_CLOSE");
        Assert.Equal((White, Green_Pale, White, Vinyl_Checker, "CORNER CUP"), Look);
        Player.Customize(Walls);
        Assert.Equal(Original, Look);

        Player.Choose(Customization_SubCategory.Color_Alt);
        Player.Choose(Purple);
        Player.Click(Unlock);
        Player.Click("SERVICES/Services_COLLECT_REWARD");
        Player.Confirm(Shop.Popup_NewUnlock);
        Player.Choose(Customization_SubCategory.Color);
        // Purple was unlocked for the panels, and the main walls may use it without a second
        // video.
        Player.Choose(Purple);
        Assert.False(Player.Sees(Unlock));
        // Red is still locked, so it is only a preview. After reopening, the main walls must be
        // Purple, the last unlocked choice.
        Player.Choose(Red);

        run = run.Reopen();
        Assert.Equal((Purple, Purple, White, Plank_Flooring, "CORNER CUP"), Look);
        Assert.Equal([White, Purple], Shop.List_Button_Color_Customization_Walls.Where(button => button.isUnlocked)
            .Select(button => button.Kind));
    }

    /// <summary>
    /// Level 2 is one below the default of Start, which is what leaves the third category locked.
    /// </summary>
    [Fact]
    public void CategoriesOpenWithTheLevelAndTheViewsWrapRound()
    {
        Start(level: 2);
        Player.Customize(Walls);
        Assert.Equal([true, true, false], Shop.List_Button_Category_Customization.Select(button => button.isUnlocked));
        // The walls open on their first view, so one step to the left must land on the last one in
        // the list.
        Shop.OnClickButton_Camera_LEFT();
        // The stage settles its live view during a tick, so the view is read only after one.
        run.Tick();
        Assert.Same(Shop.List_VCam_Walls[^1], run.World.Stage.LiveView);
    }

    /// <summary>
    /// The rows cover a name cut at the length limit, so that far more than one letter is missing
    /// at the end; control characters dropped while typing, where "a\nb\tc!" becomes "abc!" and
    /// then "abc"; an emoji joined from several code points; and an e with a combining accent. The
    /// last two must each go with a single Backspace.
    /// </summary>
    [Theory]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", "WWWWWWWWWWWWWWWWWWWWWWW")]
    [InlineData("a\nb\tc!", "abc")]
    [InlineData("Tea 👩‍🍳", "Tea ")]
    [InlineData("Cafe\u0301", "Caf")]
    public void TheNameIsEditedByWholeLettersAndAlwaysFitsTheSign(string typed, string afterOneBackspace)
    {
        Start();
        Player.TypeShopName(typed);
        var sign = Shop.Text3D_ShopName!;
        // The width is checked before the Backspace, while the name is at its longest.
        Assert.True(sign.LaidOutSize.X > sign.TextWidth);
        Player.Press(Key.Backspace);
        Assert.Equal(afterOneBackspace, sign.Text);
    }

    /// <summary>
    /// The result "Beans" proves three things: "zz" was ignored, Enter did not end the editing, and
    /// the same field takes keys again after the pause.
    /// </summary>
    [Fact]
    public void NothingIsTypedUnderThePauseWindow()
    {
        Start();
        Player.TypeShopName("Bean");
        Player.Press(Key.Escape);
        Player.Type("zz");
        Player.Press(Key.Enter);
        Player.Click("MENU/Menu_CONTINUE");
        run.Play(0.5f);
        Player.Type("s");

        Assert.Equal("Beans", Shop.Text3D_ShopName!.Text);
    }

    /// <summary>
    /// The damage goes deeper from row to row: no object at all, a null part, a null set within a
    /// part, and numbers for the equipped choices that must not reach the look.
    /// </summary>
    [Theory]
    [InlineData("7")]
    [InlineData("""{"Customization_Data_Floor": null}""")]
    [InlineData("""{"Customization_Data_Walls_Main": {"HashSet_Customization_Color_Owned": null}}""")]
    [InlineData("""
        {"Customization_Data_Walls_Main": {"Saved_Equipped_Customization_Color": 80},
         "Customization_Data_Walls_Alt_Parts": {"Saved_Equipped_Customization_Color": -1},
         "Customization_Data_Floor": {"Saved_Equipped_Customization_Color": 10, "Saved_Equipped_Customization_Material": 3}}
        """)]
    public void ADamagedRecordGivesTheOriginalLook(string record)
    {
        // The record is pasted unquoted into the save's JSON, so each row must itself be valid
        // JSON, however senseless its content.
        Start(more: $"\"CustomizationData\": {record}");
        Assert.Equal(Original, Look);
    }

    [Fact]
    public void TheDeveloperSwitchOpensTheScreenAndBackReleasesThePlayer()
    {
        // Start takes no developer switches, so the run is replaced by hand here.
        run.Dispose();
        run = GameRun.Open(save: Saves.Morning(), switches: """{"GoToCustomizationOnStart": true}""");
        Player.WaitUntil("the screen", () => Player.Sees("CUSTOMIZATION/Customization_SHOP_NAME"));
        Assert.False(PlayerMovement.instance.canMove);
        Shop.OnClickButton_Back();
        // This wait is the check: it ends only when the player has control again.
        Player.WaitForControl();
    }

    /// <summary>A second click lands before the first has opened the screen; the objective that it hid must still come back.</summary>
    [Fact]
    public void ADoubleClickOnCustomizationOpensItOnce()
    {
        Start();
        // The objective must be up before the laptop hides it, or its return at the end would
        // prove nothing.
        Player.WaitUntil("the morning's objective", GameManager.instance.Get_Is_Objective_Message_Showing, 10);
        Player.OpenLaptop(Computer_Category.Main_Menu);
        ClickQuickly(CustomizationButton(), CustomizationButton());
        Player.WaitUntil("the customization", () => Shop.Canvas_Customization.Active);
        // Gives a second opening, had the second click started one, time to happen before the
        // screen is left.
        Player.WaitSeconds(1);

        Player.FinishCustomizing();
        Assert.True(GameManager.instance.Get_Is_Objective_Message_Showing());
    }

    [Fact]
    public void ClosingTheLaptopRightAfterCustomizationLeavesThePlayerFree()
    {
        Start();
        Player.OpenLaptop(Computer_Category.Main_Menu);
        ClickQuickly(CustomizationButton(), ComputerManager.instance.Canvas_Main.SelfAndDescendants().OfType<Button>()
            .First(button => button.Name == "Close" && button.IsVisible));
        // The screen opens with a delay after the click, so the outcome is judged only once that
        // delay is well past.
        Player.WaitSeconds(2);

        Assert.False(Shop.isInCustomization);
        Assert.True(PlayerMovement.instance.canMove);
    }

    private static Widget CustomizationButton() => (Widget)ComputerManager.instance.Canvas_Main
        .GetAllWithin<Button_Computer_Category>().First(each => each.ComputerCategory == Computer_Category.Customization).Object;

    /// <summary>Clicks two laptop buttons within 0.1 s, as a hurried hand does.</summary>
    private void ClickQuickly(Widget first, Widget second)
    {
        // Hovering comes first because it takes the player's time; the two clicks then follow at
        // the buttons' centres. Both widgets were looked up by the caller beforehand, and a button
        // with no place on screen makes the test throw.
        Player.Hover(first);
        run.ClickAt(first.PixelAt(new Vector2(0.5f))!.Value);
        run.ClickAt(second.PixelAt(new Vector2(0.5f))!.Value);
    }

    /// <summary>
    /// Turns a tint back into its catalogue name. The match is exact, and Single throws when no
    /// colour or more than one has that tint.
    /// </summary>
    private static Customization_Color ColourOf(MeshRenderer surface) =>
        Decor.Colours.Single(colour => colour.Color == surface.Tint).Customization_Color;

    /// <summary>
    /// Closes the old run before opening the new one, since both would use the same static
    /// managers. The text in more is added to the save as raw JSON members.
    /// </summary>
    private void Start(bool isMobile = false, int level = 3, string more = "")
    {
        run.Dispose();
        run = Saves.Continue(Saves.Morning(level: level, more: more), isMobile);
    }
}
