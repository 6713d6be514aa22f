namespace CornerCup.Engine.Ai;

/// <summary>Eases the object straight to a point, whatever is in the way: onto a chair, say.</summary>
public sealed class SlideTo(Func<Vector3> destination, float seconds) : TreeTask
{
    private Tween? slide;

    protected override void OnStart() => slide = Owner.MoveTo(destination(), seconds).Eased(Ease.InOutSine);

    protected override TreeStatus OnRun() => RunsUntil(!slide!.IsPlaying);

    protected override void OnEnd() => slide?.Stop();
}
