/*
 * Collects the names under which trees know their variables. The text is what counts, not the
 * constant's name, so a change here has to be matched in the trees that use it.
 */
namespace CornerCup.Game.Customers;

/// <summary>The variables that the characters write into their trees.</summary>
public static class TreeVariables
{
    public const string CurrentAIState = "CurrentAIState";
    public const string CurrentMesh = "CurrentMesh";
    public const string WalkSpeed = "WalkSpeed";
    public const string EatingDuration = "EatingDuration";
    public const string BehindCounterDeskLookAtTarget = "BehindCounterDeskLookAtTarget";
    public const string CustomerExitDestination = "CustomerExitDestination";
    public const string CustomerLeaveFrontDeskDestination = "CustomerLeaveFrontDeskDestination";
    /// <summary>
    /// The text begins with List_, unlike the constant, so a search for one misses the other.
    /// </summary>
    public const string TrayDisposalStations = "List_TrayDisposalStations";
    public const string CanTeleport = "CanTeleport";
    public const string AvailableSeatTarget = "AvailableSeatTarget";
    /// <summary>
    /// Starts with a small letter in the text, though not in the constant's name.
    /// </summary>
    public const string HasTwoProductsToConsume = "hasTwoProductsToConsume";
    public const string ExitDestination = "ExitDestination";
}
