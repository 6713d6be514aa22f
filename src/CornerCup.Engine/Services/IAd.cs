namespace CornerCup.Engine.Services;

/// <summary>One loaded full-screen ad or rewarded video. It can be shown once, and may go stale while it waits.</summary>
public interface IAd : IDisposable
{
    event Action? RewardEarned;

    event Action? Closed;

    event Action<string>? FailedToShow;

    bool CanShow { get; }

    void Show();
}
