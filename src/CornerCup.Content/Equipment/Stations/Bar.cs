/*
 * Assembles the whole bar under one root and keeps hold of the stations that other code works
 * with. A single Stockist passes through the stations that hold stock and gathers their
 * containers, which Containers then exposes and StockOf searches. The constructor builds
 * everything in one go, and the bar joins the scene as a component at the end.
 */
using System.Runtime.CompilerServices;
using CornerCup.Content.Building;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Settings;

namespace CornerCup.Content.Equipment;

/// <summary>Everything that drinks are made and served with, station by station.</summary>
public sealed class Bar : Manager<Bar>
{
    public Bar(SceneObject shop, PoolManager pools)
    {
        var root = shop.AddChild("Bar");
        // Shared by the stock stations below, which enlist their containers as they are built;
        // moving a call changes the sequence in which that happens.
        var stockist = new Stockist(pools);
        StockStations.Cups(root, stockist);
        WallNote.Pin(root, FloorPlan.StockNote, "app-van", "TUTORIALS/Tutorial_ORDER_MORE_ON_THE_LAPTOP");
        Espresso = new EspressoStation(root, stockist);
        FridgeDoor = StockStations.Fridge(root, stockist);
        HotWater = WaterStation.Hot(root);
        ColdWater = WaterStation.Cold(root);
        IceScoop = StockStations.Ice(root, stockist);
        Filter = new FilterStation(root, stockist);
        StockStations.Tea(root, stockist);
        Canisters = StockStations.Canisters(root);
        Sink = WaterStation.Sink(root);
        StockStations.Pastries(root, stockist);
        ServeZone = new ServeZone(root, FloorPlan.ServeTray);
        // Taken after the last station that uses the stockist, so that the list covers all of
        // them.
        Containers = stockist.Containers;
        // Added once the properties are set, so that whatever finds the bar through its object
        // sees it complete.
        root.Add(this);
        root.Add(new LightVolumeReceiver());
    }

    public EspressoStation Espresso { get; }

    public Fridge_Door FridgeDoor { get; }

    public Station<Dispenser_Water> HotWater { get; }

    public Station<Dispenser_Water> ColdWater { get; }

    public IceScoop IceScoop { get; }

    public FilterStation Filter { get; }

    public IReadOnlyList<Base_Bottle> Canisters { get; }

    public SinkFaucetHandle Sink { get; }

    public ServeZone ServeZone { get; }

    /// <summary>In the order of their IDs.</summary>
    public IReadOnlyList<ContainerItem> Containers { get; }

    /// <summary>Makes the models of the cups, pastries and tools ahead of the scene. Any thread may call this.</summary>
    public static void Prepare() => RuntimeHelpers.RunClassConstructor(typeof(StockModels).TypeHandle);

    /// <summary>
    /// Returns the first match in list order, and throws InvalidOperationException if no container
    /// holds that kind.
    /// </summary>
    public ContainerItem StockOf(ItemType kind) => Containers.First(container => container.ItemTypeInContainer == kind);
}
