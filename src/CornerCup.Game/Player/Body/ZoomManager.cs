/*
 * Switches the camera between its normal field of view and a narrower one. OnStart reads the
 * normal value from the camera, and both entry points, the button click and EnableDisableZoom, go
 * through Zoom, which changes view, icon, sound and mouse sensitivity together so that they agree
 * with isZoomedIn.
 */
using CornerCup.Engine.Audio;
using CornerCup.Engine.Ui;

namespace CornerCup.Game.Player;

/// <summary>Narrows the view while the on-screen eye button is on.</summary>
public sealed class ZoomManager : Manager<ZoomManager>
{
    private const float Magnification = 2.5f;

    public required CameraView PlayerCam_VirtualCamComponent { get; init; }

    public required Picture EyeIcon { get; init; }

    public required SoundSource AudioSource { get; init; }

    public required SoundClip? Audio_ZoomIn { get; init; }

    public required SoundClip? Audio_ZoomOut { get; init; }

    public bool UseZoom { get; init; }

    public bool canZoom { get; private set; } = true;

    public bool isZoomedIn { get; private set; }

    public float NormalFOV { get; private set; } = 65;

    public void OnClick_Zoom()
    {
        if (UseZoom && canZoom)
            Zoom(!isZoomedIn);
    }

    public void EnableDisableZoom(bool isEnabled)
    {
        // Zooming out comes with the ban, since OnClick_Zoom ignores the button while canZoom is
        // off and the player would be stuck zoomed in.
        if (!isEnabled && isZoomedIn)
            Zoom(zoomIn: false);
        canZoom = isEnabled;
    }

    public bool GetIsZoomedIn() => isZoomedIn;

    public float GetNormalFOV() => NormalFOV;

    protected override void OnStart() => NormalFOV = PlayerCam_VirtualCamComponent.FieldOfView;

    private void Zoom(bool zoomIn)
    {
        // A normal view of 65 narrows to 65 / 2.5 = 26. isZoomedIn changes at once, while the view
        // is still gliding there.
        var (view, goal) = (PlayerCam_VirtualCamComponent, zoomIn ? NormalFOV / Magnification : NormalFOV);
        Tween.Of(view, nameof(view.FieldOfView), () => view.FieldOfView, value => view.FieldOfView = value, goal, 0.5f)
            .Eased(Ease.InOutQuad);
        isZoomedIn = zoomIn;
        EyeIcon.Colour = Rgba.White.Darker(zoomIn ? 0.5f : 0);
        AudioSource.PlayOneShot(zoomIn ? Audio_ZoomIn : Audio_ZoomOut);
        MouseLook.instance.SensitivityZoomMultiplier = zoomIn ? 0.5f : 1;
    }
}
