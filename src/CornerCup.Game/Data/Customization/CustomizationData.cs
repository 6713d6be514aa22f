namespace CornerCup.Game.Data;

/// <summary>The saved look of the shop.</summary>
public sealed class CustomizationData
{
    /// <summary>Its owned colours serve both parts of the walls.</summary>
    public CustomizationData_Base Customization_Data_Walls_Main { get; init; } = new();

    public CustomizationData_Base Customization_Data_Floor { get; init; } = new CustomizationData_Floor_Interior();

    public string? Customization_Data_ShopName { get; set; }

    public CustomizationData_Base Customization_Data_Walls_Alt_Parts { get; init; } = new();

    public CustomizationData_Base? Customization_Data_Floor_Exterior { get; init; }

    /// <summary>A damaged save may hold null for anything.</summary>
    public bool IsWhole() => Array.TrueForAll(
        [Customization_Data_Walls_Main, Customization_Data_Floor, Customization_Data_Walls_Alt_Parts],
        part => part is { HashSet_Customization_Color_Owned: not null, HashSet_Customization_Material_Owned: not null });
}
