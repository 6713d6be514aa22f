namespace CornerCup.Desktop.Rendering;

/// <summary>
/// The scenery as the sun sees it, drawn once, so that props and people walk through the same patches of sun as the floor
/// shows.
/// </summary>
internal sealed class SunShadow(GpuAssets assets, FrameUniforms uniforms)
{
    private const int Size = 2048;

    /// <summary>How far outside the area, towards the sun, a building may stand and still shade it.</summary>
    private const float Approach = 40;

    private readonly RenderTarget target = RenderTarget.ForShadows(Size);
    private readonly SurfacePrograms programs = new("depth.frag", assets);
    private (SceneLighting? Lighting, Vector3 TowardsSun, int Blockers) drawnFor;

    public Matrix4x4 Projection { get; private set; }

    public float TexelWidth { get; private set; }

    public void Refresh(SceneLighting lighting)
    {
        var wanted = (lighting, lighting.Daylight.TowardsSun, lighting.SunBlockers.Count);
        if (wanted == drawnFor)
            return;

        drawnFor = wanted;
        Frame(lighting.ShadowedArea.IsEmpty ? Bounds.Around(default, Vector3.One) : lighting.ShadowedArea, wanted.TowardsSun);
        uniforms.Write(Projection);
        target.Begin(ClearBufferMask.DepthBufferBit);
        Gl.Enable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        foreach (var blocker in lighting.SunBlockers)
        {
            foreach (var part in blocker.Model.Parts)
            {
                if (part.Material.Blending == Blending.Opaque)
                    programs.DrawShape(blocker, part.Mesh);
            }
        }

        target.Picture.Bind(Slot.Shadow);
    }

    private void Frame(Bounds area, Vector3 towardsSun)
    {
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Angles.LookAlong(-towardsSun)));
        var (min, max) = area.Transformed(view);
        var box = Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z - Approach, max.Z);
        Projection = view * box * Viewpoint.ToSignedDepth;
        TexelWidth = Math.Max(max.X - min.X, max.Y - min.Y) / Size;
    }
}
