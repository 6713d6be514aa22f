namespace CornerCup.Engine.Scenes;

/// <summary>A component that a scene holds once and everything else reaches through <see cref="instance"/>.</summary>
public abstract class Manager<T> : Component
    where T : Manager<T>
{
    /// <summary>The live manager, for callers that cannot work without it.</summary>
    public static T instance => Sole<T>.Required;

    /// <summary>The live manager, or null in a scene that has none.</summary>
    public static T? Existing => Sole<T>.Existing;

    protected override void OnAttach() => Sole<T>.Register((T)this);
}
