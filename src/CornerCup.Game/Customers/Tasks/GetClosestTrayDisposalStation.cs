using CornerCup.Engine.Ai;

namespace CornerCup.Game.Customers;

/// <summary>Finds the nearest station: the first of equally near ones, and none in an empty list.</summary>
public sealed class GetClosestTrayDisposalStation(
    Shared<IReadOnlyList<SceneObject>> ListTrayDisposalStations, Shared<SceneObject> FoundDestination) : TreeTask
{
    protected override TreeStatus OnRun()
    {
        FoundDestination.Value =
            ListTrayDisposalStations.Value?.MinBy(station => Vector3.DistanceSquared(station.Position, Owner.Position));
        return TreeStatus.Success;
    }
}
