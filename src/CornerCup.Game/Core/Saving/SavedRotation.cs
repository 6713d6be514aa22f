namespace CornerCup.Game.Core;

/// <summary>A rotation as four plain numbers.</summary>
public readonly record struct SavedRotation(float X, float Y, float Z, float W)
{
    public static implicit operator SavedRotation(Quaternion turn) => new(turn.X, turn.Y, turn.Z, turn.W);

    /// <summary>Numbers that make no rotation read as upright.</summary>
    public Quaternion ToQuaternion() =>
        new Quaternion(X, Y, Z, W) is var turn && turn.Length() is > 0.5f and < 2
            ? Quaternion.Normalize(turn)
            : Quaternion.Identity;
}
