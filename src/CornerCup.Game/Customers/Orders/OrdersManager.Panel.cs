/*
 * Shows the current order as a panel of pooled rows, one for each product, with the ingredients of
 * each drink. StartPreparingOrder fills the rows, and SetOrdersListHUDisShowing then shows or
 * hides the panel, refusing to show it while no order is pending. The slide-in has to be requested
 * beforehand and is used up by the next showing. After the handover, ClearOrdersList_And_HUD
 * returns the rows to their pool.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;

namespace CornerCup.Game.Customers;

// The order and its recipe at the top left of the player's view.
public sealed partial class OrdersManager
{
    private const float SlideSeconds = 0.4f;
    private const float RowDelay = 0.15f;
    private const float RowSlide = 400;

    private bool canDoOrderListHUDAnimation;
    private Sequence? slidingIn;

    public required Widget Canvas_OrderListHUD { get; init; }

    /// <summary>Holds the panel's rows.</summary>
    public required Widget OrdersList { get; init; }

    public List<OrderEntryForPlayerHUD> List_CurrentSpawnedOrderEntriesHUD { get; } = [];

    public bool isCurrentOrderHUD_Showing => Canvas_OrderListHUD.Active;

    public bool Get_isCurrentOrderHUD_Showing() => isCurrentOrderHUD_Showing;

    public void SetCanDo_OrdersListHUD_Animation_ToTRUE() => canDoOrderListHUDAnimation = true;

    public void SetOrdersListHUDisShowing(bool isShowing)
    {
        if (isShowing && !OrderIsPending)
            return;

        // A slide still running would go on changing the panel after the values below are set, so
        // it is stopped first. It may have left the panel shifted, faded or at zero scale, which
        // is why all of these are reset.
        slidingIn?.Stop();
        Canvas_OrderListHUD.StopTweens();
        (Canvas_OrderListHUD.Active, Canvas_OrderListHUD.Opacity, Canvas_OrderListHUD.Offset) = (isShowing, 1, Vector2.Zero);
        Canvas_OrderListHUD.Scale = Vector3.One;
        if (!isShowing)
            return;

        foreach (var row in List_CurrentSpawnedOrderEntriesHUD)
            row.Widget.Offset = new Vector2(canDoOrderListHUDAnimation ? -RowSlide : 0, 0);
        if (canDoOrderListHUDAnimation)
            slidingIn = Run(DoOrderListHUDShowAnimation());
        // Reached only when the panel is really shown, so a request made while it is hidden or
        // refused stays in force for the next showing.
        canDoOrderListHUDAnimation = false;
        GameManager.instance.ForceRebuildLayout_TopLeftPanelUI();
    }

    /// <summary>Brings the panel back with its slide-in, if an order is being prepared.</summary>
    public void SlideOrdersListIn()
    {
        SetCanDo_OrdersListHUD_Animation_ToTRUE();
        SetOrdersListHUDisShowing(true);
    }

    /// <summary>
    /// Empties the list of served items as well, so HandOver calls it only after it has dealt with
    /// each of them.
    /// </summary>
    public void ClearOrdersList_And_HUD()
    {
        PooledRow.GiveBack(List_CurrentSpawnedOrderEntriesHUD);
        List_CurrentItemServed.Clear();
    }

    /// <summary>What goes into a drink, in the order in which recipes list it. A pastry has no recipe.</summary>
    public List<Ingredient> RecipeOf(Product_Menu_Item product)
    {
        Log.Info($"#ORDER#{product.ProductMenuType}");
        var recipe = new List<Ingredient>();
        // A pastry's IngredientsNeeded holds the kind of the pastry itself, which OrderCheck
        // compares, and not something to prepare.
        foreach (var kind in product.IsPastry ? [] : product.IngredientsNeeded)
        {
            Log.Info($"#ORDER#IngredientItemType = {kind}");
            if (IngredientOf(kind) is { } ingredient)
                recipe.Add(ingredient);
            else
                Log.Error("#ORDER#Can't find ingredient needed to add ingredient! Check the List Ingredients in Inspector!");
        }

        GameManager.SortListIngredients_ByPriority(recipe);
        return recipe;
    }

    /// <summary>
    /// Fills the rows without making the order pending, so with no other order open the panel
    /// appears only after Debug_ShowOrderListHUD.
    /// </summary>
    public void Debug_Order(Product_Menu_Item product)
    {
        CurrentCustomerOrder = new CustomerOrder([product]);
        AddOrder_ToTopLeftHUD();
    }

    public void Debug_ShowOrderListHUD()
    {
        OrderIsPending = true;
        SlideOrdersListIn();
    }

    private Ingredient? IngredientOf(ItemType kind) =>
        List_AllIngredients.FirstOrDefault(ingredient => ingredient.ItemType == kind);

    private void AddOrder_ToTopLeftHUD()
    {
        Log.Info("#ORDER#AddOrder_ToTopLeftHUD");
        foreach (var product in GetCurrentCustomerOrder())
        {
            // Without a row the product is missing from the panel only; the order still requires
            // it.
            if (PooledRow.Append(List_CurrentSpawnedOrderEntriesHUD, RowTags.OrderPanel, OrdersList) is not { } row)
                continue;

            row.Initialize_With_MenuItemSO(product);
            // Rows are reused, so the ingredients of an earlier order have to go before new ones
            // are added.
            row.ClearListIngredientNeeded();
            RecipeOf(product).ForEach(row.AddIngredientNeeded_ToHUD);
        }
    }

    private IEnumerable<Wait> DoOrderListHUDShowAnimation()
    {
        // A panel 300 wide starts at -600, transparent and at zero scale. The rows set off 0.15
        // seconds apart: the third starts after 0.45 seconds and arrives after 0.85.
        var panel = Canvas_OrderListHUD;
        (panel.Offset, panel.Opacity, panel.Scale) = (new Vector2(-2 * panel.LaidOutSize.X, 0), 0, Vector3.Zero);
        panel.OffsetTo(Vector2.Zero, SlideSeconds);
        panel.FadeTo(1, SlideSeconds);
        yield return Wait.Seconds(RowDelay);

        panel.Scale = Vector3.One;
        // The count is read again on each pass because the rows can be given back during a wait; a
        // foreach would throw if the list changed.
        for (var i = 0; i < List_CurrentSpawnedOrderEntriesHUD.Count; i++)
        {
            List_CurrentSpawnedOrderEntriesHUD[i].Widget.OffsetTo(Vector2.Zero, SlideSeconds);
            yield return Wait.Seconds(RowDelay);
        }
    }
}
