namespace CornerCup.Engine.Ai;

/// <summary>Turns a head, and its eyes ahead of it, towards a target. No clip may turn the same bones.</summary>
public sealed class HeadLook : Component, ILateUpdate
{
    private const float HeadShare = 0.75f;
    private const float IrisShare = 0.14f;
    private const float LosesSightAt = 115;
    private const float LosesInterestAt = 7;

    private static readonly Vector2 HeadLimit = new(22, 62);
    private static readonly Vector2 EyeLimit = new(6, 18);

    private Vector2 head;
    private Vector2 gaze;

    /// <summary>The bone to turn; at rest it faces along +Z, like its parent.</summary>
    public required SceneObject Head { get; set; }

    /// <summary>A bone in the middle of the head that carries the irises; a slight turn slides them across the eyes.</summary>
    public SceneObject? Gaze { get; init; }

    /// <summary>No work is done while this renderer is off.</summary>
    public MeshRenderer? Renderer { get; set; }

    public SceneObject? Target { get; set; }

    /// <summary>When cleared, the head eases back to where its clip has it.</summary>
    public bool IsLooking { get; set; } = true;

    /// <summary>Faces straight ahead at once.</summary>
    public void Reset()
    {
        (head, gaze) = (default, default);
        Pose();
    }

    public void LateUpdate()
    {
        if (Renderer is { IsRunning: false })
            return;

        var wish = PitchAndYawToTarget();
        head = Vector2.Lerp(
            head, Vector2.Clamp(wish * HeadShare, -HeadLimit, HeadLimit), 1 - MathF.Exp(-4.5f * World.Time.Delta));
        gaze = Vector2.Lerp(gaze, wish, 1 - MathF.Exp(-18 * World.Time.Delta));
        Pose();
    }

    private Vector2 PitchAndYawToTarget()
    {
        if (!IsLooking || Target is not { IsDestroyed: false })
            return default;

        var way = Quaternion.Conjugate(Head.Parent!.Rotation).Rotate(Target.Position - (Gaze ?? Head).Position);
        var angles = new Vector2(Angles.PitchOf(way), Angles.YawOf(way));
        return MathF.Abs(angles.Y) < LosesSightAt && way.Length() < LosesInterestAt ? angles : default;
    }

    private void Pose()
    {
        Head.LocalRotation = Angles.Euler(head.X, head.Y, 0);
        var glance = Vector2.Clamp(gaze - head, -EyeLimit, EyeLimit) * IrisShare;
        Gaze?.LocalRotation = Angles.Euler(glance.X, glance.Y, 0);
    }
}
