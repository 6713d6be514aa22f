namespace CornerCup.Game.Settings;

/// <summary>Each member's name is also the name of its string table.</summary>
public enum Languages
{
    English = 0,
    Portuguese = 1,
    German = 2,
    Indonesian = 3,
    ChineseTraditional = 4,
    ChineseSimplified = 5,
    Japanese = 6,
    Korean = 7,
    French = 8,
    Russian = 9,
    Spanish = 10,
}
