namespace CornerCup.Game.Customers;

/// <summary>A product button that may keep a picture of its own.</summary>
public sealed class Button_CashRegister_ProductMenuItem : Button_MenuItem
{
    public bool AllowOverrideImageSprite_ForButtonInCashRegister { get; init; }

    public void UpdateItem() => ConfigureButton();

    public override void ConfigureButton()
    {
        if (!AllowOverrideImageSprite_ForButtonInCashRegister)
            base.ConfigureButton();
    }
}
