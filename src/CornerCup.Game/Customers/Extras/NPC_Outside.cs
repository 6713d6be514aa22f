/*
 * Moves a passer-by along a spline and retires it at the end. Initialize restarts the walk, Update
 * watches for its end, and Despawn hides the object and lets NpcOutsideManager schedule the next
 * one.
 */
using CornerCup.Engine.Ai;
using CornerCup.Engine.Animation;

namespace CornerCup.Game.Customers;

/// <summary>Someone who walks past the shop.</summary>
public sealed class NPC_Outside : Component, IUpdate
{
    private const int FramesBetweenChecks = 10;

    private int SiblingIndex;

    public required SplineFollower SplineFollower { get; init; }

    public Animator? Animator { get; init; }

    public float Speed { get; init; } = 1;

    public bool isDebug { get; init; }

    public void Initialize()
    {
        Object.Active = true;
        SplineFollower.MaxSpeed = Speed;
        SplineFollower.Restart();
        Animator?.SetFloat(BodyCues.SpeedZ, Speed);
    }

    public void Despawn()
    {
        Object.Active = false;
        NpcOutsideManager.instance.OnNpcDespawn();
    }

    public void Update()
    {
        // Checks once in ten frames, staggered by sibling index: index 13 checks on frames 3, 13,
        // 23 and so on. Despawning can therefore lag the end by up to nine frames.
        if (World.Time.Frame % FramesBetweenChecks != SiblingIndex % FramesBetweenChecks)
            return;
        if (isDebug)
            Log.Info($"{Object.Name}: {SplineFollower.NormalizedTime}");
        if (SplineFollower.NormalizedTime >= 1)
            Despawn();
    }

    protected override void OnCreate() => SiblingIndex = Object.SiblingIndex;
}
