/*
 * Holds the shared sound sources and controls menu music, the hover sound and the ambience level.
 * The volumes found at registration become the levels that fades return to, and SetAmbienceVolume
 * later replaces the one for ambience. Ambience fades go through the mixer, and a flag remembers
 * whether the ambience is meant to be low, so a new setting does not undo a fade-out.
 */
using CornerCup.Engine.Audio;

namespace CornerCup.Game.Settings;

/// <summary>The sounds that the whole game shares. Playing one again cuts it short instead of layering it.</summary>
public sealed class AudioManager : PersistentManager<AudioManager>
{
    private const float FadedAmbience = -40;

    private float OriginalVolume_MusicMenu;
    private float AudioMixer_OriginalVolume_Ambient;
    private bool isAmbienceFadedOut;
    private bool isPlaying_HoverEnterSound;
    /// <summary>
    /// The latest fade-out, kept after it ends, so its IsPlaying must be asked too.
    /// </summary>
    private Tween? musicFadeOut;

    public required Mixer AudioMixer { get; init; }

    public required SoundSource MusicInGame { get; init; }

    public required SoundSource MusicMenu { get; init; }

    public required SoundSource NewObjective { get; init; }

    public required SoundSource ObjectiveCompleted { get; init; }

    public required SoundSource Error { get; init; }

    public required SoundSource EndOfDay { get; init; }

    public required SoundSource LevelUp { get; init; }

    public required SoundSource Click_Select { get; init; }

    public required SoundSource Click_Select2 { get; init; }

    public required SoundSource Click_Confirm { get; init; }

    public required SoundSource Click_BackCancel { get; init; }

    public required SoundSource PopupShow { get; init; }

    public required SoundSource Coins1 { get; init; }

    public required SoundSource Buy { get; init; }

    public required SoundSource Button_OnHoverEnter { get; init; }

    public required SoundSource Cleaning_BrushingA { get; init; }

    public required SoundSource Cleaning_BrushingB { get; init; }

    public required SoundSource InteractWithCustomer { get; init; }

    private float Ambience
    {
        get => AudioMixer.GetVolume(MixerParameters.Ambience);
        set => AudioMixer.SetVolume(MixerParameters.Ambience, value);
    }

    public void PlayMusic_Menu()
    {
        // Music that is playing undisturbed is left alone. If it is on its way out after
        // StopMusic_Menu, it starts again and rises to its level.
        if (MusicMenu.IsPlaying && musicFadeOut is not { IsPlaying: true })
            return;

        MusicMenu.Play();
        MusicMenu.FadeTo(OriginalVolume_MusicMenu, 0.1f);
    }

    public void StopMusic_Menu()
    {
        // The source stops only when its one-second fade is done, so IsPlaying stays true until
        // then.
        if (MusicMenu.IsPlaying)
            musicFadeOut = MusicMenu.FadeTo(0, 1).Then(MusicMenu.Stop);
    }

    public void PlayHoverEnterSound()
    {
        // Lets the sound start at most once per 0.1 real seconds, so sweeping over a row of
        // buttons does not restart it each time.
        if (isPlaying_HoverEnterSound)
            return;

        isPlaying_HoverEnterSound = true;
        Button_OnHoverEnter.Play();
        Run(DelayedPlayHoverEnterSound());
    }

    /// <summary>The level that the player chose for the ambience; fades return to it and never rise above it.</summary>
    public void SetAmbienceVolume(float decibels)
    {
        AudioMixer_OriginalVolume_Ambient = decibels;
        // A fade still running would go on writing its own values over the new level.
        this.StopTweens(nameof(Ambience));
        // While faded out, a chosen -10 gives -40, and a level already below -40 is kept. The
        // choice itself is remembered for the next fade-in.
        Ambience = isAmbienceFadedOut ? Math.Min(FadedAmbience, decibels) : decibels;
    }

    public void AudioMixer_FadeOutAmbient() =>
        FadeAmbience(isFadedOut: true, Math.Min(FadedAmbience, AudioMixer_OriginalVolume_Ambient));

    public void AudioMixer_FadeInAmbient() => FadeAmbience(isFadedOut: false, AudioMixer_OriginalVolume_Ambient);

    protected override void OnRegistered() =>
        (OriginalVolume_MusicMenu, AudioMixer_OriginalVolume_Ambient) = (MusicMenu.Volume, Ambience);

    private void FadeAmbience(bool isFadedOut, float decibels)
    {
        isAmbienceFadedOut = isFadedOut;
        // The tween carries the name that SetAmbienceVolume uses to stop it.
        Tween.Of(this, nameof(Ambience), () => Ambience, value => Ambience = value, decibels, 1).Unscaled();
    }

    private IEnumerable<Wait> DelayedPlayHoverEnterSound()
    {
        yield return Wait.RealSeconds(0.1f);
        isPlaying_HoverEnterSound = false;
    }
}
