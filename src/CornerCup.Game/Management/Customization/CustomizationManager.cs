/*
 * Loads, defaults and saves the record of the shop's colours, floor material and name, and applies
 * it to the scene. LoadCustomizationData comes first: it takes the saved record or builds a
 * default one, then shows locks, paints surfaces and fills in the name. MainWalls, AltParts and
 * FloorData read through Current_Customization_Data on each use, so they follow whichever record
 * is current. Ownership matters only on a phone; on a PC the choice buttons are shown unlocked.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;

namespace CornerCup.Game.Management;

/// <summary>
/// The shop's look and name. On a PC every choice goes straight into the record; on a phone only owned ones do, and the rest
/// are mere previews.
/// </summary>
public sealed partial class CustomizationManager : Manager<CustomizationManager>
{
    public const string Key_CustomizationData = "CustomizationData";
    public const string Key_CustomizationData_StartDay = "CustomizationData_StartDay";

    /// <summary>
    /// The default is null, which the check accepts, so a missing save leads to the default record.
    /// A record that is present must pass IsWhole.
    /// </summary>
    private static readonly SaveKey<CustomizationData?> RecordKey =
        new(Key_CustomizationData, null, Key_CustomizationData_StartDay, record => record?.IsWhole() ?? true);

    /// <summary>On the sign until the player chooses a name.</summary>
    public required string DefaultShopName { get; init; }

    public required Customization_Color_SO Default_Customization_Color_SO_Wall_Main { get; init; }

    public required Customization_Color_SO Default_Customization_Color_SO_Wall_Alt_Parts { get; init; }

    public required Customization_Color_SO Default_Customization_Color_SO_Floor { get; init; }

    public required Customization_Material_SO Default_Customization_Material_SO_Floor { get; init; }

    public required IReadOnlyList<Customization_Color_SO> List_All_Customization_Colors_SO { get; init; }

    public required IReadOnlyList<Customization_Material_SO> List_All_Customization_Materials_SO { get; init; }

    public IReadOnlyList<Customization_Graphic_SO> List_All_Graphics_SO { get; init; } = [];

    public required Label? Text3D_ShopName { get; init; }

    public required TextField InputField_ShopName { get; init; }

    public CustomizationData Current_Customization_Data { get; private set; } = new();

    private CustomizationData_Base MainWalls => Current_Customization_Data.Customization_Data_Walls_Main;

    private CustomizationData_Base AltParts => Current_Customization_Data.Customization_Data_Walls_Alt_Parts;

    private CustomizationData_Base FloorData => Current_Customization_Data.Customization_Data_Floor;

    /// <summary>
    /// Locks on the categories are set once here and then again whenever the shop level is updated.
    /// </summary>
    public void LoadCustomizationData()
    {
        Current_Customization_Data = RecordKey.Load() ?? Initialize_CustomizationData_Default();
        LoadAllCustomizationData();
        Update_Button_Category_Customization_IsUnlocked();
        PlayerDataManager.instance.Action_OnUpdateLevel.Subscribe(this, Update_Button_Category_Customization_IsUnlocked);
    }

    public void SaveCustomizationData(bool isEndOfDay) => RecordKey.Save(Current_Customization_Data, isEndOfDay);

    /// <summary>
    /// Can be repeated at any time to put the scene back to the record, which is how a phone drops
    /// its previews.
    /// </summary>
    public void LoadAllCustomizationData()
    {
        LoadCustomizationData_Walls();
        LoadCustomizationData_Floor();
        LoadCustomizationData_ShopName();
    }

    public void LoadCustomizationData_ShopName()
    {
        // Without a sign the input field is left unfilled too.
        if (Text3D_ShopName is null)
            return;

        // Only a null name falls back to the default; an empty one is kept and shown as it is.
        InputField_ShopName.Text = Current_Customization_Data.Customization_Data_ShopName ?? DefaultShopName;
        Text3D_ShopName.Text = InputField_ShopName.Text;
    }

    public void Update_Button_Category_Customization_IsUnlocked()
    {
        // The required level itself is enough: a category that unlocks at level 3 is open at shop
        // level 3.
        foreach (var button in List_Button_Category_Customization)
            button.SetIsUnlocked(PlayerDataManager.instance.CurrentShopLevel >= button.GetLevelUnlocked());
    }

    private CustomizationData Initialize_CustomizationData_Default()
    {
        // Has to be assigned before the helpers run, because they write through MainWalls,
        // AltParts and FloorData, which read this property. The caller then assigns the same
        // record again.
        Current_Customization_Data = new CustomizationData();
        SetDefaultCustomization_Walls();
        SetDefaultCustomization_Floor();
        SetDefaultCustomization_ShopName();
        if (GlobalVariablesManager.IsMobile)
            SetDefaultCustomizations_ToOwned_InHashsets();
        return Current_Customization_Data;
    }

    /// <summary>
    /// Marks the starting colours of the main walls and floor, and the starting material, as owned,
    /// or a phone would lock and offer a video for them. The alternate parts have no entry because
    /// their ownership is looked up in the main walls' record.
    /// </summary>
    private void SetDefaultCustomizations_ToOwned_InHashsets()
    {
        MainWalls.SetIsOwned_Color(Default_Customization_Color_SO_Wall_Main.Customization_Color);
        FloorData.SetIsOwned_Color(Default_Customization_Color_SO_Floor.Customization_Color);
        FloorData.SetIsOwned_Material(Default_Customization_Material_SO_Floor.Customization_Material);
    }

    private void SetDefaultCustomization_Walls()
    {
        MainWalls.Saved_Equipped_Customization_Color = Default_Customization_Color_SO_Wall_Main.Customization_Color;
        AltParts.Saved_Equipped_Customization_Color = Default_Customization_Color_SO_Wall_Alt_Parts.Customization_Color;
    }

    private void SetDefaultCustomization_ShopName() => Current_Customization_Data.Customization_Data_ShopName = DefaultShopName;

    private void SetDefaultCustomization_Floor()
    {
        FloorData.Saved_Equipped_Customization_Color = Default_Customization_Color_SO_Floor.Customization_Color;
        FloorData.Saved_Equipped_Customization_Material = Default_Customization_Material_SO_Floor.Customization_Material;
    }

    private void LoadCustomizationData_Walls()
    {
        ShowLocks(List_Button_Color_Customization_Walls, button => MainWalls.GetIsOwned_Color(button.Kind));
        // On a PC this also writes the colour back, so a default used in place of a missing one
        // ends up in the record.
        SetColorCustomization_Walls_Main(EquippedColour(MainWalls) ?? Default_Customization_Color_SO_Wall_Main);
        SetColorCustomization_Walls_Alt(EquippedColour(AltParts) ?? Default_Customization_Color_SO_Wall_Alt_Parts);
    }

    private void LoadCustomizationData_Floor()
    {
        ShowLocks(List_Button_Color_Customization_Floor, button => FloorData.GetIsOwned_Color(button.Kind));
        ShowLocks(List_Button_Material_Customization_Floor, button => FloorData.GetIsOwned_Material(button.Kind));
        var material = List_All_Customization_Materials_SO
            .FirstOrDefault(each => each.Customization_Material == FloorData.Saved_Equipped_Customization_Material);
        // When no asset matches the saved material, both floor defaults go into the record, and
        // this happens before the colour is read below. The floor's colour therefore returns to
        // its default along with the material. Writing here matters on a phone, where painting
        // alone need not save.
        if (material is null)
            SetDefaultCustomization_Floor();
        SetColorCustomization_Floor(EquippedColour(FloorData) ?? Default_Customization_Color_SO_Floor);
        SetMaterialCustomization_Floor(material ?? Default_Customization_Material_SO_Floor);
    }

    /// <summary>The colour a surface wears, or null when the record names none, as one mended from a damaged save may.</summary>
    private Customization_Color_SO? EquippedColour(CustomizationData_Base surface) =>
        List_All_Customization_Colors_SO.FirstOrDefault(each =>
            each.Customization_Color == surface.Saved_Equipped_Customization_Color
            && each.Customization_Color != Customization_Color.None);

    /// <summary>
    /// Ownership is asked only on a phone; on a PC the first test already unlocks the button.
    /// </summary>
    private static void ShowLocks<T>(List<T> buttons, Func<T, bool> isOwned)
        where T : Button_Base_Customization =>
            buttons.ForEach(button => button.SetIsUnlocked(!GlobalVariablesManager.IsMobile || isOwned(button)));
}
