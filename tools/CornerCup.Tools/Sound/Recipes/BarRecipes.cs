using static CornerCup.Content.Catalogue.Sounds;
using static CornerCup.Tools.Sound.Foley;
using static CornerCup.Tools.Sound.Recipe;

namespace CornerCup.Tools.Sound;

/// <summary>
/// The bar. Knocks and clinks are modal strikes of wood and glass; the machines say below which model they are made by.
/// </summary>
internal static partial class BarRecipes
{
    public static Recipe[] All =>
    [
        new(MachineButton, Quiet + 2, f => f.Knock(900, 0.05f) + (f.Knock(1250, 0.04f).At(0.09f) * 0.5f)),
        // The sealer plays its start beep at a tenth and its end beep at under a third, yet both must rise above the room.
        new(BeepStart, Plain + 10, _ => Beep(84, 0.12f).InRoom()),
        new(BeepEnd, Quiet + 4, _ => Run(note => Beep(note, 0.1f), 0.14f, 84, 89).InRoom()),
        new(Grinder, Plain, Grinding),
        new(Pump, Quiet + 4, VibrationPump),
        new(Brewing, Quiet + 1, EspressoPour),
        new(DripBrewer, Quiet + 1, Percolating),
        new(SteamValve, Quiet, Valve),
        new(Steaming, Plain - 2, Froth),
        // Water model: a stream into a cup, whose air rings higher as it fills.
        new(PourShort, Plain - 1, f => f.Pour(1.1f, 720, 1300)),
        new(PourLong, Plain - 2, f => f.Pour(2.9f, 560, 1500)),
        new(RunningWaterLoop, Quiet + 1, Tap),
        // Modal, with the valve's stick-slip squeak. The tea faucets play these at 0.3, still above the room's tone.
        new(FaucetOpen, Quiet + 3, f => f.Knock(1100, 0.05f) + (f.Creak(0.12f, 220, 290).At(0.02f) * 0.2f)),
        new(FaucetClose, Quiet + 3, f => (f.Creak(0.1f, 285, 210) * 0.2f) + f.Knock(750, 0.07f).At(0.08f)),
        new(Ice, Plain, f =>
            f.Scatter(0.55f, 26, () => f.Clink(f.Between(1500, 3000), 0.07f) + (f.Knock(f.Between(380, 620), 0.06f) * 0.7f))),
        new(PowderShake, Quiet + 1, f =>
            Run(_ => f.Crackle(0.15f, 4200, 500).Swelling() + (f.Knock(520, 0.05f) * 0.25f), 0.2f, 0, 0, 0, 0)),
        new(Beans, Plain - 2, f => f.Scatter(0.8f, 120, () => f.Knock(f.Between(1000, 2300), 0.03f)).Faded(0.1f, 0.45f)),
        // Modal: something soft lands in a china cup.
        new(Plop, Plain - 2, f => f.Strike(Material.Cloth, 240) + (f.Strike(Material.Ceramic, 1250, 1.5f) * 0.3f).At(0.004f)),
        // Modal and air: a stiff lid snaps, with a puff.
        new(Pop, Plain - 2, f =>
            f.Strike(Material.Wood with { Ring = 0.05f, Grit = 0.6f }, 460, 3)
                + (f.Noise(0.05f).Band(1600, 1.2f).Full().Struck() * 0.6f)),
        // Air and modal: the seal sucks, the heavy door swings, the bottles in it clink.
        new(FridgeOpen, Plain - 2, f =>
            Gasket(f, 700, 250) + (f.Strike(Material.Wood, 95, 0.8f) * 0.4f) + (f.Whoosh(0.22f, 1500, 500) * 0.3f).At(0.05f)
                + Bottles(f).At(0.14f)),
        // Modal and air: the door's heavy body thumps home, its seal puffs, the bottles in it clink.
        new(FridgeClose, Plain - 1, f =>
            (f.Strike(Material.Wood, 82, 1.2f) + (f.Strike(Material.Metal, 170, 1.5f) * 0.2f) + (Gasket(f, 300, 900) * 0.6f)
                + Bottles(f).At(0.03f)).InRoom(0.1f, 0.4f)),
        new(Motor, Quiet, GearMotor),
        new(Seal, Plain - 2, f =>
            f.Knock(200, 0.15f) + (f.Hiss(0.7f, 3600).Faded(0.05f, 0.5f).At(0.08f) * 0.3f) + (f.Knock(480).At(0.8f) * 0.6f)),
        // Water and air: thick sauce sputters out of the nozzle with the air behind it.
        new(Squeeze, Quiet + 1, f =>
            (f.Scatter(0.7f, 45, () => f.Glug(140, 420)) + (f.Whoosh(0.7f, 700, 1500, 4) * 0.3f)).Faded(0.06f, 0.25f)),
        new(SoftServeLoop, Quiet, SoftServe),
        new(LeverDown, Plain - 3, f => (f.Crackle(0.1f, 1800, 50) * 0.4f) + f.Knock(310).At(0.11f)),
        new(LeverUp, Plain - 3, f => (f.Whoosh(0.1f, 700, 1500) * 0.3f) + f.Knock(470).At(0.08f)),
        new(LeverLocked, Plain - 3, f => f.Knock(250, 0.07f) + (f.Knock(235, 0.07f).At(0.09f) * 0.7f)),
    ];

    private static Wave Bottles(Foley f) => f.Scatter(0.18f, 16, () => f.Strike(Material.Glass, f.Between(1700, 2400))) * 0.12f;
}
