/*
 * Collects boxes of supplies in a cart, shows them with their total, and turns the cart into a
 * delivery once it is paid for. Two lists make up the cart, the supplies and the pooled rows that
 * display them; AddToCart adds to both and ClearCartList empties both. UpdateTotal has to follow a
 * change of the supplies, because the purchase charges CurrentTotal as it was last worked out.
 */
using CornerCup.Engine.Audio;
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Management;

/// <summary>The cart of supplies. It is never saved.</summary>
public sealed class ShopManager : Manager<ShopManager>
{
    /// <summary>
    /// Counts boxes, not kinds of supply: with 20 in the cart, one more click only plays the error
    /// sound.
    /// </summary>
    public const int MostBoxes = 20;

    private readonly List<OrderEntry> List_Cart_CurrentOrderEntries_UI = [];

    public required Widget Parent_CartPanelList { get; init; }

    public required Label Total_Text { get; init; }

    public required ScrollView ScrollRect_Content_Shop { get; init; }

    public required ScrollView ScrollRect_Content_CartList { get; init; }

    public required SoundSource AudioSource { get; init; }

    public required SoundClip Audio_Buy { get; init; }

    /// <summary>One element for each box.</summary>
    public List<ShopItem> List_Cart_CurrentOrder_ShopItems { get; } = [];

    public float CurrentTotal { get; private set; }

    public void AddToCart(ShopItem item)
    {
        if (List_Cart_CurrentOrder_ShopItems.Count >= MostBoxes)
        {
            AudioManager.instance.Error.Play();
            return;
        }

        AudioManager.instance.Click_Select.Play();
        PooledRow.Append(List_Cart_CurrentOrderEntries_UI, RowTags.TouchScreen, Parent_CartPanelList)
            ?.Initialize_With_ShopItemSO(item);
        List_Cart_CurrentOrder_ShopItems.Add(item);
        UpdateTotal();
        // Asks for the far end of the list, so that the newest row comes into view.
        ScrollRect_Content_CartList.Scrolled = float.MaxValue;
    }

    public void OnClickButton_BUY()
    {
        // An empty cart is turned away before payment, otherwise a total of 0 could place an order
        // without boxes.
        if (List_Cart_CurrentOrder_ShopItems.Count == 0)
            AudioManager.instance.Error.Play();
        else if (PlayerDataManager.instance.TryPay(CurrentTotal))
            PlaceOrder();
    }

    public void OnClickButton_CLEAR()
    {
        AudioManager.instance.Click_Select.Play();
        ClearCartList();
    }

    public void ClearCartList()
    {
        PooledRow.GiveBack(List_Cart_CurrentOrderEntries_UI);
        List_Cart_CurrentOrder_ShopItems.Clear();
        UpdateTotal();
    }

    public void UpdateTotal()
    {
        // Folds the price of each box through Money.Sum, starting at 0: an empty cart costs 0, and
        // a supply that is in the cart twice is charged twice.
        CurrentTotal = List_Cart_CurrentOrder_ShopItems.Select(item => item.BoxPrice).Aggregate(0f, Money.Sum);
        Total_Text.Text = $"$ {Money.Format(CurrentTotal)}";
    }

    public void ResetScrollView_Shop() => (ScrollRect_Content_Shop.Scrolled, ScrollRect_Content_CartList.Scrolled) = (0, 0);

    protected override void OnStart()
    {
        // Brings rows, supplies and the total label into step before the first click.
        ClearCartList();
        World.Strings.LanguageChanged.Subscribe(this, Event_OnUpdateOptions_Language);
    }

    /// <summary>
    /// The rows keep the text they were given, so they are refreshed when the language changes.
    /// </summary>
    private void Event_OnUpdateOptions_Language() =>
        List_Cart_CurrentOrderEntries_UI.ForEach(static row => row.ConfigureAndRefreshParameters_With_ShopItemSO());

    private void PlaceOrder()
    {
        AudioSource.PlayOneShot(Audio_Buy);
        ComputerManager.instance.SetCurrentCategory(Computer_Category.Delivery);
        // Hands over the cart's own list, which ClearCartList empties right afterwards, so the
        // delivery has to take what it needs from it before this call returns.
        DeliveryManager.instance.AddNewDeliveryEntry(List_Cart_CurrentOrder_ShopItems);
        ClearCartList();
    }
}
