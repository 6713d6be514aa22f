namespace CornerCup.Engine.Animation;

public static class Keyframes
{
    /// <summary>The value of keys at a time. Before the first key it comes from <paramref name="rest"/>.</summary>
    public static T At<T>(this Keyframe<T>[] keys, float time, T rest, Func<T, T, float, T> blend)
    {
        var (next, limit) = (0, keys.Length);
        while (next < limit)
        {
            var middle = (next + limit) / 2;
            (next, limit) = keys[middle].Time <= time ? (middle + 1, limit) : (next, middle);
        }

        if (next == keys.Length)
            return keys[^1].Value;

        var (from, to) = (next == 0 ? new Keyframe<T>(0, rest) : keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}
