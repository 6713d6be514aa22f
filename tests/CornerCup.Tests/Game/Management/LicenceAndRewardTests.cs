/*
 * Covers what the laptop sells or gives away: licences bought with money, and on a phone the
 * licence, cashier, bank gift and instant delivery earned by watching a video. Most phone tests
 * first use the computer and close the video that follows, then open a page and click its offer.
 * Earn holds the shared pattern, in which an unfinished video gives nothing and a finished one
 * gives the reward. Some tests also continue from the save to see what was kept.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Services;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using CornerCup.Game.Player;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tests.Game.Management;

public sealed class LicenceAndRewardTests
{
    private static LicensesManager Licensing => LicensesManager.instance;

    /// <summary>
    /// Buys the licence, earns money with a product it opened, then compares continuing, which
    /// keeps both, with a restart, which gives back 40 and no licence.
    /// </summary>
    [Fact]
    public void ALicenceUnlocksItsProductsSurvivesContinueAndGoesWithARestart()
    {
        // Fixes the day's orders to a single customer, so that the Cookie is sure to be asked for
        // and the takings are the same on each run.
        const string CookieOrder = """
            {"UseDebug_ListCustomerOrdersForTheDay": true, "DebugList_CustomerOrdersForTheDay": [["Black_Coffee", "Cookie"]]}
            """;
        using var run = Saves.Continue(Saves.Morning(money: 40, level: 2), switches: CookieOrder);
        var player = run.Player;
        player.BuyLicence(LicenseType.License_Level2);
        Assert.Equal("Black coffee / Café au lait / Cookie", Licensing.Popup_Text_License_Unlocked_ItemsNames.Text);
        // The popup's text was already filled in, so this checks that it follows a change of
        // language.
        run.World.Strings.SetLanguage("Russian");
        Assert.DoesNotContain("Cookie", Licensing.Popup_Text_License_Unlocked_ItemsNames.Text);
        Assert.False(Licensing.List_LicensesEntries[1].Button_BUY.Active);

        player.CloseLaptop();
        player.Use(Shop_OpenClose_Sign.instance);
        player.RingUp();
        foreach (var product in (ProductMenuType[])[ProductMenuType.Black_Coffee, ProductMenuType.Cookie])
        {
            player.Prepare(Products.Of(product));
            player.Serve();
        }

        // Lets the served order be paid and finished before the run is saved and reopened.
        player.WaitSeconds(2);
        using var continued = run.Reopen();
        Assert.Equal((1, 7.05f), (Licensing.GetNum_LicensesOwned(), PlayerDataManager.instance.CurrentMoney));
        continued.RestartDay();
        Assert.Equal((0, 40), (Licensing.GetNum_LicensesOwned(), PlayerDataManager.instance.CurrentMoney));
    }

    [Fact]
    public void OnAPhoneEachRewardNeedsAVideoWatchedToItsEnd()
    {
        using var run = Saves.Continue(Saves.Morning(money: 10), isMobile: true);
        var player = run.Player;
        player.Use(ComputerManager.instance.Computer);
        // On a phone, the first use of the computer brings up a video. It has to be closed before
        // the pages can be clicked.
        player.Click("SERVICES/Services_CLOSE");

        player.OpenLaptop(Computer_Category.Licences);
        Earn(
            player,
            Licensing.List_LicensesEntries[7].Button_WatchAD,
            () => Licensing.GetLicense_IsOwned(LicenseType.License_Level9));
        player.Confirm(Licensing.Popup_License_Unlocked);

        player.OpenLaptop(Computer_Category.Hiring);
        Earn(
            player, HiringManager.instance.List_HiringEntry_Staff_Cashier[2].Button_WatchAD,
            () => HiringManager.instance.hasHired_Staff_Cashier);
        player.Confirm(HiringManager.instance.Popup_Staff_Hired);

        player.OpenLaptop(Computer_Category.Bank);
        // The player starts with 10, and the gift of 50 makes 60; the licence and the cashier
        // before it must have cost nothing.
        Earn(player, BankManager.instance.Button_Claim_FreeMoney, () => PlayerDataManager.instance.CurrentMoney == 60);
        player.Confirm(BankManager.instance.Popup_Money);
        Assert.False(BankManager.instance.Button_Claim_FreeMoney.Active);

        player.OrderSupplies(ItemType.Ice);
        // The method group binds to the Boxes sequence once, at this call. It sees the box that
        // arrives later only because the sequence is evaluated anew each time it is asked.
        Earn(
            player,
            DeliveryManager.instance.List_CurrentDeliveryEntries[0].Button_AD_Reward_InstantDelivery,
            Autoplayer.Boxes.Any);
        // Waits past the ordinary delivery time: the box brought at once must not come a second
        // time.
        player.WaitSeconds(20);
        Assert.Single(Autoplayer.Boxes);
    }

    /// <summary>
    /// Clicking the video button already records which offer was meant. Closing the video early
    /// leaves that choice in place but hires nobody.
    /// </summary>
    [Fact]
    public void AnUnfinishedHiringVideoStillChoosesItsOffer()
    {
        using var run = Saves.Continue(Saves.Morning(), isMobile: true);
        var (player, offer) = (run.Player, HiringManager.instance.List_HiringEntry_Staff_Cashier[2]);
        player.Use(ComputerManager.instance.Computer);
        player.Click("SERVICES/Services_CLOSE");
        player.OpenLaptop(Computer_Category.Hiring);
        player.Click(offer.Button_WatchAD);
        player.Click("SERVICES/Services_CLOSE");

        Assert.Equal(
            (offer.HiringID, false), (HiringManager.instance.Current_HiringEntry_ID, HiringManager.instance.hasHired_Staff_Cashier));
    }

    [Fact]
    public void TheBanksGiftReachesTheSaveWithItsClaim()
    {
        // The save is held in a variable so that the second run can continue from the very same
        // one after the first is cut off.
        var save = Saves.Morning();
        var run = Saves.Continue(save, isMobile: true);
        run.Player.Use(ComputerManager.instance.Computer);
        run.Player.Click("SERVICES/Services_CLOSE");
        run.Player.OrderSupplies(ItemType.Ice);
        // Read after the supplies are paid for and before the gift, so that the gift is the only
        // difference.
        var money = PlayerDataManager.instance.CurrentMoney;
        run.Player.OpenLaptop(Computer_Category.Bank);
        run.Player.Click(BankManager.instance.Button_Claim_FreeMoney);
        run.Player.Click("SERVICES/Services_COLLECT_REWARD");

        // Killed: nothing more is saved.
        run.Dispose();
        using var continued = Saves.Continue(save, isMobile: true);
        Assert.True(BankManager.instance.hasClaimedFreeMoneyForTheDay);
        Assert.Equal(money + BankManager.Gift, PlayerDataManager.instance.CurrentMoney);
        // The delivery ordered before the gift must be in the save as well, or its price would be
        // lost.
        Assert.Single(DeliveryManager.instance.List_PendingDeliveries_ToSave);
    }

    /// <summary>
    /// There is no video in either row, so the first shows that a missing connection is named
    /// before a missing video.
    /// </summary>
    [Theory]
    [InlineData(false, "WARNING/Warning_NO_INTERNET_AVAILABLE")]
    [InlineData(true, "WARNING/Warning_NO_VIDEO_AVAILABLE")]
    public void WithoutAVideoThePlayerIsToldWhy(bool isOnline, string warning)
    {
        using var run = Saves.Continue(Saves.Morning(), isMobile: true);
        (StandInServices.instance.IsOnline, StandInServices.instance.HasAds) = (isOnline, false);
        // Ads were switched off before this, so the laptop opens without the video that other
        // phone tests have to close.
        run.Player.OpenLaptop(Computer_Category.Bank);
        run.Player.Click(BankManager.instance.Button_Claim_FreeMoney);

        Assert.True(run.Player.Sees(warning));
        Assert.Equal(200, PlayerDataManager.instance.CurrentMoney);
    }

    [Fact]
    public void ClosingTheLaptopJustAfterClickingCustomizationLeavesThePlayerFree()
    {
        using var run = Saves.Continue(Saves.Morning());
        run.Player.OpenLaptop(Computer_Category.Main_Menu);
        run.Player.Click("COMPUTER/Computer_CUSTOMIZATION");
        // The handler is called directly, so no hovering and no game time come between the two
        // actions.
        ComputerManager.instance.OnClickButton_Close();
        // Long enough for a delayed opening of the customization to show up and spoil the result.
        run.Play(5);

        Assert.Equal(
            (true, Computer_Category.Main_Menu), (PlayerMovement.instance.canMove, ComputerManager.instance.Current_Category));
    }

    /// <summary>
    /// Needs a phone run with the offer's page open and the reward not yet held. The second click
    /// on the same offer also shows that a video closed early does not use it up.
    /// </summary>
    private static void Earn(Autoplayer player, Widget offer, Func<bool> hasReward)
    {
        player.Click(offer);
        player.Click("SERVICES/Services_CLOSE");
        Assert.False(hasReward());

        player.Click(offer);
        player.Click("SERVICES/Services_COLLECT_REWARD");
        Assert.True(hasReward());
    }
}
