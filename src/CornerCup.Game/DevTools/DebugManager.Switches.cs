/*
 * Holds the switches as plain public fields, so renaming one breaks the switches files that set
 * it. Flags start false, and several of the numbers that go with them start at a usable default.
 * The class also writes two of the flags itself while it serves orders automatically.
 */
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Settings;
using CornerCup.Game.Tutorials;

namespace CornerCup.Game.DevTools;

// The public fields of this class are exactly the names that a switches file may set.
public sealed partial class DebugManager
{
    // Game flow, saving and settings.
    public bool StartGameFromBeginning;
    public bool SkipAllTutorials;
    public bool ForceTutorial;
    public Tutorial_Steps Debug_Tutorial_Step_ToForce;
    public bool SkipShowDayStart;
    public bool SkipOpeningShop;
    public bool MuteRadio;
    public bool ForceDayNumber;
    public int Debug_CustomDayNumber = 3;
    public bool ForceLevel;
    public int Debug_CustomLevel = 4;
    public bool Dont_Save_OR_Load_Data;
    public bool SaveOnly_CurrentOrder;
    public bool ShowAdsInEditor;
    public Platform Debug_ForcePlatform;
    public bool UseDebugLanguage;
    public Languages Debug_Language;
    public bool Force_Realtime_QualitySetting;
    public bool UseSmoothCameraMovement_ForTrailer;

    // Equipment, customers, register and orders.
    public bool InstantFillCup;
    public bool FastSpeedCustomers;
    public bool FastEatingCustomers;
    public bool TeleportingCustomers;
    public bool MuteCustomers;
    public bool ForceCardPayment;
    public bool ForceDollarBillPayment;
    public bool DisableCustomerSpawning;
    public bool ForceCustomSpawnTiming;
    public float CustomerSpawningTimerMin = 5;
    public float CustomerSpawningTimerMax = 10;
    /// <summary>
    /// Overwritten by ToggleAutomaticChainsOrders: true while automatic serving runs, false once it
    /// is turned off.
    /// </summary>
    public bool SkipCashRegister;
    public bool AutoConfirmCorrectOrder;
    public bool AutoGiveCorrectChangeOnConfirmOrder;
    /// <summary>
    /// Debug_CompleteFakeOrder raises this just while it hands over its empty cup, and leaves it
    /// false.
    /// </summary>
    public bool CustomerAcceptAnyOrder;
    public bool isMoreXP;
    public bool UseDebug_ListCustomerOrdersForTheDay;
    public bool UseDebugOrder_OnlyThisDay;
    public int OnlyDayDebugOrder;
    public List<CustomerOrder> DebugList_CustomerOrdersForTheDay = [];
    public bool Force_MaxNumber_OfOrdersPerDay;
    public int MaxNumberOfOrdersPerDay = 10;

    // Management.
    public bool Force_MaxNumber_Orders_TakenByCashier;
    public int MaxNumberOrders_TakenByCashier = 2;
    public bool UseFastDelivery;
    public float CustomFastDeliveryTime = 3;
    public bool DeliveryDropInFrontOfPlayer;
    public bool UnlockAllLicenses;
    public bool GoToCustomizationOnStart;

    // The debug menu, and what is done as the shop opens. Supplies and ingredients are given by the names of their kinds.
    public bool ShowDebugMenuInEditor;
    /// <summary>
    /// Takes effect about four seconds after the start: the second that the start-up steps share,
    /// and three of its own.
    /// </summary>
    public bool Hide_Debug_Button_After_Delay_On_Start;
    public bool Slow_Walk_Speed;
    public bool DeliverOnStartGame;
    /// <summary>
    /// Used by DeliverOnStartGame and the fourth test button; null counts as an empty list.
    /// </summary>
    public List<ShopItem>? List_Debug_ShopItems;
    /// <summary>
    /// Null or empty keeps the spawning table hidden, and asking for the table then logs an error.
    /// </summary>
    public List<ShopItem>? List_All_ShopItems_For_Spawning_Table;
    public bool Force_MaxFramerate_InEditor;
    /// <summary>
    /// Becomes the display's frame limit only in the editor, with Force_MaxFramerate_InEditor on.
    /// </summary>
    public int Forced_MaxFramerate_Value_InEditor = 200;
    public bool Force_Add_Ingredient_In_Recipient;
    /// <summary>
    /// Gone through in order for RecipientBase; without a recipient, nothing is added.
    /// </summary>
    public List<ItemType> List_Ingredient_To_Add_In_Recipient = [];

    // Accepted in a switches file, without effect.
    public bool EnableSteamworksInEditor;
    public bool InstantPreparation;
    public bool FastCooking;
}
