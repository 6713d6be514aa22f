/*
 * Reads the device's memory and screen size once at the start, asks OptionsManager for the
 * matching quality level, and logs each input with the verdict.
 */
using CornerCup.Game.Settings;

namespace CornerCup.Game.DevTools;

/// <summary>Draws at the highest quality, and logs the one that a phone like this would be given.</summary>
public sealed class CheckAutoSetQuality : Component
{
    protected override void OnStart()
    {
        var (memory, screen) = (World.Services.Device.MemoryMegabytes, World.Display.Size);
        World.Display.Quality = QualityLevel.High;
        Log.Info($"Set Base Quality to Max = {World.Display.Quality}");
        Log.Info("OptionsManager : Checking AutoSetQuality");
        Log.Info($"OptionsManager : SystemMemorySize = {memory}");
        Log.Info($"OptionsManager : Shorter screen side = {Math.Min(screen.X, screen.Y):0}");
        // The level found here only picks a log line; the display keeps the High set above. A
        // level other than High or Medium is reported as best performance.
        Log.Info(OptionsManager.QualityFor(memory, screen) switch
        {
            QualityLevel.High => "OptionsManager : Setting to DefaultLevel to HIGHEST QUALITY",
            QualityLevel.Medium => "OptionsManager : Setting to DefaultLevel to Balanced",
            _ => "OptionsManager : Setting to DefaultLevel to Best Performance",
        });
    }
}
