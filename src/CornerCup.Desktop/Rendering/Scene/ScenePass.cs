using CornerCup.Engine.Ui;

namespace CornerCup.Desktop.Rendering;

/// <summary>Draws the world from one viewpoint.</summary>
internal sealed class ScenePass
{
    /// <summary>The foreground is squeezed into depths below this, which the rest only reaches a finger's width from the near plane.</summary>
    public const float ForegroundDepth = 0.25f;

    private const int TrianglesPerHandOver = 10_000;

    private readonly GpuAssets assets;
    private readonly FrameUniforms uniforms;
    private readonly SpritePainter sprites;
    private readonly SurfacePainter surfaces;
    private readonly ContactShadowPainter contactShadows;
    private readonly SunShadow shadow;
    private readonly Sky sky = new();
    private int waitingTriangles;

    public ScenePass(GpuAssets assets, FrameUniforms uniforms, SpritePainter sprites)
    {
        (this.assets, this.uniforms, this.sprites) = (assets, uniforms, sprites);
        surfaces = new SurfacePainter(assets);
        contactShadows = new ContactShadowPainter(sprites, assets);
        shadow = new SunShadow(assets, uniforms);
    }

    public DrawList List { get; } = new();

    public static void SetDepthRange(bool isInForeground) => Gl.DepthRange(0, isInForeground ? ForegroundDepth : 1.0);

    public void Draw(World world, in Viewpoint view, RenderTarget target)
    {
        var stage = world.Stage;
        shadow.Refresh(stage.Lighting);
        uniforms.Write(view, stage.Lighting, shadow, (float)world.Time.Now);
        surfaces.Quality = world.Display.Quality;
        List.Gather(world, view);
        waitingTriangles = 0;

        target.Begin(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        Gl.Enable(EnableCap.DepthTest);
        DrawAll(List.Solid, view);

        Gl.DepthMask(false);
        sky.Draw();
        Gl.Enable(EnableCap.Blend);
        contactShadows.Draw(stage.ContactShadows, view);
        DrawAll(List.SeeThrough, view);

        Gl.DepthMask(true);
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>Without a graphics card, the other cores can fill pixels while this one still places triangles.</summary>
    private void HandOver(in DrawItem drawn)
    {
        waitingTriangles += drawn.Part?.Mesh.TriangleCount ?? 0;
        if (!IsSoftware || waitingTriangles < TrianglesPerHandOver)
            return;

        waitingTriangles = 0;
        Gl.Flush();
    }

    private void DrawAll(List<DrawItem> items, in Viewpoint view)
    {
        foreach (var item in items)
        {
            SetDepthRange(item.IsInForeground);
            if (item.Source is MeshRenderer renderer)
                surfaces.Draw(renderer, item.Part!);
            else if (item.Source is ParticleEmitter emitter)
                sprites.Draw(emitter, view, assets);
            else
                assets.Sheets[(Canvas)item.Source].Draw(sprites, view);
            HandOver(item);
        }

        SetDepthRange(isInForeground: false);
        Gl.Disable(EnableCap.CullFace);
        Gl.FrontFace(FrontFaceDirection.CW);
    }
}
