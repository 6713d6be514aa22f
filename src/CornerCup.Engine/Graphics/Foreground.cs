namespace CornerCup.Engine.Graphics;

/// <summary>Everything below this object is drawn in front of the rest of the scene, so that it never cuts into a wall.</summary>
public sealed class Foreground : Component
{
    protected override void OnEnable() => World.Stage.Foregrounds.Add(Object);

    protected override void OnDisable() => World.Stage.Foregrounds.Remove(Object);
}
