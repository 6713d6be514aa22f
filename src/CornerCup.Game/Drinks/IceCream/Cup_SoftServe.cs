/*
 * Hands a pour to the base's swirl animation, and keeps a list of contents which that pour does
 * not touch.
 */
using CornerCup.Game.Data;

namespace CornerCup.Game.Drinks;

public sealed class Cup_SoftServe : SwirlHolder<Cup_SoftServe>
{
    public List<ItemType> List_CurrentItemsInsideCup { get; } = [];

    public void Start_Soft_Serve_Filling_Animation(ItemType flavour, Material material) =>
        StartFillingAnimation(flavour, material);

    public void PutNewItemInsideCup(ItemType kind) => List_CurrentItemsInsideCup.Add(kind);
}
