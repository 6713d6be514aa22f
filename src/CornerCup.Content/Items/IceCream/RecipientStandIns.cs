using CornerCup.Engine.Animation;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Drinks;

namespace CornerCup.Content.Items;

/// <summary>
/// The scoop, spoon and bottles that act out an addition over a recipient, and the events that their clips call.
/// </summary>
internal static class RecipientStandIns
{
    public const float LadleSeconds = 1.4f;

    public static void Animate(Recipient_Base to, float height, IceCreamModels.Dressings dressings, Vector3 dressed)
    {
        Tip(to.Tools.Parent_Anim_Ladle_Scoop, height, IceCreamToolModels.Scoop)
            .At(0.65f, to.AnimEvent_OnStart_Scoop_Filling)
            .At(0.75f, to.AnimEvent_OnAnimEnd_Scoop_Filling)
            .At(LadleSeconds, to.AnimEvent_OnFinished_Ladle_Scoop_Filling);
        Tip(to.Tools.Parent_Anim_Spoon_Toppings, height - 0.02f, IceCreamToolModels.ToppingSpoon)
            .At(0.6f, to.AnimEvent_OnStart_Topping_Filling)
            .At(0.75f, to.AnimEvent_OnAnimEnd_Topping_Filling)
            .At(LadleSeconds, to.AnimEvent_OnFinished_Spoon_Topping_Filling);

        var rack = to.Tools.Parent_Anim_Bottle.Parent;
        foreach (var (kind, bottle) in IceCreamToolModels.SyrupBottles)
        {
            var standIn = StandIns.Over(rack, height).Add(new FillingItem { FillingItemType = kind }).Object;
            StandIns.Pour(standIn, bottle, to.AnimEvent_OnStart_Syrup_Filling, to.AnimEvent_OnFinished_Bottle_Syrup_Filling);
            Spreading(rack, dressings.Syrups[kind], dressed).Add(new FillingItem { FillingItemType = kind });
        }
    }

    /// <summary>A ladle over a vessel, which shows its load of the kind that the rack is shown with, and tips it out.</summary>
    public static Clip Tip(Fillings rack, float height, IceCreamToolModels.LadleModel ladle)
    {
        var standIn = StandIns.Over(rack.Parent, height);
        var clip = StandIns.Tipping(standIn, ladle.Tipped, LadleSeconds);
        var load = Recipients.Pieces(standIn.Children[^1].Children[0], ladle.Loads).Parent;
        (standIn.Active, load.Active) = (true, true);
        clip.Move(load, (0.5f, Vector3.Zero),
            (0.75f, Angles.Euler(0, 0, -ladle.Tipped.Tilt).Rotate(new Vector3(0, -0.04f, 0)), Ease.InQuad))
            .Scale(load, (0.74f, Vector3.One), (0.75f, Vector3.Zero));
        standIn.Add(new Animator().Plays("Tip", clip));
        return clip;
    }

    /// <summary>
    /// Grows from its highest point, faster outwards than downwards, so that it keeps to the ice cream's curve.
    /// </summary>
    private static SceneObject Spreading(SceneObject rack, Model syrup, Vector3 place)
    {
        var top = new Vector3(0, syrup.Bounds.Max.Y, 0);
        var pivot = rack.AddChild("Spreading syrup", place + top);
        pivot.Show("Syrup", syrup, -top);
        pivot.Active = false;
        var spread = new Clip()
            .Scale(pivot, (0, Vector3.Zero), (0.6f, Vector3.Zero), (1.1f, new Vector3(0.65f, 0.3f, 0.65f)), (2.1f, Vector3.One));
        return pivot.Add(new Animator().Plays("Spread", spread)).Object;
    }
}
