namespace CornerCup.Game.Customers;

/// <summary>The bills or the card in a customer's hand.</summary>
public sealed class CustomerPayment : Component
{
    public const string PoolTag = "Customer Payment";

    public required SceneObject Dollar_Bills { get; init; }

    public required SceneObject Card_Payment { get; init; }

    public void Show(bool isCard, bool isHeldOut) =>
        (Card_Payment.Active, Dollar_Bills.Active, Object.Active) = (isCard, !isCard, isHeldOut);
}
