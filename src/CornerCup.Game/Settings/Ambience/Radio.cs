/*
 * Plays songs and tuning noise through one speaker. Using the radio plays the noise and has TuneIn
 * schedule NextSong after a short wait; from then on Update starts the next song whenever the
 * speaker falls silent. The tuning field links the two: while it is set, a song is already on its
 * way and Update must not start one. Songs run through the list in order, which is shuffled at its
 * end and when the radio is switched on again.
 */
using CornerCup.Engine.Audio;
using CornerCup.Game.Player;

namespace CornerCup.Game.Settings;

/// <summary>
/// Plays a shuffled list of songs without end. Using it changes the station; the alternate use switches it on and off.
/// </summary>
public sealed class Radio : Base_InteractiveItem, IUpdate
{
    private const float TuningSeconds = 0.3f;

    /// <summary>
    /// Set by TuneIn and cleared by StopTuning, so null means that no song is waiting to start.
    /// </summary>
    private Sequence? tuning;

    public static Radio instance => Sole<Radio>.Required;

    public static Radio? Existing => Sole<Radio>.Existing;

    public required List<SoundClip> List_RadioTracks { get; set; }

    public required SoundClip Audio_ChangeStation { get; init; }

    public required ParticleEmitter FX_SongNotes { get; init; }

    public required MeshRenderer Mat_Light_Radio { get; init; }

    public int FirstSongToPlayIndex { get; init; }

    public bool UseDebugLog { get; init; }

    public bool UseDebugTracks { get; init; }

    public List<SoundClip> List_DebugTracks { get; init; } = [];

    public bool isRadioOn { get; private set; }

    public bool hasPlayedFirstSong { get; private set; }

    public int CurrentIndexSong { get; private set; }

    public SoundClip? CurrentSong_AudioClip { get; private set; }

    /// <summary>
    /// This is the song before the next one only until NextSong assigns the new clip, which is why
    /// NextIndex reads it earlier.
    /// </summary>
    public SoundClip? PreviousSongPlayed => CurrentSong_AudioClip;

    public float CurrentSong_RemainingTime => (CurrentSong_AudioClip?.Seconds ?? 0) - Speaker.Time;

    public float OriginalVolume { get; private set; }

    private SoundSource Speaker => AudioSource!;

    public override void OnInteract()
    {
        PlayChangeStationSound();
        if (isRadioOn)
            TuneIn();
        else
            TurnOnRadio();
    }

    public override void OnInteractAlt()
    {
        if (isRadioOn)
            TurnOffRadio();
        else
            OnInteract();
    }

    public void PlayChangeStationSound()
    {
        // Cuts off the song, or an earlier noise, so that the new noise is heard alone.
        Speaker.Stop();
        PlayOnce(Audio_ChangeStation, 0.5f);
    }

    public void TurnOnRadio()
    {
        isRadioOn = true;
        // The first time, the list keeps its order so that FirstSongToPlayIndex points at the
        // intended song.
        if (hasPlayedFirstSong)
            Rng.Shuffle(List_RadioTracks);
        TuneIn();
    }

    public void TurnOffRadio()
    {
        if (!isRadioOn)
            return;

        PlayChangeStationSound();
        ShowPlaying(false);
        isRadioOn = false;
        // Without this, a song scheduled just before switching off would still start.
        StopTuning();
    }

    public void NextSong()
    {
        // Also needed when the wait itself led here: a finished sequence left in the field would
        // keep Update from ever noticing the song's end.
        StopTuning();
        if (List_RadioTracks.Count == 0)
            return;

        // FirstSongToPlayIndex is used unchecked, so it must be a valid index into the list.
        CurrentIndexSong = hasPlayedFirstSong ? NextIndex() : FirstSongToPlayIndex;
        hasPlayedFirstSong = true;
        Speaker.Clip = CurrentSong_AudioClip = List_RadioTracks[CurrentIndexSong];
        Speaker.Play();
        ShowPlaying(true);
        if (!UseDebugLog)
            return;

        Log.Info("--------- Next Song --------------");
        Log.Info($"Current Song Index: {CurrentIndexSong}");
        Log.Info($"Playing Song: {CurrentSong_AudioClip.Name}");
    }

    public void FadeOutRadio()
    {
        if (!Speaker.IsPlaying)
            return;

        ShowPlaying(false);
        Speaker.FadeTo(0, 0.5f);
    }

    public bool GetisRadioOn() => isRadioOn;

    /// <summary>
    /// The offset counts from the volume at creation, so calls do not add up: from 0.5, an offset
    /// of -0.2 gives 0.3, and a later -0.1 gives 0.4.
    /// </summary>
    public void SetVolumeOffset(float VolumeOffset) => Speaker.Volume = OriginalVolume + VolumeOffset;

    public void Update()
    {
        if (!isRadioOn)
            return;

        // The tuning noise plays on in a pause while the wait for the next song does not, so silence alone is no song's end.
        var hasSongEnded = hasPlayedFirstSong && !Speaker.IsPlaying && tuning is null;
        if (UseDebugLog)
        {
            Log.Info($"{Speaker.IsPlaying}");
            Log.Info(hasSongEnded ? "-----------" : $"CurrentSong_RemainingTime = {CurrentSong_RemainingTime}");
        }

        if (hasSongEnded)
            NextSong();
    }

    protected override void OnAttach() => Sole<Radio>.Register(this);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Taken before any fade or offset changes the speaker, as the baseline for
        // SetVolumeOffset.
        OriginalVolume = Speaker.Volume;
        if (UseDebugTracks)
            List_RadioTracks = List_DebugTracks;
        ShowPlaying(false);
    }

    private void TuneIn()
    {
        // Restarts the wait, so several quick presses end in one song.
        StopTuning();
        tuning = After(TuningSeconds, NextSong);
    }

    private void StopTuning()
    {
        tuning?.Stop();
        tuning = null;
    }

    private int NextIndex()
    {
        // With three songs, index 0 leads to 1 and 1 to 2; after 2 the list is reshuffled and play
        // resumes at 0.
        if (CurrentIndexSong + 1 < List_RadioTracks.Count)
            return CurrentIndexSong + 1;

        Rng.Shuffle(List_RadioTracks);
        // One more shuffle makes an immediate repeat rarer without ruling it out; a list of one
        // song repeats it.
        if (List_RadioTracks[0] == PreviousSongPlayed)
            Rng.Shuffle(List_RadioTracks);
        return 0;
    }

    private void ShowPlaying(bool isPlaying)
    {
        // The lamp is green during a song and red otherwise, including the tuning noise before the
        // first song.
        Mat_Light_Radio.Emission = isPlaying ? Rgba.Green : Rgba.Red;
        if (isPlaying)
            FX_SongNotes.Play();
        else
            FX_SongNotes.Stop();
    }
}
