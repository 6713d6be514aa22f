/*
 * Applies each default through the same setters as a loaded value, so it is recorded, shown and in
 * force alike. The Load methods call these when a saved value is missing or rejected.
 */
namespace CornerCup.Game.Settings;

// What each setting is until the player chooses otherwise.
public sealed partial class OptionsManager_PC
{
    private const int DefaultFrameLimit = 60;

    public void SetDefault_Language() => SetLanguage(Debug_Language ?? SystemLanguage);

    private void SetDefault_FullscreenMode() => SetFullscreenMode(WindowMode.FullScreenWindow);

    /// <summary>The screen keeps its own resolution, and the list shows that.</summary>
    private void SetDefault_Resolution()
    {
        // IndexOf gives -1 for a desktop size that is not listed; Math.Max then turns it into 0,
        // the first entry. SelectResolution leaves World.Display.Resolution untouched.
        var screen = List_Resolutions_Simplified.IndexOf(Convert_To_Resolution_Simplified(World.Display.Desktop));
        if (screen < 0)
            Log.Warning(UnknownResolution);
        SelectResolution(Math.Max(0, screen));
    }

    private void SetDefault_GraphicsQuality() => SetGraphicsQuality(GraphicsQuality.PC_HIGH);

    private void SetDefault_AntiAliasing() => SetAntiAliasing(AntiAliasing.Smaa);

    private void SetDefault_VSync() => SetVSync_IsOn(true);

    /// <summary>
    /// Finds 60 at position 1. DefaultFrameLimit must stay in the list, because SetFPS_Limit would
    /// throw on -1.
    /// </summary>
    private void SetDefault_FPS_Limit() => SetFPS_Limit(Array.IndexOf(List_FPS_Limit, DefaultFrameLimit));

    private void SetDefault_Mouse_Sensitivity() => SetMouseSensitivity(1);

    private void SetDefault_Walk_Speed_Multiplier() => SetWalkSpeedMultiplier(1);

    private void SetDefault_MusicVolume() => SetMusicVolume(-5);

    private void SetDefault_SFXVolume() => SetSFXVolume(1);
}
