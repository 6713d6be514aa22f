/*
 * Supplies the random pranks that a chaos run draws from. Pranks repeats each deed by its share,
 * so an even draw gives the weights; ChaosRun plays one deed at a time and may break it off
 * midway. The deeds act through the Autoplayer and are built from small helpers: Repeat stops once
 * the shop is left, Dawdle lets time pass and Pick chooses. The dice are shared with the run, so
 * the number and order of draws here affect everything that follows.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Equipment;
using CornerCup.Engine.Input;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Management;
using CornerCup.Game.Player;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Soak;

/// <summary>What people do when they are not playing properly. Any prank may begin at any frame, and need not succeed.</summary>
internal sealed partial class Mischief(Autoplayer player, Random dice)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Control[] Controls = Enum.GetValues<Control>();

    /// <summary>Each as often as its share of the draws.</summary>
    public IEnumerable<Action> Pranks => Shares.SelectMany(each => Enumerable.Repeat(each.Play, each.Share));

    /// <summary>
    /// The shares add up to 42. ChaosRun adds two deeds of its own, so Fidget, with 5, has 5
    /// chances in 44.
    /// </summary>
    private (int Share, Action Play)[] Shares =>
    [
        (5, Fidget), (4, ClickAbout), (4, ThrowSomething), (5, UseAnything), (2, PlayWithLaptop), (2, PlayWithTill),
        (3, Pause), (1, RestartDay), (1, QuitToMenu), (2, CloseWindow), (1, LeaveForLater),
        (2, OrderOnAWhim), (2, HireOrFire), (1, Invest), (1, Sweep), (1, Redecorate), (2, MakeTheWrongThing), (3, CarryABox),
    ];

    private World World => player.World;

    private bool IsPhone => World.Options.IsMobileDevice;

    // The menu is spared: its NEW GAME would end the run.
    private bool IsInShop => World.SceneName == SceneNames.Game && !LoadingScreenManager.instance.isInLoadingScreen;

    /// <summary>A child at the keys, or a phone in a pocket.</summary>
    private void Fidget() => Repeat(10, 80, () =>
    {
        switch (dice.Next(7))
        {
            case 0:
                // The upper bound is exclusive, so each axis is −1, 0 or 1, and standing still is
                // one of the nine outcomes.
                player.Hands.Walk(new Vector2(dice.Next(-1, 2), dice.Next(-1, 2)));
                break;
            case 1:
                player.Hands.Turn(new Vector2(dice.Next(-40, 41), dice.Next(-20, 21)));
                break;
            case 2:
                player.Hands.Hold(Pick(Controls), dice.Next(3) > 0);
                break;
            case 3:
                player.Poke(World.Display.Size * new Vector2(dice.NextSingle(), dice.NextSingle()));
                break;
            // On a phone the guard fails and this draw falls to the default, so Use is pressed in
            // two draws of seven.
            case 4 when !IsPhone:
                player.Press(dice.Next(4) == 0 ? Key.Escape : Pick(Keys));
                break;
            case 5:
                World.Input.ReportScroll(dice.Next(-3, 4));
                player.Type(Pick(["a", " ", "é", "店", "\"", "☕"]));
                break;
            default:
                player.Press(Control.Use);
                break;
        }

        Dawdle(0.15f);
    });

    /// <summary>Clicks whatever can be clicked, often twice and often while it still moves.</summary>
    private void ClickAbout() => Repeat(3, 25, () =>
    {
        if (player.ClickableButtons.ToList() is { Count: > 0 } buttons && Pick(buttons) is var button)
            Repeat(1, 3, () => player.Poke(button));
        Dawdle(0.8f);
    });

    private void ThrowSomething()
    {
        player.GetFree();
        // Skipped when something is already held, which is then what gets thrown. The containers
        // are added so that there is something to pick even when nothing lies about.
        if (player.Held is null)
            player.Take(Pick([.. Usable().Where(item => item is Base_Grab), .. Bar.instance.Containers.Take(2)]));
        if (dice.Next(3) == 0)
            player.WalkTo(Pick([FloorPlan.PlayerStart, FloorPlan.DeliveryPoint - Vector3.UnitZ, .. FloorPlan.Queue]), within: 1);

        // The half added to whole-number draws keeps the offset from ever being zero, which would
        // make the player's own eye the target and leave no direction to throw in.
        var anywhere = player.Eye + new Vector3(dice.Next(-9, 10), dice.Next(-6, 7), dice.Next(-9, 10) + 0.5f);
        var people = CustomersManager.instance.List_CurrentCustomersSpawned.Select(each => each.Object.Position + Vector3.UnitY);
        player.ThrowAt(dice.Next(2) == 0 ? anywhere : Pick([FloorPlan.Bin + new Vector3(0, 0.8f, 0), FloorPlan.Sink, .. people]));
    }

    /// <summary>Tries things on one another, the nearer ones more often, without waiting for what comes of it.</summary>
    private void UseAnything() => Repeat(2, 10, () =>
    {
        player.GetFree();
        var items = Usable().OrderBy(item => Vector3.Distance(item.Object.Position, player.Eye)).ToList();
        var fitting = items.FindAll(item => item is Base_DropOff slot && slot.Accepts(player.Held));
        // Half the time a slot that accepts the held item is preferred, if there is one. Otherwise
        // the inner draw limits how far down the sorted list the outer one may reach: of three
        // items the nearest has 11 chances in 18, the next 5 and the last 2.
        player.AimAt(fitting.Count > 0 && dice.Next(2) == 0 ? Pick(fitting) : items[dice.Next(dice.Next(items.Count) + 1)]);
        Dawdle(0.1f);
        Repeat(1, 3, () => player.Press(dice.Next(8) == 0 ? Control.Alternate : Control.Use));
    });

    private void PlayWithLaptop() => PlayWith(() => ComputerManager.instance.Computer);

    private void PlayWithTill() => PlayWith(() => CashRegister.instance);

    /// <summary>
    /// Takes a function so that the machine is looked up after GetFree and not before it.
    /// </summary>
    private void PlayWith(Func<Base_InteractiveItem> machine)
    {
        player.GetFree();
        if (player.Held is not null || !machine().IsUsable)
            return;

        player.Use(machine());
        ClickAbout();
    }

    private void Pause()
    {
        // A menu that is already open is left as it is, and ChooseFromPause can go on from it.
        if (!IsInShop || PauseManager.instance.isPauseMenuOpen)
            return;

        if (IsPhone)
            player.Poke(PauseManager.instance.Button_Pause);
        else
            player.Press(Key.Escape);
        Dawdle(1);
    }

    private void RestartDay()
    {
        if (ChooseFromPause("PAUSE/Pause_RESTART_DAY"))
            player.Click("INTERFACE/Interface_YES");
        Dawdle(6);
    }

    private void QuitToMenu()
    {
        ChooseFromPause("PAUSE/Pause_QUIT_TO_MENU");
        Dawdle(6);
    }

    /// <summary>
    /// Attempt sees that the world has quit, notes a save and launches the game again.
    /// </summary>
    private void CloseWindow() => World.Quit();

    private void LeaveForLater() => Dawdle(25);

    private bool ChooseFromPause(string term)
    {
        // Pause may come to nothing, so the state is checked afterwards. If the choice is not on
        // offer nothing is clicked, and RestartDay skips its confirmation.
        Pause();
        var isOffered = IsInShop && PauseManager.instance is { isPauseMenuOpen: true, isOptionsMenuOpen: false }
            && !player.IsAdUp;
        if (isOffered)
            player.Click(term);
        return isOffered;
    }

    private IEnumerable<Base_InteractiveItem> Usable() => World.All<Base_InteractiveItem>()
        .Where(item => item is { IsRunning: true, IsUsable: true } and not Customer);

    private void Repeat(int fewest, int most, Action deed)
    {
        // The upper bound is exclusive: Repeat(1, 3, …) means once or twice. The shop is checked
        // before each turn, since the deed itself may have left it.
        for (var left = dice.Next(fewest, most); left > 0 && IsInShop; left--)
            deed();
    }

    private void Dawdle(float longest) => player.WaitSeconds(dice.NextSingle() * longest);

    /// <summary>
    /// An empty list throws, because the draw gives 0 and there is no such element; callers must
    /// make sure of a choice.
    /// </summary>
    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
