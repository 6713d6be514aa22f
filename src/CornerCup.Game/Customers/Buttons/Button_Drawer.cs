using CornerCup.Engine.Ui;

namespace CornerCup.Game.Customers;

/// <summary>Gives one bill or coin from the compartment under it.</summary>
public sealed class Button_Drawer : Component
{
    public required ChangeDrawer ChangeDrawer { get; init; }

    public required float MoneyChangeValue { get; init; }

    protected override void OnCreate() =>
        ((Button)Object).Clicked += () => CashRegisterManager.instance.GiveChange(MoneyChangeValue, ChangeDrawer);
}
