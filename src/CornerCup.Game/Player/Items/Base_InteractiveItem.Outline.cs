/*
 * Chooses which renderers the item's outline surrounds and how it is drawn. Selection switches the
 * outline on and off elsewhere in the class; without an Outline component, adding or clearing
 * targets does nothing.
 */
namespace CornerCup.Game.Player;

public partial class Base_InteractiveItem
{
    public List<SceneObject> List_ObjectsToOutline { get; init; } = [];

    public bool Outline_OnlyAddParentRenderer { get; init; }

    public bool Optimization_Force_SetOutlineType_ToSingle { get; init; }

    /// <summary>Makes the outline go round the listed objects and nothing else.</summary>
    public void UpdateOutlineObjects()
    {
        Outline ??= Object.Get<Outline>();
        Outline_RemoveAllTargets();
        // An empty list is only logged: the old targets are already gone, so the outline is left
        // with none.
        if (List_ObjectsToOutline.Count == 0)
            Log.Error("You need to add objects in the list of outlinables object first!");

        foreach (var listed in List_ObjectsToOutline)
        {
            var renderers =
                Outline_OnlyAddParentRenderer ? listed.Components.OfType<MeshRenderer>() : listed.GetAllWithin<MeshRenderer>();
            foreach (var renderer in renderers)
                Outline_AddTarget(renderer);
        }
    }

    public void Outline_AddTarget(MeshRenderer renderer) => Outline?.Targets.Add(renderer);

    public void Outline_RemoveAllTargets() => Outline?.Targets.Clear();

    public void ConfigureOutline() => Outline?.IsSinglePass = Optimization_Force_SetOutlineType_ToSingle;

    public void AddOutline()
    {
        Outline = Object.Get<Outline>() ?? Object.Add(new Outline());
        // Must follow the assignment, since ConfigureOutline does nothing while Outline is null.
        ConfigureOutline();
    }

    /// <summary>
    /// Leaves isSelected alone, so the next SetIsSelected overrides it.
    /// </summary>
    public void ToggleOutline() => Outline?.Enabled = !Outline.Enabled;
}
