/*
 * Follows the game's sounds through play: the radio, the street, the ambience between days and the
 * menu's music. The tests act through the player or the audio manager, let time pass, and then
 * read the playing clips, a mixer volume or a recorded level. Waiting matters throughout, as
 * sounds start and fade over time and a reading taken too early meets the old state.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Audio;
using CornerCup.Game.Core;
using CornerCup.Game.Settings;

namespace CornerCup.Tests.Content;

public sealed class SoundscapeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStationChangeAdvancesOneSongAndTheAlternateUseSwitchesTheRadio(bool isMobile)
    {
        using var run = GameRun.Open(switches: """{ "SkipAllTutorials": true }""", isMobile: isMobile);
        var player = run.Player;
        // Until a radio exists the pattern fails on null and the wait goes on, so Radio.instance
        // is read only afterwards.
        player.WaitUntil("the first song", () => Radio.Existing is { hasPlayedFirstSong: true });
        var radio = Radio.instance;
        // Leaves only the radio's songs among the clips playing at the moment of the call, so
        // other sounds do not disturb the counts.
        SoundClip[] Songs() => [.. run.World.Audio.PlayingClips.Intersect(Sounds.RadioMusic)];

        for (var change = 0; change < 6; change++)
        {
            // The remainder wraps round: in a list of five, index 4 is followed by 0.
            var next = (radio.CurrentIndexSong + 1) % Sounds.RadioMusic.Length;
            player.Use(radio);
            // Straight after the change no song may sound; a second later exactly the next one
            // must.
            Assert.Empty(Songs());
            player.WaitSeconds(1);
            Assert.Equal([radio.List_RadioTracks[next]], Songs());
        }

        // The prompt shows only off mobile, but the alternate use is tried in both cases below.
        Assert.Equal(!isMobile, player.Sees("INTERACTION/Interaction_CHANGE_STATION"));

        // Switched off while it is still tuning in, it must stay off.
        player.Use(radio);
        player.UseAlternate(radio);
        player.WaitSeconds(1);
        Assert.True(Songs() is [] && radio.Mat_Light_Radio.Emission == Rgba.Red);

        player.UseAlternate(radio);
        player.WaitSeconds(1);
        var song = Assert.Single(Songs());
        // The song has been playing for part of the second before, so waiting its full length
        // leads past its end. Exactly one other song must then be playing.
        player.WaitSeconds(song.Seconds);
        Assert.NotEqual(song, Assert.Single(Songs()));
    }

    [Fact]
    public void TheStreetIsQuieterIndoorsAndComesBackOutside()
    {
        using var run = GameRun.Open(switches: """{ "SkipAllTutorials": true, "MuteRadio": true }""");
        var recorder = new SoundRecorder(run);
        float LevelAt(Vector3 spot)
        {
            run.Player.WalkTo(spot);
            // Recorded and thrown away, so that the walk and the change of place do not colour the
            // three seconds measured after it.
            recorder.Record(2);
            return recorder.Level(3).Length();
        }

        // The parts of a tuple are evaluated from left to right, so the player really goes out, in
        // and out again.
        var (outside, inside, outsideAgain) =
            (LevelAt(FloorPlan.PlayerStart), LevelAt(FloorPlan.Queue[^1]), LevelAt(FloorPlan.PlayerStart));
        // Half the amplitude is about 6 dB less. Measuring outside twice also catches a street
        // that stays muffled after a visit indoors.
        Assert.True(inside < outside / 2 && inside < outsideAgain / 2, $"{outside}, {inside}, {outsideAgain}");
    }

    /// <summary>
    /// At -12 the ambience sinks to -40 for the night and returns to -12; at -30 both readings must
    /// be -80.
    /// </summary>
    [Theory]
    [InlineData(-12, -40, -12)]
    [InlineData(-30, -80, -80)]
    public void TheAmbienceFadesBetweenDaysButNeverAboveThePlayersLevel(float slider, float atNight, float inTheMorning)
    {
        using var run = Saves.Continue(Saves.Morning());
        static float Ambience() => AudioManager.instance.AudioMixer.GetVolume(MixerParameters.Ambience);
        // Set before the night begins, as the morning's fade must come back to this choice.
        OptionsManager_PC.instance.SetSFXVolume(slider);

        GameManager.instance.SetCanGoHome();
        run.Player.WalkHome();
        Assert.Equal(atNight, Ambience(), 0.5f);

        run.Player.SleepUntilMorning();
        run.Play(2);
        Assert.Equal(inTheMorning, Ambience());
    }

    [Fact]
    public void TheMenuHasMusicAndClicks()
    {
        using var run = GameRun.Open(SceneNames.Menu);
        run.Play(1);
        run.Player.Click("MENU/Menu_PLAY");
        Assert.Contains(Sounds.MenuMusic, run.World.Audio.PlayingClips);
        Assert.NotEmpty(run.World.Audio.PlayingClips.Intersect([Sounds.Click, Sounds.Confirm]));
    }

    /// <summary>Back in the menu within a second of leaving it, the music must not go on fading out to silence.</summary>
    [Fact]
    public void TheMenuMusicComesBackWhenItIsAskedForWhileItFadesOut()
    {
        using var run = GameRun.Open(SceneNames.Menu);
        run.Play(1);
        AudioManager.instance.StopMusic_Menu();
        // Half a second leaves the fade unfinished when the music is asked for again; the two
        // seconds after that outlast what was left of it.
        run.Play(0.5f);
        AudioManager.instance.PlayMusic_Menu();
        run.Play(2);
        Assert.Contains(Sounds.MenuMusic, run.World.Audio.PlayingClips);
    }
}
