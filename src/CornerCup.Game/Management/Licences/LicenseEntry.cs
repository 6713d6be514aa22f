/*
 * Shows one licence and forwards its clicks to LicensesManager by licence type; the row itself
 * neither charges nor grants. The manager sets the unlocked and owned flags, and each change works
 * out the visible buttons again from both. Texts and picture are filled from the licence when the
 * row is created.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Management;

/// <summary>One licence on the laptop: locked, for sale or owned.</summary>
public sealed class LicenseEntry : Component
{
    public required License LicenseSO { get; init; }

    public required Widget Button_Level_Lock { get; init; }

    public required Widget Button_BUY { get; init; }

    public required Widget Button_WatchAD { get; init; }

    public required Widget OwnedGo { get; init; }

    public required Label LevelUnlocked_Text { get; init; }

    public required Label Price_Text { get; init; }

    public required Picture LicenseImage { get; init; }

    public bool isOwned { get; private set; }

    public bool isUnlocked { get; private set; }

    public License GetLicenseSO() => LicenseSO;

    public void SetIsUnlocked(bool isUnlocked)
    {
        this.isUnlocked = isUnlocked;
        UpdateButtons_Visibility();
    }

    public void SetIsOwned(bool isOwned)
    {
        this.isOwned = isOwned;
        UpdateButtons_Visibility();
    }

    public void Update_Entry()
    {
        LevelUnlocked_Text.Text = $"{LicenseSO.UnlockLevel}";
        // At least two digits are shown: a price of 5 reads ($05) and one of 120 reads ($120).
        Price_Text.Text = $"(${LicenseSO.Price:00})";
        LicenseImage.Sprite = LicenseSO.LicenseSprite;
    }

    public void OnClickButton_BuyLicense()
    {
        if (!isUnlocked)
            return;

        AudioManager.instance.Click_Select.Play();
        LicensesManager.instance.Event_OnClickButton_BuyLicense(LicenseSO.LicenseType);
    }

    public void OnClickButton_WatchAD() => LicensesManager.instance.Event_OnClickButton_WatchAD(LicenseSO.LicenseType);

    protected override void OnCreate()
    {
        Update_Entry();
        UpdateButtons_Visibility();
    }

    /// <summary>
    /// Lock and owned mark follow separate flags, so a licence gained by video below its level
    /// shows both.
    /// </summary>
    private void UpdateButtons_Visibility()
    {
        (Button_Level_Lock.Active, Button_BUY.Active, OwnedGo.Active) = (!isUnlocked, isUnlocked && !isOwned, isOwned);
        // Level plays no part here: on mobile even a locked licence offers its video until it is
        // owned.
        Button_WatchAD.Active = GlobalVariablesManager.IsMobile && !isOwned;
    }
}
