namespace CornerCup.Engine.Audio;

/// <summary>A sound that belongs to an area: at its base volume inside, and dying away beyond the edge.</summary>
public sealed class ZoneSound : Component, ILateUpdate
{
    public required SoundSource Source { get; init; }

    public required Bounds Zone { get; init; }

    public float BaseVolume { get; set; } = 1;

    /// <summary>How far outside the zone it can still be heard.</summary>
    public float Carry { get; init; } = 8;

    public void LateUpdate()
    {
        var ear = World.Stage.Camera?.Object.Position ?? Zone.Centre;
        Source.Volume = BaseVolume * Math.Max(0, 1 - (Vector3.Distance(ear, Vector3.Clamp(ear, Zone.Min, Zone.Max)) / Carry));
    }
}
