using CornerCup.Content.Building;
using CornerCup.Game.Core;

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
        run = run.Reopen();
        Assert.Equal(
            (17, 0, 3), (Progress.CurrentMoney, Progress.CurrentMoneyEarned_ForTheDay, Progress.CurrentMoneySpent_ForTheDay));

        Progress.TakePayment(4.5f);
        Progress.SettlePayment();
        run = run.Reopen();
        Assert.Equal((21.5f, 4.5f), (Progress.CurrentMoney, Progress.CurrentMoneyEarned_ForTheDay));
    }

    [Fact]
    public void AnAwardGivesOneLevelAtMostAndItsNewsIsNotLostToTheNextAward()
    {
        Progress.AddExp(1990);
        Progress.AddExp(5);
        Assert.Equal((2, 995), (Progress.CurrentShopLevel, Progress.CurrentShopExp));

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
            player.WalkTo(FloorPlan.GoHomeSpot - new Vector3(2, 0, 0));
            player.WalkTo(FloorPlan.GoHomeSpot, orUntil: () => today.isShowingAPopup);
        }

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
        Assert.Equal(("Report : Day 2", "- $ 7.50"), (today.DayReport_TitleDayText.Text, today.DayReport_BalanceText.Text));

        // Closed in the frame between the night's save and the loading screen.
        run.PlayUntil("the night's save", () => GlobalVariablesManager.CurrentDayNumber == 3);
        run = run.Reopen();
        Assert.Equal(
            (3, 12.5f, 0),
            (GlobalVariablesManager.CurrentDayNumber, Progress.CurrentMoney, Progress.CurrentMoneySpent_ForTheDay));
    }
}
