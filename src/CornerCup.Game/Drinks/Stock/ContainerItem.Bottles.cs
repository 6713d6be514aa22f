namespace CornerCup.Game.Drinks;

// Bottles come out in the reverse of the order in which they were put back, each as full as it went in. The rest are fresh.
public partial class ContainerItem
{
    private readonly List<int> amountsBehind = [];

    /// <summary>What the bottles behind the next one hold, nearest first, as far as the last that is part used.</summary>
    public IReadOnlyList<int> AmountsBehind => amountsBehind;

    private int FitToBottle(int amount) => Math.Clamp(amount, 0, MaxItemAmount_ForObject_Inside_Container);

    private void PutInFront(int amount)
    {
        var front = Current_ObjectInsideContainer_ItemAmount;
        var isWorthKeeping = amountsBehind.Count > 0 || front != DefaultItemAmount_ForObject_Inside_Container;
        if (Current_Container_ItemAmount > 0 && isWorthKeeping)
            amountsBehind.Insert(0, front);
        Current_ObjectInsideContainer_ItemAmount = amount;
    }

    /// <summary>An empty container has no part-used bottle left to remember.</summary>
    private void ForgetBottles()
    {
        Current_ObjectInsideContainer_ItemAmount = DefaultItemAmount_ForObject_Inside_Container;
        amountsBehind.Clear();
    }

    private void MoveBottlesUp()
    {
        Current_ObjectInsideContainer_ItemAmount = amountsBehind.FirstOrDefault(DefaultItemAmount_ForObject_Inside_Container);
        if (amountsBehind.Count > 0)
            amountsBehind.RemoveAt(0);
    }
}
