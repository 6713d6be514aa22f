/*
 * Assembles the things that pour or shake out one ingredient: chilled cartons and bottles, the
 * coffee pot and the canisters. Each method starts with Shell, which makes an object with its body
 * as a child, adds labels measured from the model's bounds, and wraps the result as something to
 * hold. Chilled and Pot show a count through Counts, while a canister shows its name because its
 * amount is infinite. The methods differ mainly in where amounts and licences come from.
 */
using CornerCup.Content.Catalogue;
using CornerCup.Engine.Modelling;
using CornerCup.Engine.Ui;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Settings;

namespace CornerCup.Content.Items;

/// <summary>Makes the things that hold servings of one ingredient.</summary>
public static class Bottles
{
    private const int ServingsInPot = 4;

    /// <summary>A carton or bottle from the fridge, which gives it its amounts.</summary>
    public static Base_Bottle Chilled(ItemType kind, ItemType contents, Pourer look)
    {
        // Licences and the maximum come from the stock line, the same source that the fridge's
        // container uses, so the two agree on how many servings make a full bottle. A kind that
        // has no stock line cannot be made here.
        var (root, body) = Shell(kind, look);
        var (standing, held) = Counts(root, look);
        var line = StockLine.Of(kind);
        return root.Holdable(
            new Base_Bottle
            {
                ItemType = kind,
                ItemTypeInsideBottle = contents,
                LicenseNeeded = line.Licence,
                LicensesAlsoOpening = line.LaterLicences,
                MaxAmount = line.Servings,
                AmountsIsSetByOtherContainerItem = true,
                SaveItemPosition = true,
                Default_Obj = body,
                LookAtCam = standing.Pivot,
                Amount_Text_Dropped_Go = standing.Pivot.Object,
                Amount_Text_Dropped = standing.Text,
                Amount_Text_Grabbed_Go = held.Canvas,
                Amount_Text_Grabbed = held,
            },
            isBoxy: kind == ItemType.Milk_Carton);
    }

    /// <summary>
    /// The pot starts empty, with its coffee hidden, and holds up to four servings. Its count has
    /// three labels: one floating, one on the pot and the caller's on the machine. Licences are
    /// looked up for the coffee, not for the pot.
    /// </summary>
    public static CoffeePot Pot(Label countOnMachine)
    {
        var (root, body) = Shell(ItemType.Coffee_Pot, PourerModels.Pot);
        var (standing, held) = Counts(root, PourerModels.Pot);
        return root.Holdable(new CoffeePot
        {
            ItemType = ItemType.Coffee_Pot,
            ItemTypeInsideBottle = ItemType.Coffee,
            LicenseNeeded = Products.LicenceFor(ItemType.Coffee),
            LicensesAlsoOpening = Products.LaterLicencesFor(ItemType.Coffee),
            Audio_OnDrop = Sounds.Glass,
            Audio_OnCollision = Sounds.Glass,
            DefaultAmount = 0,
            MaxAmount = ServingsInPot,
            SaveItemPosition = true,
            Default_Obj = body,
            Content_Coffee = body.ShowHidden("Coffee", PourerModels.PotOfCoffee),
            LookAtCam = standing.Pivot,
            Amount_Text_Dropped_Go = standing.Pivot.Object,
            Amount_Text_Dropped = standing.Text,
            Amount_Text_Grabbed_Go = held.Canvas,
            Amount_Text_Grabbed = held,
            Amount_Text_In_Drop_Off_Coffee_Machine = countOnMachine,
        });
    }

    /// <summary>A shaker that never runs out, with its name over it.</summary>
    public static Base_Bottle Canister<T>(ItemType kind, ItemType contents, Pourer look)
        where T : Base_Bottle, new()
    {
        // The type parameter lets a canister be a subclass with behaviour of its own, and
        // otherwise be a plain Base_Bottle. The name on the label is that of the contents, not of
        // the canister.
        var (root, body) = Shell(kind, look);
        var name = Plates.Floating(root, look.Model.Bounds.Max.Y + 0.035f, Ingredients.Of(contents).ItemNameTranslation).Pivot;
        return root.Holdable(new T
        {
            ItemType = kind,
            ItemTypeInsideBottle = contents,
            LicenseNeeded = Products.LicenceFor(contents),
            LicensesAlsoOpening = Products.LaterLicencesFor(contents),
            HasInfiniteAmount = true,
            Default_Obj = body,
            Name_Text = name.Object,
            LookAtCam = name,
        });
    }

    /// <summary>
    /// The body is a child and not the root itself, so that it can be handed over as Default_Obj
    /// apart from the labels that hang beside it.
    /// </summary>
    private static (SceneObject Root, SceneObject Body) Shell(ItemType kind, Pourer look)
    {
        var root = new SceneObject(kind.ToString());
        return (root, root.Show("Body", look.Model).Object);
    }

    /// <summary>
    /// Makes two labels for one count: a floating one for when the thing has been put down, whose
    /// pivot is used as LookAtCam, and a fixed one for when it is in the hand. Both are placed by
    /// the model's bounds, so they fit any shape without numbers of their own.
    /// </summary>
    private static ((LookAtCam Pivot, Label Text) Standing, Label Held) Counts(SceneObject root, Pourer look)
    {
        // The held count sits on the front, under the shoulder, so that the thing itself hides whatever is behind it.
        var (top, front) = (look.Model.Bounds.Max.Y, look.Model.Bounds.Min.Z);
        // For a model 0.25 high, the held count is at 0.205 and the floating one at 0.285. The
        // 0.004 in front keeps the plate clear of the surface.
        var held = Plates.Fixed(root, new Vector3(0, top - 0.045f, front - 0.004f), width: 0.06f, lean: 0);
        return (Plates.Floating(root, top + 0.035f), held);
    }
}
