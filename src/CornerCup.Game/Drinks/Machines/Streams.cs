namespace CornerCup.Game.Drinks;

/// <summary>A stream is an object that runs along its own Z axis, from a spout at its origin.</summary>
public static class Streams
{
    /// <summary>Shoots out to its full length.</summary>
    public static void StartFlowing(this SceneObject stream, Vector3 fullScale)
    {
        (stream.Scale, stream.Active) = (fullScale with { Z = 0 }, true);
        stream.ScaleTo(fullScale, 0.1f);
    }

    /// <summary>Thins to nothing and hides.</summary>
    public static void StopFlowing(this SceneObject stream, float seconds = 0.2f) =>
        stream.ScaleTo(new Vector3(0, 0, stream.Scale.Z), seconds).Then(() => stream.Active = false);
}
