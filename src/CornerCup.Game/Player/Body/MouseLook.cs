/*
 * Turns look input into yaw on the body and pitch on the camera. OnLook stores the mouse input,
 * and Update takes that or the touchpad's drag, scales it by DegreesPerUnit, clamps the pitch and
 * applies the result. The fields pitch and yaw hold the target, while currentRotation holds what
 * is shown. Code that turns the camera by other means has to call FixCameraProblemSnap afterwards,
 * or the next Update writes the old pitch back. Grabbing a Cup swaps the pitch limits and dropping
 * it restores them.
 */
using CornerCup.Engine.Input;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.DevTools;
using CornerCup.Game.Drinks;

namespace CornerCup.Game.Player;

/// <summary>Turns the body and tilts the camera, by mouse or by touchpad. Positive pitch looks down.</summary>
public sealed class MouseLook : Manager<MouseLook>, IUpdate
{
    /// <summary>
    /// With the default Sensitivity of 5 and an options multiplier of 1, one mouse count turns the
    /// view by 5 * 0.075 = 0.375 degrees.
    /// </summary>
    private const float MouseFactor = 0.075f;

    public required SceneObject VirtualCamera { get; init; }

    public required InputAction LookAction { get; init; }

    public required Touchpad LookTouchpad { get; init; }

    public bool UseMobileInput { get; set; }

    public bool DebugForceStopMouseLook { get; set; }

    public bool UseCameraLagSmooth { get; init; }

    /// <summary>
    /// A rate rather than a duration: a higher value follows faster. At 30 and 60 frames a second,
    /// each frame covers 30 / 60 = half of the way that is left. It matters only with
    /// UseCameraLagSmooth.
    /// </summary>
    public float smoothTime { get; private set; } = 30;

    public float Sensitivity { get; init; } = 5;

    public float SensitivityZoomMultiplier { get; set; } = 1;

    public float OptionsSensitivity_Multiplier { get; set; } = 1;

    /// <summary>
    /// Kept as a positive number and negated in Update, where looking up is negative pitch: 85 here
    /// lets pitch go down to -85.
    /// </summary>
    public float maxLookAngleUp { get; set; } = 85;

    public float maxLookAngleDown { get; set; } = 80;

    /// <summary>
    /// The yaw limits apply only while isLookLimited and UseCameraLagSmooth are both on.
    /// </summary>
    public float maxLookAngleLeft { get; private set; } = -90;

    public float maxLookAngleRight { get; private set; } = 90;

    public float MaxLookAngleUp_WhenHoldingItem { get; init; } = 50;

    public float MaxLookAngleDown_WhenHoldingItem { get; init; } = 60;

    /// <summary>
    /// The limit as it stood in OnCreate, kept so that dropping a cup can bring it back.
    /// </summary>
    public float DefaultMaxLookAngleUp { get; private set; }

    public float DefaultMaxLookAngleDown { get; private set; }

    public bool isLookLimited { get; private set; }

    public bool canLook { get; set; }

    public float yaw { get; private set; }

    public float pitch { get; private set; } = 45;

    /// <summary>Pitch, yaw and roll as they are shown, trailing the target when the look is smoothed.</summary>
    public Vector3 currentRotation { get; private set; }

    public Vector3 targetRotation => new(pitch, yaw, 0);

    public float Input_LookX { get; private set; }

    public float Input_LookY { get; private set; }

    /// <summary>The degrees asked for in this frame, to the right.</summary>
    public float InputX { get; private set; }

    /// <summary>The degrees asked for in this frame, upwards.</summary>
    public float InputY { get; private set; }

    /// <summary>How far the view turns for one mouse count, or for one canvas unit of a drag on the touchpad.</summary>
    public float DegreesPerUnit =>
        Sensitivity * OptionsSensitivity_Multiplier * (UseMobileInput
            ? SensitivityZoomMultiplier * LookTouchpad.Gain : MouseFactor);

