/*
 * Gathers what a frame is drawn from; components such as views and post volumes enter and withdraw
 * themselves, and a camera sets itself here as it attaches. AimCamera moves that camera to the
 * view that BestView picks from Views. When the pick changes, it eases there from the camera's
 * present pose, or jumps if either view cuts. After the blend the camera keeps following the live
 * view.
 */
namespace CornerCup.Engine.Graphics;

/// <summary>Everything a renderer needs to draw the scene, kept up to date by the components themselves.</summary>
public sealed class Stage
{
    private const float BlendSeconds = 0.4f;

    private (Vector3 Position, Quaternion Rotation, float FieldOfView) blendStart;
    private float blend = 1;

    public List<MeshRenderer> Renderers { get; } = [];

    public List<Outline> Outlines { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    public List<ContactShadow> ContactShadows { get; } = [];

    public List<SceneObject> Foregrounds { get; } = [];

    public List<Enclosure> Enclosures { get; } = [];

    public List<PostVolume> PostVolumes { get; } = [];

    /// <summary>Every scene starts with a new one.</summary>
    public SceneLighting Lighting { get; internal set; } = new();

    public Camera? Camera { get; internal set; }

    public CameraView? LiveView { get; private set; }

    public bool IsBlending => blend < 1;

    /// <summary>How far the scene is blurred behind the screen's canvases, from 0 to 1.</summary>
    public float Blur { get; set; }

    internal List<CameraView> Views { get; } = [];

    /// <summary>
    /// Ignores a camera that has already been replaced, so destroying the old one leaves its
    /// successor in place.
    /// </summary>
    internal void Forget(Camera camera)
    {
        if (Camera == camera)
            (Camera, LiveView) = (null, null);
    }

    internal void AimCamera(float seconds)
    {
        if (Camera is not { } camera || BestView() is not { } view)
            return;

        if (view != LiveView)
        {
            // The camera's own pose, not the old view's, so a change in mid-blend does not jump.
            blendStart = (camera.Object.Position, camera.Object.Rotation, camera.FieldOfView);
            // Must read LiveView before it is replaced below. The first view has nothing to fly
            // from, so it is taken at once.
            blend = LiveView is null or { Cuts: true } || view.Cuts ? 1 : 0;
            LiveView = view;
        }

        blend = Math.Min(1, blend + (seconds / BlendSeconds));
        var t = Ease.InOutSine.Apply(blend);
        camera.Object.Position = Vector3.Lerp(blendStart.Position, view.Object.Position, t);
        camera.Object.Rotation = Quaternion.Slerp(blendStart.Rotation, view.Object.Rotation, t);
        camera.FieldOfView = float.Lerp(blendStart.FieldOfView, view.FieldOfViewAt(camera.Aspect), t);
    }

    private CameraView? BestView()
    {
        CameraView? best = null;
        foreach (var view in Views)
        {
            // The >= lets the later of two equals win, which is why a re-ranked view moves to the
            // end of the list.
            if (best is null || view.Priority >= best.Priority)
                best = view;
        }

        return best;
    }
}
