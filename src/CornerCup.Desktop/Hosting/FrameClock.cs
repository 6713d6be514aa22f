using System.Diagnostics;
using static SDL.SDL3;

namespace CornerCup.Desktop.Hosting;

/// <summary>Measures frames and holds them to a rate.</summary>
internal sealed class FrameClock
{
    private long last = Stopwatch.GetTimestamp();

    /// <summary>Waits out the rest of the frame, and gives its length in seconds.</summary>
    /// <param name="framesASecond">0 or less for no limit.</param>
    public float EndFrame(float framesASecond)
    {
        var spare = framesASecond > 0 ? (1 / framesASecond) - Stopwatch.GetElapsedTime(last).TotalSeconds : 0;
        if (spare > 0)
            SDL_DelayPrecise((ulong)(spare * 1e9));

        var (start, now) = (last, Stopwatch.GetTimestamp());
        last = now;
        return (float)Stopwatch.GetElapsedTime(start, now).TotalSeconds;
    }
}
