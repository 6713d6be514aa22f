using CornerCup.Game.Data;

namespace CornerCup.Game.Drinks;

// What the stand-ins' clips call as they play.
public sealed partial class Cup
{
    public void AnimEvent_OnStart_Pouring_Liquid_Bottle()
    {
        Start_Animation_Filling_Base_Liquid();
        // Only the three powder canisters have a heap, and the heap picks the sound: a coffee pot,
        // or no bottle at all, gives (null, null) and so the liquid sound.
        var (falling, heap) = Current_Bottle?.ItemType switch
        {
            ItemType.Sugar_Canister => (FX_Sugar, Sugar_Powder_When_Empty),
            ItemType.Matcha_Powder_Canister => (FX_Matcha_Powder_Pouring, Matcha_Powder_When_Empty),
            ItemType.Chocolate_Powder_Canister => (FX_Chocolate_Powder_Pouring, Chocolate_Powder_When_Empty),
            _ => default,
        };
        PlayOnce(heap is null ? Sounds.Audio_Pouring_Liquid : Sounds.Audio_Pouring_Chocolate_Powder_Shake);
        falling?.Play();
        heap?.Active = true;
    }

    public void AnimEvent_OnFinished_Pouring_Liquid_Bottle()
    {
        // Counted at the end of the clip, so a pour that is reset halfway takes nothing from the
        // bottle here.
        Current_Bottle?.RemoveAmount();
        EndPour();
        Current_Bottle?.SetIsVisible(true);
        Check_if_Cup_isInServeZone_And_Update_Item_Served();
    }

    public void AnimEvent_OnStart_Pouring_Milk_With_Milk_Pitcher() => PlayOnce(Sounds.Audio_Pouring_Liquid);

    public void AnimEvent_OnFinished_Pouring_Milk_With_Milk_Pitcher()
    {
        EndPour();
        Current_MilkPitcher?.SetIsVisible(true);
        // The pitcher is emptied before the signal goes out, so the kind is read from
        // LastMilk_ItemType_Put_InCup instead.
        Current_MilkPitcher?.SetCurrentMilkState(ItemType.None);
        Check_if_Cup_isInServeZone_And_Update_Item_Served();
        Action_OnCup_Finished_AddItem.Raise(LastMilk_ItemType_Put_InCup);
    }

    public void AnimEvent_OnStart_Topping_Filling() => PlayOnce(Sounds.Audio_Pouring_Toppings);

    public void AnimEvent_OnAnimEnd_Topping_Filling() => ShowTopping(Pours.Parent_Anim_Spoon_Toppings.Kind);

    public void AnimEvent_OnFinished_Spoon_Topping_Filling()
    {
        EndPour();
        Current_BaseLadle?.SetIsVisible(true);
        Current_BaseLadle?.SetFilling(ItemType.None);
        Check_if_Cup_isInServeZone_And_Update_Item_Served();
    }

    public void AnimEvent_Start_Ice_Cubes_Rolling() => PlayOnce(Sounds.Audio_Pouring_Ice);

    public void AnimEvent_OnAnimEnd_Ice_Cubes_Rolling() => SetIsFilled_IceCubes(true);

    public void AnimEvent_OnFinished_Filling_IceCubes()
    {
        EndPour();
        Current_BaseLadle?.SetIsVisible(true);
        Action_OnCup_Finished_AddItem.Raise(ItemType.Ice);
        Current_BaseLadle?.SetFilling(ItemType.None);
        Check_if_Cup_isInServeZone_And_Update_Item_Served();
    }
}
