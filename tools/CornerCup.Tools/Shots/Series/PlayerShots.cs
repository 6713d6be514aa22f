/*
 * Pictures what the player sees when aiming at things and when about to put one down. A PC game
 * gives the aiming and both placing previews, and a mobile game repeats the hold for the touch
 * controls.
 */
using CornerCup.Content.Building;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;
using CornerCup.Game.Settings;

namespace CornerCup.Tools.Shots;

/// <summary>Aiming, holding and placing, on a PC and on a phone.</summary>
internal static class PlayerShots
{
    private const string NoLessons = """{ "SkipAllTutorials": true }""";

    public static void Take(Shoot shoot)
    {
        var player = shoot.Open(switches: NoLessons, isMobile: false);
        player.AimAt(Shop_OpenClose_Sign.instance, from: FloorPlan.PlayerStart);
        shoot.TakeSettled("aim-sign");
        player.AimAt(Radio.instance, from: FloorPlan.Radio + Vector3.UnitZ);
        shoot.TakeSettled("aim-radio");
        HoldOverTheCounter(shoot, "preview-free");
        // The pitcher is still in hand. Aimed 0.015 inside the counter's edge, it has no room to
        // stand, so the preview shows as blocked.
        player.LookAt(FloorPlan.Radio with { X = 0.4f, Z = FloorPlan.Counter.Max.Z - 0.015f });
        shoot.TakeSettled("preview-blocked");

        shoot.Open(switches: NoLessons, isMobile: true);
        HoldOverTheCounter(shoot, "touch-controls");
    }

    private static void HoldOverTheCounter(Shoot shoot, string name)
    {
        shoot.Player.Take(shoot.World.All<MilkPitcher>().First());
        shoot.Player.AimAtSurface(FloorPlan.Radio + new Vector3(-0.5f, 0, 0.1f));
        shoot.TakeSettled(name);
    }
}
