/*
 * Flips the water on each interaction and tweens the stream, the splash and the sound together.
 * OnStart records the volume and scales as built, because the tweens overwrite them, and turning
 * on uses them as targets. Further interaction is ignored until the sound's fade has ended.
 */
using CornerCup.Engine.Audio;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>Turns the sink's water on and off.</summary>
public sealed class SinkFaucetHandle : Base_InteractiveItem
{
    private const float FadeSeconds = 0.5f;
    private const float FlowSeconds = 0.1f;

    /// <summary>The falling stream.</summary>
    public required SceneObject Liquid_Mesh { get; init; }

    /// <summary>The splash where it lands.</summary>
    public required SceneObject Liquid_Mesh2 { get; init; }

    public bool isTurnedOn { get; private set; }

    public bool isAnimating { get; private set; }

    public float TargetVolume { get; private set; }

    /// <summary>
    /// Only the stream's length is kept; its width is taken as 1 when it starts.
    /// </summary>
    public float TargetScaleZ { get; private set; }

    public Vector3 TargetScaleZ2 { get; private set; }

    public override void OnInteract()
    {
        // Without this, a quick turn-on could be undone by the hiding step still pending from the
        // turn-off.
        if (isAnimating)
            return;

        isTurnedOn = !isTurnedOn;
        Run(WaitForTweenToComplete(isTurnedOn ? TurnOn() : TurnOff()));
    }

    protected override void OnStart()
    {
        base.OnStart();
        (TargetVolume, TargetScaleZ, TargetScaleZ2) = (AudioSource!.Volume, Liquid_Mesh.Scale.Z, Liquid_Mesh2.Scale);
        Visibility.ShowOnly(null, Liquid_Mesh, Liquid_Mesh2);
    }

    /// <summary>The sound's fade outlasts the water's tweens.</summary>
    private IEnumerable<Wait> WaitForTweenToComplete(Tween fade)
    {
        isAnimating = true;
        yield return Wait.Until(() => !fade.IsPlaying);
        isAnimating = false;
    }

    private Tween TurnOn()
    {
        Liquid_Mesh.StartFlowing(new Vector3(1, 1, TargetScaleZ));
        (Liquid_Mesh2.Scale, Liquid_Mesh2.Active) = (Vector3.Zero, true);
        // The splash grows from nothing on all axes, unlike the stream, which only lengthens.
        Liquid_Mesh2.ScaleTo(TargetScaleZ2, FlowSeconds);
        return AudioSource!.FadeIn(TargetVolume, FadeSeconds);
    }

    private Tween TurnOff()
    {
        Liquid_Mesh.StopFlowing(FlowSeconds);
        // Hidden once the shrinking is over, or it would vanish at once.
        Liquid_Mesh2.ScaleTo(0, FlowSeconds).Then(() => Liquid_Mesh2.Active = false);
        return AudioSource!.FadeOut(FadeSeconds);
    }
}
