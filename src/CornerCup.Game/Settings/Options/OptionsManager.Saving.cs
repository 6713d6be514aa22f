/*
 * Loads and saves the mobile settings through typed save keys. At start the device's default
 * quality is chosen, then LoadPlayerData reads the values and hands them to Apply, which brings
 * the sliders, display, sound and language into line. SavePlayerData writes the current values
 * when the player confirms.
 */
using CornerCup.Game.Core;
using CornerCup.Game.DevTools;

namespace CornerCup.Game.Settings;

public sealed partial class OptionsManager
{
    private static readonly SaveKey<int> QualityKey =
        new("QualityLevelIndex", 0, IsSane: index => index is >= 0 and <= MaxQualityLevelIndex);
    private static readonly SaveKey<Languages> LanguageKey = new("Language", Languages.English, IsSane: Enum.IsDefined);

    /// <summary>The level that this device starts with.</summary>
    public int DefaultQualityLevel { get; private set; }

    /// <summary>
    /// This key and the two below are built on demand because their range checks belong to this
    /// instance's sliders.
    /// </summary>
    private SaveKey<float> VolumeKey => new("MasterVolume", 0, IsSane: Slider_Volume.Allows);

    private SaveKey<float> SensitivityKey => new("OptionsSensitivity_Multiplier", 1, IsSane: Slider_Sensitivity.Allows);

    private SaveKey<float> WalkSpeedKey => new("Options_WalkSpeed_Multiplier", 1, IsSane: Slider_WalkSpeed.Allows);

    /// <summary>What a device can be expected to draw smoothly.</summary>
    public static QualityLevel QualityFor(int memoryMegabytes, Vector2 screen) => memoryMegabytes switch
    {
        >= 5200 => QualityLevel.High,
        >= 3200 when Math.Min(screen.X, screen.Y) >= 710 => QualityLevel.Medium,
        _ => QualityLevel.Low,
    };

    public void LoadPlayerData()
    {
        Log.Info("Options : LoadPlayerData()");
        var quality = (QualityKey with { Fallback = DefaultQualityLevel }).Load();
        // A debug language wins outright, and the saved one is then not read. Otherwise the
        // system's language is the fallback.
        var language = Debug_Language ?? (LanguageKey with { Fallback = SystemLanguage }).Load();
        Apply(quality, (int)language, VolumeKey.Load(), SensitivityKey.Load(), WalkSpeedKey.Load());
    }

    /// <summary>
    /// The language is taken from the string table in use, the other values from the Current_
    /// properties.
    /// </summary>
    public void SavePlayerData() => World.Saves.Batch(() =>
    {
        Log.Info("Options : SavePlayerData()");
        QualityKey.Save(Current_QualityLevelIndex);
        SensitivityKey.Save(Current_OptionsSensitivity_Multiplier);
        VolumeKey.Save(Current_MasterVolume);
        LanguageKey.Save(CurrentLanguage);
        WalkSpeedKey.Save(Current_Options_WalkSpeed_Multiplier);
    });

    private void Initialize_Mobile_Options()
    {
        // Must be set before loading, which uses it as the fallback for the saved quality.
        DefaultQualityLevel = (int)ChooseDefaultQuality();
        LoadPlayerData();
    }

    /// <summary>
    /// The debug switch forces High; otherwise memory and the screen's shorter side decide. With
    /// 4000 MB, a 1280 by 720 screen gets Medium and a 1136 by 640 one Low.
    /// </summary>
    private QualityLevel ChooseDefaultQuality()
    {
        if (DebugManager.Existing is not { Force_Realtime_QualitySetting: true })
            return QualityFor(World.Services.Device.MemoryMegabytes, World.Display.Size);

        Log.Info($"Debug : Force Realtime Quality Setting = {QualityLevel.High}");
        return QualityLevel.High;
    }
}
