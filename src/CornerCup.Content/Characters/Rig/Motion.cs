using CornerCup.Engine.Animation;

namespace CornerCup.Content.Characters;

/// <summary>Postures over time, solved once into keys that every character shares.</summary>
public sealed class Motion
{
    private const int KeysPerSecond = 24;

    private readonly Keyframe<Quaternion>[][] turns;
    private readonly Keyframe<Vector3>[] hips;

    /// <param name="postureAt">Asked with the progress, from 0 to 1.</param>
    public Motion(float seconds, Func<float, Posture> postureAt)
    {
        var steps = Math.Clamp((int)(seconds * KeysPerSecond), 1, 48);
        var postures = Enumerable.Range(0, steps + 1).Select(step => postureAt((float)step / steps)).ToArray();
        var solved = Array.ConvertAll(postures, posture => posture.Solve());
        Keyframe<T>[] Keys<T>(Func<int, T> valueAt) =>
            [.. Enumerable.Range(0, steps + 1)
                .Select(step => new Keyframe<T>(seconds * step / steps, valueAt(step), Ease.Linear))];

        hips = Keys(step => postures[step].Hips);
        turns = [.. Enumerable.Range(0, Posture.BoneCount).Select(bone => Keys(step => solved[step][bone]))];
    }

    /// <summary>Eases from key to key; the first is at time 0.</summary>
    public static Motion Through(params Keyframe<Posture>[] keys) =>
        new(keys[^1].Time, progress => keys.At(progress * keys[^1].Time, keys[0].Value, Posture.Lerp));

    public static Motion Still(Posture posture) => new(0, _ => posture);

    public Clip OnBody(SceneObject[] bones) => On(bones, Bone.Hips, Bone.LeftFoot).Move(bones[(int)Bone.Hips], hips);

    public Clip OnLegs(SceneObject[] bones) => On(bones, Bone.RightThigh, Bone.LeftFoot)
        .Rotate(bones[(int)Bone.Hips], turns[(int)Bone.Hips]).Move(bones[(int)Bone.Hips], hips);

    /// <summary>A clip for a run of bones only, to lay over whatever the rest of the body does.</summary>
    public Clip On(SceneObject[] bones, Bone first, Bone last)
    {
        var clip = new Clip();
        for (var bone = (int)first; bone <= (int)last; bone++)
            clip.Rotate(bones[bone], turns[bone]);
        return clip;
    }
}
