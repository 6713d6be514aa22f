namespace CornerCup.Game.Core;

public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Menu = "Menu";
    public const string Game = "Game";
    public const string Test = "Test";

    /// <summary>The game, with the room behind the staff door open.</summary>
    public const string BackRoom = "BackRoom";
}
