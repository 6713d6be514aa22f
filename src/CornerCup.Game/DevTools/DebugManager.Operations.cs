/*
 * Carries out the debug menu's actions by passing them to the game's managers: experience, money,
 * dirt, deliveries, the end of a day. The numbered test buttons forward to actions that can also
 * be called by name. The speed and override toggles remember their state here, while the
 * test-object button works by position in two lists that StartUp lines up.
 */
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using CornerCup.Game.Player;
using CornerCup.Game.Settings;

namespace CornerCup.Game.DevTools;

// What the debug menu's buttons do.
public sealed partial class DebugManager
{
    /// <summary>Things that the menu can switch off, to see what they cost or hide.</summary>
    public List<SceneObject> List_TestObjects { get; } = [];

    /// <summary>
    /// StartUp fills this with the names of List_TestObjects in the same order, so one index serves
    /// both lists and a name outlives its object.
    /// </summary>
    public List<string> List_Objects_To_Disable_Names { get; } = [];

    public bool isGlobalOverrideEnabled { get; private set; }

    public bool isInSpeedMode { get; private set; }

    public static void Debug_AddXP() => PlayerDataManager.instance.AddExp(500);

    public static void Debug_AddMoney() => PlayerDataManager.instance.AddMoney(25);

    public static void Debug_AddDirtiness() => CleaningManager.instance.AddRandomDirtinessLevel();

    public static void Debug_AddHiringStaffOrderCompleted() => HiringManager.instance.Debug_AddHiringStaffOrderCompleted();

    public static void SpawnShopItem(ShopItem item)
    {
        Log.Info($"Debug Spawn {item.ItemType}");
        DeliveryManager.instance.DeliverPackage([item]);
    }

    public static void OnDebugLanguageChanged()
    {
        if (GlobalVariablesManager.IsPC)
            OptionsManager_PC.instance.SetDefault_Language();
    }

    public static void OnClick_Button_Test1() => Debug_AddXP();

    public void OnClick_Button_Test2() => Debug_EndDay();

    public void OnClick_Button_Test3() => ToggleAutomaticChainsOrders();

    public void OnClick_Button_Test4() => Debug_DeliverPackage();

    public static void OnClick_Button_Test6() => Advertising.Service.OpenDebugWindow();

    public static void OnClick_Button_Test7() => Advertising.Service.ShowInterstitial();

    /// <summary>The report comes up where the menu is, so the menu makes way.</summary>
    public void Debug_EndDay()
    {
        // ShowTable and ToggleDebugMenu flip their state, so each is called only when its part is
        // open; unguarded, a closed menu would open here.
        if (showTable)
            ShowTable();
        if (DebugMenuIsOpen)
            ToggleDebugMenu();
        GameManager.instance.Debug_EndOfTheDay();
    }

    /// <summary>
    /// A null list becomes an empty delivery request.
    /// </summary>
    public void Debug_DeliverPackage() => DeliveryManager.instance.DeliverPackage(List_Debug_ShopItems ?? []);

    public void Debug_ToggleGlobalOverride()
    {
        isGlobalOverrideEnabled = !isGlobalOverrideEnabled;
        GameManager.instance.Set_isActive_GlobalOverride_DisableAllInteractiveItem(isGlobalOverrideEnabled);
        Log.Info($"DEBUG Global Override = {isGlobalOverrideEnabled}");
    }

    public void ToggleSpeed()
    {
        isInSpeedMode = !isInSpeedMode;
        // Sprint is set outright to 6 or 1, but walking speed is multiplied, so whatever it was
        // comes back: 3 becomes 12, then 3 again.
        PlayerMovement.instance.SetSprintSpeedMultiplier(isInSpeedMode ? 6 : 1);
        PlayerMovement.instance.WalkSpeed *= isInSpeedMode ? 4 : 0.25f;
    }

    public void DeleteSaveFile()
    {
        if (World.Saves.DeleteFile())
            Log.Info("SaveFile and PlayersPrefs Deleted!");
    }

    /// <summary>An entry whose object is gone is replaced by one of the same name, if the scene has one.</summary>
    public void OnClick_Button_EnableDisableTestObjects(int Index)
    {
        // The smaller count is the limit, since names are recorded only once StartUp has waited,
        // and objects added later have no name.
        if (Index < 0 || Index >= Math.Min(List_TestObjects.Count, List_Objects_To_Disable_Names.Count))
        {
            Log.Warning($"There is no test object number {Index}.");
            return;
        }

        var name = List_Objects_To_Disable_Names[Index];
        // The search is lazy, so the scene is looked through only when the listed object is
        // destroyed.
        var heirs = World.Objects.Where(each => !each.IsDestroyed && each.Name == name);
        if (List_TestObjects[Index].IsDestroyed && heirs.FirstOrDefault() is { } heir)
            List_TestObjects[Index] = heir;
        if (List_TestObjects[Index] is { IsDestroyed: false } thing)
            thing.Active = !thing.Active;
    }
}
