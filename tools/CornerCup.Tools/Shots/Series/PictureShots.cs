/*
 * Photographs one fixed pose again and again in a single PC game, changing one setting between
 * pictures: first the camera's anti-aliasing, then the display's quality.
 */
using CornerCup.Game.Settings;

namespace CornerCup.Tools.Shots;

/// <summary>One view under each anti-aliasing mode and each quality level. The back room shows a swapped lightmap.</summary>
internal static class PictureShots
{
    private static readonly Vector3 Position = new(3.6f, 1.4f, 2.7f);
    private static readonly Vector3 Subject = new(0, 0.9f, 0.6f);

    public static void Take(Shoot shoot)
    {
        shoot.Open(isMobile: false);
        foreach (var mode in Enum.GetValues<AntiAliasing>())
        {
            shoot.Camera.AntiAliasing = mode;
            shoot.TakeFrom($"edges-{mode}".ToLowerInvariant(), Position, Subject);
        }

        // The first loop ends on the last mode of the enum. Setting one here keeps it the same for
        // all quality pictures.
        shoot.Camera.AntiAliasing = AntiAliasing.Smaa;
        foreach (var quality in Enum.GetValues<QualityLevel>())
        {
            shoot.World.Display.Quality = quality;
            shoot.TakeFrom($"quality-{quality}".ToLowerInvariant(), Position, Subject);
        }
    }
}
