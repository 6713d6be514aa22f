/*
 * Pays a fixed gift for a watched video and then closes the offer until ResetBankData opens it
 * again. The click only asks for the video; ClaimFreeMoney runs as its reward. Claiming, loading
 * and resetting all go through SetClaimed, which keeps the flag and the two widgets in step.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Management;

/// <summary>On a phone: some money for a video, once a day.</summary>
public sealed class BankManager : Manager<BankManager>
{
    public const float Gift = 50;

    private static readonly SaveKey<bool> Claimed = new("hasClaimedFreeMoney", false);

    public required Widget Button_Claim_FreeMoney { get; init; }

    public required Widget Image_Claimed_FreeMoney { get; init; }

    public required Sprite Sprite_Money { get; init; }

    public required Popup_Base Popup_Money { get; init; }

    public bool hasClaimedFreeMoneyForTheDay { get; private set; }

    public void LoadBankData() => SetClaimed(Claimed.Load());

    public void SaveBankData() => Claimed.Save(hasClaimedFreeMoneyForTheDay);

    /// <summary>
    /// Clears the claim in memory and in the save together. No date is kept here, so the caller
    /// decides when a new day has begun.
    /// </summary>
    public void ResetBankData()
    {
        SetClaimed(false);
        SaveBankData();
    }

    public void OnClickButton_ClaimFreeMoney()
    {
        AudioManager.instance.Click_Select.Play();
        Advertising.OfferReward(this, ClaimFreeMoney);
    }

    private void ClaimFreeMoney()
    {
        Popup_Money.ShowPopup(Sprite_Money, "INTERFACE/Interface_MONEY_RECEIVED");
        AudioManager.instance.ObjectiveCompleted.Play();
        PlayerDataManager.instance.AddMoney(Gift);
        PlayerDataManager.instance.UpdateMoneyToSave();
        // Must come before the save below, which would otherwise record the gift as unclaimed and
        // offer it again after loading.
        SetClaimed(true);

        // The claim goes to the disk at once, and with it the money it brought: a claim saved alone would lose the gift.
        PlayerDataManager.instance.SaveAllData(isEndOfDay: false);
    }

    private void SetClaimed(bool isClaimed)
    {
        hasClaimedFreeMoneyForTheDay = isClaimed;
        UpdateButton_FreeMoneyState();
    }

    private void UpdateButton_FreeMoneyState()
    {
        // The two widgets get opposite values, so exactly one of them is active.
        Image_Claimed_FreeMoney.Active = hasClaimedFreeMoneyForTheDay;
        Button_Claim_FreeMoney.Active = !hasClaimedFreeMoneyForTheDay;
    }
}
