namespace CornerCup.Game.Tutorials;

/// <summary>Rings up the first order, a single latte, and points at the register once more for the second customer.</summary>
public sealed class Tutorial_CashRegister : Tutorial<Tutorial_CashRegister>
{
    /// <summary>Until the first payment, the register takes only the presses that lead to it.</summary>
    public bool BlockCashRegister_OtherButtons { get; private set; }

    public bool GetCashRegister_OtherButtonsAreBlocked() => BlockCashRegister_OtherButtons;

    // PENDING(CashRegisterManager): the steps, which follow the register's events
    public override void StartTutorial() => BlockCashRegister_OtherButtons = true;
}
