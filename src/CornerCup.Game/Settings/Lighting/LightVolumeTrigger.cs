namespace CornerCup.Game.Settings;

/// <summary>
/// Hands a light volume's data to the receivers that come into it, and takes it back when they have left every volume.
/// </summary>
public sealed class LightVolumeTrigger : Component
{
    private static readonly MaterialPropertyBlock mbEmpty = new();

    private readonly MaterialPropertyBlock mb = new();
    private LightVolume vol = null!;

    /// <summary>The volume may move, so its receivers refresh its bounds every frame.</summary>
    public bool movable { get; init; }

    public bool UseDebugLog { get; init; }

    public void UpdateBounds()
    {
        vol.UpdateBounds();
        (mb.VolumeMin, mb.VolumeInvSize, mb.VolumeMatrix) = (vol.Bounds.Min, Vector3.One / vol.Bounds.Size, vol.Matrix);
    }

    internal void OnEnter(LightVolumeReceiver receiver)
    {
        receiver.enterCounter++;
        receiver.movableTrigger = movable ? this : null;
        receiver.SetPropertyBlock(mb);
        if (!UseDebugLog)
            return;

        Log.Info($"{receiver.Object.Name} Entered {Object.Name}");
        Log.Info($"Lit by a volume: {receiver.Object.Name}");
    }

    internal void OnExit(LightVolumeReceiver receiver)
    {
        if (receiver.enterCounter-- == 1)
            receiver.SetPropertyBlock(mbEmpty);
    }

    protected override void OnCreate()
    {
        vol = Object.Require<LightVolume>();
        mb.Volume = vol.Textures;
        UpdateBounds();
        World.Stage.Lighting.Volumes.Add(vol);
    }

    protected override void OnDestroy() => World.Stage.Lighting.Volumes.Remove(vol);
}
