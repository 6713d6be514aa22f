using CornerCup.Content.Materials;
using CornerCup.Engine.Modelling;

namespace CornerCup.Content.Equipment;

/// <summary>The packs of one container, merged so that any number of them is one model. Each is made when first needed.</summary>
public sealed class PackModels(int count, Func<int, ModelBuilder> pack)
{
    private readonly Model?[] merged = new Model?[count + 1];
    private readonly Model?[] single = new Model?[count];

    public int Count => count;

    public Model First(int shown) => merged[shown] ??= Merge(shown);

    public Model Only(int index) => single[index] ??= pack(index).Build();

    /// <summary>One thing repeated over a grid that fills from the back, each turned a little in its own way.</summary>
    public static PackModels Grid(ModelBuilder thing, int columns, int rows, Vector2 spacing, float yaw = 0) =>
        new(columns * rows, i =>
    {
        var cell = new Vector2((i % columns) - ((columns - 1) / 2f), ((rows - 1) / 2f) - (i / columns)) * spacing;
        return new ModelBuilder().Add(thing, new Vector3(cell.X, 0, cell.Y), yaw + (16 * (Noise.Hash(i) - 0.5f)));
    });

    private Model Merge(int shown) =>
        Enumerable.Range(0, shown).Aggregate(new ModelBuilder(), (all, i) => all.Add(pack(i))).Build();
}
