/*
 * Succeeds if the tree's owner is the customer at the front of the line.
 */
using CornerCup.Engine.Ai;

namespace CornerCup.Game.Customers;

public sealed class IsFrontOfWaitingLine : TreeTask
{
    protected override TreeStatus OnRun() => SucceedsIf(CustomersManager.instance.GetFrontCustomer()?.Object == Owner);
}
