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

    /// <summary>False, with a warning, when the player owns neither the licence nor any of the others given.</summary>
    /// <param name="others">
    /// For stock that products of several licences share: licences may be bought in any order, so the first alone would
    /// leave a later product on the menu that cannot be made.
    /// </param>
    public static bool CheckLicence(LicenseType licence, IReadOnlyList<LicenseType>? others = null)
    {
        var owner = LicensesManager.instance;
        if (licence == LicenseType.None || owner.GetLicense_IsOwned(licence) || (others ?? []).Any(owner.GetLicense_IsOwned))
            return true;

        Warn("WARNING/Warning_YOU_NEED_A_LICENSE_FOR_THIS_PRODUCT");
        return false;
    }
}
