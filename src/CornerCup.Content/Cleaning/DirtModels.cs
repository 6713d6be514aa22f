using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Cleaning.Litter;

namespace CornerCup.Content.Cleaning;

/// <summary>What customers leave on the floor. Each mess has light and dark in it, so that it shows on any covering.</summary>
internal static class DirtModels
{
    private static readonly Rgba Mud = Rgba.Hex(0x4A3320);
    private static readonly Rgba Crust = Rgba.Hex(0xE8B765);
    private static readonly Rgba Jam = Rgba.Hex(0xA82840);
    private static readonly Rgba Tea = Rgba.Hex(0x7A2A10);
    private static readonly Rgba Latte = Rgba.Hex(0x8F5C34);

    /// <summary>
    /// A spilt cup and one other mess for each spot. No two spots share one, so the same mess never shows twice at once.
    /// </summary>
    public static readonly Model[][] ForSpots =
    [
        Pair(Spill(Liquids.Coffee, Liquids.Crema, Palette.CupRed, 1), Leaves(1)),
        Pair(Spill(Liquids.Matcha.Darker(0.15f), Liquids.Milk, Palette.CupRed, 2), Footprints(Mud, 2)),
        Pair(Spill(Liquids.Coffee.Lighter(0.08f), Liquids.Milk, Palette.CupBlue, 3).Add(Ice(3)), Dropped(Crust, Jam, 3)),
        Pair(Spill(Liquids.Cocoa.Darker(0.25f), Latte.Lighter(0.3f), Palette.CupRed, 4), Mopped(Liquids.Coffee, 4)),
        Pair(Spill(Tea, Crust, Palette.CupBlue, 5).Add(Ice(5)), Footprints(Liquids.Cocoa.Darker(0.3f), 5).Add(Napkins(5))),
        Pair(Spill(Liquids.Milk, Latte.Lighter(0.45f), Palette.CupRed, 6), Dropped(Liquids.Cocoa, Rgba.Hex(0xF2A0B4), 6)),
        Pair(Spill(Liquids.Concentrate, Latte, Palette.CupBlue, 7).Add(Ice(7)), Dropped(Crust, Liquids.Milk, 7).Add(Napkins(7))),
    ];

    private static Model[] Pair(ModelBuilder spill, ModelBuilder other) => [spill.Build(), other.Build()];

    private static ModelBuilder Spill(Rgba drink, Rgba froth, Rgba cup, int seed) =>
        Puddle(drink, froth, 0.25f, seed).Add(FallenCup(cup, drink), new Vector3(0.02f, 0, 0.2f), yaw: (seed * 23 % 60) - 30);

    /// <summary>A pastry that has landed on its filling.</summary>
    private static ModelBuilder Dropped(Rgba dough, Rgba filling, int seed) =>
        Puddle(filling, filling.Lighter(0.25f), 0.16f, seed).Add(Scatter(dough, seed)).Add(BittenRing(dough, filling));

    /// <summary>Somebody has tried their best with the napkins.</summary>
    private static ModelBuilder Mopped(Rgba drink, int seed) => Puddle(drink, Latte, 0.22f, seed + 20).Add(Napkins(seed));

    private static ModelBuilder Leaves(int seed) => Puddle(Mud, Mud.Lighter(0.12f), 0.2f, seed + 8, roughness: 0.8f)
        .Add(Paints.Satin(Rgba.White), Shape.Repeat(9, i => Leaf(i, seed)));

    private static ModelBuilder Footprints(Rgba colour, int seed)
    {
        var trail = Scatter(colour, seed, count: 10)
            .Add(Puddle(colour, colour.Lighter(0.12f), 0.13f, seed, roughness: 0.6f), new Vector3(0.05f, 0, -0.28f));
        for (var step = 0; step < 3; step++)
        {
            var side = step % 2 == 0 ? -1 : 1;
            trail.Add(Paints.Matte(colour.Lighter(0.05f * step)),
                Sole().Turned(yaw: side * 10).At(side * 0.11f, 0, (step * 0.19f) - 0.12f));
        }

        return trail;
    }
}
