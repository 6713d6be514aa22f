/*
 * Goes through the options on PC and on mobile, and through the cards that stand in for outside
 * services. OnPc and OnMobile each open their own menu scene. StandIns opens none and shows its
 * cards over the game that OnMobile left, so it has to come after it.
 */
using CornerCup.Engine.Services;
using CornerCup.Game.Core;
using CornerCup.Game.Settings;

namespace CornerCup.Tools.Shots;

internal static class SettingsShots
{
    public static void Take(Shoot shoot)
    {
        OnPc(shoot);
        OnMobile(shoot);
        StandIns(shoot);
    }

    private static void OnPc(Shoot shoot)
    {
        var player = shoot.Open(SceneNames.Menu, isMobile: false);
        player.Click("MENU/Menu_OPTIONS");
        Settled(shoot, "settings-pc");
        player.Click(OptionsManager_PC.instance.Toggle_VSync);
        player.Click(OptionsManager_PC.instance.Dropdown_Language);
        Settled(shoot, "settings-pc-languages");
        // Picks the row of the language already in use, which closes the list and leaves the
        // language as it was.
        player.Click(OptionsManager_PC.instance.Dropdown_Language.Rows[(int)OptionsManager_PC.instance.CurrentLanguage]);
        player.Click("OPTIONS/Options_CREDITS");
        Settled(shoot, "settings-credits");
        player.Click("MENU/Menu_BACK");
        player.ClickIcon("cross");
        Settled(shoot, "settings-question");
    }

    private static void OnMobile(Shoot shoot)
    {
        var player = shoot.Open(SceneNames.Menu, isMobile: true);
        player.Click("MENU/Menu_OPTIONS");
        Settled(shoot, "settings-mobile");
        player.Click("OPTIONS/Options_AD_CONSENT");
        Settled(shoot, "stand-in-consent");
        // Answers the consent card, so that it does not cover those that StandIns shows next.
        player.Click("INTERFACE/Interface_YES");
    }

    private static void StandIns(Shoot shoot)
    {
        foreach (var card in new[] { StandInCard.Interstitial, StandInCard.Rewarded, StandInCard.Review })
        {
            // The callback ignores the answer, as only the card's look matters. Each card is
            // closed before the next is shown.
            StandInServices.instance.Screen.Show(card, _ => { });
            Settled(shoot, $"stand-in-{card}".ToLowerInvariant());
            shoot.Player.Click("SERVICES/Services_CLOSE");
        }
    }

    private static void Settled(Shoot shoot, string name)
    {
        shoot.Player.WaitSeconds(1);
        shoot.Take(name);
    }
}
