using CornerCup.Engine.Audio;
using static CornerCup.Content.Catalogue.Sounds;
using static CornerCup.Tools.Sound.Foley;
using static CornerCup.Tools.Sound.Recipe;

namespace CornerCup.Tools.Sound;

/// <summary>
/// What hands, feet and bodies do to things. Knocks, clinks and tings are modal strikes of wood, glass and metal; whooshes,
/// hisses and crackles are noise shaped by filters and envelopes.
/// </summary>
internal static class HandlingRecipes
{
    public static Recipe[] All =>
    [
        new(Grab, Quiet, f =>
            (f.Whoosh(0.1f, 900, 2200) * 0.35f) + (f.Strike(Material.Cloth, 330) + (f.Knock(620, 0.05f) * 0.5f)).At(0.015f)),
        new(Drop, Quiet, f => f.Knock(340, 0.09f) + (f.Knock(410, 0.06f).At(0.035f) * 0.35f)),
        new(Bump, Plain - 2, f => f.Knock(250, 0.12f) + (f.Knock(300).At(0.11f) * 0.3f) + (f.Knock(330).At(0.18f) * 0.1f)),
        new(Throw, Quiet + 1, f => f.Whoosh(0.28f, 1500, 420)),
        new(Swish, Faint, f => f.Whoosh(0.3f, 550, 1300)),
        new(Paper, Quiet, f => f.Crackle(0.22f, 2600).Faded(0.02f, 0.15f) + (f.Knock(480, 0.06f).At(0.1f) * 0.4f)),
        new(Glass, Quiet, f => (f.Clink(1850, 0.3f) * 0.6f) + f.Knock(380, 0.07f)),
        new(Metal, Quiet, f => (f.Ting(920, 0.32f) * 0.6f) + (f.Ting(1370, 0.22f) * 0.3f) + f.Knock(290, 0.07f)),
        new(SignFlip, Plain, f =>
            (f.Whoosh(0.4f, 500, 1200) * 0.25f) + (f.Knock(360) + (f.Knock(400).At(0.13f) * 0.4f)).At(0.5f).InRoom()),
        new(Ladder, Plain - 2, f =>
            Run(rung => f.Knock(rung, 0.14f) + (f.Creak(0.18f, 90, 120) * 0.12f), 0.3f, 190, 215, 200, 235).InRoom()),
        new(HatchOpen, Plain - 2, f => f.Knock(520) + (f.Creak(0.9f, 85, 150).At(0.08f) * 0.4f)),
        // Modal: the wooden hatch creaks down onto its frame.
        new(HatchClose, Plain - 1, f =>
            (f.Creak(0.5f, 140, 90) * 0.3f)
                + (f.Strike(Material.Wood, 140, 1.5f) + f.Strike(Material.Wood, 72)).At(0.48f).InRoom()),
        // Footstep model, heel and toe. The feet play sand at 0.4 and water at 0.6 of the floor's gain, which these make up.
        .. Each(StepsOnFloor, Quiet - 2, Footsteps.OnBoards),
        .. Each(StepsOnSand, Plain + 1, Footsteps.OnSand),
        .. Each(StepsInPuddle, Quiet + 2, Footsteps.InPuddle),
        .. Each(StepsInWater, Quiet + 2, Footsteps.InWater),
        new(Delivery, Proud - 2, _ => Run(note => Chime(note, 1.5f), 0.38f, 81, 77).InRoom(0.2f, 0.8f)),
        new(BoxOpen, Plain - 3, f => f.Crackle(0.28f, 1500, 380).Faded(0.04f, 0.08f) + (Flap(f) + Flap(f).At(0.13f)).At(0.28f)),
        new(BoxClose, Plain - 3, f => Flap(f) + Flap(f).At(0.16f)),
        // Modal: a full carton on the boards, its contents shifting.
        new(BoxDrop, Plain - 2, f =>
            f.Strike(Material.Cardboard, f.Between(120, 150)) + (f.Strike(Material.Wood, 95) * 0.6f)
                + (f.Crackle(0.12f, 1500, 90) * 0.3f)),
        new(BrushA, Quiet + 1, f => Bristles(f, 1700, 3400)),
        new(BrushB, Quiet + 1, f => Bristles(f, 3000, 1500)),
        // Modal: rubbish rustles into the bag and knocks the bin's wall.
        new(BinThrowIn, Plain - 2, f =>
            f.Crackle(0.35f, 3000).Struck(0.02f)
                + ((f.Strike(Material.Cardboard, 135) + (f.Strike(Material.Metal, 380) * 0.15f)) * 0.6f).At(0.07f)),
        new(BinLid, Plain - 2, f => f.Ting(410, 0.4f) + (f.Ting(655) * 0.5f) + f.Knock(190)),
        new(BinBag, Quiet + 1, f => f.Crackle(0.7f, 3400, 170).Throbbing(4, 0.6f).Swelling()),
        new(ChangeStation, Plain, Tuning),
        new(Clothes, Faint - 2, f => f.Whoosh(0.4f, 1100, 2000, 0.7f).Throbbing(7, 0.5f)),
        // Modal: a body in clothes settles on a wooden chair.
        new(SitDown, Quiet - 1, f =>
            (f.Creak(0.25f, 75, 60) * 0.4f)
                + (f.Strike(Material.Cloth, 115) + (f.Strike(Material.Wood, 200, 1.3f) * 0.5f)).At(0.3f)),
        new(StandUp, Quiet - 1, f => (f.Creak(0.32f, 62, 88) * 0.5f) + (f.Knock(240).At(0.28f) * 0.6f)),
        new(Sip, Faint + 1, f => (f.Whoosh(0.35f, 1400, 2900, 4).Throbbing(34, 0.7f) * 0.6f) + f.Glug(170, 210).At(0.55f)),
        new(Munch, Faint + 1, f =>
            Run(pitch => f.Crackle(0.13f, pitch, 240).Struck(0.01f) * (pitch / 2200), 0.27f, 2200, 1300, 1000)),
        // Modal: something hard hits a clothed body.
        .. Each(Thumps, Plain, f =>
            f.Strike(Material.Cloth, f.Between(130, 170), 2) + (f.Strike(Material.Wood, f.Between(300, 360), 2) * 0.4f)),
    ];

    private static IEnumerable<Recipe> Each(SoundClip[] takes, float loudness, Func<Foley, Wave> make) =>
        takes.Select(take => new Recipe(take, loudness, make));

    private static Wave Flap(Foley f) =>
        (f.Whoosh(0.1f, 600, 1100) * 0.3f) + (f.Knock(f.Between(190, 240), 0.07f) + f.Tick(800, 0.07f)).At(0.07f);

    private static Wave Bristles(Foley f, float from, float to) =>
        f.Whoosh(0.36f, from, to, 0.8f) + (f.Crackle(0.33f, 4000, 400).Swelling() * 0.4f);

    // It outlasts the radio's 0.3 s wait for the next song, so that the silence between them is not taken for a song's end.
    private static Wave Tuning(Foley f) =>
        f.Knock(1000, 0.04f) + (f.Hiss(0.5f, 1800, 0.7f).Throbbing(17, 0.5f).Swelling() * 0.3f)
            + (Wave.Slide(0.4f, 1900, 600).Swelling() * 0.06f);
}
