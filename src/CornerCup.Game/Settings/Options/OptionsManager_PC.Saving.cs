/*
 * Writes the whole options record under one key and reads it back member by member. Each Load
 * method passes a usable value to its setter and otherwise applies the default, so by the end
 * every setting has gone through a setter that records it and shows it. The dropdowns and the
 * resolution list must be filled first, since loading checks against them and selects in them.
 */
namespace CornerCup.Game.Settings;

public sealed partial class OptionsManager_PC
{
    public const string Key_OptionsData = "OptionsData";

    private const string UnknownResolution = "Current screen resolution not found in the resolution list!";

    public void SaveOptionsData() => World.Saves.Set(Key_OptionsData, CurrentOptionsData);

    /// <summary>Reads the record one setting at a time, so that a senseless one costs no other its value.</summary>
    public void LoadOptionsData()
    {
        // The setters copy the current record with one member changed, so loading starts from a
        // fresh one and fills it step by step.
        Initialize_OptionsData();
        Load_FullscreenMode();
        Load_Resolution();
        Load_GraphicsQuality();
        Load_AntiAliasing();
        Load_VSync();
        Load_FPS_Limit();
        Load_Mouse_Sensitivity();
        Load_Walk_Speed_Multiplier();
        // SetLanguage rebuilds the quality, window mode and frame limit labels and reselects from
        // the record, which holds their loaded values by now.
        Load_Language();
        Load_MusicVolume();
        Load_SFXVolume();
    }

    private void Initialize_OptionsData() => CurrentOptionsData = new OptionsData();

    private void Load_FullscreenMode() =>
        Load<WindowMode>(nameof(OptionsData.FullScreenMode), SetFullscreenMode, SetDefault_FullscreenMode, Enum.IsDefined);

    private void Load_Resolution()
    {
        // The null default tells a setting that was never saved from a stored 0, which is a valid
        // index.
        var stored = World.Saves.GetMember<int?>(Key_OptionsData, nameof(OptionsData.Resolution_Index), null);
        // The index counts into the list built in this run: with 10 sizes, 9 is accepted, while 10
        // is logged and replaced by the default.
        if (stored is >= 0 and { } index && index < List_Resolutions_Simplified.Count)
        {
            SetScreenResolution(List_Resolutions_Simplified[index]);
            return;
        }

        if (stored is not null)
            Log.Warning(UnknownResolution);
        SetDefault_Resolution();
    }

    private void Load_GraphicsQuality() => Load<GraphicsQuality>(
        nameof(OptionsData.GraphicsQuality),
        SetGraphicsQuality,
        SetDefault_GraphicsQuality,
        Enum.IsDefined);

    private void Load_AntiAliasing() =>
        Load<AntiAliasing>(nameof(OptionsData.AntiAliasing), SetAntiAliasing, SetDefault_AntiAliasing, Enum.IsDefined);

    private void Load_VSync() =>
        Load<bool>(nameof(OptionsData.isVsyncOn), SetVSync_IsOn, SetDefault_VSync);

    /// <summary>
    /// SetFPS_Limit indexes the array unchecked, so only 0 to 6 may get through.
    /// </summary>
    private void Load_FPS_Limit() => Load<int>(
        nameof(OptionsData.FPSLimit_Index),
        SetFPS_Limit,
        SetDefault_FPS_Limit,
        index => index >= 0 && index < List_FPS_Limit.Length);

    private void Load_Mouse_Sensitivity() => Load<float>(
        nameof(OptionsData.MouseSensitivity),
        SetMouseSensitivity,
        SetDefault_Mouse_Sensitivity,
        Slider_Mouse_Sensitivity.Allows);

    private void Load_Walk_Speed_Multiplier() => Load<float>(
        nameof(OptionsData.WalkSpeedMultiplier),
        SetWalkSpeedMultiplier,
        SetDefault_Walk_Speed_Multiplier,
        Slider_Walk_Speed_Multiplier.Allows);

    private void Load_Language() =>
        Load<Languages>(nameof(OptionsData.Language), SetLanguage, SetDefault_Language, Enum.IsDefined);

    private void Load_MusicVolume() =>
        Load<float>(nameof(OptionsData.MusicVolume), SetMusicVolume, SetDefault_MusicVolume, Slider_Music_Volume.Allows);

    private void Load_SFXVolume() =>
        Load<float>(nameof(OptionsData.SFXVolume), SetSFXVolume, SetDefault_SFXVolume, Slider_SFX_Volume.Allows);

    private void Load<T>(string setting, Action<T> apply, Action applyDefault, Func<T, bool>? isSane = null)
        where T : struct
    {
        // T is a struct, so T? is a true nullable, and a stored false or 0 stays distinct from
        // nothing stored.
        var stored = World.Saves.GetMember<T?>(Key_OptionsData, setting, null);
        if (stored is { } value && (isSane?.Invoke(value) ?? true))
        {
            apply(value);
            return;
        }

        // A missing setting, as on a first start, takes its default silently; only a rejected
        // value is logged.
        if (stored is not null)
            Log.Warning($"The saved setting \"{setting}\" makes no sense ({stored}); its default is used.");
        applyDefault();
    }
}
