/*
 * Reports its category to CashRegisterManager when clicked. The click does not change its own
 * look: that follows from calls to SetIsSelected and SetIsBlocked, which work independently of
 * each other.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;

namespace CornerCup.Game.Customers;

/// <summary>A tab over the register's product lists.</summary>
public sealed class Button_CashRegister_ItemCategory : Button_Base
{
    private const float UnselectedOpacity = 0.3f;

    public required ItemCategory CashRegister_ItemCategory { get; init; }

    public required Widget ProductList { get; init; }

    public required SceneObject ImageSelected { get; init; }

    public required SceneObject Block_Image { get; init; }

    /// <summary>The part of the tab that fades while another is selected.</summary>
    public required Widget CanvasGroup { get; init; }

    public void SetIsSelected(bool isSelected) =>
        (ImageSelected.Active, CanvasGroup.Opacity) = (isSelected, isSelected ? 1 : UnselectedOpacity);

    public void SetIsBlocked(bool isBlocked) => (RectTransform.Interactable, Block_Image.Active) = (!isBlocked, isBlocked);

    public override void OnClickButton() => CashRegisterManager.instance.OnClickButton_Category(CashRegister_ItemCategory);

    protected override void OnCreate()
    {
        // The base connects the pointer and click events, so without this call the tab would not
        // respond. It then starts unselected, at opacity 0.3.
        base.OnCreate();
        SetIsSelected(false);
    }
}
