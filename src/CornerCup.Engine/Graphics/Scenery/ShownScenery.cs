namespace CornerCup.Engine.Graphics;

/// <summary>
/// A scenery as it stands in one scene. Tinting a group's renderer or overriding its material keeps its baked light.
/// </summary>
public sealed class ShownScenery(IReadOnlyDictionary<SceneryGroup, MeshRenderer> renderers)
{
    public MeshRenderer this[SceneryGroup group] => renderers[group];
}
