/*
 * Runs the full save and the full load, calling on the other managers for their own parts.
 * SaveAllData first checks that the scene may be saved, then writes progress, shop and day in one
 * batch; LoadPlayerData reads progress first and the shop after it. IsDayUnderWay links the two:
 * the load sets it, and ending or restarting the day clears it, which blocks further saves.
 * Quitting, and going to the background on a mobile device, also ask for a save.
 */
using CornerCup.Game.Customers;
using CornerCup.Game.DevTools;
using CornerCup.Game.Management;
using CornerCup.Game.Tutorials;

namespace CornerCup.Game.Core;

public sealed partial class PlayerDataManager
{
    /// <summary>
    /// From the load until the day is ended or restarted. Outside that, the scene is no picture of the game to save.
    /// </summary>
    public bool IsDayUnderWay { get; private set; }

    public bool Debug_Dont_Save_OR_Load_Data { get; private set; }

    public bool Debug_SaveOnly_CurrentOrder { get; private set; }

    /// <summary>Writes the whole game as one write. Returns whether it reached the disk.</summary>
    public bool SaveAllData(bool isEndOfDay)
    {
        if (GlobalVariablesManager.CurrentDayNumber == 1 && Tutorial_Latte.Existing is { isInTutorial: true })
        {
            Log.Info("SaveAllData is blocked because it's the first day and the player is in the tutorial");
            return false;
        }

        if (Debug_Dont_Save_OR_Load_Data || LoadingScreenManager.instance.isInLoadingScreen || !IsDayUnderWay)
            return false;

        return World.Saves.Batch(() =>
        {
            SaveProgress(isEndOfDay);
            SaveShop(isEndOfDay);
            // This must follow SaveShop: ending the day resets the saved orders and bank data, and
            // SaveShop would write the finished day's back.
            if (isEndOfDay)
                SaveDayEnded();
            else
                SaveDaySoFar();
            // Written last, because ResetVariables_PerDay_To0 writes this key too. From here on
            // the live keys hold the present game, so loads need not fall back on the morning's.
            ProgressKeys.IsRestartUnsaved.Save(false);
        });
    }

    public void LoadPlayerData()
    {
        LoadProgress();
        // The menu needs only the progress figures. IsDayUnderWay is not set on this path, so a
        // menu that has loaded no shop cannot save an empty one.
        if (GlobalVariablesManager.CurrentGameState == GameState.Menu)
            return;

        Update_CurrentDay_Text();
        // Set directly, as a loaded bar has nothing to animate and no new experience to report.
        FillAmount_ProgressExp.FillAmount = ExpProgress;
        Update_Level_Text(isLevelingUp: false);
        UpdateMoneyText();
        LoadShop();
        // Set last, so that a first load that throws halfway leaves saving blocked.
        IsDayUnderWay = true;
    }

    /// <summary>Changes only the save. The scene is then out of date, and is not saved again.</summary>
    public void ResetVariables_PerDay_To0() => World.Saves.Batch(() =>
    {
        IsDayUnderWay = false;
        OrdersManager.instance.ResetOrdersData();
        BankManager.instance.ResetBankData();
        if (GlobalVariablesManager.isRestartingDayFromPause)
            CustomersManager.instance.ResetCustomersData_ForRestartDay();
        else
            CustomersManager.instance.ResetCustomersData();
        ProgressKeys.EarnedToday.Save(0);
        ProgressKeys.SpentToday.Save(0);
        // Stored in the save, so that a game closed right after a restart still loads the
        // morning's values next time.
        ProgressKeys.IsRestartUnsaved.Save(GlobalVariablesManager.isRestartingDayFromPause);
    });

    private void SaveProgress(bool isEndOfDay)
    {
        ProgressKeys.Day.Save(GlobalVariablesManager.CurrentDayNumber);
        // With 990 of 1000 at level 3, an open order that gives 20 shows level 4 with 10, but the
        // save gets level 3 with 990.
        var (level, exp) = ProgressToSave;
        ProgressKeys.Experience.Save(exp, isEndOfDay);
        ProgressKeys.Level.Save(level, isEndOfDay);
        ProgressKeys.Money.Save(CurrentMoneyToSave, isEndOfDay);
    }

