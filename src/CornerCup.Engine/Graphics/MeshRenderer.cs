namespace CornerCup.Engine.Graphics;

/// <summary>Draws a model at its object's place.</summary>
public sealed class MeshRenderer(Model model) : Component
{
    public Model Model { get; set; } = model;

    /// <summary>Draws every part with this material instead of its own, ignoring the paint in the vertices.</summary>
    public Material? MaterialOverride { get; set; }

    /// <summary>Multiplies the colour. An alpha below 1 fades the whole model.</summary>
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Light that the whole model gives off, on top of what its materials do.</summary>
    public Rgba Emission { get; set; } = Rgba.Black;

    /// <summary>Which of the scene's lightmaps lights the model, or −1.</summary>
    public int LightmapIndex { get; set; } = -1;

    public MaterialPropertyBlock? Properties { get; set; }

    public Skeleton? Skeleton { get; set; }

    public Bounds WorldBounds => Model.Bounds.Transformed(Object.WorldMatrix);

    protected override void OnEnable() => World.Stage.Renderers.Add(this);

    protected override void OnDisable() => World.Stage.Renderers.Remove(this);
}
