namespace CornerCup.Engine;

/// <summary>Rotations in degrees. Euler angles are (pitch, yaw, roll), applied roll first; positive pitch looks down.</summary>
public static class Angles
{
    /// <summary>Things that each turn this much further than the last spread evenly, and never line up.</summary>
    public const float Golden = 137.5f;

    public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The Euler angles of a rotation, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Rotate(Vector3.UnitZ);
        var right = rotation.Rotate(Vector3.UnitX);
        var looksStraightUpOrDown = MathF.Abs(forward.Y) > 0.999999f;
        var yaw = looksStraightUpOrDown ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
        var roll = looksStraightUpOrDown ? 0 : MathF.Atan2(right.Y, rotation.Rotate(Vector3.UnitY).Y);
        return new Vector3(Wrap(PitchOf(forward)), Wrap(float.RadiansToDegrees(yaw)), Wrap(float.RadiansToDegrees(roll)));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The upright rotation whose forward axis points along a direction.</summary>
    public static Quaternion LookAlong(Vector3 direction) => Euler(PitchOf(direction), YawOf(direction), 0);

    public static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    public static float PitchOf(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.Flat().Length()));

    public static float Between(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Delta(float from, float to) => Wrap(to - from + 180) - 180;

    public static float Wrap(float degrees) => ((degrees % 360) + 360) % 360;
}
