/*
 * Runs the store's rating prompt as one sequence of two requests: the first fetches a ticket, the
 * second launches the prompt with it, and a wait on each callback holds the sequence.
 */
using CornerCup.Engine.Services;

namespace CornerCup.Game.Core;

/// <summary>Asks the store to let the player rate the game.</summary>
public sealed class InAppReviewManager : PersistentManager<InAppReviewManager>
{
    private object? _reviewInfo;

    private IReviewService _reviewClient => World.Services.Review;

    public IEnumerable<Wait> ShowPopup_InAppReview()
    {
        var isAnswered = false;
        _reviewClient.RequestReview(ticket => (_reviewInfo, isAnswered) = (ticket, true));
        yield return Wait.Until(() => isAnswered);
        // A null ticket ends the sequence with nothing launched.
        if (_reviewInfo is null)
            yield break;

        _reviewClient.LaunchReview(_reviewInfo, () => _reviewInfo = null);
        yield return Wait.Until(() => _reviewInfo is null);
    }
}
