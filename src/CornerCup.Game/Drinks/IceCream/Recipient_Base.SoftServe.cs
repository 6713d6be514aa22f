/*
 * Fills the soft-serve cup with a swirl of one flavour. The machine's head runs
 * Start_Soft_Serve_Filling_Animation on the cup, which colours and shows the swirl, records the
 * flavour and locks the cup until the wait is over. The debug routine wraps the same steps at a
 * higher speed.
 */
using CornerCup.Engine.Animation;
using CornerCup.Game.Data;

namespace CornerCup.Game.Drinks;

public sealed partial class Recipient_Base
{
    private const float FastFillSeconds = 0.2f;

    /// <summary>Winds the swirl up when it is shown. Only the soft-serve cup has one.</summary>
    public SceneObject? Parent_Anim_IceCreamSwirl { get; init; }

    public SceneObject? Hologram_IceCreamSwirl { get; init; }

    public IReadOnlyList<MeshRenderer> List_IceCream_Swirl_MeshRenderers { get; init; } = [];

    public IReadOnlyList<ItemTypeMaterialSO> List_All_ItemTypesMaterialSO { get; init; } = [];

    public bool isFullSoftServe { get; private set; }

    public bool GetIsFull_SoftServe() => isFullSoftServe;

    /// <summary>
    /// Keeps the flag and the swirl's hologram in step; ResetAll clears both through here.
    /// </summary>
    public void SetIsFull_SoftServe(bool isFull)
    {
        isFullSoftServe = isFull;
        Hologram_IceCreamSwirl?.Active = isFull;
    }

    /// <summary>The cup counts as full at once, and cannot be taken until the swirl is complete.</summary>
    public IEnumerable<Wait> Start_Soft_Serve_Filling_Animation(ItemType flavour, bool isDebugFastAnim)
    {
        SetIsEnabled(false);
        // A flavour without an entry in the list sets the override to null.
        foreach (var renderer in List_IceCream_Swirl_MeshRenderers)
            renderer.MaterialOverride = List_All_ItemTypesMaterialSO.FirstOrDefault(look => look.ItemType == flavour)?.Material;
        Parent_AllContents_In_Recipient.Active = true;
        Parent_Anim_IceCreamSwirl?.Active = true;
        SetIsFull_SoftServe(true);
        List_CurrentItemsInsideRecipient.Add(flavour);
        yield return Wait.Seconds(isDebugFastAnim ? FastFillSeconds : 5.3f);
        SetIsEnabled(true);
    }

    public IEnumerable<Wait> Debug_Add_SoftServe_Inside_Recipient(ItemType flavour)
    {
        var swirl = Parent_Anim_IceCreamSwirl?.Get<Animator>();
        Current_NewItemType_PutInsideRecipient = flavour;
        // At 50 times the speed, a swirl of 5.3 seconds takes about 0.11, inside the 0.2 of the
        // fast wait.
        swirl?.Speed = 50;
        yield return Wait.For(Start_Soft_Serve_Filling_Animation(flavour, isDebugFastAnim: true));
        // Put back, or a later pour would also wind up at 50 times the speed.
        swirl?.Speed = 1;
    }
}
