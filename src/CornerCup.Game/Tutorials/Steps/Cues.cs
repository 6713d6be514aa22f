/*
 * Builds the cues that a lesson's steps wait for. Building one does not listen yet: that begins
 * when the returned delegate is called with a listener and a callback, and ends when the action it
 * hands back is run. Cues on signals go through `Listen`, delays and conditions run as sequences
 * on the listener, and a popup's button is a plain event. A signal cue goes on matching until it
 * is stopped, which `StepChain` does as it moves to the next step.
 */
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Game.Tutorials;

/// <summary>The things that lessons wait for. Where a kind may be left out, any kind will do.</summary>
public static class Cues
{
    public static Cue Raised(Signal signal) => (listener, onMatch) => Listen(signal, listener, onMatch);

    public static Cue Raised<T>(Signal<T> signal, Func<T, bool> matches) => (listener, onMatch) =>
        Listen(signal, listener, value =>
    {
        if (matches(value))
            onMatch();
    });

    public static Cue Raised(Signal<ItemType> signal, ItemType? kind) => Raised(signal, raised => kind is null || raised == kind);

    /// <summary>
    /// Time runs from the moment the step falls due, not from when the table of steps is built.
    /// </summary>
    public static Cue Elapsed(float seconds) => (listener, onMatch) => listener.After(seconds, onMatch).Stop;

    /// <summary>Something is so, now or later.</summary>
    public static Cue Once(Func<bool> isSo) => (listener, onMatch) => listener.Run(CallOnce(isSo, onMatch)).Stop;

    /// <summary>
    /// The listener plays no part here, so the handler stays on the popup until the returned action
    /// is run.
    /// </summary>
    public static Cue Confirmed(Popup_Base popup) => (_, onMatch) =>
    {
        popup.Action_OnClickButton_OK += onMatch;
        return () => popup.Action_OnClickButton_OK -= onMatch;
    };

    /// <summary>A unit leaves a container.</summary>
    public static Cue Taken(ItemType? kind = null) => Raised(ContainerItem.Action_OnTakeItem, kind);

    public static Cue Pressed(ItemType? button = null) => Raised(Base_ButtonAction.Action_PressButton, button);

    public static Cue PourBegun(ItemType? kind = null) => Raised(Cup.Action_OnCup_Start_AddItem, kind);

    public static Cue PourEnded(ItemType? kind = null) => Raised(Cup.Action_OnCup_Finished_AddItem, kind);

    public static Cue Grabbed(ItemType? kind = null) => Grabbed(item => kind is null || item.ItemType == kind);

    public static Cue Grabbed(Func<Base_Grab, bool> isItem) => Raised(Base_Grab.Action_OnGrab, isItem);

    /// <summary>An item is let go, into a slot or anywhere else.</summary>
    public static Cue Dropped(Func<Base_Grab, Base_DropOff?, bool> matches) => (listener, onMatch) =>
        Listen(Base_Grab.Action_OnDrop, listener, (item, slot) =>
        {
            if (matches(item, slot))
                onMatch();
        });

    /// <summary>
    /// An item let go outside a slot comes with a null slot, whose kind equals no `slotKind`, so it
    /// does not match.
    /// </summary>
    public static Cue PutInto(ItemType slotKind, Func<Base_Grab, bool> isItem) =>
        Dropped((item, slot) => slot?.ItemType == slotKind && isItem(item));

    public static Cue PutInto(ItemType slotKind, ItemType kind) => PutInto(slotKind, item => item.ItemType == kind);

    public static Cue Served(Func<Base_Grab, bool> isItem) => Dropped((item, slot) => slot is Serve_DropOff && isItem(item));

    /// <summary>The same cue, counted only at moments when something else is so.</summary>
    public static Cue While(this Cue cue, Func<bool> isSo) => (listener, onMatch) => cue(listener, () =>
    {
        // Asked anew at each match: a false answer drops that one event and leaves the cue
        // listening.
        if (isSo())
            onMatch();
    });

    private static IEnumerable<Wait> CallOnce(Func<bool> isSo, Action call)
    {
        yield return Wait.Until(isSo);
        call();
    }

    /// <summary>
    /// Unsubscribing goes by the handler, so the returned action keeps the very delegate that was
    /// subscribed. An equal-looking lambda written anew would not remove it.
    /// </summary>
    private static Action Listen<THandler>(SignalBase<THandler> signal, Component listener, THandler handler)
        where THandler : Delegate
    {
        signal.Subscribe(listener, handler);
        return () => signal.Unsubscribe(handler);
    }
}
