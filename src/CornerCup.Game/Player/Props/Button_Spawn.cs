namespace CornerCup.Game.Player;

/// <summary>Moves its object to one of several places.</summary>
public sealed class Button_Spawn : Component
{
    public required IReadOnlyList<SceneObject> List_SpawnPositions { get; init; }

    public void SpawnRandom()
    {
        var place = Rng.Pick(List_SpawnPositions);
        Object.SetPose(place.Position, place.Rotation);
    }
}
