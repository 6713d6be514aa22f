/*
 * Keeps whether the portafilter holds a dose, and shows it by the grounds and by an icon.
 * FillPortafilter raises the grounds over time and only then calls SetIsFilled, which sets the
 * state and raises the signal. ResetAll empties it, while OnGrab and OnDrop decide whether the
 * indicator is on show.
 */
using CornerCup.Game.Data;
using CornerCup.Game.Player;

namespace CornerCup.Game.Drinks;

/// <summary>Carries one dose of ground coffee from the grinder to the espresso machine.</summary>
public sealed class Portafilter : Base_Grab
{
    private const float FullHeight = 0.009f;

    /// <summary>Where the grounds start, in their parent's space.</summary>
    public static Vector3 EmptyContentPosition { get; } = new(0, -0.005f, 0.1f);

    public static Signal Action_OnPortafilterFilled { get; } = new();

    public required SceneObject Content_Espresso { get; init; }

    /// <summary>Says whether there is coffee inside while the machine hides the basket.</summary>
    public required SceneObject Indicator_EspressoFilled_Parent { get; init; }

    public required SceneObject Indicator_EspressoFilled_Icon_Stop { get; init; }

    public bool Debug_StartFilled { get; init; }

    public bool isFull { get; private set; }

    public bool GetIsFilled() => isFull;

    /// <summary>
    /// isFull stays as it was until the move ends. Only the height changes, from -0.005 to 0.009,
    /// while X and Z keep their starting values. With Debug_StartFilled on, the given seconds are
    /// ignored and the move takes 0.
    /// </summary>
    public void FillPortafilter(float seconds)
    {
        (Content_Espresso.LocalPosition, Content_Espresso.Active) = (EmptyContentPosition, true);
        Content_Espresso.MoveLocallyTo(EmptyContentPosition with { Y = FullHeight }, Debug_StartFilled ? 0 : seconds)
            .Then(() => SetIsFilled(true));
    }

    public void SetIsFilled(bool isFilled)
    {
        Content_Espresso.Active = isFull = isFilled;
        // isFull is already set, so listeners read the new state. The signal goes out on each call
        // with true, even if the portafilter was full before.
        if (isFilled)
            Action_OnPortafilterFilled.Raise();
        Update_Indicator_EspressoFilled();
    }

    public void Update_Indicator_EspressoFilled() => Indicator_EspressoFilled_Icon_Stop.Active = !isFull;

    public override void ResetAll()
    {
        base.ResetAll();
        // Emptying comes first, since a debug fill after it has to win.
        SetIsFilled(false);
        if (Debug_StartFilled)
            FillPortafilter(0);
        Indicator_EspressoFilled_Parent.Active = false;
    }

    public override void OnGrab()
    {
        base.OnGrab();
        Indicator_EspressoFilled_Parent.Active = false;
    }

    public override void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData,
            bool isDroppedInContainer)
    {
        base.OnDrop(hasBeenThrown, DropOffDestination, isDroppedInTrashCan, isLoadedFromData, isDroppedInContainer);
        // A drop with no destination compares as false and hides the indicator too.
        Indicator_EspressoFilled_Parent.Active =
            DropOffDestination?.ItemType == ItemType.Drop_Off_Espresso_Machine_Dispenser_Portafilter;
    }
}
