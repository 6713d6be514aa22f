namespace CornerCup.Game.Player;

/// <summary>Keeps its object opposite the player's camera, as seen from the middle of a mirror.</summary>
public sealed class MirrorCamera : Component, IUpdate
{
    public required SceneObject playerCamera { get; init; }

    public required SceneObject mirrorSurface { get; init; }

    public void Update() => Object.Position = (2 * mirrorSurface.Position) - playerCamera.Position;
}
