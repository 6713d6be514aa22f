using CornerCup.Engine.Ui;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Core;

/// <summary>The player's money, experience and level, and the conductor of every full save and load.</summary>
public sealed partial class PlayerDataManager : Manager<PlayerDataManager>
{
    /// <summary>
    /// Paid for an order that is not done yet. After a reload that customer pays again, so no save may hold it.
    /// </summary>
    private float unsettledPayment;

    /// <summary>
    /// The level and experience before an order that is not done yet gave any. After a reload that order is entered
    /// again, and gives its experience again, so no save may hold it.
    /// </summary>
    private (int Level, float Exp)? progressBeforeOpenOrder;

    public required Label CurrentMoney_Text { get; init; }

    public required Label CurrentDay_Text { get; init; }

    public float CurrentMoney { get; private set; }

    public float CurrentMoneyEarned_ForTheDay { get; private set; }

    public float CurrentMoneySpent_ForTheDay { get; private set; }

    public float CurrentMoneyToSave { get; private set; }

    /// <summary>The level and experience that a save holds: without what an order that is not done yet gave.</summary>
    public (int Level, float Exp) ProgressToSave => progressBeforeOpenOrder ?? (CurrentShopLevel, CurrentShopExp);

    public float GetCurrentMoney() => CurrentMoney;

    public float GetMoneyEarnedForTheDay() => CurrentMoneyEarned_ForTheDay;

    public float GetMoneySpentForTheDay() => CurrentMoneySpent_ForTheDay;

    public bool CanAfford(float price) => Money.ToCents(CurrentMoney) >= Money.ToCents(price);

    /// <summary>Pays if the money suffices, and flashes it red if not.</summary>
    public bool TryPay(float price)
    {
        var canPay = CanAfford(price);
        if (canPay)
            RemoveMoney(price);
        else
            Flash_Text_Money_NOT_ENOUGH();
        return canPay;
    }

    public void AddMoney(float Amount)
    {
        CurrentMoney = Money.Sum(CurrentMoney, Amount);
        CurrentMoneyEarned_ForTheDay = Money.Sum(CurrentMoneyEarned_ForTheDay, Amount);
        UpdateMoneyText();
    }

    /// <summary>A customer's payment: the player has it at once, the save only after <see cref="SettlePayment"/>.</summary>
    public void TakePayment(float amount)
    {
        unsettledPayment = Money.Sum(unsettledPayment, amount);
        AddMoney(amount);
    }

    /// <summary>The order that was paid for is done: what it brought may now be saved.</summary>
    public void SettlePayment()
    {
        (unsettledPayment, progressBeforeOpenOrder) = (0, null);
        UpdateMoneyToSave();
    }

    /// <summary>Experience for a step of an order that is not done yet: the player has it at once, the save only later.</summary>
    public void AddExpForOpenOrder(float AmountToAdd)
    {
        progressBeforeOpenOrder ??= (CurrentShopLevel, CurrentShopExp);
        AddExp(AmountToAdd);
    }

    public void RemoveMoney(float Amount)
    {
        CurrentMoney = Money.Sum(CurrentMoney, -Amount);
        CurrentMoneySpent_ForTheDay = Money.Sum(CurrentMoneySpent_ForTheDay, Amount);
        UpdateMoneyText();
        UpdateMoneyToSave();
    }

    public void UpdateMoneyToSave() => CurrentMoneyToSave = Money.Sum(CurrentMoney, -unsettledPayment);

    public void NewDay_ResetMoneyForTheDay() => (CurrentMoneyEarned_ForTheDay, CurrentMoneySpent_ForTheDay) = (0, 0);

    public void UpdateMoneyText()
    {
        CurrentMoney_Text.Text = Money.Format(CurrentMoney);
        CurrentMoney_Text.PunchScale(0.1f, 0.2f, vibrato: 5, elasticity: 0.5f);
    }

    public void Flash_Text_Money_NOT_ENOUGH()
    {
        AudioManager.instance.Error.Play();
        CurrentMoney_Text.FlashTextInRed();
    }

    public void Update_CurrentDay_Text() => CurrentDay_Text.Text = GameManager.instance.GetCorrect_CurrentDay_String();

    public void Debug_AddMoney1000() => AddMoney(1000);

    public void Debug_AddMoney25_99() => AddMoney(25.99f);

    public void Debug_RemoveMoney1000() => RemoveMoney(1000);

    public void Debug_RemoveMoney25_99() => RemoveMoney(25.99f);

    protected override void OnStart()
    {
        (Icon_LevelUp.Active, Popup_LevelUp.Object.Active) = (false, false);
        World.Strings.LanguageChanged.Subscribe(this, OnEvent_ChangeLanguage);
        World.Quitting.Subscribe(this, OnQuit);
        World.Backgrounded.Subscribe(this, OnBackgrounded);
        ReadDeveloperModes();
    }

    private void OnEvent_ChangeLanguage()
    {
        Update_CurrentDay_Text();
        Update_Level_Text(isLevelingUp: false);
    }
}
