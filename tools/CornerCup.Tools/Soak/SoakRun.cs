/*
 * Plays one game in a single world, with an autoplayer working the shop and invariants checked on
 * the way. The autoplayer is given PlayFrame, which advances the world, notes the current order
 * and checks what must hold in every frame. PlayDay adds the checks that fit one moment only, at
 * closing and on the next morning. TakeCensus reloads a given morning, so that counts made days
 * apart describe the same shop.
 */
using System.Text.Json.Nodes;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Scenes;
using CornerCup.Desktop.Rendering;
using CornerCup.Engine.Storage;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Management;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Soak;

/// <summary>A new game, played from the boot screen day after day with no developer switch, checked by invariants.</summary>
public sealed class SoakRun : ISoak
{
    /// <summary>
    /// Fifteen seconds of game time, since PlayFrame advances the world by one second in
    /// FramesPerSecond frames.
    /// </summary>
    private const int FramesBetweenPictures = 15 * Autoplayer.FramesPerSecond;

    private readonly Photographer? photographer;
    private readonly ErrorWatch errors = new();
    private readonly World world;
    private readonly Autoplayer player;
    private readonly Invariant[] always;
    private DayBook? book;

    public SoakRun(int seed, bool isMobile, Photographer? photographer = null)
    {
        this.photographer = photographer;
        var device = new WorldOptions { Seed = seed, IsMobileDevice = isMobile, SaveFile = new MemorySaveFile() };
        world = CornerCupGame.Start(device, new LaunchOptions());
        player = new Autoplayer(world, PlayFrame);
        player.ShrugOffInterruptions();
        always = [new("no error is logged", () => errors.ExitStatus == 0 ? null : "see the line above"), .. CrowdInvariants.All];
    }

    public string Step => book is null ? "the menu" : $"day {book.Day}, {OrdersManager.Existing?.CurrentIndexOrders} orders done";

    public string PlayDay()
    {
        // Only the first day starts from the menu; later ones go on from the morning that the last
        // one ended in.
        if (book is null)
            player.StartNewGame();
        player.WaitForMorning();
        // The book reads the holdings as it is made, so this must follow the morning's arrival and
        // come before any work.
        book = new DayBook();
        player.WorkUntilClosing();
        player.WalkHome();
        Invariant.Check(book.AtClosing);

        // Read before the sleep: the evening is what the morning is compared with, and the summary
        // uses the totals kept for this day.
        var (evening, summary) = (Holdings.Now, Summarise(book.Day));
        player.SleepUntilMorning();
        Invariant.Check(
        [
            Invariant.Equal("the next day follows", () => book.Day + 1, () => GlobalVariablesManager.CurrentDayNumber),
            Invariant.Equal("nothing changes overnight", evening.ToString, Holdings.Now.ToString),
        ]);
        photographer?.Draw(world);
        return summary;
    }

    /// <summary>Loads a morning's save into the running game, and counts what the process holds with that shop in it.</summary>
    public Census TakeCensus(JsonObject morning)
    {
        // Emptied first, so that no key of the later shop survives among the morning's.
        world.Saves.DeleteFile();
        foreach (var (key, value) in morning)
            world.Saves.Set(key, value);
        LoadingScreenManager.instance.LoadGameScene();
        player.WaitForMorning();
        photographer?.Draw(world);
        return Census.Take(world);
    }

    public void Dispose()
    {
        world.Dispose();
        errors.Dispose();
    }

    private static string Summarise(int day)
    {
        var purse = PlayerDataManager.instance;
        return $"day {day}: level {purse.CurrentShopLevel}, earned {Money.Format(purse.CurrentMoneyEarned_ForTheDay)}, "
            + $"spent {Money.Format(purse.CurrentMoneySpent_ForTheDay)}, money {Money.Format(purse.CurrentMoney)}, "
            + $"licences {LicensesManager.instance.GetNum_LicensesOwned()}/{Licences.All.Count}, "
            + $"products served {OrdersManager.instance.List_Unique_Menu_Served_For_Achievement.Count}/{Products.All.Count}";
    }

    private void PlayFrame()
    {
        world.Tick(1f / Autoplayer.FramesPerSecond);
        if (world.Time.Frame % FramesBetweenPictures == 0)
            photographer?.Draw(world);
        book?.NoteOrder();
        Invariant.Check(always);
    }
}
