/*
 * Plays the game through a fixed course and prints one figure per line. Run boots the world and
 * its window, MeasureLoading brings it to a running shop, and FullShop.Arrange fills that shop
 * before ticks, frames, allocation and service are measured. All the steps share one world and one
 * host, so each starts from the state that the last one left, and moving a step changes what the
 * later figures mean. The exit status comes from the errors logged on the way.
 */
using System.CommandLine;
using System.Diagnostics;
using CornerCup.Content.Scenes;
using CornerCup.Desktop.Hosting;
using CornerCup.Desktop.Rendering;
using CornerCup.Game.Core;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tools.Bench;

/// <summary>Measures the game in a real window of 1280 × 720, from boot to a full shop.</summary>
internal sealed class BenchCommand : Command
{
    private const float FrameSeconds = 1f / 60;
    private const int WarmUpFrames = 30;
    private const int DrawnFrames = 150;
    private const int UndrawnFrames = 900;
    private const int SceneBuilds = 5;

    public BenchCommand()
        : base("bench", "Prints the speed and memory figures.") => SetAction(_ => Run());

    private static void Print(string name, double value) => Console.WriteLine($"{name}: {value:0.##}");

    /// <summary>
    /// Times only the work; afterEach runs outside the clock. Of an even number of runs it gives
    /// the upper of the middle two, so 150 runs give index 75 of the sorted times. Some callers
    /// drop the result and use it just to play frames.
    /// </summary>
    private static double MedianMilliseconds(int runs, Action work, Action? afterEach = null)
    {
        var times = new double[runs];
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            afterEach?.Invoke();
        }

        return times.Order().ElementAt(runs / 2);
    }

    private static int Run()
    {
        // Comes first so that it hears what the boot logs, and is disposed last, after the host
        // and the world.
        using var errors = new ErrorWatch();
        using var process = Process.GetCurrentProcess();
        CornerCupGame.PrepareInBackground();
        using var world =
            CornerCupGame.Start(new WorldOptions { Seed = 1 }, new LaunchOptions { SwitchesJson = FullShop.Switches });
        using var host = new GameHost(world) { KeepsWindowSize = true };
        host.PlayFrame(0);
        // Counted from the start of the process, so it includes the runtime's own start as well as
        // the boot.
        Print("first_frame_ms", (DateTime.Now - process.StartTime).TotalMilliseconds);

        MeasureLoading(world, host);
        FullShop.Arrange(world);
        // Ticks without drawing: 900 steps of 1/60 second are 15 seconds of game time.
        Print("tick_ms", MedianMilliseconds(UndrawnFrames, () => world.Tick(FrameSeconds)));
        MeasureFrames("high", world, host, QualityLevel.High, AntiAliasing.Smaa);
        MeasureAllocation(host);
        // Read here, these two figures belong to the high quality just drawn; the low setting
        // comes later.
        Print("triangles", host.Renderer.Triangles);
        Print("draws", host.Renderer.Draws);
        MeasureService(world, host);
        // Serving has changed the queue and moved the player, so the view is set up again before
        // the low figures.
        FullShop.Arrange(world);
        MeasureFrames("low", world, host, QualityLevel.Low, AntiAliasing.None);
        Print("gpu_objects", Gpu.LiveObjects);
        // Process keeps the values it has read, so without this the peak could be an old one.
        process.Refresh();
        Print("peak_rss_mb", process.PeakWorkingSet64 / 1048576.0);
        return errors.ExitStatus;
    }

    private static void MeasureLoading(World world, GameHost host)
    {
        Print("menu_ready_ms", MedianMilliseconds(1, () =>
        {
            while (world.SceneName != SceneNames.Menu)
                host.PlayFrame(FrameSeconds);
        }));

        // A player looks at the menu for a moment, and so gives the background work its time.
        MedianMilliseconds(120, () => host.PlayFrame(FrameSeconds));
        // Timed apart from the repeats below, since the first build and draw also bear any work
        // that is done only once.
        Print("first_scene_build_ms", MedianMilliseconds(1, BuildShop));
        Print("first_scene_draw_ms", MedianMilliseconds(1, () => host.PlayFrame(FrameSeconds)));
        // The frame after each build draws the new shop outside the timing.
        Print("scene_build_ms", MedianMilliseconds(SceneBuilds, BuildShop, afterEach: () => host.PlayFrame(FrameSeconds)));

        // Only the loading screen starts the day.
        LoadingScreenManager.instance.LoadGameScene();
        while (LoadingScreenManager.instance.isInLoadingScreen)
            world.Tick(FrameSeconds);

        void BuildShop()
        {
            world.LoadScene(SceneNames.Game);
            world.Tick(FrameSeconds);
        }
    }

    /// <summary>The processor time is that of all threads together; unlike the frame's, it holds on a busy machine.</summary>
    private static void MeasureFrames(string name, World world, GameHost host, QualityLevel quality, AntiAliasing smoothing)
    {
        (world.Display.Quality, world.Stage.Camera!.AntiAliasing, world.Display.VSync) = (quality, smoothing, false);
        // Lets the new settings take effect, so that their one-time costs stay out of the figures.
        MedianMilliseconds(WarmUpFrames, () => host.PlayFrame(FrameSeconds));
        var before = Environment.CpuUsage.TotalTime;
        Print($"frame_{name}_ms", MedianMilliseconds(DrawnFrames, () => host.PlayFrame(FrameSeconds)));
        // A mean, unlike the median above: 600 ms of processor time over 150 frames prints 4.
        Print($"frame_{name}_cpu_ms", (Environment.CpuUsage.TotalTime - before).TotalMilliseconds / DrawnFrames);
    }

    private static void MeasureAllocation(GameHost host)
    {
        var before = GC.GetTotalAllocatedBytes(precise: true);
        for (var i = 0; i < DrawnFrames; i++)
            host.PlayFrame(FrameSeconds);
        Print("alloc_bytes_per_frame", (GC.GetTotalAllocatedBytes(precise: true) - before) / DrawnFrames);
    }

    /// <summary>Makes the run's first drinks and rings up the next order, which is where a stutter would show.</summary>
    private static void MeasureService(World world, GameHost host)
    {
        var (times, bytes) = (new List<double>(), 0L);
        var player = new Autoplayer(world, () =>
        {
            // The clock starts after the first allocation count and is read before the second, so
            // neither precise count adds to the frame's time. The list grows only after both,
            // which keeps it out of the bytes.
            var (before, start) = (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());
            host.PlayFrame(FrameSeconds);
            var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetTotalAllocatedBytes(precise: true) - before;
            times.Add(milliseconds);
        });
        player.ShrugOffInterruptions();
        player.ServeCustomer();
        player.TakeOrder();

        // Sorted, the middle entry is the median and the last the worst frame.
        times.Sort();
        Print("service_frames", times.Count);
        Print("service_frame_ms", times[times.Count / 2]);
        Print("service_worst_frame_ms", times[^1]);
        Print("service_alloc_bytes_per_frame", bytes / times.Count);
    }
}
