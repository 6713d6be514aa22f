using System.Diagnostics;
using CornerCup.Engine.Ui;

namespace CornerCup.Desktop.Rendering;

/// <summary>
/// Turns a world into a picture: the scene, its outlines, anti-aliasing, the finish, and the screen's canvases on top.
/// </summary>
public sealed class Renderer
{
    /// <summary>The lowest quality draws the scene no taller than this, and stretches it.</summary>
    private const float LowQualityHeight = 720;

    /// <summary>Past this, the rest of the rehearsal waits for the next frame, so that a loading screen keeps moving.</summary>
    private const double RehearsalMillisecondsPerFrame = 12;

    private readonly GpuAssets assets = new();
    private readonly FrameUniforms uniforms = new();
    private readonly SpritePainter sprites = new();
    private readonly EdgeSmoother edges = new();
    private readonly TemporalSmoother temporal = new();
    private readonly Dissolve dissolve = new();
    private readonly Finisher finisher = new();
    private readonly ScenePass scene;
    private readonly OutlinePass outlines;
    private readonly ScreenOverlay overlay;
    private FrameTargets? targets;
    private SceneLighting? loadedScene;
    private (SceneLighting? Scene, QualityLevel Quality) rehearsedFor;
    private IEnumerator<int>? rehearsal;

    internal Renderer()
    {
        scene = new ScenePass(assets, uniforms, sprites);
        outlines = new OutlinePass(assets);
        overlay = new ScreenOverlay(uniforms, sprites);
        Task.Run(Sprite.PrepareIcons);
    }

    /// <summary>Handed to the driver in the last frame.</summary>
    public int Triangles => scene.Triangles;

    public int Draws => scene.List.Solid.Count + scene.List.SeeThrough.Count;

    /// <summary>The next frame has nothing to do with the last.</summary>
    internal void Cut() => temporal.Forget();

    /// <param name="output">Null for the window.</param>
    internal void Draw(World world, RenderTarget? output)
    {
        assets.Follow(world.Display.Quality);
        if (world.Stage.Lighting != loadedScene)
        {
            loadedScene = world.Stage.Lighting;
            assets.Load(world);
            Cut();
        }

        var camera = world.Stage.Camera is { IsRunning: true } live ? live : null;
        if (camera?.Viewport != new Vector4(0, 0, 1, 1))
        {
            RenderTarget.Select(output);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        if (camera is not null)
            DrawCamera(camera, output);
        overlay.Draw(world, output);
    }

    private static float ScaleOf(Display display)
    {
        var height = display is { IsFullScreen: true, Resolution: { } chosen } ? chosen.Height : display.Size.Y;
        return Math.Min(1, (display.Quality == QualityLevel.Low ? Math.Min(height, LowQualityHeight) : height) / display.Size.Y);
    }

    private void DrawCamera(Camera camera, RenderTarget? output)
    {
        var (world, share, size) = (camera.World, camera.Viewport, camera.World.Display.Size);
        var area = Vector4.Round(share with { Y = 1 - share.Y - share.W } * new Vector4(size.X, size.Y, size.X, size.Y));
        var frame = TargetsFor(Vector2.Max(Vector2.One, Vector2.Round(new Vector2(area.Z, area.W) * ScaleOf(world.Display))));
        var smoothing = camera.PostProcessing ? camera.AntiAliasing : AntiAliasing.None;
        var view = new Viewpoint(camera, frame.Size, smoothing == AntiAliasing.Taa ? temporal.JitterFor(frame.Size) : default);

        var isNewScene = rehearsedFor != (loadedScene, world.Display.Quality);
        if (isNewScene)
        {
            rehearsedFor = (loadedScene, world.Display.Quality);
            rehearsal?.Dispose();
            rehearsal = Rehearsal(world, view).GetEnumerator();
        }

        dissolve.Watch(world, frame);
        if (!isNewScene && rehearsal is not null)
            GoOnRehearsing(frame);
        scene.Draw(world, view, frame.Scene);
        dissolve.Draw(frame);
        if (camera.Outlines.Enabled)
        {
            foreach (var outline in world.Stage.Outlines)
                outlines.Draw(outline, camera.Outlines, view, frame);
        }

        var isSmoothedInFinish = smoothing == AntiAliasing.Smaa && Finisher.CanSmooth(world, frame.Size, area);
        finisher.Draw(world, Smooth(smoothing, frame, view, isSmoothedInFinish), frame, output, area, isSmoothedInFinish);
    }

    /// <summary>Gets every shader of a scene ready, behind its loading screen, before anything can be poured.</summary>
    private IEnumerable<int> Rehearsal(World world, Viewpoint view)
    {
        foreach (var step in scene.Rehearsal(world, view))
            yield return step;

        outlines.Rehearse(world, targets!);
        finisher.Soften(targets!.Scene, targets.Soft, isBloom: false);
        ReportErrors();
        Gl.Finish();
        Memory.TrimNative();
    }

    /// <summary>
    /// Goes on from the frame after the scene's first, whose drawing has set up its lights and shadow. It draws into the
    /// scene's picture once a dissolve has kept the last one, and the frame then draws over it.
    /// </summary>
    private void GoOnRehearsing(FrameTargets frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame.Scene.Begin();
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < RehearsalMillisecondsPerFrame)
        {
            if (rehearsal!.MoveNext())
                continue;

            rehearsal.Dispose();
            rehearsal = null;
            return;
        }
    }

    /// <param name="isLeftToFinish">Only weighs the edges, which the finish then blends in.</param>
    private RenderTarget Smooth(AntiAliasing smoothing, FrameTargets frame, in Viewpoint view, bool isLeftToFinish)
    {
        if (smoothing == AntiAliasing.Taa)
            return temporal.Resolve(frame, view);

        temporal.Forget();
        if (isLeftToFinish)
        {
            edges.Weigh(frame);
            return frame.Scene;
        }

        return smoothing switch
        {
            AntiAliasing.Fxaa => edges.Fxaa(frame),
            AntiAliasing.Smaa => edges.Smaa(frame),
            _ => frame.Scene,
        };
    }

    private FrameTargets TargetsFor(Vector2 size)
    {
        if (targets?.Size == size)
            return targets;

        targets?.Dispose();
        return targets = new FrameTargets((int)size.X, (int)size.Y);
    }
}
