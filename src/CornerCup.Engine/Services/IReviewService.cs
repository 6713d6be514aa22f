namespace CornerCup.Engine.Services;

/// <summary>The store's prompt to rate the game.</summary>
public interface IReviewService
{
    /// <summary>Calls back with a ticket, or with null when the store refuses.</summary>
    void RequestReview(Action<object?> onAnswered);

    void LaunchReview(object ticket, Action onEnded);
}
