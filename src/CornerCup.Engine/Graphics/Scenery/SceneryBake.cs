/*
 * Holds the baked result and decides whether it still fits a plan. Pieces are recognised by the
 * fingerprint of their shape, not by their position in the plan, so reordering them does no harm,
 * while lights are compared value by value in a fixed order.
 */
using CornerCup.Engine.Modelling;

namespace CornerCup.Engine.Graphics;

/// <summary>What the bake tool makes of a scenery.</summary>
/// <param name="Lights">The lamps and daylight that it was baked with, as by <see cref="LightsOf"/>.</param>
public sealed record SceneryBake(PieceLayout[] Pieces, float[] Lights, BakedSet Day, BakedSet Evening)
{
    /// <summary>
    /// Narrows the search by exact counts, since the remaining measures match only within a
    /// tolerance and cannot serve as a key.
    /// </summary>
    private readonly ILookup<(int, int), PieceLayout> bySize =
        Pieces.ToLookup(piece => (piece.Fingerprint.Vertices, piece.Fingerprint.Indices));

    /// <summary>
    /// Gives 9 floats for each lamp and 48 for the rest, so two lamps make 66. Changing the order
    /// or number makes existing bakes mismatch.
    /// </summary>
    public static float[] LightsOf(SceneryPlan plan)
    {
        Vector3[] values =
        [
            .. plan.Lamps.SelectMany(ValuesOf), .. ValuesOf(plan.Day), .. ValuesOf(plan.Evening),
            plan.Interior.Min, plan.Interior.Max, plan.LitArea.Min, plan.LitArea.Max,
        ];
        return [.. values.SelectMany(value => new[] { value.X, value.Y, value.Z })];
    }

    public PieceLayout? LayoutOf(Shape shape)
    {
        var wanted = Fingerprint.Of(shape);
        return bySize[(wanted.Vertices, wanted.Indices)].FirstOrDefault(piece => piece.Fingerprint.Matches(wanted));
    }

    /// <summary>Why this no longer fits a plan, or null when it does.</summary>
    public string? MismatchWith(SceneryPlan plan)
    {
        var (changed, lights) = (plan.Pieces.Count(piece => LayoutOf(piece.Shape) is null), LightsOf(plan));
        if (changed > 0 || plan.Pieces.Count != Pieces.Length)
            return $"{changed} of its {plan.Pieces.Count} pieces are new or have changed; {Pieces.Length} were baked";

        // The lengths are compared first because Zip stops at the shorter list and would overlook
        // an added lamp.
        return lights.Length == Lights.Length && lights.Zip(Lights).All(pair => Math.Abs(pair.First - pair.Second) < 0.001f)
            ? null
            : "its lamps or daylight have changed";
    }

    private static Vector3[] ValuesOf(Lamp lamp) =>
        [lamp.Position, lamp.Colour.ToLinear(), new(lamp.Intensity, lamp.Radius, lamp.DayShare)];

    private static Vector3[] ValuesOf(Daylight day) =>
    [
        day.TowardsSun, day.Sun, day.SkyLight, day.Fill, day.StreetFill,
        new(day.IndoorSkyGain, day.LampGain, day.IndoorSunGain),
    ];
}
