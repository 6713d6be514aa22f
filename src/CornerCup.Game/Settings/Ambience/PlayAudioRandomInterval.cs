/*
 * Runs an endless sequence from OnStart that waits, moves the sound to a random position and plays
 * it there. Debugging swaps the random wait for a fixed one and marks each place for a few
 * seconds.
 */
using CornerCup.Engine.Audio;

namespace CornerCup.Game.Settings;

/// <summary>Plays one sound now and then, from one of several places.</summary>
public sealed class PlayAudioRandomInterval : Component
{
    private const float MarkerSeconds = 5;

    public required SoundSource? AudioSource { get; init; }

    public required IReadOnlyList<SceneObject> List_SoundPositions { get; init; }

    /// <summary>A red ball of radius 5 that shows, while debugging, where the sound came from.</summary>
    public required MeshRenderer DebugMarker { get; init; }

    public float MinDelay { get; init; } = 5;

    public float MaxDelay { get; init; } = 15;

    public bool UseDebug { get; init; }

    public float Debug_Delay { get; init; } = 6;

    protected override void OnStart() => Run(PlayNowAndThen());

    private IEnumerable<Wait> PlayNowAndThen()
    {
        while (true)
        {
            // The delay is drawn afresh each round, between 5 and 15 seconds by default.
            yield return Wait.Seconds(UseDebug ? Debug_Delay : Rng.Range(MinDelay, MaxDelay));
            // The check follows the wait, so a missing sound still lets time pass in each round;
            // skipping the wait would make this loop spin without yielding.
            if (AudioSource is null)
                continue;

            AudioSource.Object.Position = Rng.Pick(List_SoundPositions).Position;
            AudioSource.Play();
            if (UseDebug)
                Mark(AudioSource.Object.Position);
        }
    }

    private void Mark(Vector3 place)
    {
        Log.Info("Play random audio....");
        (DebugMarker.Object.Position, DebugMarker.Enabled) = (place, true);
        // The default debug delay of 6 seconds outlasts these 5, so the marker disappears before
        // the next sound moves it.
        After(MarkerSeconds, () => DebugMarker.Enabled = false);
    }
}
