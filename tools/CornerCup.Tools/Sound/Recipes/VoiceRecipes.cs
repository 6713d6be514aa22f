/*
 * Crosses tables of syllables with speakers to give every voice line a recipe. All pairs each
 * customer pack with a speaker, and Said pairs the clips of a mood with that mood's lines; at
 * render time a Throat made for the speaker says the line. Both pairings go by position and end
 * with the shorter side, so a further clip gets a recipe only if its mood has a further line.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Audio;
using Line = (string Sound, float Seconds, float From, float To)[];

namespace CornerCup.Tools.Sound;

/// <summary>The tunes of the moods, two of each: a greeting lifts, a complaint sags and asks, thanks leap and settle.</summary>
internal static class VoiceRecipes
{
    /// <summary>
    /// Its 205 falls between the third and fourth customers, 185 and 225. It shares Hello and
    /// Thanks with them.
    /// </summary>
    private static readonly Speaker Cashier = new(205, 0.12f, 1.05f, 1, 0.2f);

    /// <summary>From the deepest voice to the highest, as the packs are.</summary>
    private static readonly Speaker[] Customers =
    [
        new(108, 0.1f, 0.9f, 0.8f, 0.35f, "db"),
        new(138, 0.13f, 1.12f, 1.1f, 0.2f, "bp dt"),
        new(185, 0.2f, 1, 1, 0.25f, "yh"),
        new(225, 0.15f, 1.15f, 1.25f, 0.15f, "mn ds"),
        new(268, 0.24f, 0.95f, 1.3f, 0.2f, "lw gk"),
    ];

    /// <summary>
    /// A syllable glides from From to To over its seconds: "ha" climbs 2 to 5 in 0.15 s. The same
    /// tunes serve deep and high speakers alike.
    /// </summary>
    private static readonly Line[] Hello =
    [
        [("ha", 0.15f, 2, 5), ("lo", 0.3f, 7, 2)],
        [("mo", 0.15f, 3, 5), ("ni", 0.12f, 2, 1), ("da", 0.27f, 2, 7)],
    ];

    /// <summary>
    /// Both cries peak at 13, the top of all the tables, and last about 0.3 s.
    /// </summary>
    private static readonly Line[] Ouch =
        [[("ha", 0.17f, 8, 13), ("wu", 0.15f, 8, 2)], [("ho", 0.13f, 10, 13), ("yi", 0.17f, 9, 4)]];

    /// <summary>
    /// The first sinks to −5; the second turns up at the end, −3 to 4, as a question does.
    /// </summary>
    private static readonly Line[] Wrong =
    [
        [("mu", 0.26f, 2, 1), ("nu", 0.17f, -1, -2), ("no", 0.32f, -1, -5)],
        [("ne", 0.17f, 1, 0), ("bu", 0.14f, -2, -3), ("de", 0.32f, -3, 4)],
    ];

    private static readonly Line[] Thanks =
    [
        [("ta", 0.16f, 5, 9), ("ki", 0.12f, 7, 6), ("du", 0.28f, 4, 1)],
        [("mu", 0.26f, 0, 7), ("sa", 0.13f, 9, 8), ("li", 0.26f, 5, 4)],
    ];

    /// <summary>
    /// The longest lines, 0.85 and 0.8 s, and both end at −5.
    /// </summary>
    private static readonly Line[] Sad =
        [[("wo", 0.45f, 3, -1), ("we", 0.4f, -1, -5)], [("no", 0.3f, 4, 2), ("bu", 0.5f, 0, -5)]];

    /// <summary>
    /// Both close on a small rise to 5.
    /// </summary>
    private static readonly Line[] Goodbye =
        [[("ba", 0.26f, 6, 7), ("ba", 0.25f, 4, 4), ("yi", 0.14f, 4, 5)], [("di", 0.2f, 7, 7), ("yu", 0.4f, 3, 5)]];

    /// <summary>
    /// Equal From and To hold the note level, which sets off the leap from 0 to 6.
    /// </summary>
    private static readonly Line[] Done =
        [[("da", 0.13f, 0, 0), ("da", 0.4f, 6, 7)], [("wo", 0.2f, 2, 4), ("la", 0.13f, 4, 5), ("du", 0.3f, 9, 5)]];

    /// <summary>
    /// The cast gives the inner collection expression a type, which the lambda could not infer.
    /// Reordering Customers hands the packs to other speakers.
    /// </summary>
    public static Recipe[] All =>
    [
        .. Voices.Customers.Zip(Customers, (pack, speaker) => (Recipe[])
        [
            .. Said(pack.VoicesLines_Greeting.VoicesLines, Hello, speaker),
            .. Said(pack.VoicesLines_GetHit.VoicesLines, Ouch, speaker),
            .. Said(pack.VoicesLines_Order_Wrong.VoicesLines, Wrong, speaker),
            .. Said(pack.VoicesLines_Order_Thanks.VoicesLines, Thanks, speaker),
        ]).SelectMany(recipes => recipes),
        .. Said(Voices.CashierHello, Hello, Cashier),
        .. Said(Voices.CashierThanks, Thanks, Cashier),
        .. Said(Voices.CashierFired, Sad, Cashier),
        .. Said(Voices.CashierEndOfDay, Goodbye, Cashier),
        .. Said(Voices.CashierFinishedQuota, Done, Cashier),
    ];

    // Lines are levelled whole, as speech is heard, so that a short cry is no louder than a long sigh.
    private static IEnumerable<Recipe> Said(IReadOnlyList<SoundClip> takes, Line[] lines, Speaker speaker) =>
        takes.Zip(lines, (take, line) =>
            new Recipe(take, -24, foley => new Throat(speaker, foley).Say(line).InRoom(0.06f, 0.25f)) { IsLevelledWhole = true });
}
