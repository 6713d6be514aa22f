/*
 * Each entry ties an interface clip to a target loudness and a function that builds its one
 * channel, and no sound is made until Recipe.Render calls that function with a Foley seeded from
 * the clip's name. Render then scales the result to the target, so the multipliers inside an entry
 * only balance its parts against each other. Entries that discard the Foley are built from notes
 * alone.
 */
using static CornerCup.Content.Catalogue.Sounds;
using static CornerCup.Tools.Sound.Foley;
using static CornerCup.Tools.Sound.Recipe;

namespace CornerCup.Tools.Sound;

/// <summary>
/// Mallets and chimes in F major, the key of the menu's music, and the register's own noises. Mallets, chimes and coins
/// are modal: a few sines at a struck body's mode ratios, the higher dying sooner; paper and air are filtered noise.
/// </summary>
internal static class InterfaceRecipes
{
    /// <summary>
    /// The offsets of layered phrases follow from the gaps: in LevelUp the seventh mallet starts at
    /// 6 × 0.085 = 0.51 s, so chimes at 0.62 s enter after it. Change a gap or the number of notes
    /// and the offset has to move too.
    /// </summary>
    public static Recipe[] All =>
    [
        new(Click, Quiet, f => Mallet(77, 0.12f) + (f.Tick(2400) * 0.3f)),
        new(ClickSoft, Quiet, f => Mallet(72, 0.12f) + (f.Tick(1600) * 0.3f)),
        new(Hover, Faint - 4, _ => Mallet(84, 0.06f)),
        new(Confirm, Plain, _ => Mallets(0.075f, 77, 84)),
        new(Back, Quiet, _ => Mallets(0.07f, 72, 65)),
        new(Error, Plain, _ => Run(note => Wave.Buzz(0.13f, _ => Hertz(note)).LowPass(900).Faded(0.008f, 0.06f), 0.14f, 58, 55)),
        new(Popup, Plain - 2, _ => (Bubble(380, 0.12f) + (Mallet(81, 0.3f).At(0.05f) * 0.6f)).InRoom()),
        new(NewObjective, Plain, _ => Chimes(0.12f, 79, 84)),
        new(Success, Proud - 1, _ => Mallets(0.075f, 72, 77, 81) + Chimes(0.02f, 84, 89).At(0.23f)),
        new(LevelUp, Proud, _ =>
            Mallets(0.085f, 65, 69, 72, 77, 72, 77, 81) + (Chimes(0.045f, 77, 81, 84, 88, 91).At(0.62f) * 0.6f)),
        new(EndOfDay, Proud - 1, _ =>
            Chimes(0.26f, 84, 81, 79) + (Run(note => Chime(note, 2), 0.04f, 53, 60, 69, 76, 77).At(0.8f) * 0.6f)),
        new(Buy, Plain, f => (Jingle(f, 0.22f) * 0.5f) + Chimes(0.09f, 84, 89).At(0.08f)),
        new(Clear, Quiet, f => f.Whoosh(0.25f, 2600, 600) + (Mallet(65, 0.2f).At(0.13f) * 0.6f)),
        new(Dismiss, Plain, _ => Mallets(0.15f, 72, 68, 65)),
        new(ZoomIn, Faint, f => f.Whoosh(0.35f, 400, 1500)),
        new(ZoomOut, Faint, f => f.Whoosh(0.35f, 1500, 400)),
        new(TillKey, Quiet, f => Beep(89, 0.06f) + (f.Tick(2000) * 0.5f)),
        new(DrawerOpen, Plain, f =>
            (f.Knock(420) + (Rails(f) * 0.4f) + f.Knock(190).At(0.27f) + (Chime(96).At(0.04f) * 0.8f) + Rattle(f)).InRoom()),
        new(DrawerClose, Plain, f =>
            ((Rails(f) * 0.4f) + (f.Knock(160, 0.16f) + (f.Tick(2800) * 0.5f)).At(0.26f) + Rattle(f)).InRoom()),
        new(Bill, Quiet, f => f.Whoosh(0.16f, 1800, 4200) + (f.Crackle(0.13f, 3200).Swelling() * 0.8f)),
        new(Coin, Quiet + 2, f =>
            f.Ting(3300, 0.22f) + (f.Ting(3420, 0.22f).At(0.06f) * 0.5f) + (f.Ting(3360, 0.22f).At(0.1f) * 0.25f)),
        new(Coins, Plain - 2, f => Jingle(f, 0.4f)),
    ];

    /// <summary>
    /// The room is added once, over the finished phrase, so a caller's At shifts notes and echo
    /// together.
    /// </summary>
    private static Wave Mallets(float gap, params float[] notes) => Run(note => Mallet(note), gap, notes).InRoom();

    /// <summary>
    /// A gap of 0.02 makes the strikes nearly coincide, as a chord; 0.26 spreads them into a tune.
    /// </summary>
    private static Wave Chimes(float gap, params float[] notes) => Run(note => Chime(note), gap, notes).InRoom(0.18f, 0.8f);

    /// <summary>
    /// The pitch is drawn inside the lambda, so each coin gets its own.
    /// </summary>
    private static Wave Jingle(Foley f, float seconds) => f.Scatter(seconds, 32, () => f.Ting(f.Between(2600, 4300), 0.22f));

    /// <summary>
    /// At 0.3 s it just outlasts the drawer's knocks, which land at 0.27 s on opening and 0.26 s on
    /// closing.
    /// </summary>
    private static Wave Rails(Foley f) => f.Whoosh(0.3f, 600, 1000).Throbbing(45, 0.6f);

    /// <summary>
    /// The delay is built in, so that the coins shake just after either knock; move the knocks and
    /// this must follow.
    /// </summary>
    private static Wave Rattle(Foley f) => Jingle(f, 0.15f).At(0.28f) * 0.25f;
}
