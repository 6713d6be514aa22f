namespace CornerCup.Desktop.Rendering;

/// <summary>Melts the last picture into the next ones when the time of day changes before the player's eyes.</summary>
internal sealed class Dissolve
{
    private const float Seconds = 0.8f;

    private readonly ScreenShader shader = new("dissolve.frag");
    private (FrameTargets? Targets, SceneLighting? Scene, int Frame) lastDrawn;
    private Daylight? lastDaylight;
    private float remaining;

    /// <summary>Call before the scene is drawn over its last picture.</summary>
    public void Watch(World world, FrameTargets targets)
    {
        var lighting = world.Stage.Lighting;
        if (lastDrawn != (targets, lighting, world.Time.Frame - 1))
        {
            remaining = 0;
        }
        else if (!ReferenceEquals(lastDaylight, lighting.Daylight))
        {
            targets.Scene.CopyTo(targets.Before);
            remaining = 1;
        }

        (lastDrawn, lastDaylight) = ((targets, lighting, world.Time.Frame), lighting.Daylight);
        remaining -= world.Time.UnscaledDelta / Seconds;
    }

    /// <summary>Draws into the selected target.</summary>
    public void Draw(FrameTargets targets)
    {
        if (remaining <= 0)
            return;

        Gl.Enable(EnableCap.Blend);
        shader.Program.Set("uOpacity", Ease.InOutSine.Apply(remaining));
        shader.Run(targets.Before.Picture);
        Gl.Disable(EnableCap.Blend);
    }
}
