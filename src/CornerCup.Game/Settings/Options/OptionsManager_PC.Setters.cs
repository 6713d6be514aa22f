using CornerCup.Engine.Audio;
using CornerCup.Engine.Ui;

namespace CornerCup.Game.Settings;

// Each setter keeps the value, shows it on its control and puts it into effect.
public sealed partial class OptionsManager_PC
{
    /// <summary>A volume at this level or below is muted.</summary>
    public const float LowestVolume = -30;

    private const float DimmedControl = 0.2f;

    public void SetScreenResolution(Resolution_Simplified size)
    {
        SelectResolution(List_Resolutions_Simplified.IndexOf(size));
        World.Display.Resolution = new Resolution(size.width, size.height);
    }

    public void SetFullscreenMode(WindowMode mode)
    {
        CurrentOptionsData = CurrentOptionsData with { FullScreenMode = mode };
        Dropdown_FullscreenMode.SetValueWithoutNotify((int)mode);
        World.Display.Mode = mode;
        ShowIfResolutionCounts(mode);
        if (mode == WindowMode.Windowed && World.Display.Resolution is null)
            ShowOwnWindowSize();
    }

    public void SetGraphicsQuality(GraphicsQuality quality)
    {
        CurrentOptionsData = CurrentOptionsData with { GraphicsQuality = quality };
        Dropdown_GraphicsQuality.SetValueWithoutNotify((int)quality);
        World.Display.Quality = (QualityLevel)quality;
    }

    public void SetAntiAliasing(AntiAliasing mode)
    {
        CurrentOptionsData = CurrentOptionsData with { AntiAliasing = mode };
        Dropdown_AntiAliasing.SetValueWithoutNotify((int)mode);
        ApplyToScene();
    }

    public void SetFPS_Limit(int index)
    {
        CurrentOptionsData = CurrentOptionsData with { FPSLimit_Index = index };
        Dropdown_FPS_Limit.SetValueWithoutNotify(index);
        World.Display.FrameLimit = List_FPS_Limit[index];
    }

    public void SetVSync_IsOn(bool isOn)
    {
        CurrentOptionsData = CurrentOptionsData with { isVsyncOn = isOn };
        if (Toggle_VSync.IsOn != isOn)
            Toggle_VSync.SetIsOnWithoutNotify(isOn);
        SetUsable(Dropdown_FPS_Limit, !isOn);
        World.Display.VSync = isOn;
    }

    public void SetMouseSensitivity(float multiplier)
    {
        CurrentOptionsData = CurrentOptionsData with { MouseSensitivity = multiplier };
        Slider_Mouse_Sensitivity.SetValueWithoutNotify(multiplier);
        ApplyToScene();
    }

    public void SetWalkSpeedMultiplier(float multiplier)
    {
        CurrentOptionsData = CurrentOptionsData with { WalkSpeedMultiplier = multiplier };
        Slider_Walk_Speed_Multiplier.SetValueWithoutNotify(multiplier);
        ApplyToScene();
    }

    public void SetLanguage(Languages language)
    {
        CurrentOptionsData = CurrentOptionsData with { Language = language };
        Dropdown_Language.SetValueWithoutNotify((int)language);
        World.Strings.SetLanguage(language.ToString());
        Refresh_Dropdown_GraphicsQuality();
        Refresh_Dropdown_FullscreenMode();
        Refresh_Dropdown_FPS_Limit();
    }

    public void SetMusicVolume(float decibels)
    {
        CurrentOptionsData = CurrentOptionsData with { MusicVolume = decibels };
        Slider_Music_Volume.SetValueWithoutNotify(decibels);
        SetMixer(MixerParameters.Music, MutedIfLow(decibels));
    }

    public void SetSFXVolume(float decibels)
    {
        CurrentOptionsData = CurrentOptionsData with { SFXVolume = decibels };
        Slider_SFX_Volume.SetValueWithoutNotify(decibels);
        SetMixer(MixerParameters.Effects, MutedIfLow(decibels));
        SetMixer(MixerParameters.Interface, MutedIfLow(decibels));
        AudioManager.instance.SetAmbienceVolume(MutedIfLow(decibels));
    }

    /// <summary>
    /// A full-screen window and a maximized one take the size of the screen, whatever the list says, so there the list is
    /// dimmed and shut, as the frame limit is under V-sync.
    /// </summary>
    private void ShowIfResolutionCounts(WindowMode mode)
    {
        SetUsable(Dropdown_Resolution, mode is WindowMode.ExclusiveFullScreen or WindowMode.Windowed);
    }

    /// <summary>A control that has no say in the current settings is dimmed and takes no input.</summary>
    private static void SetUsable(Widget control, bool isUsable) =>
        (control.Opacity, control.CatchesInput) = (isUsable ? 1 : DimmedControl, isUsable);

    /// <summary>A window that was never given a size keeps the one it opened with, and the list says so.</summary>
    private void ShowOwnWindowSize()
    {
        var own = List_Resolutions_Simplified.IndexOf(Convert_To_Resolution_Simplified(World.Display.OwnWindowSize));
        if (own >= 0)
            SelectResolution(own);
    }

    private static float MutedIfLow(float decibels) => decibels <= LowestVolume ? Mixer.Silence : decibels;

    private void SelectResolution(int index)
    {
        CurrentOptionsData = CurrentOptionsData with { Resolution_Index = index };
        Dropdown_Resolution.SetValueWithoutNotify(index);
    }
}
