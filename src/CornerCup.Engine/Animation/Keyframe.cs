namespace CornerCup.Engine.Animation;

/// <summary>
/// A value at a time in seconds, and how it is approached. Written as <c>(time, value)</c> or <c>(time, value, ease)</c>.
/// </summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
