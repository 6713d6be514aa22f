using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;

namespace CornerCup.Content.Equipment;

/// <summary>Containers that never run out, and so show no count and are not saved.</summary>
internal static class OpenStock
{
    /// <summary>Hands out members of a pool.</summary>
    public static ContainerItem ByHand(SceneObject counter, Vector3 place, Model model, ItemType kind, string? poolTag = null) =>
        Stand(counter, place, model, kind, poolTag, scoopOut: null);

    /// <summary>Fills a ladle, which a stand-in plays at some height.</summary>
    public static ContainerItem ByLadle(
        SceneObject counter, Vector3 place, Model model, ItemType kind, IceCreamToolModels.LadleModel ladle, float height) =>
        ByLadle(counter, place, model, kind, (ladle.Body, ladle.Loads[kind]), height);

    /// <summary>Fills a ladle, which a stand-in of the given tool and load plays at some height.</summary>
    public static ContainerItem ByLadle(
        SceneObject counter, Vector3 place, Model model, ItemType kind, (Model Tool, Model Load) ladle, float height)
    {
        var scoopOut = StandIns.Over(counter.AddChild("Scooping place", place), height);
        var stock = Stand(counter, place, model, kind, poolTag: null, scoopOut);
        StandIns.Dig(scoopOut, ladle.Tool, ladle.Load, stock.AnimEvent_PlayAudio_TakeOut, stock.AnimEvent_OnFinished_TakeOut);
        return stock;
    }

    private static ContainerItem Stand(
        SceneObject counter, Vector3 place, Model model, ItemType kind, string? poolTag, SceneObject? scoopOut)
    {
        var root =
            counter.Stand(MachineParts.Standing($"Stock of {kind}", model, model.Bounds.Size.X, model.Bounds.Size.Z), place);
        root.Solid(model.Bounds.Grown(-0.008f));
        return root.Usable(new ContainerItem
        {
            ItemTypeInContainer = kind,
            UnitPoolTag = poolTag ?? kind.ToString(),
            isInfiniteAmount = true,
            DefaultItemAmount = 1,
            MaxItemAmount = 1,
            BlockInteractionWhenNOTGrabbing = scoopOut is not null,
            CurrentAmountOfIngredient_Text = root.Adopt(new Label()),
            Parent_Anim_Ladle = scoopOut,
            Audio_TakeOut = Sounds.Plop,
        });
    }
}
