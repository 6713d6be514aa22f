namespace CornerCup.Game.Core;

/// <summary>The few values that hold across scenes, for the whole run.</summary>
public static class GlobalVariablesManager
{
    public static GameState CurrentGameState { get; set; }

    public static Platform CurrentPlatform { get; set; }

    public static int CurrentDayNumber { get; set; }

    /// <summary>While set, loads read the start-of-day twins instead of the live keys.</summary>
    public static bool isRestartingDayFromPause { get; set; }

    /// <summary>What people and labels look at, and where throws start.</summary>
    public static SceneObject? PlayerCamera { get => field is { IsDestroyed: true } ? field = null : field; set; }

    public static Camera? MainCamera { get => field is { IsDestroyed: true } ? field = null : field; set; }

    public static bool IsMobile => CurrentPlatform == Platform.Mobile;

    public static bool IsPC => CurrentPlatform == Platform.PC;

    public static void Init()
    {
        (CurrentGameState, CurrentPlatform) = (GameState.None, Platform.None);
        (PlayerCamera, MainCamera) = (null, null);
        (CurrentDayNumber, isRestartingDayFromPause) = (0, false);
    }
}
