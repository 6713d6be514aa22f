namespace CornerCup.Engine.Scenes;

/// <summary>Holds the one live component of a type, and lets go of it when it is destroyed.</summary>
public static class Sole<T>
    where T : Component
{
    public static T? Existing { get; private set; }

    public static T Required => Existing ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    public static void Register(T component)
    {
        Existing = component;
        component.WhenDestroyed(() =>
        {
            if (Existing == component)
                Existing = null;
        });
    }
}
