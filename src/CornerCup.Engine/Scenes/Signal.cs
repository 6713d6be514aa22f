/*
 * Lets an event with no, one or two arguments be raised, calling handlers in order of
 * subscription, if there are any.
 */
namespace CornerCup.Engine.Scenes;

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Handlers?.Invoke();
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Handlers?.Invoke(value);
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) => Handlers?.Invoke(first, second);
}
