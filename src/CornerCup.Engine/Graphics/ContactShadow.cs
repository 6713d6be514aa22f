namespace CornerCup.Engine.Graphics;

/// <summary>
/// A soft shadow round a footprint at the object's pivot. It shows only where a surface lies just below,
/// so it can stay on while the object is carried or thrown.
/// </summary>
public sealed class ContactShadow(float width, float depth) : Component
{
    public ContactShadow(float diameter)
        : this(diameter, diameter)
    {
    }

    public Vector2 Size { get; set; } = new(width, depth);

    /// <summary>The footprint's middle, in the object's own space.</summary>
    public Vector3 Offset { get; set; }

    public float Strength { get; set; } = 0.46f;

    protected override void OnEnable() => World.Stage.ContactShadows.Add(this);

    protected override void OnDisable() => World.Stage.ContactShadows.Remove(this);
}
