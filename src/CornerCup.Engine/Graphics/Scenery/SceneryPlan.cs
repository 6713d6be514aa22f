using CornerCup.Engine.Modelling;

namespace CornerCup.Engine.Graphics;

/// <summary>Everything in a place that never moves, and what lights it.</summary>
public sealed class SceneryPlan
{
    private readonly List<SceneryPiece> pieces = [];

    public IReadOnlyList<SceneryPiece> Pieces => pieces;

    public List<Lamp> Lamps { get; } = [];

    /// <summary>The air of the room, from wall to wall.</summary>
    public Bounds Interior { get; set; }

    /// <summary>
    /// Where the player can stand outside the room, if anywhere. What is seen from closest gets the finest light.
    /// </summary>
    public Bounds Surroundings { get; set; } = Bounds.Empty;

    public Daylight Day { get; set; } = Daylight.Morning;

    public Daylight Evening { get; set; } = Daylight.Evening;

    /// <summary>Where moving things are lit by probes and shaded from the sun.</summary>
    public Bounds LitArea => Interior.Including(Surroundings).Grown(3);

    public void Add(Material material, Shape shape, SceneryGroup? group = null)
    {
        var coated = ModelBuilder.Coated(material, shape);
        pieces.Add(new SceneryPiece(coated.Material, coated.Shape, group ?? SceneryGroup.Rest));
    }

    public void Add(ModelBuilder model, SceneryGroup? group = null)
    {
        foreach (var (material, shape) in model.Pieces)
            Add(material, shape, group);
    }
}
