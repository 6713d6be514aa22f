/*
 * Spaces the screens' places ten apart, from 10 to 110, leaving room for a new canvas between two;
 * screens pass theirs to Canvas.OnScreen.
 */
namespace CornerCup.Content.Screens;

/// <summary>Which screen canvas lies over which.</summary>
public static class ScreenOrder
{
    public const int Controls = 10;
    public const int Hud = 20;
    public const int Menu = 30;
    public const int Popups = 40;
    public const int Warnings = 50;
    public const int Pause = 60;
    public const int Settings = 70;
    public const int DevTools = 80;
    public const int Fade = 90;
    public const int Loading = 100;
    public const int Services = 110;
}
