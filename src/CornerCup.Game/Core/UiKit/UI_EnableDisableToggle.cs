namespace CornerCup.Game.Core;

/// <summary>Switches one list of objects on and another off, as a page turn does.</summary>
public sealed class UI_EnableDisableToggle : Component
{
    public List<SceneObject> ObjectsToEnable { get; init; } = [];

    public List<SceneObject> ObjectsToDisable { get; init; } = [];

    public void ToggleObjects()
    {
        ObjectsToEnable.ForEach(static each => each.Active = true);
        ObjectsToDisable.ForEach(static each => each.Active = false);
    }
}
