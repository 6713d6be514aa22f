namespace CornerCup.Game.DevTools;

/// <summary>Holds the developer switches. A scene without one is the normal game, so read it through <c>Existing</c>.</summary>
public sealed partial class DebugManager : Manager<DebugManager>
{
    public static void Init() => Existing?.Object.Destroy();
}
