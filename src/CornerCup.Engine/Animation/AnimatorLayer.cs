/*
 * Each frame the animator calls Advance, which takes at most one transition and moves the
 * playbacks on, and then Pose, which blends them from oldest to newest into slots shared with the
 * other layers. The animator writes the slots out once all layers have posed. A slot and a state's
 * track for it have the same index, and a state must be added before anything is played.
 */
using System.Runtime.InteropServices;

namespace CornerCup.Engine.Animation;

/// <summary>
/// One state machine of an animator. It starts in its first state, and overrides earlier layers where it has keys.
/// </summary>
public sealed class AnimatorLayer
{
    private readonly Animator animator;
    private readonly List<AnimatorState> states = [];
    private readonly List<PoseSlot> slots = [];

    // The newest is last; those before it are still fading out.
    private readonly List<Playback> playing = new(4);

    internal AnimatorLayer(Animator animator) => this.animator = animator;

    public AnimatorState Current => playing[^1].State;

    /// <summary>Adds a state; without a clip it shows whatever lies under this layer.</summary>
    public AnimatorState State(string name, Clip? clip = null)
    {
        clip ??= new Clip();
        // New slots go only at the end, so the track indexes of earlier states stay valid. Those
        // states keep shorter arrays, which Pose allows for.
        slots.AddRange([.. clip.Tracks.Select(track => animator.SlotOf(track.Channel)).Except(slots)]);
        var state = new AnimatorState(
            animator, name, clip, [.. slots.Select(slot => clip.Tracks.Find(track => track.Channel == slot.Channel))]);
        states.Add(state);
        // Entering the first state at once keeps the list of playbacks from being empty, which
        // Current and Advance rely on.
        if (states.Count == 1)
            Rewind();
        return state;
    }

    internal AnimatorState? Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        return null;
    }

    internal void Rewind() => Enter(states[0], 0);

    internal void Enter(AnimatorState state, float fade, float time = 0)
    {
        // With a fade, the older playbacks stay beneath the new one until it reaches full weight.
        if (fade <= 0)
            playing.Clear();
        playing.Add(new Playback(state, fade, time));
    }

    /// <summary>False when the layer has come to rest.</summary>
    internal bool Advance(float seconds, Queue<Action> dueEvents)
    {
        var changed = TakeTransition();
        // Taken after the transition, since adding to the list could leave the span on an old
        // array.
        var all = CollectionsMarshal.AsSpan(playing);
        // Only the newest playback raises events; those fading out move on silently.
        for (var i = 0; i < all.Length; i++)
            changed |= all[i].Advance(seconds, i == all.Length - 1 ? dueEvents : null);
        if (all[^1].Weight == 1)
            playing.RemoveRange(0, all.Length - 1);
        return changed;
    }

    internal void Pose()
    {
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            // What earlier layers left here, kept because the loop overwrites the slot. A state
            // without a track fades towards it: over 0, an old clip at 10 and such a state at
            // weight 0.25 give 10, then 7.5.
            var under = slot.Value;
            foreach (ref readonly var playback in CollectionsMarshal.AsSpan(playing))
            {
                var tracks = playback.State.Tracks;
                var value = i < tracks.Length && tracks[i] is { } track ? track.Sample(playback.Time) : under;
                var weight = playback.Weight;
                slot.Value = weight == 1 ? value : slot.Channel.Blend(slot.Value, value, weight);
            }
        }
    }

    private bool TakeTransition()
    {
        foreach (var transition in Current.Transitions)
        {
            // A transition without a condition waits for the clip's end. Asking a trigger's
            // condition uses the trigger up, so the order of transitions matters.
            if (transition.Condition?.Invoke() ?? playing[^1].IsAtEnd)
            {
                Enter(transition.Next, transition.Fade);
                return true;
            }
        }

        return false;
    }
}
