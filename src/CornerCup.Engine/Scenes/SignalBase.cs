namespace CornerCup.Engine.Scenes;

/// <summary>
/// An event whose handlers belong to components and leave with them. Use it wherever the event can outlive
/// its listeners (static events, events of persistent managers).
/// </summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    public int HandlerCount => Handlers?.GetInvocationList().Length ?? 0;

    protected THandler? Handlers { get; private set; }

    public void Subscribe(Component owner, THandler handler)
    {
        if (owner.IsDestroyed)
            return;

        Handlers = (THandler)Delegate.Combine(Handlers, handler);
        owner.WhenDestroyed(() => Unsubscribe(handler));
    }

    public void Unsubscribe(THandler handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);
}
