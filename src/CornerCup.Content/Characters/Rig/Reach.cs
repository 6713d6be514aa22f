namespace CornerCup.Content.Characters;

/// <summary>
/// Where a wrist or an ankle is and how it is turned, in the character's space. Left limbs are given as if they were right
/// ones.
/// </summary>
/// <param name="Curl">How far the fingers close, in degrees.</param>
public readonly record struct Reach(Vector3 Position, Quaternion Rotation, float Curl = 0)
{
    public Reach(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0, float curl = 0)
        : this(new Vector3(x, y, z), Angles.Euler(pitch, yaw, roll), curl)
    {
    }

    public static Reach Lerp(Reach from, Reach to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t),
            float.Lerp(from.Curl, to.Curl, t));

    public Reach Moved(float x, float y, float z) => this with { Position = Position + new Vector3(x, y, z) };

    /// <summary>The reach that brings something held at <paramref name="grip"/> to this pose.</summary>
    public Reach Holding(Reach grip)
    {
        var hand = Rotation * Quaternion.Conjugate(grip.Rotation);
        return new Reach(Position - hand.Rotate(grip.Position), hand, grip.Curl);
    }

    public Reach Mirrored() => new(Position with { X = -Position.X }, Rotation with { Y = -Rotation.Y, Z = -Rotation.Z }, -Curl);
}
