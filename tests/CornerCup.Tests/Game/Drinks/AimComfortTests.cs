using CornerCup.Content.Building;
using CornerCup.Content.Equipment;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Tests.Game.Drinks;

/// <summary>A person stands roughly in front of a thing and aims roughly at what they see of it.</summary>
public sealed class AimComfortTests : BarTests
{
    private const float SloppyDegrees = 1.8f;

    private static readonly Dictionary<ItemType, PackModels> PacksOf = new(StockModels.Pastries)
    {
        [ItemType.Cup_Red_Hot_Drink] = StockModels.RedCups,
        [ItemType.Cup_Blue_Cold_Drink] = StockModels.BlueCups,
        [ItemType.Black_Tea_Bag] = StockModels.BlackTea,
        [ItemType.Green_Tea_Bag] = StockModels.GreenTea,
        [ItemType.Milk_Carton] = StockModels.Cartons,
        [ItemType.Cold_Brew_Concentrate_Bottle] = StockModels.Concentrate,
    };

    private const float BodyRadius = 0.25f;

    /// <summary>Across from the point aimed at and back from the edge: from against the edge to a step or two off, either side.</summary>
    private static readonly (float Aside, float Back)[] Standpoints =
    [
        .. from aside in Enumerable.Range(-4, 9)
           from back in Enumerable.Range(0, 5)
           select (aside * 0.2f, BodyRadius + (back * 0.15f)),
    ];

    private readonly List<string> misses = [];

    [Fact]
    public void EverythingALatteNeedsForgivesASloppyAim()
    {
        Open(Licensed);
        var (espresso, portafilter) = (Bar.Espresso, Bar.Espresso.Portafilters[0]);
        Check(Bar.StockOf(ItemType.Cup_Red_Hot_Drink), 0.1f);
        Check(portafilter, 0.04f);
        Check(espresso.Pitcher, 0.07f);
        var cup = TakeCup();
        Check(espresso.Left.Slot, 0.05f);
        Player.PutInto(espresso.Left.Slot);
        Player.Take(portafilter);
        Check(espresso.Grinder.Slot, 0.04f);
        Check(espresso.Left.Machine.DropOff_Portafilter, 0.06f);
        Player.PutInto(espresso.Left.Machine.DropOff_Portafilter);
        Check(portafilter, 0.035f);
        Check(cup, 0.06f);
        foreach (var button in (Base_ButtonAction[])[espresso.Grinder.Button, espresso.Left.Button, espresso.Steamer.Button])
            Check(button, 0);

        Player.SetFridgeOpen(true);
        Check(Bar.StockOf(ItemType.Milk_Carton), 0.1f);
        Player.Take(espresso.Pitcher);
        Check(espresso.Steamer.Slot, 0.1f);
        Check(cup, 0.08f);

        Assert.True(misses.Count == 0, string.Join('\n', misses));
    }

    /// <summary>Standing anywhere along the case, a tray answers for the pastries on it, and never for a neighbour's.</summary>
    [Theory]
    [InlineData(6)]
    [InlineData(3)]
    public void ThePastryUnderTheDotIsThePastryTaken(int most)
    {
        Open(Licensed);
        var trays = StockModels.Pastries.Keys.Select(Bar.StockOf).ToList();
        foreach (var (i, tray) in trays.Index())
            Fill(tray, most - (i % 3));

        // Seen from above, a pastry is aimed at over its top half.
        CheckNeighbours(trays, subject => new Vector3(subject.X, Player.Eye.Y, FloorPlan.Counter.Max.Z), -1, [0.5f]);
    }

    /// <summary>Stock kept side by side at the bar, full or nearly spent: each answers for what it holds.</summary>
    [Theory]
    [InlineData(ItemType.Cup_Red_Hot_Drink, 20, ItemType.Cup_Blue_Cold_Drink, 20)]
    [InlineData(ItemType.Cup_Red_Hot_Drink, 5, ItemType.Cup_Blue_Cold_Drink, 20)]
    [InlineData(ItemType.Cup_Red_Hot_Drink, 20, ItemType.Cup_Blue_Cold_Drink, 1)]
    [InlineData(ItemType.Black_Tea_Bag, 8, ItemType.Green_Tea_Bag, 8)]
    [InlineData(ItemType.Black_Tea_Bag, 2, ItemType.Green_Tea_Bag, 8)]
    [InlineData(ItemType.Black_Tea_Bag, 8, ItemType.Green_Tea_Bag, 1)]
    [InlineData(ItemType.Milk_Carton, 6, ItemType.Cold_Brew_Concentrate_Bottle, 4)]
    [InlineData(ItemType.Milk_Carton, 1, ItemType.Cold_Brew_Concentrate_Bottle, 4)]
    [InlineData(ItemType.Milk_Carton, 6, ItemType.Cold_Brew_Concentrate_Bottle, 1)]
    public void TheStockUnderTheDotIsTheStockTaken(ItemType one, int oneCount, ItemType other, int otherCount)
    {
        Open(Licensed);
        Player.SetFridgeOpen(true);
        var stock = (List<ContainerItem>)[Bar.StockOf(one), Bar.StockOf(other)];
        Fill(stock[0], oneCount);
        Fill(stock[1], otherCount);

        // Seen from the side, a stack is aimed at its middle as well.
        CheckNeighbours(stock, subject => new Vector3(subject.X, Player.Eye.Y, FloorPlan.Worktop.Min.Z), 1, [0, 0.5f]);
    }

