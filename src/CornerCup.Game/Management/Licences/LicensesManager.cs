/*
 * Keeps one owned flag for each licence type and mirrors it in the laptop's rows. A purchase and a
 * watched video both end in Grant, which records the licence, raises the signal and shows the
 * popup. Loading sets the flags first, then refreshes the rows for level and ownership without
 * signal or popup, and from then on follows the shop level.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Customers;
using CornerCup.Game.Data;
using CornerCup.Game.DevTools;
using CornerCup.Game.Settings;

namespace CornerCup.Game.Management;

/// <summary>Which licences the shop owns, and the two ways of getting one.</summary>
public sealed class LicensesManager : Manager<LicensesManager>
{
    // Read by name, so that a licence this version does not know is ignored alone.
    private static readonly SaveKey<Dictionary<string, bool>> Key_Dictionary_AllLicenses =
        new("Dictionary_AllLicenses", [], "Dictionary_AllLicenses_StartDay");

    /// <summary>
    /// Holds every type but None, all false at first. LoadLicensesData uses its keys as the list of
    /// known licences.
    /// </summary>
    private readonly Dictionary<LicenseType, bool> Dictionary_Licenses = InitializeDictionaryLicenses();

    /// <summary>
    /// Remembered so that a change of language can write the popup's product names again.
    /// </summary>
    private LicenseType lastAcquired;

    public required IReadOnlyList<License> List_AllLicenses { get; init; }

    public required IReadOnlyList<LicenseEntry> List_LicensesEntries { get; init; }

    public required Popup_Base Popup_License_Unlocked { get; init; }

    public required Label Popup_Text_License_Unlocked_ItemsNames { get; init; }

    public required ScrollView ScrollRect_Content_Licenses { get; init; }

    /// <summary>Raised when a licence is gained during play, not when one is loaded.</summary>
    public Signal Action_OnLicenses_Unlocked { get; } = new();

    /// <summary>
    /// None counts as owned, so whatever needs no licence passes the same test. A type without an
    /// entry counts as not owned.
    /// </summary>
    public bool GetLicense_IsOwned(LicenseType type) => type == LicenseType.None || Dictionary_Licenses.GetValueOrDefault(type);

    public int GetLevelNeeded_ToUnlockLicense(LicenseType type) => LicenceOf(type).UnlockLevel;

    public int GetNum_LicensesOwned() => Dictionary_Licenses.Values.Count(isOwned => isOwned);

    public void ResetScrollView_Licenses() => ScrollRect_Content_Licenses.Scrolled = 0;

    /// <summary>
    /// The enum's names are what is stored, so renaming a member would lose that licence from
    /// existing saves.
    /// </summary>
    public void SaveLicensesData(bool isEndOfDay) =>
        Key_Dictionary_AllLicenses.Save(Dictionary_Licenses.ToDictionary(pair => $"{pair.Key}", pair => pair.Value), isEndOfDay);

    public void LoadLicensesData()
    {
        foreach (var (name, isOwned) in Key_Dictionary_AllLicenses.Load())
        {
            // A stored false is skipped, so loading only ever adds licences. TryParse also accepts
            // plain numbers such as "99", and None is a valid name; ContainsKey keeps both out.
            if (isOwned && Enum.TryParse<LicenseType>(name, out var type) && Dictionary_Licenses.ContainsKey(type))
                Dictionary_Licenses[type] = true;
        }

        Update_LicensesIsUnlocked();
        Update_LicensesIsOwned();
        PlayerDataManager.instance.Action_OnUpdateLevel.Subscribe(this, Update_LicensesIsUnlocked);
    }

    public void Event_OnClickButton_BuyLicense(LicenseType type)
    {
        // Payment comes first, and a refusal grants nothing.
        if (PlayerDataManager.instance.TryPay(LicenceOf(type).Price))
            Grant(type);
    }

    public void Event_OnClickButton_WatchAD(LicenseType type) => Advertising.OfferReward(this, () => Grant(type));

    public void RECEIVE_License(LicenseType type, bool TriggeredByLoadingData)
    {
        // Throws if no row shows this type, so every licence that can be granted needs a row. The
        // flag below is set before the signal, so listeners see the new licence as owned.
        List_LicensesEntries.First(row => row.LicenseSO.LicenseType == type).SetIsOwned(true);
        Dictionary_Licenses[type] = true;
        if (TriggeredByLoadingData)
            return;

        Action_OnLicenses_Unlocked.Raise();
        // Counted after the flag is set, so the new licence is included: the third of eight gives
        // 3 and 8.
        var (owned, all) = (GetNum_LicensesOwned(), List_AllLicenses.Count);
        Log.Info($"FOR STEAM ACHIEVEMENT : Num_LicensesOwned = {owned} / List_AllLicenses.Count = {all}");
    }

    public void Show_Popup_License_Acquired(LicenseType type)
    {
        AudioManager.instance.ObjectiveCompleted.Play();
        // NameAcquiredProducts reads this field, so it has to be set first.
        lastAcquired = type;
        NameAcquiredProducts();
        Popup_License_Unlocked.ShowPopup(LicenceOf(type).LicenseSprite);
    }

    public void Debug_UnlockAllLicenses()
    {
        foreach (var row in List_LicensesEntries)
        {
            row.SetIsUnlocked(true);
            // Passing true keeps each licence silent; the signal is raised once after the loop
            // instead of once for every row.
            RECEIVE_License(row.LicenseSO.LicenseType, TriggeredByLoadingData: true);
        }

        Action_OnLicenses_Unlocked.Raise();
        Log.Info("DEBUG : All Licenses Unlocked");
    }

    protected override void OnCreate() => World.Strings.LanguageChanged.Subscribe(this, NameAcquiredProducts);

    /// <summary>
    /// The debug switch is read when the delay is over, not at the start.
    /// </summary>
    protected override void OnStart() => After(1, () =>
    {
        if (DebugManager.Existing is { UnlockAllLicenses: true })
            Debug_UnlockAllLicenses();
    });

    private static Dictionary<LicenseType, bool> InitializeDictionaryLicenses() =>
        Enum.GetValues<LicenseType>().Where(type => type != LicenseType.None).ToDictionary(type => type, _ => false);

    /// <summary>
    /// Lists at most three products of the last licence, in menu order: with five of them the text
    /// is "A / B / C". With none it is empty.
    /// </summary>
    private void NameAcquiredProducts() => Popup_Text_License_Unlocked_ItemsNames.Text = string.Join(
        " / ",
        OrdersManager.instance.List_AllAvailable_Menus
            .Where(product => product.LicenseType == lastAcquired)
            .Take(3)
            .Select(product => product.GetItemNameTranslation()));

    /// <summary>
    /// Throws when the list has no licence of this type, so price, level and picture lookups need
    /// one entry for each type asked for.
    /// </summary>
    private License LicenceOf(LicenseType type) => List_AllLicenses.First(licence => licence.LicenseType == type);

    private void Grant(LicenseType type)
    {
        RECEIVE_License(type, TriggeredByLoadingData: false);
        Show_Popup_License_Acquired(type);
    }

    private void Update_LicensesIsOwned()
    {
        // ToList takes a snapshot, because RECEIVE_License writes to the same dictionary inside
        // the loop.
        foreach (var type in Dictionary_Licenses.Keys.Where(GetLicense_IsOwned).ToList())
            RECEIVE_License(type, TriggeredByLoadingData: true);
    }

    private void Update_LicensesIsUnlocked()
    {
        // A licence for level 5 opens at level 5, not after it.
        foreach (var row in List_LicensesEntries)
            row.SetIsUnlocked(PlayerDataManager.instance.CurrentShopLevel >= row.LicenseSO.UnlockLevel);
    }
}
