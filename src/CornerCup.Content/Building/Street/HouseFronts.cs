/*
 * Models a house from simple blocks, panels and flat pictures, in a frame where the street wall is
 * the plane z = 0, the body runs back along +Z and whatever stands out has a negative Z. Build
 * sets walls, downpipe and roof round a Face, which stacks a Shop or an Entrance under repeated
 * Storeys. All of them fill a ModelBuilder that Add changes in place, so the loops can ignore its
 * result. The seed alone varies the houses, and equal arguments choose the same parts.
 */
using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;
using static CornerCup.Content.Building.Joinery;

namespace CornerCup.Content.Building;

/// <summary>Builds the neighbours' houses, with the middle of the front's foot at the origin.</summary>
internal static class HouseFronts
{
    private const float GroundFloor = 3.5f;
    private const float StoreyHeight = 2.7f;
    private const float Bay = 2.4f;

    private static readonly Rgba[] Clays = [Rgba.Hex(0xC4694A), Rgba.Hex(0x75808A), Rgba.Hex(0xA85F48)];
    /// <summary>
    /// Curtains are listed twice, so they turn up behind about half of the upper windows.
    /// </summary>
    private static readonly Action<Pen>[] Views =
        [WindowViews.Curtains, WindowViews.Blind, WindowViews.Curtains, WindowViews.Lamplit];

    public static ModelBuilder Build(House house, float width, float depth, int seed)
    {
        // Two storeys give 3.5 + 2.7 = 6.2, three give 8.9. The seed must not be negative, because
        // the remainder picks the clay.
        var (height, clay) = (GroundFloor + (StoreyHeight * (house.Storeys - 1)), Clays[seed % Clays.Length]);
        var roof = house.IsGabled ? Roofs.Gabled(width, depth, clay, house.Wall) : Roofs.Hipped(width, depth, clay);
        // The wall block is 0.2 taller than the house and lowered by half of that, so its top
        // meets the roof at the full height while its foot reaches 0.2 below the ground.
        return Face(house, width, seed)
            .Add(house.Wall, Block(width, height + 0.2f, depth).At(0, (height / 2) - 0.1f, depth / 2).Coursed())
            .Add(Paints.Iron, Block(0.08f, height, 0.08f).At((width / 2) - 0.12f, height / 2, -0.05f))
            .Add(roof, new Vector3(0, height, depth / 2));
    }

    /// <summary>Doors, windows and mouldings, which a house on a corner has on two sides.</summary>
    public static ModelBuilder Face(House house, float width, int seed)
    {
        var face = (house.Shop is { } shop ? Shop(width, house.Accent, shop) : Entrance(width, house.Accent, seed))
            .Add(Pavements.Stone, Trim(width, 0.3f, 0.04f).At(0, 0.13f, 0), Trim(width, 0.14f, 0.08f).At(0, GroundFloor, 0));
        // The ground floor is already built, so this runs once for each storey above it. Sills
        // come at 4.05 and then 6.75, and the shifted seed keeps the storeys from repeating one
        // another.
        for (var storey = 0; storey < house.Storeys - 1; storey++)
            face.Add(
                Storey(width, house.Accent, seed + storey, hasFlowers: false),
                new Vector3(0, GroundFloor + 0.55f + (storey * StoreyHeight), 0));
        return face;
    }

    /// <summary>A row of shuttered windows with their sills at height 0.</summary>
    public static ModelBuilder Storey(float width, Rgba shutters, int seed, bool hasFlowers)
    {
        var (storey, bays) = (new ModelBuilder(), BaysIn(width));
        for (var i = 0; i < bays; i++)
        {
            var place = new Vector3(BayMiddle(width, i), 0, 0);
            // The cast needs a hash from 0 up to but not including 1. A value of 0.6 gives 2.4,
            // hence index 2.
            storey.Add(Window(shutters, Views[(int)(Noise.Hash(i, seed) * Views.Length)]), place);
            if (hasFlowers && i % 2 == 1)
                storey.Add(
                    Plants.FloweringBush(new(0.42f, 0.12f, 0.1f), Palette.Terracotta, i), place + new Vector3(0, 0.1f, -0.12f));
        }

        return storey;
    }

