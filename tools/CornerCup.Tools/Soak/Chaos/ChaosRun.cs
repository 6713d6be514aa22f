/*
 * Plays the game day by day, with random pranks between spells of ordinary work, and checks the
 * invariants after each tick. PlayDay alternates Work and PlayPrank, then demands that the day be
 * finished. Both run their deeds through Attempt, which sets breakAt; the Autoplayer calls back
 * PlayFrame, where an Interruption unwinds a deed whose time is up. The ledger, the save and the
 * dice outlive a game, while Kill replaces the player. Dispose must be called to end the
 * subscription to the log.
 */
using CornerCup.Content.Scenes;
using CornerCup.Engine.Storage;
using CornerCup.Game.Core;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Soak;

/// <summary>Days that are broken off at random frames for a ration of mischief, and must then be finished.</summary>
public sealed class ChaosRun : ISoak
{
    private const int LongestCalm = 40;
    private const int LongestPrank = 60;
    private const int LongestFinish = 1800;
    private const int MostTries = 4;

    private readonly Ledger ledger = new();
    private readonly MemorySaveFile save = new();
    private readonly List<string> diary = [];
    private readonly List<string> retries = [];
    private readonly Invariant[] always;
    private readonly bool isMobile;
    /// <summary>
    /// Also seeds each launched world, so an added or reordered draw changes everything after it
    /// for the same seed.
    /// </summary>
    private readonly Random dice;
    private Autoplayer player;
    private string? complaint;
    private long frame;
    /// <summary>
    /// The highest value means that no deed is being timed, and PlayFrame then interrupts nothing.
    /// </summary>
    private long breakAt = long.MaxValue;
    private bool isAtWork;
    private int day;
    private int pranksToday;

    public ChaosRun(int seed, bool isMobile)
    {
        (this.isMobile, dice) = (isMobile, new Random(seed));
        // Subscribed before Launch, so that whatever the first start logs is noticed too.
        Log.Written += Notice;
        always =
        [
            new("nothing is complained of in the log", () => complaint),
            new("money and goods are neither lost nor doubled", ledger.Audit),
            .. ControlInvariants.All,
        ];
        player = Launch();
    }

    public int BoutsPerDay { get; init; } = 20;

    public string Step => $"day {day}, after\n  {string.Join("\n  ", diary.TakeLast(12))}\n";

    private bool IsDayOver => GlobalVariablesManager.CurrentDayNumber > day;

    public string PlayDay()
    {
        (day, pranksToday) = (day + 1, 0);
        retries.Clear();
        for (var bout = 0; bout < BoutsPerDay && !IsDayOver; bout++)
        {
            Work(dice.NextSingle() * LongestCalm);
            // At least one prank, then another with even odds each time: two a bout on average.
            do
                PlayPrank();
            while (dice.Next(2) == 0);
        }

        if (!Work(LongestFinish))
            throw player.Stuck($"{LongestFinish} s of steady work did not finish the day");
        var summary = $"day {day}: {pranksToday} pranks, money {Money.Format(PlayerDataManager.instance.CurrentMoney)}";
        return string.Join("\n  ", retries.Prepend(summary));
    }

    public void Dispose()
    {
        player.World.Dispose();
        Log.Written -= Notice;
    }

    private Autoplayer Launch()
    {
        var device = new WorldOptions { Seed = dice.Next(), SaveFile = save, IsMobileDevice = isMobile };
        return new Autoplayer(CornerCupGame.Start(device, new LaunchOptions()), PlayFrame);
    }

    /// <summary>Says whether the next morning has come within the time.</summary>
    private bool Work(float seconds)
    {
        var (end, failures) = (FrameAfter(seconds), 0);
        while (frame < end)
        {
            if (IsDayOver && player.Hindrance is null)
                return true;

            // People walk into the aim and boxes topple, so like a person it tries again before it gives up.
            var stuck = Attempt(end, DoChore);
            // Only failures in a row count. A chore that succeeds or is merely interrupted gives
            // null and starts the count again.
            failures = stuck is null ? 0 : failures + 1;
            if (failures == MostTries)
                throw stuck!;
            if (stuck is not null)
                retries.Add(Note($"tried again: {stuck.Message}"));
        }

        return false;
    }

    private void DoChore()
    {
        player.GetFree();
        // Set only after GetFree, so that an interruption ends the chore itself but not the
        // clearing away of what hinders it.
        isAtWork = true;
        if (!IsDayOver)
            player.CarryOn();
    }

    private void PlayPrank()
    {
        // Mischief is made anew for each prank, because it keeps the player it was given and Kill
        // replaces that player.
        List<Action> pranks = [Kill, SwitchApps, .. new Mischief(player, dice).Pranks];
        var prank = pranks[dice.Next(pranks.Count)];
        Note($"prank {++pranksToday}: {prank.Method.Name}");
        Attempt(FrameAfter(dice.NextSingle() * LongestPrank), prank);
    }

    private void Kill()
    {
        ledger.NoteExit();
        player = Launch();
    }

    /// <summary>A phone saves as the game goes to the background, and may never bring it back.</summary>
    private void SwitchApps()
    {
        player.World.Backgrounded.Raise(true);
        if (isMobile)
            ledger.NoteSave();
        if (dice.Next(2) == 0)
            Kill();
        else
            player.World.Backgrounded.Raise(false);
    }

    /// <summary>Plays a deed up to a frame at the latest, and gives the reason if it got stuck.</summary>
    private StuckException? Attempt(long until, Action deed)
    {
        StuckException? stuck = null;
        breakAt = until;
        try
        {
            deed();
        }
        catch (Exception ending) when (ending is Interruption or StuckException)
        {
            stuck = ending as StuckException;
        }

        (breakAt, isAtWork) = (long.MaxValue, false);
        if (!player.World.HasQuit)
            player.LetGo();
        // Asked afresh after LetGo and not in an else, so a quit during LetGo is caught as well.
        if (player.World.HasQuit)
        {
            // The save must be noted before Kill, whose NoteExit drops the stock watch, without
            // which NoteSave does nothing.
            ledger.NoteSave();
            Kill();
        }

        return stuck;
    }

    private void PlayFrame()
    {
        // Thrown before the tick, so the frame is neither played nor counted. Outside an Attempt
        // nothing would catch it, hence the first condition.
        if (breakAt != long.MaxValue && (frame >= breakAt || player.World.HasQuit || (isAtWork && player.IsInterrupted)))
            throw new Interruption();

        frame++;
        player.World.Tick(1f / Autoplayer.FramesPerSecond);
        Invariant.Check(always);
    }

    private long FrameAfter(float seconds) => frame + (long)(seconds * Autoplayer.FramesPerSecond);

    private string Note(string line)
    {
        diary.Add($"{frame}: {line}");
        return line;
    }

    private void Notice(LogLevel level, string line)
    {
        // Only the first complaint is kept. The new game is known by the exact wording of its log
        // line, so the two must change together.
        if (level != LogLevel.Info)
            complaint ??= line;
        else if (line == "Starting a new game.")
            ledger.NoteNewGame();
    }
}
