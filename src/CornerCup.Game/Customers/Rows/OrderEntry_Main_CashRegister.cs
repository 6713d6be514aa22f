/*
 * Keeps the ingredients of one item being assembled, together with the rows that show them.
 * Initialize_With_Ingredient_Recipient starts an empty item, AddSecondaryIngredient puts in one
 * ingredient at a time, and ReplaceIngredientRecipientOnly swaps the recipient while the rest
 * stays.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;

namespace CornerCup.Game.Customers;

/// <summary>A register row for something put together piece by piece: its recipient, and under it what goes in.</summary>
public sealed class OrderEntry_Main_CashRegister : PooledRow
{
    public required Label MainOrderName { get; init; }

    public required Picture Icon_Item { get; init; }

    public required Widget Parent_List_Secondary_CashRegister { get; init; }

    public SceneObject? ObjectToDisableOnAwake { get; init; }

    /// <summary>
    /// Holds the recipient as well as what goes in, while the secondary rows show only the latter.
    /// </summary>
    public List<Ingredient> List_IngredientsSO { get; } = [];

    public List<OrderEntry_Secondary_CashRegister> List_OrderEntry_Secondary_CashRegister { get; } = [];

    public Ingredient? CurrentIngredientSO { get; private set; }

    public void Initialize_With_Ingredient_Recipient(Ingredient recipient)
    {
        List_IngredientsSO.Clear();
        GiveBack(List_OrderEntry_Secondary_CashRegister);
        ReplaceIngredientRecipientOnly(recipient);
    }

    public void ReplaceIngredientRecipientOnly(Ingredient recipient)
    {
        // Drops the old recipient by its type, along with anything else of that type. Before the
        // first recipient the type is null, which equals none, so nothing is removed.
        List_IngredientsSO.RemoveAll(ingredient => ingredient.ItemType == CurrentIngredientSO?.ItemType);
        // Has to follow the removal, which still needs the old recipient. The new one goes to the
        // end: cup, milk becomes milk, new cup.
        List_IngredientsSO.Add(CurrentIngredientSO = recipient);
        Update_Entry_Main();
    }

    public void AddSecondaryIngredient(Ingredient ingredient)
    {
        // The ingredient counts even when the pool yields no row for it. Each call adds a separate
        // row; to raise the count on an existing one, use its AddAmountSameIngredient.
        List_IngredientsSO.Add(ingredient);
        Append(List_OrderEntry_Secondary_CashRegister, RowTags.Secondary, Parent_List_Secondary_CashRegister)?.Initialize(
            ingredient);
    }

    public void Update_Entry_Main() =>
        (Icon_Item.Sprite, MainOrderName.Term) = (CurrentIngredientSO?.Icon, CurrentIngredientSO?.ItemNameTranslation);

    protected override void OnCreate() => ObjectToDisableOnAwake?.Active = false;
}
