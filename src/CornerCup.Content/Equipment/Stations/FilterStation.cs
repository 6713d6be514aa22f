/*
 * Builds the filter coffee corner: a brewer with a hot plate, a tin that supplies it and a pot
 * that catches the coffee. The hot plate's slot and the tin are made first, because the machine
 * holds both, and the start button is then bound to the machine. The tin goes through the stockist
 * like the bar's other stock.
 */
using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Items;
using CornerCup.Engine.Audio;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Content.Equipment;

/// <summary>The filter machine, with its tin of coffee on the left and its pot on the right.</summary>
public sealed class FilterStation
{
    internal FilterStation(SceneObject bar, Stockist stockist)
    {
        var model = BrewerModel.Build();
        bar.Stand(model.Root, FloorPlan.FilterCoffee).Solid(BrewerModel.Bulk);
        var slot = model.HotPlate.Slot(
            new Base_DropOff { ItemType = ItemType.Drop_Off_Coffee_Machine, List_AcceptedItems = [ItemType.Coffee_Pot] },
            PourerModels.Pot.Model,
            target: new Bounds(new(-0.12f, 0, -0.11f), new(0.12f, 0.24f, 0.1f)));
        // Added before Machine, which only ensures that there is a source, so that the looping
        // brewing sound is already in place.
        model.Root.Add(new SoundSource { IsSpatial = true, Loops = true, Clip = Sounds.DripBrewer });
        // The beep has a source on a child object, because the one on the root is taken up by the
        // loop.
        var machine = model.Root.Machine(new Coffee_Machine
        {
            Current_DropOff = slot,
            ItemType_Dispensed = ItemType.Coffee,
            ContainerItem = BuildTin(bar, stockist),
            Liquid_Coffee = model.Stream,
            Audio_Source_Beep = model.Root.AddChild("Beeper").Add(new SoundSource { IsSpatial = true, Clip = Sounds.BeepEnd }),
        });
        Brewer = new(machine, slot, model.Button.StartButton(machine.OnClickButton_UseDispenser));
        // The pot's plate is fixed to the brewer and not to the pot, so it stays put while the pot
        // is carried about.
        Pot = Bottles.Pot(Plates.Fixed(model.Root, new Vector3(0, 0.028f, -0.188f)));
        // The pot starts beside the brewer, so the slot on the hot plate is empty until the player
        // fills it.
        bar.Stand(Pot.Object, FloorPlan.FilterCoffee + new Vector3(0.24f, 0, -0.1f));
    }

    public Station<Coffee_Machine> Brewer { get; }

    public CoffeePot Pot { get; }

    private static ContainerItem BuildTin(SceneObject bar, Stockist stockist)
    {
        var tin = bar.Stand(MachineParts.Standing("Coffee tin", StockModels.CoffeeTin, 0.18f, 0.18f),
            FloorPlan.FilterCoffee + new Vector3(-0.25f, 0, 0));
        tin.Solid(Bounds.Around(new(0, 0.07f, 0), new(0.13f, 0.14f, 0.13f)));
        var count = Plates.Fixed(tin, new Vector3(0, 0.016f, -0.1f));
        // The box for reaching in is 0.19 by 0.2 by 0.19, larger than the solid tin of 0.13 by
        // 0.14 by 0.13, so the tin need not be hit exactly. The grounds start at 0.142, just over
        // the solid's top.
        return stockist.Heaped(
            new Shelving(ItemType.Coffee_And_Filters, tin, new Vector3(0.19f, 0.2f, 0.19f), count, StockModels.FilterPaper),
            tin.Show("Grounds", StockModels.CoffeeBed, new Vector3(0, 0.142f, 0)).Object,
            lowest: 0.06f);
    }
}
