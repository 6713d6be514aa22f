namespace CornerCup.Engine.Animation;

/// <summary>
/// Keyed movement of scene objects, with events along the way. Keys are changes from the pose in which an object was
/// built, and a track without a key at time 0 sets out from that pose. The clip lasts until its last key or event.
/// </summary>
public sealed class Clip
{
    public float Duration { get; private set; }

    public bool Loops { get; private set; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action Call)> Events { get; } = [];

    /// <summary>Shifts an object, in metres along its parent's axes.</summary>
    public Clip Move(SceneObject target, params Keyframe<Vector3>[] offsets) => With(new Channel.Position(target), offsets,
        time => offsets.At(time, Vector3.Zero, Vector3.Lerp).AsVector4());

    /// <summary>Turns an object by Euler angles about its own axes; keys may be whole turns apart.</summary>
    public Clip Turn(SceneObject target, params Keyframe<Vector3>[] angles) => With(new Channel.Rotation(target), angles,
        time => Angles.Euler(angles.At(time, Vector3.Zero, Vector3.Lerp)).AsVector4());

    /// <summary>Turns an object by rotations, taking the shortest way between keys.</summary>
    public Clip Rotate(SceneObject target, params Keyframe<Quaternion>[] turns) => With(new Channel.Rotation(target), turns,
        time => turns.At(time, Quaternion.Identity, Quaternion.Lerp).AsVector4());

    /// <summary>Multiplies an object's size.</summary>
    public Clip Scale(SceneObject target, params Keyframe<Vector3>[] factors) => With(new Channel.Scale(target), factors,
        time => factors.At(time, Vector3.One, Vector3.Lerp).AsVector4());

    /// <summary>Drives any number, which rests at 0.</summary>
    public Clip Value(Action<float> setter, params Keyframe<float>[] values) => With(new Channel.Number(setter), values,
        time => new Vector4(values.At(time, 0, float.Lerp)));

    /// <summary>Calls back each time the clip plays forward over a moment, however long the frame.</summary>
    public Clip At(float time, Action call)
    {
        Events.Insert(Events.FindLastIndex(each => each.Time <= time) + 1, (time, call));
        return Lasting(time);
    }

    /// <summary>Makes the clip at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Duration = MathF.Max(Duration, seconds);
        return this;
    }

    public Clip Looped()
    {
        Loops = true;
        return this;
    }

    private Clip With<T>(Channel channel, Keyframe<T>[] keys, Func<float, Vector4> sample)
    {
        Tracks.Add(new Track(channel, sample));
        return Lasting(keys[^1].Time);
    }
}
