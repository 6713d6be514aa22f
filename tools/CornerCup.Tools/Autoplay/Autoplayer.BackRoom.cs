using CornerCup.Content.Building;
using CornerCup.Content.Catalogue;
using CornerCup.Content.Equipment;
using CornerCup.Content.Scenes;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Tools.Autoplay;

public sealed partial class Autoplayer
{
    private static IceCreamCounter Parlour => BackRoomSetup.instance.IceCream;

    /// <summary>The free front of the ice-cream counter, this far from its middle.</summary>
    public static Vector3 OnParlourCounter(float x) =>
        BackRoomPlan.TopOf(BackRoomPlan.IceCreamCounter) + new Vector3(x, 0, -0.19f);

    public void PressSwitch(string term) => Use(BackRoomSetup.instance.Switchboard.Buttons[term]);

    /// <summary>Stands squarely before a place on the ice-cream counter.</summary>
    public void StepUpTo(Vector3 place) => WalkTo(place.Flat() - new Vector3(0, 0, 0.55f));

    /// <summary>Stands a fresh cone or bowl on the counter.</summary>
    public Recipient_Base SetOut(ContainerItem stock, float x = -0.9f)
    {
        var recipient = (Recipient_Base)Take(stock);
        StepUpTo(OnParlourCounter(x));
        PutDown(OnParlourCounter(x));
        return recipient;
    }

    /// <summary>Offers an ice cream each of some flavours, toppings and syrups, and puts the tools back.</summary>
    public void Dress(Recipient_Base iceCream, params ItemType[] kinds)
    {
        foreach (var group in kinds.GroupBy(ToolFor))
        {
            var home = group.Key.Object.Position;
            Take(group.Key);
            foreach (var kind in group)
            {
                if (group.Key is Base_Ladle { isFilled: false })
                    Use(Parlour.Stocks[kind]);
                Use(iceCream);
                WaitForHands();
            }

            PutDown(home);
        }
    }

    /// <summary>Fills a fresh cup under a head, and leaves it standing there.</summary>
    public Recipient_Base DrawSoftServe(IceCream_Machine_Flavor head)
    {
        var cup = (Recipient_Base)Take(Parlour.Tubs);
        PutInto(head.Current_IceCream_Cone_DropOff);
        Use(head.Current_IceCream_Lever);
        WaitUntil("the soft serve", () => !head.isPressing && cup.IsUsable);
        return cup;
    }

    private static Base_Grab ToolFor(ItemType kind) =>
        IceCreams.Flavours.ContainsKey(kind) ? Parlour.Scoop
        : IceCreams.Toppings.Contains(kind) ? Parlour.ToppingSpoon
        : Parlour.Syrups.First(bottle => bottle.ItemTypeInsideBottle == kind);
}
