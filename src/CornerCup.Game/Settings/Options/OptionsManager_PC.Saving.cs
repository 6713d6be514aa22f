namespace CornerCup.Game.Settings;

public sealed partial class OptionsManager_PC
{
    public const string Key_OptionsData = "OptionsData";

    private const string UnknownResolution = "Current screen resolution not found in the resolution list!";

    public void SaveOptionsData() => World.Saves.Set(Key_OptionsData, CurrentOptionsData);

    /// <summary>Reads the record one setting at a time, so that a senseless one costs no other its value.</summary>
    public void LoadOptionsData()
    {
        Load_Resolution();
        ApplyAllButResolution(new OptionsData
        {
            FullScreenMode = Stored(nameof(OptionsData.FullScreenMode), WindowMode.FullScreenWindow, Enum.IsDefined),
            GraphicsQuality = Stored(nameof(OptionsData.GraphicsQuality), GraphicsQuality.PC_HIGH, Enum.IsDefined),
            AntiAliasing = Stored(nameof(OptionsData.AntiAliasing), AntiAliasing.Smaa, Enum.IsDefined),
            FPSLimit_Index = Stored(nameof(OptionsData.FPSLimit_Index), 1, index => index >= 0 && index < List_FPS_Limit.Length),
            isVsyncOn = Stored(nameof(OptionsData.isVsyncOn), true),
            MouseSensitivity = Stored(nameof(OptionsData.MouseSensitivity), 1f, Slider_Mouse_Sensitivity.Allows),
            WalkSpeedMultiplier = Stored(nameof(OptionsData.WalkSpeedMultiplier), 1f, Slider_Walk_Speed_Multiplier.Allows),
            Language = Stored(nameof(OptionsData.Language), Debug_Language ?? SystemLanguage, Enum.IsDefined),
            MusicVolume = Stored(nameof(OptionsData.MusicVolume), -5f, Slider_Music_Volume.Allows),
            SFXVolume = Stored(nameof(OptionsData.SFXVolume), 1f, Slider_SFX_Volume.Allows),
        });
    }

    /// <summary>Without a usable stored resolution the screen keeps its own, and the list shows that.</summary>
    private void Load_Resolution()
    {
        var stored = Stored<int?>(nameof(OptionsData.Resolution_Index), null);
        if (stored is >= 0 and { } index && index < List_Resolutions_Simplified.Count)
        {
            SetScreenResolution(List_Resolutions_Simplified[index]);
            return;
        }

        var screen = List_Resolutions_Simplified.IndexOf(Convert_To_Resolution_Simplified(World.Display.Desktop));
        if (stored is not null || screen < 0)
            Log.Warning(UnknownResolution);
        SelectResolution(Math.Max(0, screen));
    }

    private T Stored<T>(string setting, T fallback, Func<T, bool>? isSane = null)
    {
        var value = World.Saves.GetMember(Key_OptionsData, setting, fallback);
        if (isSane?.Invoke(value) ?? true)
            return value;

        Log.Warning($"The saved setting \"{setting}\" makes no sense ({value}); its default is used.");
        return fallback;
    }
}
