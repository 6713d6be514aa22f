namespace CornerCup.Game.Core;

/// <summary>The place for a PC store's wrapper. None is linked, so it never reports itself started.</summary>
public class StoreManager : Component
{
    public static bool Initialized => false;
}
