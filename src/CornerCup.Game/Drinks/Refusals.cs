using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Drinks;

/// <summary>The ways in which the bar says no.</summary>
public static class Refusals
{
    public static void Buzz() => AudioManager.instance.Error.Play();

    public static void Warn(string term) => GameManager.instance.ShowWarningPrompt(term, true, 4);

    public static void WarnAlreadyAdded() => Warn("WARNING/Warning_INGREDIENT_ALREADY_ADDED");

    /// <summary>False, with a warning, when the player does not own the licence.</summary>
    public static bool CheckLicence(LicenseType licence)
    {
        if (licence == LicenseType.None || LicensesManager.instance.GetLicense_IsOwned(licence))
            return true;

        Warn("WARNING/Warning_YOU_NEED_A_LICENSE_FOR_THIS_PRODUCT");
        return false;
    }
}
