namespace CornerCup.Engine.Graphics;

/// <summary>While enabled, draws a line round the joint silhouette of its targets.</summary>
public sealed class Outline : Component
{
    public Outline() => Enabled = false;

    public List<MeshRenderer> Targets { get; } = [];

    public Rgba Colour { get; set; } = Rgba.White;

    /// <summary>
    /// The cheaper style: the line goes round the whole silhouette, also where something stands in front of it.
    /// </summary>
    public bool IsSinglePass { get; set; }

    protected override void OnEnable() => World.Stage.Outlines.Add(this);

    protected override void OnDisable() => World.Stage.Outlines.Remove(this);
}
