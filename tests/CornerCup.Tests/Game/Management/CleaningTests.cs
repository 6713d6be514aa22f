/*
 * Tests the shop's dirt and its bin against a running game that starts from a saved morning. The
 * first half raises the dirt level, or loads one from a save, and follows it to the spots, the
 * gauge and the broom; the second half checks what the bin takes and what it refuses. Tests that
 * need another save or scene dispose of the run and put a new one in the field. Cleaning, Player
 * and Bin are looked up at each use, so they follow that change.
 */
using CornerCup.Content.Building;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Management;
using CornerCup.Game.Player;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tests.Game.Management;

public sealed class CleaningTests : IDisposable
{
    private GameRun run = Saves.Continue(Saves.Morning());

    private static CleaningManager Cleaning => CleaningManager.instance;

    private Autoplayer Player => run.Player;

    private TrashCan Bin => run.World.All<TrashCan>().First();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The gauge stays at 0 for a level of 0.1, and 0.2 shows on it without a spot; the first spot
    /// needs more than 0.2. At 7 the gauge is full and three spots show.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, 0)]
    [InlineData(0.2f, 0, 0.2f)]
    [InlineData(0.21f, 1, 0.21f)]
    [InlineData(0.5f, 2, 0.5f)]
    [InlineData(7, 3, 1)]
    public void TheLevelDecidesTheSpotsAndTheGauge(float dirt, int spots, float gauge)
    {
        Cleaning.AddDirtinessLevel(dirt);
        run.Play(0.6f);
        Assert.Equal((spots, gauge),
            (Cleaning.List_AllDirtySpots.Count(spot => spot.IsUsable), Cleaning.CurrentDirtinessLevel_FillAmount.FillAmount));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EverySpotCanBeSweptButNotWithBareHands(bool isMobile)
    {
        run.Dispose();
        // The list repeats 1 and ends with 99, so the count below also shows that a doubled id or
        // one without a spot adds nothing.
        var dirt = """ "DirtinessLevel": 1, "MaxNumDirtySpotsToClean": 3,"""
            + """ "List_DirtySpotID_WithDirtEnabled": [0, 1, 1, 2, 3, 4, 5, 6, 99] """;
        run = Saves.Continue(Saves.Morning(more: dirt), isMobile);
        Assert.Equal(Cleaning.List_AllDirtySpots.Count, Cleaning.CurrentNumDirtySpotsEnabled);
        Player.Use(Cleaning.List_AllDirtySpots[0]);
        Assert.True(Player.Sees("WARNING/Warning_YOU_NEED_A_BROOM"));

        Player.SweepUp();
        Assert.Equal(0, Cleaning.CurrentDirtinessLevel);
        Assert.DoesNotContain(Cleaning.List_AllDirtySpots, spot => spot.DirtMesh.Active);
    }

    /// <summary>Broom in hand, a person stands up to a long step from the mess and looks at any part of it.</summary>
    [Fact]
    public void AMessCanBeAimedAtFromAStepAway()
    {
        run.Dispose();
        run = Saves.Continue(Saves.Morning(more: """ "List_DirtySpotID_WithDirtEnabled": [0, 1, 2, 3, 4, 5, 6] """));
        Player.Take(run.World.All<Broom>().Single());
        var (misses, aims) = (new List<string>(), 0);
        foreach (var spot in Cleaning.List_AllDirtySpots)
        {
            foreach (var (away, along) in
                from away in (float[])[0.5f, 0.8f, 1, 1.1f] from along in (float[])[-0.25f, 0, 0.25f] select (away, along))
            {
                foreach (var side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
                {
                    // The eye stands away from the spot on one side, and along moves the point
                    // looked at through the centre: 0.25 lies beyond it, -0.25 on the near side.
                    var (eye, subject) = (spot.Object.Position + (side * away) + (Vector3.UnitY * Player.Eye.Y),
                        spot.Object.Position - (side * along));
                    var aim = (subject - eye).Unit();
                    var isHit = SimpleInteractManager.instance.Look(
                        new Ray(eye - (aim * SimpleInteractManager.RayLead), aim), out var hit);
                    // An obstacle is skipped, but another interactable in the way is not excused
                    // and counts as a miss.
                    if (isHit && hit.Object != spot.Object && hit.Object.Tag != Tags.Interactables)
                        continue; // Something stands between, as a chair may.

                    aims++;
                    if (!isHit || hit.Object != spot.Object)
                        misses.Add($"spot {spot.DirtySpotID} from {side * away} at {along}: {(isHit ? hit.Object : "nothing")}");
                }
            }
        }

        // Four distances, three points and four sides make 48 aims a spot. More than 30 of them
        // must be free on average, or obstacles could let the test pass with little checked.
        Assert.True(misses.Count == 0 && aims > Cleaning.List_AllDirtySpots.Count * 30, string.Join('\n', misses));
    }

    [Fact]
    public void SweepingGoesOnWhenAnotherSpotAppearsAndStopsWhenTheAimLeaves()
    {
        Cleaning.AddDirtinessLevel(0.48f);
        var spot = Cleaning.List_CurrentDirtySpotsSpawned.Single();
        Player.Take(run.World.All<Broom>().Single());
        Player.AimAt(spot);
        Player.Holding(Control.Use, () =>
        {
            // The level goes from 0.48, which gives one spot, to 0.53, which gives two, so the
            // second appears while the first is being brushed.
            Cleaning.AddDirtinessLevel(0.05f);
            Player.WaitSeconds(1);
            Assert.True(Cleaning is { isBrushing: true, CurrentNumDirtySpotsEnabled: 2 });
            // Use is still held here, so it is the aim alone that ends the brushing.
            Player.LookAt(Player.Eye + Vector3.UnitX);
            Assert.False(Cleaning.isBrushing);
        });

        // A spot takes ten seconds of brushing, so a second of it takes off a tenth.
        Assert.InRange(spot.CurrentDirtinessAmount, 0.86f, 0.9f);
    }

    [Fact]
    public void DirtSurvivesContinueAndARestartTakesItBack()
    {
        Cleaning.AddDirtinessLevel(0.6f);
        // Copied, so that later changes to the manager's own list cannot alter what is expected.
        var spots = Cleaning.List_DirtySpotID_WithDirtEnabled.ToList();
        run = run.Reopen();
        Assert.Equal(0.6f, Cleaning.CurrentDirtinessLevel);
        Assert.Equal(spots, Cleaning.List_DirtySpotID_WithDirtEnabled);
        run.RestartDay();
        Assert.Equal((0, 0), (Cleaning.CurrentDirtinessLevel, Cleaning.CurrentNumDirtySpotsEnabled));
    }

    [Fact]
    public void TheBinTakesCupsHeldOrThrownAndEmptiesThePortafilter()
    {
        var cup = Player.TakeFromStock(ItemType.Cup_Red_Hot_Drink);
        Player.PutInto(Bin);
        Assert.False(cup.Object.IsActiveInScene);

        cup = Player.TakeFromStock(ItemType.Cup_Red_Hot_Drink);
        Player.PutDown(FloorPlan.Radio + new Vector3(-0.6f, 0, 0));
        // Once out of the hand, the cup is placed above the bin, so that it falls in and is not
        // put in by the player.
        cup.Object.Position = FloorPlan.Bin + new Vector3(0, 1.2f, 0);
        Player.WaitUntil("the falling cup to be binned", () => !cup.Object.IsActiveInScene, 2);

        var portafilter = (Portafilter)Player.Take(run.World.All<Portafilter>().First());
        portafilter.SetIsFilled(true);
        Player.Use(Bin);
        Player.Use(Bin);
        // Two cups and one load of coffee make 3; the second use, with the portafilter already
        // empty, adds nothing.
        Assert.Equal((3, false, portafilter), (Bin.CurrentAmountOfTrash, portafilter.isFull, Player.Held));
    }

    [Theory]
    [InlineData(ItemType.Milk_Pitcher)]
    [InlineData(ItemType.Broom)]
    [InlineData(ItemType.Coffee_Pot)]
    [InlineData(ItemType.Chocolate_Powder_Canister)]
    [InlineData(ItemType.Matcha_Powder_Canister)]
    [InlineData(ItemType.Sugar_Canister)]
    public void ToolsThatTheShopCannotDoWithoutAreRefusedAndCanBeFishedOut(ItemType kind)
    {
        var tool = run.World.All<Base_Grab>().First(each => each.ItemType == kind && each.IsRunning);
        // Unlocked before the grab, because tools such as the coffee pot are refused to a player
        // without their licence.
        LicensesManager.instance.Debug_UnlockAllLicenses();
        tool.OnGrab();
        Player.Use(Bin);
        Assert.Same(tool, Player.Held);

        GrabDropManager.instance.DropOnSurface(FloorPlan.Bin + Vector3.UnitY, Quaternion.Identity);
        run.Play(2);
        Assert.Same(tool, Player.Take(tool));
    }

    /// <summary>What the shop has only one of, with no stock to go back to, is refused, whether held to the bin or dropped in.</summary>
    [Theory]
    [InlineData(typeof(Customisation_Prop))]
    [InlineData(typeof(Syrup_Bottle))]
    [InlineData(typeof(SauceBottle))]
    [InlineData(typeof(IceScoop))]
    [InlineData(typeof(Portafilter))]
    public void WhatHasNoStockIsRefusedAndCanBeFishedOut(Type kind)
    {
        run.Dispose();
        run = GameRun.Open(SceneNames.BackRoom, save: Saves.Morning());
        run.Play(1);
        // Matches the exact type, so an item of a derived class is not taken in its place.
        var item = run.World.All<Base_Grab>().First(each => each.GetType() == kind && each.IsRunning);
        Player.Take(item);
        Player.Use(Bin);
        Assert.Same(item, Player.Held);

        GrabDropManager.instance.DropOnSurface(FloorPlan.Bin + Vector3.UnitY, Quaternion.Identity);
        run.Play(2);
        Assert.Same(item, Player.Take(item));
        Assert.Equal(0, Bin.CurrentAmountOfTrash);
    }

    [Fact]
    public void ANewBagEmptiesTheBin()
    {
        Bin.Debug_AddTrash();
        Bin.TakeOutTrashBag();
        // The bag taken out must now be in the hand, and handing it over must leave the bin empty
        // and the hand free.
        Bin.PutBackTrashBag(Assert.IsType<TrashBagFull>(Player.Held));
        Assert.True(Bin is { CurrentAmountOfTrash: 0, hasTrashBagInside: true } && Player.Held is null);
    }
}