    private void SaveShop(bool isEndOfDay)
    {
        CleaningManager.instance.SaveDirtinessLevel(isEndOfDay);
        SaveContainers(isEndOfDay);
        SaveShelves(isEndOfDay);
        LicensesManager.instance.SaveLicensesData(isEndOfDay);
        BankManager.instance.SaveBankData();
        HiringManager.instance.SaveHiringData(isEndOfDay);
        InteractiveItemSaveManager.instance.SaveData_InteractiveItems(isEndOfDay);
        DeliveryManager.instance.SaveData_PendingDeliveries(isEndOfDay);
        CustomizationManager.Existing?.SaveCustomizationData(isEndOfDay);
        if (!Debug_SaveOnly_CurrentOrder)
            OrdersManager.instance.SaveOrdersData(isEndOfDay);
    }

    private void SaveDayEnded()
    {
        ResetVariables_PerDay_To0();
        // Written after the customers' data is reset, so that the reset cannot undo it.
        CustomersManager.instance.SaveCustomersData_ONLY_VARIABLE_CanTriggerGoHome_ForNextSession();
    }

    private void SaveDaySoFar()
    {
        CustomersManager.instance.SaveCustomersData();
        // With 50 earned, of which 8 is for an order still open, 42 is saved; that customer pays
        // the 8 again after a reload.
        ProgressKeys.EarnedToday.Save(Money.Sum(CurrentMoneyEarned_ForTheDay, -unsettledPayment));
        ProgressKeys.SpentToday.Save(CurrentMoneySpent_ForTheDay);
    }

    private void LoadProgress()
    {
        var switches = DebugManager.Existing;
        GlobalVariablesManager.CurrentDayNumber =
            switches is { ForceDayNumber: true } ? switches.Debug_CustomDayNumber : ProgressKeys.LoadDay();
        CurrentShopLevel = switches is { ForceLevel: true } ? switches.Debug_CustomLevel : ProgressKeys.Level.Load();
        CurrentShopExp = ProgressKeys.Experience.Load();
        CurrentMoney = CurrentMoneyToSave = ProgressKeys.Money.Load();
        hasPlayedEnoughForContinue = ProgressKeys.HasPlayed.Load();
    }

    /// <summary>
    /// The day's earned and spent sums go straight into their properties, because AddMoney and
    /// RemoveMoney would also change the money that LoadProgress has set.
    /// </summary>
    private void LoadShop()
    {
        LoadContainers();
        LoadShelves();
        CleaningManager.instance.LoadDirtinessData();
        OrdersManager.instance.LoadOrdersData();
        CustomersManager.instance.LoadCustomersData();
        LicensesManager.instance.LoadLicensesData();
        BankManager.instance.LoadBankData();
        HiringManager.instance.LoadHiringData();
        (CurrentMoneyEarned_ForTheDay, CurrentMoneySpent_ForTheDay) =
            (ProgressKeys.EarnedToday.Load(), ProgressKeys.SpentToday.Load());
        InteractiveItemSaveManager.instance.LoadSaveData_InteractiveItems();
        DeliveryManager.instance.LoadSaveData_PendingDeliveries();
        CustomizationManager.Existing?.LoadCustomizationData();
    }

    private void ReadDeveloperModes()
    {
        Debug_Dont_Save_OR_Load_Data = DebugManager.Existing is { Dont_Save_OR_Load_Data: true };
        // The first switch wins when both are on, and without a DebugManager both modes are off.
        Debug_SaveOnly_CurrentOrder = DebugManager.Existing is { Dont_Save_OR_Load_Data: false, SaveOnly_CurrentOrder: true };
        if (Debug_Dont_Save_OR_Load_Data)
            Log.Info("Dont_Save_OR_Load_Data is ENABLED, no data will be saved or loaded!");
        if (Debug_SaveOnly_CurrentOrder)
            Log.Info("Debug_SaveOnly_CurrentOrder is ENABLED, Only the current order will be saved or loaded!");
    }

    private void OnQuit()
    {
        if (Debug_Dont_Save_OR_Load_Data)
        {
            Log.Info("DELETING FILE! Because Dont_Save_OR_Load_Data is enabled...");
            World.Saves.DeleteFile();
        }

        // The flag that had the file deleted also makes this call return early, so the file is not
        // written anew. The customizations are reset only afterwards, to keep the defaults out of
        // this save.
        SaveAllData(isEndOfDay: false);
        if (World.Options.IsEditor)
            CustomizationManager.Existing?.ResetAll_Customizations_ToDefault();
    }

    private void OnBackgrounded(bool isInBackground)
    {
        // A mobile system can end an app in the background without a quit event, so this may be
        // the last chance to save.
        if (isInBackground && World.Options.IsMobileDevice)
            SaveAllData(isEndOfDay: false);
    }
}
