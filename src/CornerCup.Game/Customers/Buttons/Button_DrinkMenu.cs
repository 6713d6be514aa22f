using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;

namespace CornerCup.Game.Customers;

/// <summary>A product on display only: it shows its icon, and rings nothing up.</summary>
public sealed class Button_DrinkMenu : Button_Base
{
    public required Product_Menu_Item ProductMenuItem { get; init; }

    public required Picture Icon_FoodMenu { get; init; }

    protected override void OnStart() => Icon_FoodMenu.Sprite = ProductMenuItem.Icon;
}
