/*
 * Checks how PoolManager hands out and takes back objects. Build defines the pools with a factory
 * that names each object by a running number, so the order of reuse can be read from names such as
 * "1 2 3 1". Spawn draws from the Cup pool and ReparentToPools gives a member back.
 */
using CornerCup.Game.Core;

namespace CornerCup.Tests.Game.Core;

public sealed class PoolTests : IDisposable
{
    private readonly GameRun run = GameRun.Empty();
    /// <summary>
    /// Counts the objects made and supplies their names.
    /// </summary>
    private int made;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(false, "1 2 3 1")]
    [InlineData(true, "1 2 3 4")]
    public void AnExhaustedPoolTakesOverItsOldestUnlessItGrows(bool grows, string expected)
    {
        Build(("Cup", 3, grows));
        // The fourth request finds all three members out: a fixed pool takes back number 1, a
        // growing one makes number 4.
        Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, 4).Select(_ => Spawn().Name)));
    }

    [Fact]
    public void TheRingPassesOverMembersInUse()
    {
        Build(("Cup", 3, false));
        var inTheMachine = Spawn();
        // The query is lazy and runs when the names are joined, so each member is returned before
        // the next is drawn. Number 1 is never returned and must be passed over, which leaves 2
        // and 3 in turn.
        var flown = Enumerable.Range(0, 4).Select(_ =>
        {
            var member = Spawn();
            PoolManager.instance.ReparentToPools("Cup", member);
            return member.Name;
        });

        Assert.Equal("2 3 2 3", string.Join(' ', flown));
        Assert.True(inTheMachine.Active);
    }

    [Theory]
    [InlineData("Box", 0)]
    [InlineData("Cup", 1)]
    public void AnEmptyOrRepeatedPoolIsRefused(string tag, int size)
    {
        run.ExpectError("is empty or listed twice");
        Build(("Cup", 1, false), (tag, size, false));
        // The first pool is valid by itself, yet nothing is made: one bad entry refuses the whole
        // set.
        Assert.Equal(0, made);
    }

    [Fact]
    public void AnUnknownTagIsLoggedAndChangesNothing()
    {
        run.ExpectError("Saucer");
        Build(("Cup", 1, false));
        var cup = Spawn();
        PoolManager.instance.ReparentToPools("Saucer", cup);

        // The cup is still active, so the unknown tag did not put it away.
        Assert.True(cup.Active);
        Assert.Null(PoolManager.instance.SpawnFromPool("Saucer", default, Quaternion.Identity));
        Assert.Contains("Pool with tag [ Saucer ] doesnt exist.", run.LogLines);
    }

    private static SceneObject Spawn() => PoolManager.instance.SpawnFromPool("Cup", default, Quaternion.Identity)!;

    private void Build(params (string Tag, int Size, bool Grows)[] pools) => run.World.Build(() =>
    {
        var manager = new SceneObject().Add(new PoolManager());
        foreach (var (tag, size, grows) in pools)
            manager.Define(tag, size, () => new SceneObject($"{++made}"), grows);
    });
}
