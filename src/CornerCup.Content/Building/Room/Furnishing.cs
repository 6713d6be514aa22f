/*
 * Gathers the loose furniture of the room into one model: rugs and greenery first, then a seating
 * set and a posy for each table, then the tray stations. Positions come from the floor plan and
 * the walls, apart from the tubs and hanging plants, which have places of their own here. Small
 * whole-number seeds vary plants, glazes and ornaments, so the room has variety but is built the
 * same way each time.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.FloorPlan;
using static CornerCup.Content.Palette;
using static CornerCup.Engine.Modelling.Shapes;

namespace CornerCup.Content.Building;

/// <summary>What stands about in the room: seats, tray stations, rugs and plants.</summary>
internal static class Furnishing
{
    public const float PotRadius = 0.17f;

    /// <summary>Tubs and sacks, all out of the way of the aisles.</summary>
    public static readonly Vector3[] FloorPots =
        [new(5.3f, 0, 0.2f), new(5.28f, 0, 5.12f), new(-5.26f, 0, 2.6f), new(-5.28f, 0, 0.22f), new(-5.22f, 0, 7.1f)];

    /// <summary>Which way each of <see cref="TrayStations"/> is turned.</summary>
    public static readonly float[] TrayStationYaws = [270, 180];

    private static readonly Rgba Mustard = Rgba.Hex(0xDDAE52);

    public static ModelBuilder Build()
    {
        var model = Greenery().Add(Rugs.Build());
        // The two sets are built once and then added again for table after table.
        ModelBuilder[] sets =
        [
            Seating.Set(Finishes.Marble, Finishes.Walnut, Terracotta),
            Seating.Set(Finishes.Oak, Paints.Satin(DeepGreen), Mustard),
        ];
        for (var i = 0; i < Tables.Length; i++)
        {
            // Adding i / 4 shifts the pattern after every fourth table: tables 0 to 3 take sets 0,
            // 1, 0, 1 and tables 4 to 7 take 1, 0, 1, 0. The posy moves off centre, away from X =
            // 0; at X = 0 it stays in the middle.
            model.Add(sets[(i + (i / 4)) % 2], Tables[i])
                .Add(Posy(i), Tables[i] + new Vector3(Math.Sign(Tables[i].X) * 0.27f, TableHeight, 0));
        }

        // Zip stops at the shorter list, so a station without a yaw would be left out silently.
        foreach (var (place, yaw) in TrayStations.Zip(TrayStationYaws))
            model.Add(Cabinetry.TrayStation(), place, yaw);
        return model;
    }

    private static ModelBuilder Posy(int seed) => new ModelBuilder()
        .Add(
            Paints.Gloss(Crockery.Glazes[seed % 3]),
            Lathe(14, Curves.Points((0.022f, 0), (0.036f, 0.03f), (0.031f, 0.07f), (0.016f, 0.092f), (0.021f, 0.1f))
                .Flowing(2)))
        .Add(
            Plants.FloweringBush(new Vector3(0.06f), seed % 2 == 0 ? Mustard : Rgba.Hex(0xF2A0A0), seed, 6),
            new Vector3(0, 0.115f, 0),
            scale: 0.45f);

    private static ModelBuilder Greenery()
    {
        // Tubs are matched to FloorPots by index, so reordering that list moves the plants.
        var model = new ModelBuilder()
            .Add(Plants.Fig(1.45f, 1).Potted(PotRadius, Terracotta), FloorPots[0], yaw: -45)
            .Add(Plants.Fig(1.25f, 2).Potted(PotRadius, Cream), FloorPots[1], yaw: 90)
            .Add(Plants.Fig(1.5f, 3).Potted(PotRadius, Cream), FloorPots[2], yaw: 270)
            .Add(Plants.Fern(0.7f, 4, 30).Potted(PotRadius, Terracotta), FloorPots[3])
            .Add(Crockery.Sack(), FloorPots[4]);
        // Counts on across both walls, so sills alternate between a teapot (odd) and books (even),
        // starting at 1.
        var seed = 0;
        foreach (var wall in (Wall[])[Walls.Street, Walls.SideStreet])
        {
            foreach (var window in wall.Windows)
                model.Add(wall.Hang(Sill(window.Width, ++seed), window.Centre.X, window.Bottom + 0.015f, 0.005f));
        }

        return model
            .Add(Hanging(1), Walls.Street.Point(-2.55f, 0, -0.4f))
            .Add(Hanging(2), Walls.Street.Point(0.3f, 0, -0.4f))
            .Add(Hanging(3), Walls.SideStreet.Point(5.95f, 0, -0.45f))
            .Add(Hanging(4), Counter.Max.Flat() + new Vector3(-0.1f, 0, -0.35f));
    }

    private static ModelBuilder Sill(float width, int seed) => new ModelBuilder()
        .Add(Plants.Fern(0.3f, seed, 14).Potted(0.075f, Crockery.Glazes[seed % 4]), new Vector3(width * -0.33f, 0, 0))
        .Add(
            seed % 2 == 0 ? Crockery.Books(4, seed) : Crockery.Teapot(Crockery.Glazes[seed % 6]),
            new Vector3(width * 0.3f, 0, 0));

    private static ModelBuilder Hanging(int seed)
    {
        const float Height = 2.55f;
        // One cord runs from the pot's edge, 0.1 out, to the ceiling at X = 0; its three copies
        // therefore meet at one point. The pot's height is part of the model, so callers give a
        // place at floor level.
        var cord = Rod(new Vector3(0.1f, Height + 0.17f, 0), new Vector3(0, Room.Max.Y, 0), 0.004f, 3);
        return new ModelBuilder()
            .Add(Plants.Ivy(0.7f, seed, spread: 360).Potted(0.11f, Crockery.Glazes[seed % 2]), new Vector3(0, Height, 0))
            .Add(Paints.Matte(Oak), cord.Around(3));
    }
}
