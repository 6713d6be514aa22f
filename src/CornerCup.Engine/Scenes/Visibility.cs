namespace CornerCup.Engine.Scenes;

public static class Visibility
{
    /// <summary>Of some objects, shows one (or none) and hides the rest.</summary>
    public static void ShowOnly(SceneObject? shown, params ReadOnlySpan<SceneObject?> all)
    {
        foreach (var each in all)
            each?.Active = each == shown;
    }
}