    public void Update()
    {
        var isLooking = canLook && !DebugForceStopMouseLook;
        var movement = UseMobileInput ? LookTouchpad.Drag : new Vector2(Input_LookX, Input_LookY);
        // Zero while the look is frozen, so that GetInputVector reports no turn instead of the
        // last one.
        var turn = isLooking ? movement * DegreesPerUnit : Vector2.Zero;
        (InputX, InputY) = (turn.X, turn.Y);
        if (!isLooking)
            return;

        // Subtracts because InputY counts upwards and pitch downwards: from 45, an input of 10
        // gives 35; from -80 it stops at -85 under the default limit.
        pitch = Math.Clamp(pitch - InputY, -maxLookAngleUp, maxLookAngleDown);
        // Without smoothing the yaw is read back from the body each frame, so turns made by other
        // code are kept. With smoothing the body trails behind, and reading it back would lose the
        // part of the turn not yet shown.
        yaw = (UseCameraLagSmooth ? yaw : Object.LocalEuler.Y) + InputX;
        if (UseCameraLagSmooth && isLookLimited)
            yaw = Math.Clamp(yaw, maxLookAngleLeft, maxLookAngleRight);
        // The share is capped at 1 so that a long frame cannot overshoot: 30 * 0.05 s would be
        // 1.5. Without smoothing the share is 1 and the view reaches its target at once.
        currentRotation =
            Vector3.Lerp(currentRotation, targetRotation, UseCameraLagSmooth ? Math.Min(smoothTime * World.Time.Delta, 1) : 1);
        // Only the body takes the yaw and only the camera takes the pitch, so looking up or down
        // does not tilt the body.
        Object.LocalRotation = Angles.Yaw(currentRotation.Y);
        VirtualCamera.LocalRotation = Angles.Euler(currentRotation.X, 0, 0);
    }

    public void SetPlayerHeadMovement(bool isEnabled)
    {
        // Taken over on freezing and on release, so turns made while frozen are not undone by the
        // next Update.
        FixCameraProblemSnap();
        canLook = isEnabled;
    }

    /// <summary>
    /// The cursor is captured only for mouse play outside the UI. Otherwise it can be moved, free
    /// in the editor and confined elsewhere.
    /// </summary>
    public void EnableCursorForUI(bool isEnabled) =>
        World.Display.Cursor =
            !isEnabled && !UseMobileInput ? CursorMode.Captured : World.Options.IsEditor ? CursorMode.Free : CursorMode.Confined;

    /// <summary>
    /// Takes over the way the body and camera face now, so that the view does not snap back after they were turned.
    /// </summary>
    public void FixCameraProblemSnap()
    {
        (pitch, yaw) = (Signed(VirtualCamera.LocalEuler.X), Signed(Object.LocalEuler.Y));
        // The shown rotation is set too, or a smoothed look would glide over from the old
        // direction.
        currentRotation = targetRotation;

        // Brings a slight upward tilt that reads as 350 back to -10; left at 350, the pitch clamp
        // would throw the view to its lowest angle.
        static float Signed(float degrees) => degrees > 270 ? degrees - 360 : degrees;
    }

    public void ResetCameraPitch() => VirtualCamera.LocalRotation = Quaternion.Identity;

    public void SetLookIsLimited(bool isLimited) =>
        (yaw, maxLookAngleLeft, maxLookAngleRight, isLookLimited) =
            (0, Object.LocalEuler.Y - 90, Object.LocalEuler.Y + 90, isLimited);

    public void SetZoomSensitivityMultiplier(float multiplier) => SensitivityZoomMultiplier = multiplier;

    public void SetOptionsSensitivity_Multiplier(float multiplier) => OptionsSensitivity_Multiplier = multiplier;

    public Vector2 GetInputVector() => new(InputX, InputY);

    protected override void OnCreate()
    {
        LookAction.Performed.Subscribe(this, OnLook);
        GlobalVariablesManager.PlayerCamera = VirtualCamera;
        (DefaultMaxLookAngleUp, DefaultMaxLookAngleDown) = (maxLookAngleUp, maxLookAngleDown);
        Base_Grab.Action_OnGrab.Subscribe(this, item =>
            LimitPitchFor(item, MaxLookAngleUp_WhenHoldingItem, MaxLookAngleDown_WhenHoldingItem));
        Base_Grab.Action_OnDrop.Subscribe(this, (item, _) => LimitPitchFor(item, DefaultMaxLookAngleUp, DefaultMaxLookAngleDown));
    }

    protected override void OnStart()
    {
        // Keeps a true that was set beforehand, and on a mobile device switches touch input on.
        UseMobileInput |= GlobalVariablesManager.IsMobile;
        // The pattern also fails when there is no DebugManager, so the slower smoothing is set
        // only when one asks for it.
        if (DebugManager.Existing is not { UseSmoothCameraMovement_ForTrailer: true })
            return;

        Log.Info("MouseLook() UseSmoothCameraMovement_ForTrailer set To TRUE");
        smoothTime = 15;
    }

    private void OnLook() => (Input_LookX, Input_LookY) = (LookAction.Value.X, LookAction.Value.Y);

    // A drink must not be seen to tip over.
    private void LimitPitchFor(Base_Grab item, float up, float down)
    {
        // Grabbing or dropping anything but a Cup leaves the limits alone.
        if (item is Cup)
            (maxLookAngleUp, maxLookAngleDown) = (up, down);
    }
}
