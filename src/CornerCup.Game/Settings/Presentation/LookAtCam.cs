/*
 * Turns an object towards the player's camera and sizes it by distance, as long as isUpdating is
 * set. Switching on starts a short turn first, and only its end sets the flag, so that Update
 * takes over from an object already facing the eye.
 */
using CornerCup.Game.Core;

namespace CornerCup.Game.Settings;

/// <summary>
/// Keeps its object's forward axis on the player's eye, and enlarges it with distance. Hang a canvas under it turned 180°.
/// </summary>
public sealed class LookAtCam : Component, IUpdate
{
    private const float minScale = 1;
    private const float maxScale = 1.75f;

    /// <summary>Turn about the vertical only.</summary>
    public bool OnlyY { get; init; }

    public bool ScaleBasedOnDistance { get; init; } = true;

    /// <summary>
    /// Beyond this distance the object keeps its last rotation and scale.
    /// </summary>
    public float UpdateOnlyIfLessThan_Distance { get; init; } = 10;

    public bool Debug_IsUpdating { get; set; }

    public bool EnableOnStart { get; init; }

    public bool isUpdating { get; private set; }

    public void SetIsUpdating(bool isUpdating)
    {
        if (isUpdating)
            Quick_SmoothLookAt_Before_Setting_UpdatingLookAt_To_TRUE();
        else
            this.isUpdating = false;
    }

    public void Quick_SmoothLookAt_Before_Setting_UpdatingLookAt_To_TRUE()
    {
        // Without a player camera nothing happens, and isUpdating stays as it was.
        if (GlobalVariablesManager.PlayerCamera is { } eye)
            Object.TurnTo(Facing(eye), 0.1f).Then(() => isUpdating = true);
    }

    public void Update()
    {
        if (!isUpdating || GlobalVariablesManager.PlayerCamera is not { } eye)
            return;

        var distance = Vector3.Distance(eye.Position, Object.Position);
        if (distance > UpdateOnlyIfLessThan_Distance)
            return;

        if (Debug_IsUpdating)
            Log.Info($"LookAtCam : isUpdating = {isUpdating}");
        Object.Rotation = Facing(eye);
        // The distance itself serves as the scale within the limits: 0.5 gives 1, 1.4 gives 1.4
        // and 8 gives 1.75.
        if (ScaleBasedOnDistance)
            Object.Scale = new Vector3(Math.Clamp(distance, minScale, maxScale));
    }

    protected override void OnStart()
    {
        if (EnableOnStart)
            SetIsUpdating(true);
    }

    private Quaternion Facing(SceneObject eye)
    {
        var direction = eye.Position - Object.Position;
        return Angles.LookAlong(OnlyY ? direction.Flat() : direction);
    }
}
