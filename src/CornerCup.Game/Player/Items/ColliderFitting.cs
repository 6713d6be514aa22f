using CornerCup.Engine.Physics;

namespace CornerCup.Game.Player;

internal static class ColliderFitting
{
    public const string NothingToFit = "No MeshRenderers found in the children.";

    /// <summary>Fits a box round what an object and its active children show, and says whether they show anything.</summary>
    public static bool FitAround(this BoxCollider box, SceneObject shown)
    {
        var bounds = shown.GetAllWithin<MeshRenderer>()
            .Where(renderer => renderer.Object.IsActiveInScene)
            .Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.WorldBounds));
        if (!bounds.IsEmpty)
            (box.Centre, box.Size) = (bounds.Centre - box.Object.Position, bounds.Size);
        return !bounds.IsEmpty;
    }
}
