using CornerCup.Engine.Audio;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

// Additions by hand. While a stand-in plays the tool, the player can use nothing.
public sealed partial class Recipient_Base
{
    public required RecipientTools Tools { get; init; }

    public required RecipientSounds Sounds { get; init; }

    /// <summary>
    /// Set by PutNewItemInsideCup and cleared by EndAddition or ResetAll; while it is set, clicks
    /// and new selections are ignored.
    /// </summary>
    public bool isAnimating_Filling { get; private set; }

    public ItemType Current_NewItemType_PutInsideRecipient { get; private set; }

    public Base_Bottle? Current_Bottle { get; private set; }

    public Base_Ladle? Current_BaseLadle { get; private set; }

    /// <summary>How far the tools work from where they were built.</summary>
    private Vector3 ToolOffset =>
        IsCone ? new Vector3(0, Height_OffsetY_Between_Scoops * Math.Max(0, NumberOfScoops_InCup - 1), 0) : LastScoopPosition;

    public override void OnInteract()
    {
        if (isAnimating_Filling)
            return;

        switch (GrabDropManager.instance.HeldItem)
        {
            case null:
                base.OnInteract();
                break;
            case Base_Ladle { isFilled: true, ItemType: ItemType.Ladle_Scoop } scoop:
                // The test stands inside the case, so a scoop that is refused cannot fall through
                // to the topping case below.
                if (!IsSoftServeCup && !isFullScoops)
                    Ladle(scoop, Tools.Parent_Anim_Ladle_Scoop);
                break;
            case Base_Ladle { isFilled: true } spoon when HasIceCream && !HasTopping:
                Ladle(spoon, Tools.Parent_Anim_Spoon_Toppings);
                break;
            case Base_Bottle bottle when HasIceCream && !HasSyrup && CanPour(bottle) && bottle.CheckNotEmpty():
                Pour(bottle);
                break;
            case { ItemType: ItemType.Spoon_Waffle_Bowl } spoon when Spoon_WaffleBowl is { Active: false }:
                AddSpoon_WaffleBowl(spoon);
                break;
        }
    }

    public void AnimEvent_OnStart_Scoop_Filling() => PlayOnce(Sounds.Audio_Put_Scoop);

    public void AnimEvent_OnAnimEnd_Scoop_Filling() => Add_Scoop_Inside_Recipient(Current_NewItemType_PutInsideRecipient);

    public void AnimEvent_OnFinished_Ladle_Scoop_Filling()
    {
        // Relies on AnimEvent_OnAnimEnd_Scoop_Filling having counted the scoop, so that its layer
        // is in use and takes the dressing of the first. With a topping on two scoops, a third
        // changes only Layers[2], as Dress skips layers that already match; an undressed bowl
        // stays bare.
        if (IsBowl)
        {
            Dress(static layer => layer.Toppings, Layers[0].Toppings.Kind);
            Dress(static layer => layer.Syrups, Layers[0].Syrups.Kind);
        }

        EndLadling();
    }

    /// <summary>
    /// The range test depends on the order of ItemType: a kind placed between these two gets the
    /// organic sound.
    /// </summary>
    public void AnimEvent_OnStart_Topping_Filling() => PlayOnce(
        Current_NewItemType_PutInsideRecipient
            is >= ItemType.Topping_Strawberries_Slices and <= ItemType.Topping_Blueberries_Fresh
            ? Sounds.Audio_Pouring_Toppings_Organic
            : Sounds.Audio_Pouring_Toppings);

    public void AnimEvent_OnAnimEnd_Topping_Filling() => AddDressing(static layer => layer.Toppings);

    public void AnimEvent_OnFinished_Spoon_Topping_Filling() => EndLadling();

    public void AnimEvent_OnStart_Syrup_Filling() => PlayOnce(Sounds.Audio_Pouring_Syrup);

    /// <summary>
    /// One event both adds the syrup and ends the pour, where a ladle's clip has two.
    /// </summary>
    public void AnimEvent_OnFinished_Bottle_Syrup_Filling()
    {
        AddDressing(static layer => layer.Syrups);
        Current_Bottle?.SetIsVisible(true);
        EndAddition();
    }

    private void Ladle(Base_Ladle ladle, Fillings standIn)
    {
        Current_BaseLadle = ladle;
        ladle.SetIsVisible(false);
        PutNewItemInsideCup(ladle.CurrentItemType_InLadle, standIn, Sounds.Audio_Movement_BaseLadle);
    }

    /// <summary>
    /// Only a syrup has a bottle to act out its pour, and nothing else would end it: milk or coffee would leave the hands
    /// tied for good.
    /// </summary>
    private bool CanPour(Base_Bottle bottle) => Tools.Parent_Anim_Bottle.Has(bottle.ItemTypeInsideBottle);

    private void Pour(Base_Bottle bottle)
    {
        Current_Bottle = bottle;
        bottle.SetIsVisible(false);
        PutNewItemInsideCup(bottle.ItemTypeInsideBottle, Tools.Parent_Anim_Bottle, Sounds.Audio_Movement_Bottle);
    }

    private void PutNewItemInsideCup(ItemType kind, Fillings standIn, SoundClip movement)
    {
        Action_OnRecipientBase_Start_AddItem.Raise(kind);
        (isAnimating_Filling, Current_NewItemType_PutInsideRecipient) = (true, kind);
        // Placed before it is shown, because showing it starts the clip.
        standIn.Parent.LocalPosition = ToolOffset;
        standIn.Show(kind);
        SimpleInteractManager.instance.SetIsInteractionEnabled(false);
        PlayOnce(movement, 0.5f);
    }

    private void AddDressing(Func<DressingLayer, Fillings> part)
    {
        Dress(part, Current_NewItemType_PutInsideRecipient);
        // A topping or syrup is listed once however many layers it covers, and a bowl does not
        // list a kind it already holds.
        if (!IsBowl || !List_CurrentItemsInsideRecipient.Contains(Current_NewItemType_PutInsideRecipient))
            List_CurrentItemsInsideRecipient.Add(Current_NewItemType_PutInsideRecipient);
    }

    private void EndLadling()
    {
        Current_BaseLadle?.SetIsVisible(true);
        EndAddition();
        // Comes after the finished signal, so the ladle is still filled when that is raised.
        Current_BaseLadle?.SetFilling(ItemType.None);
    }

    private void EndAddition()
    {
        isAnimating_Filling = false;
        Tools.HideStandIns();
        SimpleInteractManager.instance.SetIsInteractionEnabled(true);
        Action_OnRecipientBase_Finished_AddItem.Raise(Current_NewItemType_PutInsideRecipient);
    }

    /// <summary>
    /// Needs no ice cream, so the contents' parent may still be hidden and is switched on here.
    /// Without a clip to wait for, both signals are raised in the same call.
    /// </summary>
    private void AddSpoon_WaffleBowl(Base_Grab spoon)
    {
        PoolManager.instance.ReparentToPools(nameof(ItemType.Spoon_Waffle_Bowl), spoon.Object);
        GrabDropManager.instance.DropInContainer_OrCup(isDroppedInContainer: false);
        (Spoon_WaffleBowl!.Active, Parent_AllContents_In_Recipient.Active) = (true, true);
        Action_OnRecipientBase_Start_AddItem.Raise(spoon.ItemType);
        List_CurrentItemsInsideRecipient.Add(spoon.ItemType);
        Action_OnRecipientBase_Finished_AddItem.Raise(spoon.ItemType);
    }
}
