/*
 * Builds tweens that write a scene object's pose, leaving timing and replacement to Tween. The
 * goal methods pass a getter, a setter and a blend, so the start value is read when the tween
 * first advances past its delay, not at the call. The returned Tween is already playing and takes
 * further settings, such as easing.
 */
namespace CornerCup.Engine.Timing;

/// <summary>One-line tweens of an object's position, rotation and scale.</summary>
public static class PoseTweens
{
    /// <summary>
    /// World and local moves share this key, so starting one stops the other on the same target;
    /// the two kinds of turn share theirs likewise.
    /// </summary>
    private const string Position = nameof(SceneObject.Position);
    private const string Rotation = nameof(SceneObject.Rotation);
    private const string Scale = nameof(SceneObject.Scale);

    /// <summary>Stops the target's tween of one property (such as <c>nameof(Scale)</c>), or all its tweens.</summary>
    public static void StopTweens(this IDestroyable target, string? property = null) =>
        World.Current.Tweens.Stop(target, property);

    public static Tween MoveTo(this SceneObject target, Vector3 goal, float seconds) =>
        Tween.Of(target, Position, () => target.Position, value => target.Position = value, goal, seconds, Vector3.Lerp);

    public static Tween MoveLocallyTo(this SceneObject target, Vector3 goal, float seconds) =>
        Tween.Of(
            target, Position, () => target.LocalPosition, value => target.LocalPosition = value, goal, seconds, Vector3.Lerp);

    public static Tween TurnTo(this SceneObject target, Quaternion goal, float seconds) =>
        Tween.Of(target, Rotation, () => target.Rotation, value => target.Rotation = value, goal, seconds, Quaternion.Slerp);

    public static Tween TurnLocallyTo(this SceneObject target, Quaternion goal, float seconds) =>
        Tween.Of(
            target, Rotation, () => target.LocalRotation, value => target.LocalRotation = value, goal, seconds, Quaternion.Slerp);

    public static Tween ScaleTo(this SceneObject target, Vector3 goal, float seconds) =>
        Tween.Of(target, Scale, () => target.Scale, value => target.Scale = value, goal, seconds, Vector3.Lerp);

    public static Tween ScaleTo(this SceneObject target, float goal, float seconds) => target.ScaleTo(new Vector3(goal), seconds);

    /// <summary>A springy swell that dies away at scale 1. Elasticity is how far it swings below that, from 0 to 1.</summary>
    public static Tween PunchScale(this SceneObject target, float strength, float seconds, int vibrato = 10, float elasticity = 1)
    {
        // Counts half waves, at least 2 so that one swings below scale 1; 0.5 seconds at vibrato
        // 10 gives 5.
        var swings = Math.Max(2, (int)(vibrato * seconds));
        return Tween.Progress(target, Scale, seconds, t =>
        {
            // Dividing by the fade at the first crest gives that crest full strength: with 5
            // swings it falls at t = 0.1, where 0.9 / 0.9 = 1.
            var wave = float.SinPi(t * swings) * (1 - t) / (1 - (0.5f / swings));
            target.Scale = new Vector3(1 + (strength * (wave < 0 ? wave * elasticity : wave)));
        }).Eased(Ease.Linear);
    }
}
