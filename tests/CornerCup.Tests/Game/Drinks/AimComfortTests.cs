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

        Run.Tick();
        var pieces = trays.SelectMany(tray => Enumerable.Range(0, tray.GetCurrentItemAmount())
            .Select(i => (tray, box: StockModels.Pastries[tray.ItemTypeInContainer].Only(i).Bounds
                .Transformed(tray.Object.WorldMatrix)))).ToList();
        var reached = 0;
        foreach (var (tray, box) in pieces)
        {
            var subject = box.Centre + new Vector3(0, box.HalfSize.Y * 0.5f, 0);
            foreach (var (aside, back) in (ReadOnlySpan<(float, float)>)[(0, 0.3f), (-0.8f, 0.3f), (0.8f, 0.3f),
                (-0.8f, 0.6f), (-0.4f, 0.6f), (0.4f, 0.6f), (0.8f, 0.6f), (-0.8f, 0.9f), (0, 0.9f), (0.8f, 0.9f)])
            {
                var eye = new Vector3(subject.X + aside, Player.Eye.Y, FloorPlan.Counter.Max.Z + back);
                if (eye.X < FloorPlan.Room.Min.X + 0.3f)
                    continue;

                var aim = (subject - eye).Unit();
                var seen = pieces.Select(each => (each.tray, at: Entry(each.box, eye, aim)))
                    .Where(each => each.at is not null).MinBy(each => each.at).tray;
                if (!SimpleInteractManager.instance.Look(new Ray(eye - (aim * SimpleInteractManager.RayLead), aim), out var hit))
                    continue;

                reached++;
                if (hit.Object != seen.Object)
                    misses.Add($"{tray.ItemTypeInContainer} from {(aside, back)}: {hit.Object.Get<ContainerItem>()?.ItemTypeInContainer}");
            }
        }

        Assert.True(misses.Count == 0 && reached > pieces.Count * 4, $"{reached} reached\n{string.Join('\n', misses)}");
    }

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
