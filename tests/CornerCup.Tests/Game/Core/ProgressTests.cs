/*
 * Checks the shop's progress: when payments reach the save, how experience becomes levels, how a
 * day is closed, and how the report and level read in each language. The tests start from 20 in
 * cash on day 2 and act on PlayerDataManager directly or through the simulated player. Reopening
 * the run stands for quitting and loading again, so what is read afterwards comes from the save.
 */
using CornerCup.Content.Building;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Management;

namespace CornerCup.Tests.Game.Core;

public sealed class ProgressTests : IDisposable
{
    private GameRun run = Saves.Continue(Saves.Morning(money: 20));

    private static PlayerDataManager Progress => PlayerDataManager.instance;

    public void Dispose() => run.Dispose();

    [Fact]
    public void APaymentReachesTheSaveOnlyWhenItsOrderIsDone()
    {
        Progress.TakePayment(4.5f);
        Progress.RemoveMoney(3);
        // The payment is not settled, so only the spending survives: 20 - 3 = 17, with nothing
        // earned.
        run = run.Reopen();
        Assert.Equal(
            (17, 0, 3), (Progress.CurrentMoney, Progress.CurrentMoneyEarned_ForTheDay, Progress.CurrentMoneySpent_ForTheDay));

        Progress.TakePayment(4.5f);
        // Settling is what lets the payment into the save: 17 + 4.5 = 21.5.
        Progress.SettlePayment();
        run = run.Reopen();
        Assert.Equal((21.5f, 4.5f), (Progress.CurrentMoney, Progress.CurrentMoneyEarned_ForTheDay));
    }

    [Fact]
    public void AnAwardGivesOneLevelAtMostAndItsNewsIsNotLostToTheNextAward()
    {
        // A level costs 1000 here: the first award leaves level 2 with 990, just short of another,
        // and the second brings it to 995.
        Progress.AddExp(1990);
        Progress.AddExp(5);
        Assert.Equal((2, 995), (Progress.CurrentShopLevel, Progress.CurrentShopExp));

        // The second award raises no level, but must not wipe out the news still waiting from the
        // first.
        run.PlayUntil("the news", () => run.Player.Sees("POPUPS/Popup_YOU_CAN_NOW_BUY_LICENSES"));
        run.Player.Confirm(Progress.Popup_LevelUp);
        run.Player.WaitForControl();
        Assert.Equal("Level 2", Progress.CurrentShopLevel_Text.Text);
    }

    [Fact]
    public void GoingHomeIsRefusedThenAskedThenReportedAndTheNextMorningIsSaved()
    {
        var (player, today) = (run.Player, GameManager.instance);
        void WalkHome()
        {
            // Steps back two units first, so that the spot is entered anew on each call; the walk
            // ends early when a popup comes up.
            player.WalkTo(FloorPlan.GoHomeSpot - new Vector3(2, 0, 0));
            player.WalkTo(FloorPlan.GoHomeSpot, orUntil: () => today.isShowingAPopup);
        }

        // Refused, since SetCanGoHome has not been called yet.
        WalkHome();
        Assert.True(player.Sees("WARNING/Warning_YOU_CANT_GO_HOME_YET"));

        Progress.AddMoney(12.5f);
        Progress.RemoveMoney(20);
        today.SetCanGoHome();
        WalkHome();
        player.Click("INTERFACE/Interface_NO");
        WalkHome();
        player.Click("INTERFACE/Interface_YES");
        player.Click("INTERFACE/Interface_OK");
        // The balance covers the day alone, 12.50 - 20 = -7.50; the cash in hand is 20 + 12.50 -
        // 20 = 12.50.
        Assert.Equal(("Report: Day 2", "- $ 7.50"), (today.DayReport_TitleDayText.Text, today.DayReport_BalanceText.Text));

        // Closed in the frame between the night's save and the loading screen.
        run.PlayUntil("the night's save", () => GlobalVariablesManager.CurrentDayNumber == 3);
        // The save must already hold the new day with its spending back at 0, as no later moment
        // gets the chance to write it.
        run = run.Reopen();
        Assert.Equal(
            (3, 12.5f, 0),
            (GlobalVariablesManager.CurrentDayNumber, Progress.CurrentMoney, Progress.CurrentMoneySpent_ForTheDay));
    }

    [Theory]
    [InlineData("English", "Report: Day 2", "Level 1")]
    [InlineData("German", "Bericht: Tag 2", "Level 1")]
    [InlineData("French", "Bilan\u00A0: Jour 2", "Niveau 1")]
    [InlineData("Russian", "Отчёт: День 2", "Уровень 1")]
    [InlineData("Japanese", "日報：2日目", "レベル1")]
    [InlineData("ChineseTraditional", "營業報告：第2天", "等級1")]
    [InlineData("Korean", "2일차 보고서", "레벨1")]
    public void TheReportAndTheLevelAreWrittenAsTheLanguageWritesThem(string language, string report, string level)
    {
        run.World.Strings.SetLanguage(language);
        Assert.Equal(
            (report, level), (GameManager.instance.GetCorrect_ReportDay_String(), Progress.CurrentShopLevel_Text.Text));

        // A licence's lock puts its word and number as far apart as the level on the HUD does.
        run.Player.OpenLaptop(Computer_Category.Licences);
        // The first frame is the word's and the second the number's.
        var words = LicensesManager.instance.List_LicensesEntries[0].Button_Level_Lock.SelfAndDescendants().OfType<Label>()
            .Select(label => label.Frame).ToList();
        // The gap runs from the word's right edge to the number's left edge. It must be there for
        // "Level 1", which has a space, and absent for "レベル1", which has none.
        Assert.Equal(level.Contains(' '), words[1].Position.X - (words[0].Position.X + words[0].Size.X) > 0);
    }
}
