namespace CornerCup.Engine.Graphics;

/// <summary>
/// The eye that the scene is drawn from. It follows the <see cref="CameraView"/> of highest priority, if there is one.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.05f;

    public float Far { get; set; } = 200;

    /// <summary>The share of the window that the picture fills, as x, y, width and height from 0 to 1.</summary>
    public Vector4 Viewport { get; set; } = new(0, 0, 1, 1);

    public AntiAliasing AntiAliasing { get; set; } = AntiAliasing.Smaa;

    /// <summary>Off skips the anti-aliasing and the scene's <see cref="PostVolume"/>.</summary>
    public bool PostProcessing { get; set; } = true;

    public OutlineStyle Outlines { get; } = new();

    public float Aspect => ViewportSize.X / ViewportSize.Y;

    private Vector2 ViewportOrigin => new Vector2(Viewport.X, Viewport.Y) * World.Display.Size;

    private Vector2 ViewportSize => new Vector2(Viewport.Z, Viewport.W) * World.Display.Size;

    /// <summary>Half the picture's width and height one metre ahead, signed so that pixel rows count downwards.</summary>
    private Vector2 Spread => new Vector2(Aspect, -1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Ray RayThrough(Vector2 pixel)
    {
        var slope = (((pixel - ViewportOrigin) / ViewportSize * 2) - Vector2.One) * Spread;
        return new Ray(Object.Position, Object.Rotation.Rotate(new Vector3(slope, 1).Unit()));
    }

    /// <summary>The pixel at which a point is seen, or null when it is behind the camera.</summary>
    public Vector2? PixelOf(Vector3 point)
    {
        var local = Quaternion.Conjugate(Object.Rotation).Rotate(point - Object.Position);
        return local.Z > 0 ? ViewportOrigin + (((local.AsVector2() / local.Z / Spread) + Vector2.One) / 2 * ViewportSize) : null;
    }

    protected override void OnAttach()
    {
        World.Stage.Camera = this;
        WhenDestroyed(() => World.Stage.Forget(this));
    }
}
