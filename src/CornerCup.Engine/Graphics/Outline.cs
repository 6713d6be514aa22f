namespace CornerCup.Engine.Graphics;

/// <summary>While enabled, draws a line round the joint silhouette of its targets.</summary>
public sealed class Outline : Component
{
    public Outline() => Enabled = false;

    public List<MeshRenderer> Targets { get; } = [];

    public Rgba Colour { get; set; } = Rgba.White;

    protected override void OnEnable() => World.Stage.Outlines.Add(this);

    protected override void OnDisable() => World.Stage.Outlines.Remove(this);
}
