using CornerCup.Content.Catalogue;
using CornerCup.Engine.Audio;
using Line = (string Sound, float Seconds, float From, float To)[];

namespace CornerCup.Tools.Sound;

/// <summary>The tunes of the moods, two of each: a greeting lifts, a complaint sags and asks, thanks leap and settle.</summary>
internal static class VoiceRecipes
{
    private const float CashierHertz = 205;

    private static readonly float[] CustomerHertz = [108, 138, 185, 225, 268];

    private static readonly Line[] Hello =
    [
        [("ya", 0.15f, 2, 5), ("lo", 0.3f, 7, 2)],
        [("mo", 0.15f, 3, 5), ("ni", 0.12f, 2, 1), ("da", 0.27f, 2, 7)],
    ];

    private static readonly Line[] Ouch =
        [[("wa", 0.17f, 8, 13), ("wu", 0.15f, 8, 2)], [("yo", 0.13f, 10, 13), ("yi", 0.17f, 9, 4)]];

    private static readonly Line[] Wrong =
    [
        [("mu", 0.26f, 2, 1), ("nu", 0.17f, -1, -2), ("no", 0.32f, -1, -5)],
        [("ne", 0.17f, 1, 0), ("bu", 0.14f, -2, -3), ("de", 0.32f, -3, 4)],
    ];

    private static readonly Line[] Thanks =
    [
        [("da", 0.16f, 5, 9), ("bi", 0.12f, 7, 6), ("du", 0.28f, 4, 1)],
        [("mu", 0.26f, 0, 7), ("la", 0.13f, 9, 8), ("li", 0.26f, 5, 4)],
    ];

    private static readonly Line[] Sad =
        [[("wo", 0.45f, 3, -1), ("we", 0.4f, -1, -5)], [("no", 0.3f, 4, 2), ("bu", 0.5f, 0, -5)]];

    private static readonly Line[] Goodbye =
        [[("ba", 0.26f, 6, 7), ("ba", 0.25f, 4, 4), ("yi", 0.14f, 4, 5)], [("di", 0.2f, 7, 7), ("yu", 0.4f, 3, 5)]];

    private static readonly Line[] Done =
        [[("da", 0.13f, 0, 0), ("da", 0.4f, 6, 7)], [("wo", 0.2f, 2, 4), ("la", 0.13f, 4, 5), ("du", 0.3f, 9, 5)]];

    public static Recipe[] All =>
    [
        .. Voices.Customers.Zip(CustomerHertz, (pack, hertz) => (Recipe[])
        [
            .. Said(pack.VoicesLines_Greeting.VoicesLines, Hello, hertz),
            .. Said(pack.VoicesLines_GetHit.VoicesLines, Ouch, hertz),
            .. Said(pack.VoicesLines_Order_Wrong.VoicesLines, Wrong, hertz),
            .. Said(pack.VoicesLines_Order_Thanks.VoicesLines, Thanks, hertz),
        ]).SelectMany(recipes => recipes),
        .. Said(Voices.CashierHello, Hello, CashierHertz),
        .. Said(Voices.CashierThanks, Thanks, CashierHertz),
        .. Said(Voices.CashierFired, Sad, CashierHertz),
        .. Said(Voices.CashierEndOfDay, Goodbye, CashierHertz),
        .. Said(Voices.CashierFinishedQuota, Done, CashierHertz),
    ];

    private static IEnumerable<Recipe> Said(IReadOnlyList<SoundClip> takes, Line[] lines, float hertz) =>
        takes.Zip(lines, (take, line) =>
            new Recipe(take, Recipe.Proud - 2, foley => new Throat(hertz, foley).Say(line).InRoom(0.06f, 0.25f)));
}
