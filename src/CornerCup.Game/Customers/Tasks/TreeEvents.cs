/*
 * Collects the event names that pass between characters and their trees. They are plain text, so
 * sender and receiver must spell them alike; those raised by a tree carry the prefix Event_, those
 * sent to it do not.
 */
namespace CornerCup.Game.Customers;

public static class TreeEvents
{
    // Sent to a tree.
    public const string MoveToNewLinePosition = "MoveToNewLinePosition";
    public const string ReceiveOrder = "ReceiveOrder";
    public const string Leave = "Leave";

    // Raised by a customer's tree.
    public const string SitDown = "Event_SitDown";
    public const string StandUp = "Event_StandUp";
    public const string TakeASip = "Event_TakeASip";
    public const string TakeABite = "Event_TakeABite";
}
