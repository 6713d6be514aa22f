using CornerCup.Game.Player;

namespace CornerCup.Game.Customers;

/// <summary>The till as a thing on the counter.</summary>
public sealed class CashRegister : Base_InteractiveItem
{
    public static CashRegister instance => Sole<CashRegister>.Required;

    public override void OnInteract() => Run(CashRegisterManager.instance.UseCashRegister());

    protected override void OnAttach() => Sole<CashRegister>.Register(this);
}
