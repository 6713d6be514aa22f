/*
 * Starts sequences, running them at once to their first wait, and resumes the listed ones on later
 * passes.
 */
namespace CornerCup.Engine.Timing;

internal sealed class SequenceRunner(GameTime time)
{
    private readonly List<Sequence> running = [];

    public Sequence Start(Component owner, IEnumerable<Wait> script, bool survivesDeactivation)
    {
        var sequence = new Sequence(owner, script, time, survivesDeactivation);
        if (!survivesDeactivation && !owner.Object.IsActiveInScene)
        {
            Log.Warning($"{owner} cannot run a sequence while its object is inactive.");
            sequence.Stop();
            return sequence;
        }

        owner.HasRunSequences = true;
        // Listed before its first step, so that a StopAll called from inside that step reaches it.
        running.Add(sequence);
        sequence.Resume(force: true);
        return sequence;
    }

    public void StopAll(Component owner)
    {
        if (!owner.HasRunSequences)
            return;

        foreach (var sequence in running)
        {
            if (sequence.Owner == owner && !sequence.SurvivesDeactivation)
                sequence.Stop();
        }
    }

    public void Resume()
    {
        // The count is fixed beforehand because a resumed script may start others, which grow the
        // list and have already taken their first step.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(force: false);
        running.RemoveAll(static sequence => !sequence.IsRunning);
    }
}
