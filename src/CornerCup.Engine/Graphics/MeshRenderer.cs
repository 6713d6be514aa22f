namespace CornerCup.Engine.Graphics;

/// <summary>Draws a model at its object's place.</summary>
public sealed class MeshRenderer(Model model) : Component
{
    public Model Model { get; set; } = model;

    /// <summary>Draws every part with this material instead of its own, ignoring the paint in the vertices.</summary>
    public Material? MaterialOverride { get; set; }

    /// <summary>Multiplies the colour. An alpha below 1 fades the whole model.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    public Skeleton? Skeleton { get; set; }

    public Bounds WorldBounds => Model.Bounds.Transformed(Object.WorldMatrix);

    protected override void OnEnable() => World.Stage.Renderers.Add(this);

    protected override void OnDisable() => World.Stage.Renderers.Remove(this);
}
