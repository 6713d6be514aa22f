/*
 * Shows a product's icon and passes the product to CashRegisterManager when clicked. OnStart sets
 * the picture through ConfigureButton, which a derived class can override.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;

namespace CornerCup.Game.Customers;

/// <summary>Rings up one product. Without its licence it shows as a silhouette behind a lock.</summary>
public class Button_MenuItem : Button_Base
{
    public required Product_Menu_Item ProductMenuItemSO { get; init; }

    public required Picture Icon_FoodMenu { get; init; }

    public required SceneObject Grp_Lock { get; init; }

    public bool isLocked { get; private set; }

    public LicenseType GetLicenseType() => ProductMenuItemSO.LicenseType;

    public virtual void ConfigureButton() => Icon_FoodMenu.Sprite = ProductMenuItemSO.Icon;

    /// <summary>
    /// Black turns the icon into a silhouette and white restores its own colours. ConfigureButton
    /// touches only the sprite, so the two can be called in either order.
    /// </summary>
    public void SetIsLocked(bool isLocked)
    {
        (this.isLocked, Grp_Lock.Active) = (isLocked, isLocked);
        (Icon_FoodMenu.Colour, Icon_FoodMenu.Opacity) = (isLocked ? Rgba.Black : Rgba.White, 1);
    }

    public override void OnClickButton() => CashRegisterManager.instance.OnClickButton_Product_Menu(ProductMenuItemSO);

    protected override void OnStart() => ConfigureButton();
}