    /// <summary>Aims at every pack shown, from in front and from either side, as far back as one reaches.</summary>
    /// <param name="front">Straight before a point, at the edge where the person stands.</param>
    /// <param name="facing">Whether the person looks along +Z or −Z.</param>
    /// <param name="rises">How high on a pack the aim is, in halves of its height over the middle.</param>
    private void CheckNeighbours(List<ContainerItem> stock, Func<Vector3, Vector3> front, int facing, float[] rises)
    {
        Run.Tick();
        var packs = stock.SelectMany(each => Enumerable.Range(0, each.Packs.Count(pack => pack.Active))
            .Select(i => (each, box: PacksOf[each.ItemTypeInContainer].Only(i).Bounds.Transformed(each.Object.WorldMatrix))))
            .ToList();
        var (tries, reached) = (0, 0);
        foreach (var (each, box) in packs)
        {
            foreach (var (rise, (aside, back)) in rises.SelectMany(rise => Standpoints.Select(spot => (rise, spot))))
            {
                var subject = box.Centre + new Vector3(0, box.HalfSize.Y * rise, 0);
                var eye = front(subject) + new Vector3(aside, 0, -facing * back);
                if (eye.X < FloorPlan.Room.Min.X + BodyRadius)
                    continue;

                var aim = (subject - eye).Unit();
                var (seen, at) = packs.Select(other => (other.each, at: Entry(other.box, eye, aim)))
                    .Where(other => other.at is not null).MinBy(other => other.at);
                tries++;
                if (!SimpleInteractManager.instance.Look(new Ray(eye - (aim * SimpleInteractManager.RayLead), aim), out var hit))
                    continue;

                // Whatever else stands in front, such as the open fridge door, may rightly take the aim.
                var isBlocked = !stock.Any(other => other.Object == hit.Object)
                    && hit.Distance - SimpleInteractManager.RayLead < at;
                reached += isBlocked ? 0 : 1;
                if (hit.Object != seen.Object && !isBlocked)
                    misses.Add($"{each.ItemTypeInContainer} from {(aside, back)}, {rise} up: {Describe(hit.Object)}");
            }
        }

        Assert.True(misses.Count == 0 && reached > tries / 2, $"{reached} of {tries} reached\n{string.Join('\n', misses)}");
    }

    private static string Describe(SceneObject thing) =>
        thing.Get<ContainerItem>()?.ItemTypeInContainer.ToString() ?? thing.Name;

    private static void Fill(ContainerItem tray, int count)
    {
        while (tray.GetCurrentItemAmount() < count)
            tray.Debug_AddAmount();
        while (tray.GetCurrentItemAmount() > count)
            tray.Debug_ReduceAmount();
    }

    /// <summary>How far along a ray it enters a box, if it does.</summary>
    private static float? Entry(Bounds box, Vector3 origin, Vector3 direction)
    {
        var (near, far) = (Vector3.Divide(box.Min - origin, direction), Vector3.Divide(box.Max - origin, direction));
        var (enter, leave) = (Vector3.Min(near, far), Vector3.Max(near, far));
        var (from, to) = (Math.Max(enter.X, Math.Max(enter.Y, enter.Z)), Math.Min(leave.X, Math.Min(leave.Y, leave.Z)));
        return from <= to && to > 0 ? from : null;
    }

    private void Check(Base_InteractiveItem item, float height)
    {
        Run.Tick();
        var subject = item.Object.Position + new Vector3(0, height, 0);
        foreach (var (aside, back) in (ReadOnlySpan<(float, float)>)[(0, 0.27f), (-0.25f, 0.4f), (0.25f, 0.4f), (0, 0.6f)])
        {
            var eye = new Vector3(subject.X + aside, Player.Eye.Y, FloorPlan.Worktop.Min.Z - back);
            foreach (var (pitch, yaw) in (ReadOnlySpan<(float, float)>)[(0, 0), (1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                var aim = (Angles.LookAlong(subject - eye) * Angles.Euler(pitch * SloppyDegrees, yaw * SloppyDegrees, 0))
                    .Rotate(Vector3.UnitZ);
                var isHit = SimpleInteractManager.instance.Look(
                    new Ray(eye - (aim * SimpleInteractManager.RayLead), aim), out var hit);
                if (!isHit || hit.Object != item.Object)
                    misses.Add($"{item} from {(aside, back)}, off by {(pitch, yaw)}: {(isHit ? hit.Object : "nothing")}");
            }
        }
    }
}
