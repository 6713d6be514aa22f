using static CornerCup.Content.Catalogue.Sounds;
using static CornerCup.Tools.Sound.Recipe;

namespace CornerCup.Tools.Sound;

/// <summary>
/// A quiet street on a fine morning. The loops differ in length, so that together they take long to repeat. Air, town and
/// traffic are filtered noise under slow envelopes; birds are swept sines; the bell is struck modes.
/// </summary>
internal static class AmbienceRecipes
{
    public static Recipe[] All =>
    [
        new(StreetLoop, Quiet - 3, f => [Street(f, carAt: 6), Street(f, carAt: 7.2f)]),
        new(BirdsLoop, Quiet - 3, Birds),
        new(RoomLoop, Faint - 12, Room),
        new(BicycleBell, Quiet, f =>
            Foley.Run(_ => f.Scatter(0.14f, 28, () => f.Clink(2350, 0.8f)), 0.36f, 0, 0).InRoom(0.3f, 1)),
        new(Dove, Quiet, _ => (Coo(0.25f, 470) + Coo(0.55f, 520).At(0.33f) + Coo(0.25f, 450).At(1.05f)).InRoom(0.3f, 1)),
    ];

    /// <summary>
    /// Filtered noise for the air in the room, and the fridge's mains hum as a harmonic series. The noise is folded by
    /// power and the hum, which repeats itself exactly, by gain, so that neither dips nor swells at the seam.
    /// </summary>
    private static Wave Room(Foley f) =>
        f.Hiss(9, 220, 0.6f).Looped(1) + (Wave.Buzz(9, _ => 100).LowPass(240).Looped(1, isPeriodic: true) * 0.12f);

    /// <summary>
    /// The far town, the wind in the leaves, and one car that reaches one ear before the other: noise in bands that
    /// breathe slowly, and for the car a band that sweeps down as it passes. Noise is unlike itself, so it is folded by power.
    /// </summary>
    private static Wave Street(Foley f, float carAt)
    {
        const float Seconds = 26;
        var town = f.Hiss(Seconds, 190, 0.5f).Throbbing(0.083f, 0.3f);
        var leaves = f.Hiss(Seconds, 2600, 0.5f).Throbbing(0.125f, 0.8f).Throbbing(0.29f, 0.4f);
        return (town + (leaves * 0.1f) + (f.Whoosh(8, 620, 300, 0.8f).At(carAt) * 0.75f)).Looped(2);
    }

    private static Wave[] Birds(Foley f)
    {
        const int Songs = 13;
        const float Seconds = 31;
        var songs = Enumerable.Range(0, Songs)
            .Select(i => (Sound: Song(f)
                .At((i + f.Between(0, 0.6f)) * (Seconds - 2) / Songs) * f.Between(0.25f, 1), Side: f.Between(0.1f, 0.9f)))
            .ToList();
        Wave Ear(Func<float, float> share) =>
            (Wave.Mix(songs.Select(song => song.Sound * share(song.Side))) + Wave.Of(Seconds, _ => 0)).InRoom(0.2f, 0.9f);
        return [Ear(side => 1 - side), Ear(side => side)];
    }

    /// <summary>A small bird's phrase: chirps, each a sine swept in pitch with a fast warble.</summary>
    private static Wave Song(Foley f)
    {
        var (pitch, gap, sweep, warble) =
            (f.Between(2500, 3900), f.Between(0.09f, 0.22f), f.Between(-0.3f, 0.35f), f.Between(0, 0.05f));
        Wave Chirp(float hertz) =>
            Wave.Sine(gap * 0.65f, t => hertz * (1 + (sweep * t / gap) + (warble * float.SinPi(110 * t)))).Swelling();
        return Foley.Run(Chirp, gap, [.. Enumerable.Range(0, (int)f.Between(2, 7)).Select(_ => pitch * f.Between(0.88f, 1.12f))]);
    }

    /// <summary>A dove's coo: a soft harmonic series through a low pass, sagging and rising in pitch.</summary>
    private static Wave Coo(float seconds, float hertz) =>
        Wave.Buzz(seconds, t => hertz * (0.93f + (0.07f * float.SinPi(t / seconds)))).LowPass(hertz).Swelling();
}
