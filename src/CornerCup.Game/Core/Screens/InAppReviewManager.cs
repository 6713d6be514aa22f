namespace CornerCup.Game.Core;

/// <summary>Asks the store to let the player rate the game.</summary>
public sealed class InAppReviewManager : PersistentManager<InAppReviewManager>
{
    private object? _reviewInfo;

    public IEnumerable<Wait> ShowPopup_InAppReview()
    {
        var store = World.Services.Review;
        var isAnswered = false;
        store.RequestReview(ticket => (_reviewInfo, isAnswered) = (ticket, true));
        yield return Wait.Until(() => isAnswered);
        if (_reviewInfo is null)
            yield break;

        store.LaunchReview(_reviewInfo, () => _reviewInfo = null);
        yield return Wait.Until(() => _reviewInfo is null);
    }
}
