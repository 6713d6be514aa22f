namespace CornerCup.Game.Tutorials;

/// <summary>Takes steps in order, listening only for the cue of the one that is due.</summary>
internal sealed class StepChain(Component listener, IReadOnlyList<(Cue WaitsFor, Action Then)> steps)
{
    private int due;
    private Action? stopListening;

    public void Start() => Await(0);

    public void Stop() => Await(steps.Count);

    private void Await(int index)
    {
        stopListening?.Invoke();
        due = index;
        stopListening = index < steps.Count ? steps[index].WaitsFor(listener, () => Take(index)) : null;
    }

    private void Take(int index)
    {
        // An event that is already being raised still reaches a handler that has just been removed.
        if (index != due)
            return;

        Await(index + 1);
        steps[index].Then();
    }
}
