namespace CornerCup.Game.Tutorials;

/// <summary>A lesson that its scene holds once, and that others reach through <see cref="instance"/>.</summary>
public abstract class Tutorial<T> : Tutorial_Base
    where T : Tutorial<T>
{
    public static T instance => Sole<T>.Required;

    /// <summary>The lesson, or null in a scene that has none.</summary>
    public static T? Existing => Sole<T>.Existing;

    protected override void OnAttach() => Sole<T>.Register((T)this);
}
