namespace CornerCup.Game.Settings;

/// <summary>
/// Lights an object's renderers from the light volume that it is in. It watches the volumes itself, since the
/// physics reports neither fixtures that never move nor carried things, whose colliders are off.
/// </summary>
public sealed class LightVolumeReceiver : Component, ILateUpdate
{
    private readonly List<LightVolume> inside = [];

    public bool forceUsage { get; init; }

    public bool UseDebugLog { get; init; }

    public List<SceneObject> List_ObjectsToGetRenderers { get; } = [];

    public MeshRenderer[] renderers { get; private set; } = [];

    public int enterCounter { get; internal set; }

    public LightVolumeTrigger? movableTrigger { get; internal set; }

    public MaterialPropertyBlock? current { get; private set; }

    public void GetAllRenderers() => Collect([Object]);

    public void GetRenderersOnlyFromList() => Collect(List_ObjectsToGetRenderers);

    public void SetPropertyBlock(MaterialPropertyBlock block)
    {
        if (renderers.Length == 0)
            GetAllRenderers();
        foreach (var renderer in renderers)
            renderer.Properties = block;
        current = block;
        if (UseDebugLog)
            Log.Info($"{Object.Name} received a property block");
    }

    public void LateUpdate()
    {
        foreach (var volume in World.Stage.Lighting.Volumes)
            Notice(volume, volume.Object.IsActiveInScene && volume.Contains(Object.Position));
        if (movableTrigger is null || current is null)
            return;

        movableTrigger.UpdateBounds();
        SetPropertyBlock(current);
    }

    protected override void OnCreate()
    {
        if (forceUsage)
            SetPropertyBlock(new MaterialPropertyBlock());
    }

    // Text is drawn by canvases here, never by a renderer, so only flat cards are left to drop.
    private void Collect(IEnumerable<SceneObject> sources) => renderers =
        [.. sources.SelectMany(source => source.GetAllWithin<MeshRenderer>())
            .Where(renderer => !renderer.Object.Name.Contains("Quad"))];

    private void Notice(LightVolume volume, bool isInside)
    {
        if (isInside && !inside.Contains(volume))
        {
            inside.Add(volume);
            volume.Object.Require<LightVolumeTrigger>().OnEnter(this);
        }
        else if (!isInside && inside.Remove(volume))
        {
            volume.Object.Require<LightVolumeTrigger>().OnExit(this);
        }
    }
}
