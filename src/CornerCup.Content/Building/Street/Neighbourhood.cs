/*
 * Lines the streets with houses by handing each Row two end points, a depth and a list of House
 * values, several of which appear in more than one row. Row divides the distance evenly, so the
 * number of houses sets their width, and HouseFronts builds each one. Build then merges the rows
 * into a single model.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.Pavements;
using static CornerCup.Content.Palette;

namespace CornerCup.Content.Building;

/// <summary>The rows of houses round the café. Every street ends at one, so that the horizon is never seen.</summary>
internal static class Neighbourhood
{
    private const float Depth = 6.5f;
    private const float Ours = 5.75f;
    /// <summary>
    /// The neighbours' fronts are flush with the outer face of the café's street wall.
    /// </summary>
    private const float Line = -FloorPlan.WallThickness;

    /// <summary>
    /// Static fields are filled in the order they are written, so these two colours must stay above
    /// the houses that use them.
    /// </summary>
    private static readonly Rgba Teal = Rgba.Hex(0x4F8789);
    private static readonly Rgba Wine = Rgba.Hex(0x96493F);

    private static readonly House Butter = new(Plastered(0xF2D595), Teal, 2, IsGabled: true, WindowViews.Grocer);
    private static readonly House Rose = new(Plastered(0xEDB5A0), DeepGreen, 2, IsGabled: false, WindowViews.Florist);
    private static readonly House Mint = new(Plastered(0xBDD2B4), Wine, 2, IsGabled: true, WindowViews.Bookshop);
    private static readonly House Ivory = new(Plastered(0xF4E9D8), Terracotta, 2, IsGabled: false, WindowViews.Bookshop);
    private static readonly House Sky = new(Plastered(0xB6CFD6), Cream, 2, IsGabled: true);
    private static readonly House Ochre = new(Plastered(0xE6B374), Sage, 3, IsGabled: false);
    private static readonly House Brick = new(Finishes.Brick, Cream, 2, IsGabled: false);

    /// <summary>
    /// There is no starting value, so the first row takes in all the others, and an empty list
    /// would throw.
    /// </summary>
    public static ModelBuilder Build() => Rows().Aggregate((all, row) => all.Add(row));

    private static IEnumerable<ModelBuilder> Rows() =>
    [
        Row(new(Ours, 0, Line), new(20, 0, Line), Depth, Butter, Rose),

        // These are shallow, because the café's back room lies behind them.
        Row(new(-Ours, 0, 23), new(-Ours, 0, 9.25f), 2.95f, Mint with { Shop = null }, Sky),
        Row(new(East, 0, Opposite), new(West, 0, Opposite), Depth, Sky, Ochre, Ivory, Mint, Rose, Butter, Brick, Sky, Ivory),
        Row(new(Across, 0, Line), new(Across, 0, 23), 8, Ivory, Butter, Brick)
            .Add(HouseFronts.Face(Ivory with { Shop = WindowViews.Grocer }, 8, seed: 1), new Vector3(Across - 4, 0, Line)),
        Row(new(West, 0, Opposite), new(West, 0, 5), Depth, Ochre, Mint, Rose),
        Row(new(East, 0, 5), new(East, 0, Opposite), Depth, Brick, Mint, Ochre),
        Row(new(-23, 0, North), new(-2, 0, North), Depth, Sky, Ochre, Rose),
    ];

    private static Material Plastered(uint wash) => Finishes.Plaster(Rgba.Hex(wash));

    /// <summary>Houses side by side, from left to right as seen from the street.</summary>
    private static ModelBuilder Row(Vector3 left, Vector3 right, float depth, params House[] houses)
    {
        // From 5.75 to 20 with two houses, each is 7.125 wide.
        var (row, along) = (new ModelBuilder(), (right - left) / houses.Length);
        // The direction from left to right also decides which way the fronts look, so swapping the
        // ends would turn the houses' backs to the street.
        var yaw = Angles.YawOf(along) - 90;
        // Half a step puts each house's middle, its own origin, in its share of the line. Adding
        // the row's length to the seed lets rows of different lengths start with different roofs
        // and doors.
        for (var i = 0; i < houses.Length; i++)
            row.Add(HouseFronts.Build(houses[i], along.Length(), depth, i + houses.Length), left + (along * (i + 0.5f)), yaw);
        return row;
    }
}
