/*
 * Carries the settings from a command line to a Shoot.
 */
using CornerCup.Game.Settings;

namespace CornerCup.Tools.Shots;

internal sealed record ShootOptions(
    string Directory, Vector2 Size, Languages Language = Languages.English, bool IsMobile = false);
