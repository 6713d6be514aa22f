using CornerCup.Engine.Ui;

namespace CornerCup.Desktop.Rendering;

/// <summary>Draws the world from one viewpoint.</summary>
internal sealed class ScenePass
{
    /// <summary>
    /// The foreground is squeezed into depths below this, which the rest only reaches a finger's width from the near plane.
    /// </summary>
    public const float ForegroundDepth = 0.25f;

    private const int TrianglesPerHandOver = 15_000;
    private const float LargestGrainInPixels = 2.5f;

    private readonly GpuAssets assets;
    private readonly FrameUniforms uniforms;
    private readonly SpritePainter sprites;
    private readonly SurfacePainter surfaces;
    private readonly ContactShadowPainter contactShadows;
    private readonly SunShadow shadow;
    private readonly Sky sky = new();
    private int waitingTriangles;
    private int linkedAtLastTrim;

    public ScenePass(GpuAssets assets, FrameUniforms uniforms, SpritePainter sprites)
    {
        (this.assets, this.uniforms, this.sprites) = (assets, uniforms, sprites);
        surfaces = new SurfacePainter(assets);
        contactShadows = new ContactShadowPainter(sprites, assets);
        shadow = new SunShadow(assets, uniforms);
    }

    public DrawList List { get; } = new();

    /// <summary>Handed to the driver in the last frame.</summary>
    public int Triangles { get; private set; }

    public static void SetDepthRange(bool isInForeground) => Gl.DepthRange(0, isInForeground ? ForegroundDepth : 1.0);

    public void Draw(World world, in Viewpoint view, RenderTarget target)
    {
        var stage = world.Stage;
        shadow.Refresh(stage.Lighting);
        uniforms.Write(view, stage.Lighting, shadow, (float)world.Time.Now);
        surfaces.Quality = world.Display.Quality;
        List.Gather(world, view);
        RefreshSheets(view);
        (waitingTriangles, Triangles) = (0, 0);

        target.Begin(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        Gl.Enable(EnableCap.DepthTest);
        DrawAll(List.Solid, view);

        sky.Draw();
        SetBlending(true);
        contactShadows.Draw(stage.ContactShadows, view);
        DrawAll(List.SeeThrough, view);

        SetBlending(false);
        Gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>
    /// Draws one of every kind of thing in the scene, hidden ones too, with and without a light volume: one kind at each
    /// step, so that the steps can be spread over frames. Drivers finish a shader only when it is first drawn with, which
    /// would otherwise make the first pour stutter.
    /// </summary>
    public IEnumerable<int> Rehearsal(World world, Viewpoint view)
    {
        var inVolume = new MaterialPropertyBlock { Volume = world.Stage.Lighting.Volumes.FirstOrDefault()?.Textures };
        var parts = world.All<MeshRenderer>().SelectMany(renderer => renderer.Model.Parts, (renderer, part) => (renderer, part));
        foreach (var (renderer, part) in parts.DistinctBy(each => KindOf(each.renderer, each.part)).ToList())
        {
            if (renderer.IsDestroyed)
                continue;

            Gl.Enable(EnableCap.DepthTest);
            Rehearse(renderer, part, inVolume);
            if (renderer.Skeleton is not null)
            {
                // People fade in and out at the ends of the street.
                var tint = renderer.Tint;
                renderer.Tint = tint.WithAlpha(tint.A < 1 ? 1 : 0.5f);
                Rehearse(renderer, part, null);
                renderer.Tint = tint;
            }

            EndRehearsalStep();
            yield return 0;
        }

        Gl.Enable(EnableCap.DepthTest);
        SetBlending(true);
        sprites.Add(view.Eye + view.Forward, view.Right, view.Up, Rgba.Clear);
        sprites.Flush(assets.Textures[Sprites.Puff]);
        EndRehearsalStep();
    }

    /// <summary>Alike for all that share a shader. Every chunk of scenery counts by itself.</summary>
    private static object KindOf(MeshRenderer renderer, ModelPart part)
    {
        var material = renderer.MaterialOverride ?? part.Material;
        var glows = material.Glow > 0 || renderer.Emission != Rgba.Black;
        return renderer.LightmapIndex >= 0
            ? part
            : (material.Texture, SurfacePainter.IsBlended(renderer, material), material.IsUnlit, glows, part.Mesh.Skin is null);
    }

    private static void EndRehearsalStep()
    {
        SetBlending(false);
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.FrontFace(FrontFaceDirection.CW);
    }

    private static void SetBlending(bool isOn)
    {
        Switch(EnableCap.Blend, isOn);
        Gl.DepthMask(!isOn);
    }

    private void Rehearse(MeshRenderer renderer, ModelPart part, MaterialPropertyBlock? inVolume)
    {
        SetBlending(SurfacePainter.IsBlended(renderer, renderer.MaterialOverride ?? part.Material));
        surfaces.Draw(renderer, part, null);
        surfaces.Draw(renderer, part, inVolume);

        // A software driver would otherwise hold all these triangles in memory at once.
        Gl.Finish();
    }

    /// <summary>Without a graphics card, the other cores can fill pixels while this one still places triangles.</summary>
    private void HandOver(int triangles)
    {
        Triangles += triangles;
        waitingTriangles += triangles;
        if (!IsSoftware || waitingTriangles < TrianglesPerHandOver)
            return;

        waitingTriangles = 0;
        Gl.Flush();
    }

    /// <summary>Only the lowest quality gives up detail, and only that of a pixel or two.</summary>
    private bool IsFar(MeshRenderer renderer, in Viewpoint view)
    {
        if (surfaces.Quality != QualityLevel.Low)
            return false;

        var (min, max) = renderer.WorldBounds;
        var distance = Vector3.Distance(view.Eye, Vector3.Clamp(view.Eye, min, max));
        return view.PixelsAcross(Coarsening.Grain * renderer.Object.WorldScale.Y, distance) < LargestGrainInPixels;
    }

    private void RefreshSheets(in Viewpoint view)
    {
        foreach (var item in List.SeeThrough)
        {
            if (item.Source is Canvas canvas)
                assets.Sheets[canvas].Refresh(view);
        }
    }

    /// <summary>
    /// A software driver compiles a shader at its first draw and leaves the megabytes of its workings in the C library's
    /// heap. A scene's first frame compiles dozens, which would otherwise raise the peak by 20 MB.
    /// </summary>
    private void GiveBackCompilersMemory()
    {
        if (linkedAtLastTrim == ShaderProgram.Linked)
            return;

        Memory.TrimNative();
        linkedAtLastTrim = ShaderProgram.Linked;
    }

    private void DrawAll(List<DrawItem> items, in Viewpoint view)
    {
        foreach (var item in items)
        {
            GiveBackCompilersMemory();
            SetDepthRange(item.IsInForeground);
            if (item.Source is MeshRenderer renderer)
                HandOver(surfaces.Draw(renderer, item.Part!, renderer.Properties, view, IsFar(renderer, view)));
            else if (item.Source is ParticleEmitter emitter)
                sprites.Draw(emitter, view, assets);
            else
                assets.Sheets[(Canvas)item.Source].Draw(sprites);
        }

        SetDepthRange(isInForeground: false);
        Gl.Disable(EnableCap.CullFace);
        Gl.FrontFace(FrontFaceDirection.CW);
    }
}
