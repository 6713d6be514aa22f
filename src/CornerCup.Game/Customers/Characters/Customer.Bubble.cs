/*
 * Collects what is wrong with an order and shows it in a bubble over the customer.
 * AddWrongItemInOrderDetails files each ingredient by listing priority,
 * Update_WrongItemInOrderDetails_Displayed turns the first of them into pooled rows, and
 * SetDialogWrongOrderIsShowing opens or closes the bubble itself. Rows and details stay until
 * ResetWrongItemsInOrderDetails clears them, which Initialize does on each visit.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Customers;

// The bubble that says what is wrong with an order.
public sealed partial class Customer
{
    public const int MostWrongItemRows = 2;

    private const float BubbleSeconds = 0.2f;

    private readonly List<Struct_WrongOrderDetails> List_Strucs_Current_Wrong_OR_Unexpected_Ingredients = [];
    /// <summary>
    /// The bubble's full size, read in OnCreate before anything shrinks it; Complain grows the
    /// bubble back to this.
    /// </summary>
    private Vector3 Original_Scale;

    public required Canvas Canvas_CustomerMain { get; init; }

    public required Widget Canvas_Text_OrderIsWrong { get; init; }

    public required Widget Parent_WrongOrderDetails { get; init; }

    public required LookAtCam LookAtCam_Canvas { get; init; }

    public List<OrderWrongItemCustomerEntry> List_WrongOrderDetailsGo { get; } = [];

    public int CurrentNumber_WrongItemInOrderDetails_Displayed { get; private set; }

    public void ResetWrongItemsInOrderDetails()
    {
        // Rows go back to the pool before the list is cleared, as the list is what still refers to
        // them.
        foreach (var row in List_WrongOrderDetailsGo)
            PoolManager.instance.ReparentToPools(OrderWrongItemCustomerEntry.PoolTag, row.Object);
        List_WrongOrderDetailsGo.Clear();
        CurrentNumber_WrongItemInOrderDetails_Displayed = 0;
        List_Strucs_Current_Wrong_OR_Unexpected_Ingredients.Clear();
    }

    /// <summary>Kept in the order of listing as it grows, which asks for no sorting code to be compiled mid-frame.</summary>
    public void AddWrongItemInOrderDetails(Ingredient ingredient, bool isMissing)
    {
        var details = List_Strucs_Current_Wrong_OR_Unexpected_Ingredients;
        var priority = ingredient.PriorityNumber_ForListing;
        // Lands after the last entry of equal or lower priority, so equals keep their order of
        // arrival. With 1, 3, 3 listed, a new 3 goes to index 3, a 2 to index 1, and a 0 to index
        // 0, because a search without a match gives -1.
        var place = details.FindLastIndex(each => each.Ingredient.PriorityNumber_ForListing <= priority) + 1;
        details.Insert(place, new Struct_WrongOrderDetails(ingredient, isMissing));
    }

    public void Update_WrongItemInOrderDetails_Displayed()
    {
        var (pools, details) = (PoolManager.instance, List_Strucs_Current_Wrong_OR_Unexpected_Ingredients);
        foreach (var detail in details)
        {
            // The count goes up before the test, so the third detail stops the loop with two rows
            // made.
            if (++CurrentNumber_WrongItemInOrderDetails_Displayed > MostWrongItemRows)
                return;
            var row = pools.SpawnRow<OrderWrongItemCustomerEntry>(OrderWrongItemCustomerEntry.PoolTag, Parent_WrongOrderDetails);
            if (row is null)
                return;
            row.Initialize(detail.Ingredient, detail.isMissing);
            List_WrongOrderDetailsGo.Add(row);
        }
    }

    public void SetDialogWrongOrderIsShowing(bool isShowing)
    {
        CurrentAnimator.SetBool(BodyCues.IsUpset, isShowing);
        // The canvas is hidden only once it has shrunk to nothing, so the closing can be seen.
        if (isShowing)
            Complain();
        else
            Canvas_CustomerMain.ScaleTo(0, BubbleSeconds).Then(() => Canvas_CustomerMain.Visible = false);
        LookAtCam_Canvas.SetIsUpdating(isShowing);
    }

    private void Complain()
    {
        if (GlobalVariablesManager.PlayerCamera is { } player)
            TurnToDirection(player);
        (Canvas_CustomerMain.Scale, Canvas_CustomerMain.Visible) = (Vector3.Zero, true);
        Canvas_CustomerMain.ScaleTo(Original_Scale, BubbleSeconds);
        Canvas_Text_OrderIsWrong.Active = true;
        // Cuts off a line still being spoken, so that the complaint does not overlap it.
        AudioSource_Voice.Stop();
        Say(CustomerVoicePack.VoicesLines_Order_Wrong);
    }
}
