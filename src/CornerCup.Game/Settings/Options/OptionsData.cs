namespace CornerCup.Game.Settings;

/// <summary>All the PC's settings, as they are saved. The volumes are in decibels.</summary>
/// <param name="Resolution_Index">Counts through this machine's distinct resolutions.</param>
public sealed record OptionsData(
    int Resolution_Index = 0,
    WindowMode FullScreenMode = WindowMode.ExclusiveFullScreen,
    GraphicsQuality GraphicsQuality = GraphicsQuality.PC_LOW,
    AntiAliasing AntiAliasing = AntiAliasing.None,
    int FPSLimit_Index = 0,
    bool isVsyncOn = true,
    float MouseSensitivity = 0,
    float WalkSpeedMultiplier = 0,
    Languages Language = Languages.English,
    float MusicVolume = 0,
    float SFXVolume = 0);
