using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>While a stand-in plays the held tool over a vessel, the tool is hidden and the player can use nothing.</summary>
internal static class HandPours
{
    /// <summary>For a vessel that goes (into the bin, say) before the stand-in's clip can end the pour.</summary>
    public static void Abandon()
    {
        var tool = GrabDropManager.instance.HeldItem;
        (tool as Base_Bottle)?.SetIsVisible(true);
        (tool as MilkPitcher)?.SetIsVisible(true);
        (tool as Base_Ladle)?.SetIsVisible(true);
        SimpleInteractManager.instance.SetIsInteractionEnabled(true);
    }
}
