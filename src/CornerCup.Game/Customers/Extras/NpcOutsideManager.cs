/*
 * Keeps a cycle of passers-by going. OnStart collects and hides them, SpawnAfterAWhile waits ten
 * seconds and sends out the next, and its despawn starts the wait again. An inactive group ends
 * the cycle.
 */
using CornerCup.Game.Core;

namespace CornerCup.Game.Customers;

/// <summary>Sends the passers-by out one at a time, except on mobile.</summary>
public sealed class NpcOutsideManager : Manager<NpcOutsideManager>
{
    private static readonly Wait Wait_Time = Wait.Seconds(10);

    public required SceneObject Parent_NPC_Outside_Grp { get; init; }

    public List<NPC_Outside> List_NPC_Outside { get; } = [];

    public int Current_NPC_Index { get; private set; }

    public void SpawnNextNPC()
    {
        // Wraps before use: with three passers-by, index 3 becomes 0.
        if (Current_NPC_Index == List_NPC_Outside.Count)
            Current_NPC_Index = 0;
        // An empty list or a passer-by still walking spawns nothing and leaves the index where it
        // is.
        if (List_NPC_Outside.ElementAtOrDefault(Current_NPC_Index) is not { Object.Active: false } next)
            return;

        next.Initialize();
        Current_NPC_Index++;
    }

    public void OnNpcDespawn() => Run(SpawnAfterAWhile());

    protected override void OnStart()
    {
        foreach (var child in Parent_NPC_Outside_Grp.Children)
        {
            List_NPC_Outside.Add(child.Require<NPC_Outside>());
            child.Active = false;
        }

        if (!GlobalVariablesManager.IsMobile)
            Run(SpawnAfterAWhile());
    }

    private IEnumerable<Wait> SpawnAfterAWhile()
    {
        if (!Parent_NPC_Outside_Grp.IsActiveInScene)
            yield break;

        yield return Wait_Time;
        SpawnNextNPC();
    }
}
