using System.Diagnostics.CodeAnalysis;
using CornerCup.Engine.Ui;
using CornerCup.Game.Player;

namespace CornerCup.Game.Core;

/// <summary>Keeps the things that come and go all day, and hands them out and takes them back by tag.</summary>
public sealed class PoolManager : Manager<PoolManager>
{
    private static readonly Vector3 ParkingPlace = new(0, -5, 0);

    /// <summary>Each pool's members, from the one handed out longest ago to the latest.</summary>
    private readonly Dictionary<string, List<SceneObject>> poolDictionary = [];

    public List<Pool> pools { get; } = [];

    /// <summary>Lists a pool whose members wait under this manager's object.</summary>
    public void Define(string tag, int size, Func<SceneObject> blueprint, bool grows = false) =>
        pools.Add(new Pool(tag, blueprint, size, Object, grows));

    /// <summary>Everything of a pool that is out in the scene now.</summary>
    public IEnumerable<SceneObject> MembersInUse(string tag) => poolDictionary.GetValueOrDefault(tag, []).Where(IsInUse);

    public SceneObject? SpawnFromPool(string tag, Vector3 position, Quaternion rotation)
    {
        if (!poolDictionary.TryGetValue(tag, out var ring))
        {
            Log.Error($"Pool with tag [ {tag} ] doesnt exist.");
            return null;
        }

        if (!TryTakeNext(tag, ring, out var member))
            return null;

        member.SetPose(position, rotation);
        member.Active = true;
        if (member.Get<I_PooledObject>() is { } pooled)
            pooled.PoolTagName = tag;
        member.Get<Base_Grab>()?.ResetAll();
        ring.Add(member);
        return member;
    }

    /// <summary>Hands out a list row as the last child of a list, and returns the row's component.</summary>
    public T? SpawnRow<T>(string tag, Widget list)
        where T : class
    {
        if (SpawnFromPool(tag, Vector3.Zero, Quaternion.Identity) is not { } row)
            return null;

        list.Adopt(row).SetSiblingIndex(list.Children.Count);
        row.Scale = Vector3.One;
        return row.Require<T>();
    }

    public void ReparentToPools(string tagToCheck, SceneObject member)
    {
        if (pools.Find(pool => pool.tag == tagToCheck) is not { } home)
        {
            Log.Error($"Can't ReparentToPools() {member.Name}, Pool NOT FOUND! tagToCheck = {tagToCheck}");
            return;
        }

        member.Active = false;
        member.SetParent(home.parent, keepWorldPose: member is not Widget);
        member.Position = ParkingPlace;
        member.Get<Base_Grab>()?.ResetAll();
    }

    protected override void OnStart()
    {
        if (pools.Find(pool => pool.size < 1 || pools.Count(other => other.tag == pool.tag) > 1) is { } faulty)
            throw new InvalidOperationException($"The pool \"{faulty.tag}\" is empty or listed twice.");

        foreach (var pool in pools)
            poolDictionary[pool.tag] = [.. Enumerable.Range(0, pool.size).Select(_ => MakeMember(pool))];
    }

    private static bool IsInUse(SceneObject member) => member.Active && !member.IsDestroyed;

    private bool TryTakeNext(string tag, List<SceneObject> ring, [NotNullWhen(true)] out SceneObject? member)
    {
        var next = ring.FindIndex(static candidate => !IsInUse(candidate));
        if (next < 0 && pools.Find(pool => pool.tag == tag) is { } pool && (pool.Grows || ring.Count == 0))
        {
            member = MakeMember(pool);
            return true;
        }

        member = ring[Math.Max(0, next)];
        ring.Remove(member);
        if (member.IsDestroyed)
            Log.Info($"Object spawn is NULL {member}");
        return !member.IsDestroyed;
    }

    private SceneObject MakeMember(Pool pool)
    {
        SceneObject member = null!;
        World.Build(() =>
        {
            member = pool.blueprint();
            member.Active = false;
            pool.parent.Adopt(member);
        });
        return member;
    }

    /// <param name="Grows">
    /// With every member in use, make another instead of taking over the oldest. For goods that a save holds.
    /// </param>
    public sealed record Pool(string tag, Func<SceneObject> blueprint, int size, SceneObject parent, bool Grows = false);
}
