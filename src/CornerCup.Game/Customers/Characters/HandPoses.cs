/*
 * Fixed poses that AttachItemsServedToHand applies once an item is parented: cups under the right
 * hand bone, the pastry under the left.
 */
namespace CornerCup.Game.Customers;

/// <summary>How a customer holds what it was served.</summary>
public static class HandPoses
{
    public static readonly HandPose ColdCup = new(new(-0.0844f, 0.0425f, -0.0221f), new(-27.743f, -97.092f, -93.461f));
    public static readonly HandPose HotCup = new(new(-0.1326f, 0.0672f, -0.0387f), new(-27.743f, -97.092f, -104.294f));
    public static readonly HandPose Pastry = new(new(-0.0726f, 0.0613f, 0.0356f), new(301.606f, 229.178f, 143.345f));
}
