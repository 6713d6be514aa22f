/*
 * Passes a click to its licence row, which ignores it while the licence is locked.
 */
using CornerCup.Game.Core;

namespace CornerCup.Game.Management;

public sealed class Button_License_BUY : Button_Base
{
    public required LicenseEntry LicenseEntry { get; init; }

    public override void OnClickButton() => LicenseEntry.OnClickButton_BuyLicense();
}
