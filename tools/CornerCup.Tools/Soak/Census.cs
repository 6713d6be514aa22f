using System.Reflection;
using CornerCup.Content.Equipment;
using CornerCup.Desktop.Rendering;
using CornerCup.Game.Core;

namespace CornerCup.Tools.Soak;

/// <summary>What the process holds on one morning. None of it may pile up from day to day.</summary>
public sealed record Census(long HeapKilobytes, int GpuObjects, int LastingHandlers, int LastingObjects)
{
    /// <summary>No two mornings show quite the same, and much is made on first sight. One more a day would exceed this.</summary>
    private const double Allowance = 1.02;

    public static Census Take(World world)
    {
        MakeAllStockModels(world);
        var lasting = world.Objects.Where(each => each.Root.OutlivesScene).ToList();
        object[] owners = [world, world.Input, world.Strings, .. lasting.SelectMany(each => each.Components)];
        var fields = typeof(GameManager).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.Name.Contains('<'))
            .SelectMany(type => FieldsOf(type, BindingFlags.Static).Select(field => field.GetValue(null)))
            .Concat(owners.SelectMany(ValuesIn));
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        return new Census(heap >> 10, Gpu.LiveObjects, fields.Sum(HandlersIn), lasting.Count);
    }

    public Invariant IsNoMoreThan(Census early) => new("nothing piles up", () =>
        HeapKilobytes <= early.HeapKilobytes * Allowance && GpuObjects <= early.GpuObjects * Allowance
            && LastingHandlers <= early.LastingHandlers && LastingObjects <= early.LastingObjects
            ? null
            : $"{early} has become {this}");

    /// <summary>Each fill of each container is modelled on first sight and kept: a fixed few, which take weeks to see.</summary>
    private static void MakeAllStockModels(World world)
    {
        foreach (var packs in world.All<Component>().SelectMany(ValuesIn).OfType<PackModels>())
        {
            for (var index = 0; index < packs.Count; index++)
                _ = (packs.First(index + 1), packs.Only(index));
        }
    }

    private static IEnumerable<object?> ValuesIn(object owner) =>
        FieldsOf(owner.GetType(), BindingFlags.Instance).Select(field => field.GetValue(owner));

    private static IEnumerable<FieldInfo> FieldsOf(Type? type, BindingFlags sort) => type is null
        ? []
        : type.GetFields(sort | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Concat(sort == BindingFlags.Instance ? FieldsOf(type.BaseType, sort) : []);

    private static int HandlersIn(object? value) => value is Delegate plainEvent
        ? plainEvent.GetInvocationList().Length
        : value?.GetType().GetProperty(nameof(Signal.HandlerCount))?.GetValue(value) as int? ?? 0;
}
