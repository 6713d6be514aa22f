using static CornerCup.Content.Catalogue.Sounds;
using static CornerCup.Tools.Sound.Foley;
using static CornerCup.Tools.Sound.Recipe;

namespace CornerCup.Tools.Sound;

internal static class BarRecipes
{
    public static Recipe[] All =>
    [
        new(MachineButton, Quiet + 2, f => f.Knock(900, 0.05f) + (f.Knock(1250, 0.04f).At(0.09f) * 0.5f)),
        new(BeepStart, Quiet, _ => Beep(84, 0.12f).InRoom()),
        new(BeepEnd, Quiet, _ => Run(note => Beep(note, 0.1f), 0.14f, 84, 89).InRoom()),
        new(Grinder, Plain, f =>
            f.Motor(3, 145, 1100) + (f.Crackle(2.7f, 1500, 260).Throbbing(24, 0.4f).Faded(0.25f, 0.9f) * 1.3f)),
        new(Pump, Quiet + 1, f => f.Knock(300) + (f.Motor(3, 100, 520).Throbbing(25, 0.25f) * 0.6f)),
        new(Brewing, Quiet + 1, f =>
            f.Scatter(3, 30, () => Bubble(f.Between(160, 520), 0.11f)).Faded(0.2f, 0.5f) + (f.Whoosh(3, 1500, 2400) * 0.12f)),
        new(SteamValve, Quiet, f =>
            f.Knock(700, 0.06f) + (f.Hiss(0.7f, 3400).Struck(0.03f) * 0.8f) + (f.Motor(3.8f, 100, 380) * 0.15f)),
        new(Steaming, Plain - 2, Froth),
        new(PourShort, Plain - 1, f => f.Pour(1.1f, 620)),
        new(PourLong, Plain - 2, f => f.Pour(2.9f, 700)),
        new(RunningWaterLoop, Quiet + 1, f => (f.Trickle(3, 950) + (f.Hiss(3.1f, 1900, 0.6f) * 0.5f)).Looped(0.4f)),
        new(FaucetOpen, Quiet, f => f.Knock(1100, 0.05f) + (Wave.Slide(0.12f, 1300, 1750).Swelling().At(0.02f) * 0.15f)),
        new(FaucetClose, Quiet, f => (Wave.Slide(0.1f, 1700, 1250).Swelling() * 0.15f) + f.Knock(750, 0.07f).At(0.08f)),
        new(Ice, Plain, f =>
            f.Scatter(0.55f, 26, () => f.Clink(f.Between(1500, 3000), 0.07f) + (f.Knock(f.Between(380, 620), 0.06f) * 0.7f))),
        new(PowderShake, Quiet + 1, f =>
            Run(_ => f.Crackle(0.15f, 4200, 500).Swelling() + (f.Knock(520, 0.05f) * 0.25f), 0.2f, 0, 0, 0, 0)),
        new(Beans, Plain - 2, f => f.Scatter(0.8f, 120, () => f.Knock(f.Between(1000, 2300), 0.03f)).Faded(0.1f, 0.45f)),
        new(Plop, Plain - 2, f => Bubble(260, 0.13f) + (Bubble(640).At(0.08f) * 0.3f) + (f.Tick(1400, 0.08f) * 0.2f)),
        new(Pop, Plain - 2, f => Thud(420, 0.08f) + (f.Tick(1800) * 0.4f)),
        new(FridgeOpen, Plain - 2, f => Thud(130) + (f.Whoosh(0.22f, 1500, 500) * 0.35f) + Bottles(f).At(0.14f)),
        new(FridgeClose, Plain - 1, f => Thud(105, 0.22f) + (f.Knock(210) * 0.5f) + Bottles(f).At(0.04f)),
        new(Motor, Quiet, f => f.Motor(1, 190, 1300)),
        new(Seal, Plain - 2, f =>
            f.Knock(200, 0.15f) + (f.Hiss(0.7f, 3600).Faded(0.05f, 0.5f).At(0.08f) * 0.3f) + (f.Knock(480).At(0.8f) * 0.6f)),
        new(Squeeze, Quiet + 1, f => (Goo(f, 0.7f) + (f.Whoosh(0.7f, 700, 1500, 4) * 0.3f)).Faded(0.06f, 0.25f)),
        new(SoftServeLoop, Quiet, f => ((Wave.Buzz(2.5f, _ => 90).LowPass(450) * 0.5f) + (Goo(f, 2.4f) * 0.6f)).Looped(0.5f)),
        new(LeverDown, Plain - 3, f => (f.Crackle(0.1f, 1800, 50) * 0.4f) + f.Knock(310).At(0.11f)),
        new(LeverUp, Plain - 3, f => (f.Whoosh(0.1f, 700, 1500) * 0.3f) + f.Knock(470).At(0.08f)),
        new(LeverLocked, Plain - 3, f => f.Knock(250, 0.07f) + (f.Knock(235, 0.07f).At(0.09f) * 0.7f)),
    ];

    /// <summary>The wand screeches in cold milk, and rumbles lower as it warms.</summary>
    private static Wave Froth(Foley f)
    {
        const float Seconds = 4;
        var wand = f.Noise(Seconds).Band(t => 3000 - (400 * t), 2.5f).LowPass(5000).Full().Throbbing(13, 0.2f);
        var foam = f.Scatter(Seconds, 70, () => Bubble(f.Between(200, 700))).Shaped(t => 0.25f + (t / 8));
        return (wand + foam).Faded(0.15f, 0.5f);
    }

    private static Wave Goo(Foley f, float seconds) => f.Scatter(seconds, 45, () => Bubble(f.Between(140, 420), 0.07f));

    private static Wave Bottles(Foley f) => f.Scatter(0.18f, 16, () => f.Clink(f.Between(1700, 2400))) * 0.12f;
}