    /// <summary>
    /// Rounding lets bays stretch or shrink a little to fill the front: a width of 8 gives 3.33,
    /// hence 3 bays. A front narrower than half a bay has none and stays blank.
    /// </summary>
    private static int BaysIn(float width) => (int)MathF.Round(width / Bay);

    /// <summary>
    /// Spreads the bays evenly within a margin of 0.2 at either end. With a width of 8 and 3 bays,
    /// the middles are at -2.53, 0 and 2.53.
    /// </summary>
    private static float BayMiddle(float width, int bay) => (width - 0.4f) * (((bay + 0.5f) / BaysIn(width)) - 0.5f);

    private static Shape Trim(float width, float height, float proud) => Panel(width, height, proud, slope: 0.01f);

    /// <summary>
    /// The pane reaches 0.5 to each side, which is where the shutters start. They end at 0.9, so a
    /// window needs 1.8 of wall.
    /// </summary>
    private static ModelBuilder Window(Rgba shutters, Action<Pen> view) => new ModelBuilder()
        .Add(WindowViews.Album.Material, WindowViews.Album.Sheet(view, 1, 1.55f).At(0, 0.775f, -0.02f))
        .Add(Glazing.Paint, Trim(1.2f, 0.09f, 0.14f).At(0, -0.03f, 0), Trim(1.2f, 0.16f, 0.09f).At(0, 1.62f, 0))
        .Add(Paints.Matte(shutters), Panel(0.4f, 1.52f, 0.06f, 0.02f).At(0.7f, 0.78f, 0).AndMirrored());

    private static ModelBuilder Door() => new ModelBuilder()
        .Add(WindowViews.Album.Material, WindowViews.Album.Sheet(WindowViews.FrontDoor, 1.05f, 2.25f).At(0, 1.2f, -0.115f))
        .Add(Glazing.Paint, Trim(1.35f, 2.5f, 0.1f).At(0, 1.25f, 0), Trim(1.6f, 0.12f, 0.28f).At(0, 2.54f, 0));

    private static ModelBuilder Entrance(float width, Rgba shutters, int seed)
    {
        var floor = new ModelBuilder();
        for (var i = 0; i < BaysIn(width); i++)
        {
            // The remainder keeps the door within the row, whatever the width. With 3 bays, seed 4
            // puts it in the middle one.
            var isDoor = i == seed % BaysIn(width);
            floor.Add(
                isDoor ? Door() : Window(shutters, Views[i % Views.Length]),
                new Vector3(BayMiddle(width, i), isDoor ? 0 : 1.05f, 0));
        }

        return floor;
    }

    private static ModelBuilder Shop(float width, Rgba colour, Action<Pen> display)
    {
        // The display stops 2.1 short of the right end to leave room for the door, whose hood
        // begins 2.05 from that end. At a width of 8 the glass runs from -3.45 to 1.9, and the
        // door stands at 2.75.
        var (left, right) = (0.55f - (width / 2), (width / 2) - 2.1f);
        var timber = Paints.Satin(colour);
        return new ModelBuilder()
            .Add(timber, Trim(width - 0.5f, 3.3f, 0.06f).At(0, 1.65f, 0), Trim(width - 0.36f, 0.5f, 0.16f).At(0, 3.12f, 0))
            .Add(timber, Bays(left, right, 2.2f, bay => Panel(bay - 0.2f, 0.42f, 0.04f).At(0, 0.4f, -0.06f)))
            .Add(Glazing.Paint, Bays(left, right, 2.2f, bay => Trim(bay - 0.08f, 1.92f, 0.03f).At(0, 1.65f, -0.06f)))
            .Add(WindowViews.Album.Material, Bays(left, right, 2.2f, bay =>
                WindowViews.Album.Sheet(display, bay - 0.2f, 1.8f).At(0, 1.65f, -0.1f)))
            .Add(
                Awnings.Striped(right - left + 0.2f, 0.7f, colour, roughStripe: 0.42f),
                new Vector3((left + right) / 2, 2.95f, -0.16f))
            .Add(Door(), new Vector3((width / 2) - 1.25f, 0, 0));
    }
}
