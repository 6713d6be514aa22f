/*
 * Works the urn's lever and the fridge's lower handle through Player.Use and checks the result on
 * the cup and the door themselves, each part being found by Only, which fails unless the machine
 * holds exactly one forwarding component.
 */
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Tests.Game.Drinks;

/// <summary>A part that looks like a control works as the control it looks like.</summary>
public sealed class LookalikeControlTests : BarTests
{
    [Theory]
    [InlineData(ItemType.Water_Hot)]
    [InlineData(ItemType.Water_Cold)]
    public void TheUrnsLeverPoursAsItsButtonDoes(ItemType water)
    {
        Open(Licensed);
        var tap = water == ItemType.Water_Hot ? Bar.HotWater : Bar.ColdWater;
        var cup = TakeCup();
        Player.StandIn(tap.Slot, cup);

        Player.Use(Only(tap.Machine.Object));
        Player.WaitUntil($"{water} to be in the cup", () => cup.Holds(water) && !cup.isAnimating_Filling, 6);

        Assert.Equal([ItemType.Cup_Red_Hot_Drink, water], cup.List_CurrentItemsInsideCup);
    }

    [Fact]
    public void TheFridgesLowerHandleSwingsTheDoor()
    {
        Open(Licensed);
        // The search starts at the door's parent, so it also covers parts that hang beside the
        // door and not beneath it.
        var lower = Only(Bar.FridgeDoor.Object.Parent!);

        Player.Use(lower);
        Run.Play(0.6f);
        Assert.True(Bar.FridgeDoor.isOpen);
        Player.Use(lower);
        Run.Play(0.6f);
        Assert.False(Bar.FridgeDoor.isOpen);
    }

    private static TriggerInteractionForwarding Only(SceneObject machine) =>
        Assert.Single(machine.GetAllWithin<TriggerInteractionForwarding>());
}
