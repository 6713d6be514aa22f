/*
 * Tests the tea dispensers and the sealer, which it builds on the counter itself, and a fridge
 * door that must stay open when the player leaves it. In the first test one cup goes through all
 * three machines in turn, and a second press on the urn and on the sealer must change nothing.
 * BuildOnTheCounter puts aside what the player holds, so the cup is taken before it and stood in
 * each slot after it.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Equipment;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;

namespace CornerCup.Tests.Game.Drinks;

public sealed class TeaBarTests : BarTests
{
    [Fact]
    public void BothDispensersPourOnce_AndTheSealerSealsOnce()
    {
        var cup = TakeCup();
        var (urn, pump, sealer) = BuildOnTheCounter();
        var seals = 0;
        SealingMachine.Action_OnFinishSealing.Subscribe(Bar, () => seals++);

        Player.StandIn(urn.Slot, cup);
        Player.Operate(urn);
        Player.Use(urn.Button);
        Assert.False(urn.Machine.isInUse);
        Player.StandIn(pump.Slot, cup);
        Player.Operate(pump);
        Player.StandIn(sealer.Slot, cup);
        Player.Use(sealer.Button);
        Run.Play(1.1f);
        // This press comes 1.1 seconds into the sealing, and the count of seals must still end at
        // one.
        Player.Use(sealer.Button);
        Run.Play(6);

        Assert.Equal([ItemType.Cup_Red_Hot_Drink, ItemType.Water_Hot, ItemType.Water_Cold], cup.List_CurrentItemsInsideCup);
        Assert.Equal((9, 9, 1),
            (urn.Machine.ContainerItem_Tea.GetCurrentItemAmount(), pump.Machine.ContainerItem_Tea.GetCurrentItemAmount(), seals));
        Assert.Same(cup, Player.Take(cup));
    }

    /// <summary>Only a hand opens or shuts the door: walking off to the machine or the register leaves it as it was.</summary>
    [Theory]
    [InlineData(-4.25f, 7.8f)]
    [InlineData(-1.6f, 7.15f)]
    public void TheFridgeStaysOpenBehindAPlayerWhoWalksOff(float x, float z)
    {
        Open(Licensed);
        var door = Bar.FridgeDoor;
        Player.SetFridgeOpen(true);
        Player.Take(Bar.StockOf(ItemType.Milk_Carton));
        Player.PutDown(FloorPlan.Water + new Vector3(-0.36f, 0, -0.18f));
        Assert.True(door.isOpen);

        Player.WalkTo(new Vector3(x, 0, z));
        Run.Play(0.6f);
        Assert.True(door.isOpen);
    }

    private (Station<TeaDispenser>, Station<AutomaticFructoseDispenser>, Station<SealingMachine>) BuildOnTheCounter()
    {
        PutAside();
        (Station<TeaDispenser>, Station<AutomaticFructoseDispenser>, Station<SealingMachine>) built = default;
        // Keeps the radio's height and depth and replaces x, which sets the machines 0.4 apart.
        Vector3 At(float x) => FloorPlan.Radio with { X = x };
        // The callback fills the captured variable, which C# requires to be assigned before it can
        // be returned.
        Run.World.Build(() => built = (
            TeaBar.FaucetDispenser(Bar.Object, At(-0.55f), 180),
            TeaBar.ButtonDispenser(Bar.Object, At(-0.15f), 180),
            TeaBar.Sealer(Bar.Object, At(0.25f), 180)));
        return built;
    }
}
