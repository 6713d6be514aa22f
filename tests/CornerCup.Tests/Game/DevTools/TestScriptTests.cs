/*
 * Covers the money helpers and the test scene with its scripts. The helpers are called directly
 * and compared with worked amounts. The scene is played by its buttons, in two runs that share one
 * save, to show that a record lasts from one to the next and that the scene leads into the real
 * game.
 */
using CornerCup.Engine.Storage;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.DevTools;
using CornerCup.Game.Player;

namespace CornerCup.Tests.Game.DevTools;

public sealed class TestScriptTests
{
    /// <summary>
    /// The bars stand for line breaks. For 3.99, three dollars leave 99 cents, then 50, 25 and two
    /// tens leave 4, too little for a nickel, so four pennies close it.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "25¢ x 1|5¢ x 1")]
    [InlineData(3.99f, "$1 x 3|50¢ x 1|25¢ x 1|10¢ x 2|1¢ x 4")]
    [InlineData(176, "$100 x 1|$50 x 1|$20 x 1|$5 x 1|$1 x 1")]
    public void ChangeIsBrokenDownLargestFirst(float change, string lines) =>
        Assert.Equal($"Change Breakdown:\n{lines.Replace('|', '\n')}\n", MoneyTest.CalculateOptimalChange(change));

    /// <summary>
    /// The least is the total rounded up to whole dollars, and the headroom grows with the total: 5
    /// up to 10, 10 up to 20, and 20 beyond. So 10.01 gives 11 to 21.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 15)]
    [InlineData(10.01f, 11, 21)]
    [InlineData(20, 20, 30)]
    [InlineData(20.01f, 21, 41)]
    public void APaymentStaysWithinItsHeadroom(float total, float least, float most)
    {
        using var run = GameRun.Empty();
        // Drawn once into a list, since a lazy query would draw a fresh set for the minimum and
        // another for the maximum. With 500 draws the least is all but sure to turn up; the top
        // may be missed by one.
        var payments = Enumerable.Range(0, 500).Select(_ => MoneyTest.SimulateCustomerPayment(total)).ToList();
        Assert.Equal(least, payments.Min());
        Assert.InRange(payments.Max(), most - 1, most);
    }

    [Fact]
    public void TheSceneRunsEveryScriptByItsButtonsAndLeadsIntoTheGame()
    {
        var save = new MemorySaveFile();
        // The first run is closed before the second opens, so only the save can carry the record
        // over.
        using (var first = GameRun.Open(SceneNames.Test, save: save))
        {
            first.Player.WaitForControl();
            Assert.True(PlayerMovement.instance.UseMobileInput && MouseLook.instance.UseMobileInput);
            foreach (var caption in (string[])["Simulate payments", "Make the record", "Load the record", "Save the record"])
                first.Player.ClickText(caption);
            Assert.Contains(
                first.LogLines, line => line.StartsWith("Simulation Completed. Failures: 0,", StringComparison.Ordinal));
            Assert.Contains(first.LogLines, line => line.Contains("Setting to DefaultLevel"));
        }

        using var run = GameRun.Open(SceneNames.Test, save: save);
        run.Player.ClickText("Load the record");
        var record = run.World.All<Testing>().Single().Test_Base_WithDictionaries;
        Assert.Equal(Enum.GetValues<Customization_Color>(), record.TestDictionary_Customization_Color.Keys);

        // Taken before the scene changes, to show that the very same robot lives on in the game.
        var robot = TestRobo.instance;
        run.Player.ClickText("Load the game");
        run.PlayUntil("the day", () => GameManager.Existing is not null && PlayerMovement.instance.canMove);
        Assert.Same(robot, TestRobo.Existing);
    }
}
