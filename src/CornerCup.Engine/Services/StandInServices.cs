/*
 * Plays the consent, review and device services, and registers itself as the provider of the ad
 * services too. Answers that need no player go through Later, which waits for Latency; the others
 * come when the player closes a card on Screen. The consent answer is kept in the world's saves.
 */
namespace CornerCup.Engine.Services;

/// <summary>
/// Local stand-ins for a phone's services. They always answer and never touch the network; the settable
/// properties let a test make them fail, be late or be offline.
/// </summary>
public sealed partial class StandInServices : PersistentManager<StandInServices>, IConsentService, IReviewService, IDeviceInfo
{
    private const string ConsentKey = "StandIn_ConsentObtained";
    private const string Offline = "The device is offline.";

    public required IStandInScreen Screen { get; init; }

    /// <summary>Real seconds before each answer.</summary>
    public float Latency { get; set; }

    public bool IsOnline { get; set; } = true;

    public string? ConsentUpdateError { get; set; }

    public string? ConsentFormError { get; set; }

    public bool RefusesReview { get; set; }

    /// <summary>
    /// Shifting by 20 bits turns bytes into units of 1,048,576, so 8,589,934,592 bytes give 8192.
    /// </summary>
    public int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public long PageSize => Environment.SystemPageSize;

    public bool IsObtained => World.Saves.Get(ConsentKey, false);

    /// <summary>
    /// The settings are read when the wait ends, so going offline during it still changes the
    /// answer.
    /// </summary>
    public void RequestUpdate(Action<string?> onDone) => Later(() => onDone(IsOnline ? ConsentUpdateError : Offline));

    public void ShowFormIfRequired(Action<string?> onDismissed)
    {
        // Asks whether an answer exists, not what it was: a refusal is saved as false and doesn't
        // bring the form up again.
        if (World.Saves.Has(ConsentKey))
            Later(() => onDismissed(null));
        else
            ShowForm(onDismissed);
    }

    public void ShowForm(Action<string?> onDismissed)
    {
        // A failing form leaves the saved answer untouched.
        if (ConsentFormError is { } error)
        {
            Later(() => onDismissed(error));
            return;
        }

        Screen.Show(StandInCard.Consent, isAgreed =>
        {
            World.Saves.Set(ConsentKey, isAgreed);
            onDismissed(null);
        });
    }

    public void RequestReview(Action<object?> onAnswered) =>
        Later(() => onAnswered(IsOnline && !RefusesReview ? new object() : null));

    public void LaunchReview(object ticket, Action onEnded) => Screen.Show(StandInCard.Review, _ => onEnded());

    /// <summary>
    /// Runs only for the copy that stays, so a duplicate can't replace the services in use.
    /// </summary>
    protected override void OnRegistered() => World.Services = new DeviceServices(this, this, this, this, this);

    private void Later(Action answer)
    {
        Run(Script());

        IEnumerable<Wait> Script()
        {
            yield return Wait.RealSeconds(Latency);
            answer();
        }
    }
}
