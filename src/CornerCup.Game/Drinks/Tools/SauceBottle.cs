/*
 * Works as a Syrup_Bottle and, on day 1, raises a signal after the base handles a grab.
 */
using CornerCup.Game.Core;

namespace CornerCup.Game.Drinks;

public sealed class SauceBottle : Syrup_Bottle
{
    /// <summary>Raised on the first day only.</summary>
    public static Signal Action_OnGrabSauceBottle { get; } = new();

    public override void OnGrab()
    {
        base.OnGrab();
        if (GlobalVariablesManager.CurrentDayNumber == 1)
            Action_OnGrabSauceBottle.Raise();
    }
}
