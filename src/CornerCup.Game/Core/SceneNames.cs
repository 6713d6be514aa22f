namespace CornerCup.Game.Core;

public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Menu = "Menu";
    public const string Game = "Game";
    public const string Test = "Test";
}
