namespace CornerCup.Game.Settings;

/// <summary>Five spare events for clips and scene objects to fire.</summary>
public sealed class EventRelay : Component
{
    public event Action? Event1, Event2, Event3, Event4, Event5;

    public void PlayEvent1() => Event1?.Invoke();

    public void PlayEvent2() => Event2?.Invoke();

    public void PlayEvent3() => Event3?.Invoke();

    public void PlayEvent4() => Event4?.Invoke();

    public void PlayEvent5() => Event5?.Invoke();
}
