/*
 * Runs the same day once as a phone and once as a PC, with isMobile deciding what is expected. The
 * first test covers saving in the background and the back key, the second the timing of ads and
 * the banner.
 */
using CornerCup.Engine.Input;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Management;
using CornerCup.Game.Player;

namespace CornerCup.Tests.Game.Settings;

/// <summary>What a phone does during a day, and a PC must not.</summary>
public sealed class PhoneTests
{
    /// <summary>
    /// The save starts at 200 and 50 is spent in memory. Going to the background writes 150 on a
    /// phone, while on a PC the save still says 200. Escape then quits the phone's game alone.
    /// </summary>
    [Theory]
    [InlineData(true, 150)]
    [InlineData(false, 200)]
    public void GoingToTheBackgroundSavesAndTheBackKeyQuits(bool isMobile, float savedMoney)
    {
        using var run = Saves.Continue(Saves.Morning(money: 200), isMobile);
        PlayerDataManager.instance.RemoveMoney(50);

        run.World.Backgrounded.Raise(true);
        Assert.Equal(savedMoney, run.World.Saves.Get("CurrentMoney", 0f));

        run.World.Backgrounded.Raise(false);
        run.Press(Key.Escape);
        run.Play(1.5f);
        Assert.Equal(isMobile, run.World.HasQuit);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTillTheLaptopAndTheCashierEachBringAnAdOnceAMinute(bool isMobile)
    {
        using var run = Saves.Continue(Saves.Morning(level: 4), isMobile);
        var player = run.Player;
        // On a PC no step may bring an ad, so isDue counts only on a phone. An ad that did come is
        // closed, or it would cover the next step.
        void Expect(bool isDue, Action step, float seconds = 2)
        {
            step();
            Assert.Equal(isMobile && isDue, player.Within(seconds, () => player.IsAdUp));
            if (player.IsAdUp)
                player.Click("SERVICES/Services_CLOSE");
        }

        Expect(true, () => player.Use(CashRegister.instance));
        player.LeaveTill();
        // The till has just shown an ad, so the laptop must wait until the minute is over.
        Expect(false, () => player.Use(ComputerManager.instance.Computer));
        player.CloseLaptop();
        run.Play(60);
        Expect(true, () => player.Use(ComputerManager.instance.Computer));
        player.HireCashier();
        player.CloseLaptop();
        run.Play(60);
        // The cashier's ad takes customers, so the shop is opened first and the wait is longer.
        Expect(true, () => player.Use(Shop_OpenClose_Sign.instance), seconds: 40);

        Assert.Equal(isMobile, player.Sees("SERVICES/Services_SAMPLE_BANNER"));
    }
}
