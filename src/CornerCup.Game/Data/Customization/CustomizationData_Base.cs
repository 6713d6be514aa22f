/*
 * Records for one surface which colour and material are equipped and which are owned. The two are
 * independent: equipping adds nothing to the owned sets, and unlocking equips nothing. The sets
 * are public, and the GetIsOwned and SetIsOwned methods are short ways into them.
 */
namespace CornerCup.Game.Data;

/// <summary>What one surface wears, and what has been unlocked for it.</summary>
public class CustomizationData_Base
{
    /// <summary>
    /// Reads None until a colour is set, as that member is zero.
    /// </summary>
    public Customization_Color Saved_Equipped_Customization_Color { get; set; }

    public Customization_Material Saved_Equipped_Customization_Material { get; set; }

    /// <summary>
    /// A set, so unlocking the same colour twice leaves one entry.
    /// </summary>
    public HashSet<Customization_Color> HashSet_Customization_Color_Owned { get; init; } = [];

    public HashSet<Customization_Material> HashSet_Customization_Material_Owned { get; init; } = [];

    public bool GetIsOwned_Color(Customization_Color colour) => HashSet_Customization_Color_Owned.Contains(colour);

    public void SetIsOwned_Color(Customization_Color colour) => HashSet_Customization_Color_Owned.Add(colour);

    public bool GetIsOwned_Material(Customization_Material material) => HashSet_Customization_Material_Owned.Contains(material);

    public void SetIsOwned_Material(Customization_Material material)
    {
        HashSet_Customization_Material_Owned.Add(material);
        // Logged at every call, even if the material was already owned.
        Log.Info($"#CUSTOMIZATION#SetIsOwned_Material {material}");
    }

    /// <summary>
    /// Changes nothing. The colours are logged twice, first joined on one line and then one to a
    /// line; materials are left out.
    /// </summary>
    public void Debug_CheckHashSet()
    {
        Log.Info($"HashSet_Customization_Color_Owned = {string.Join(", ", HashSet_Customization_Color_Owned)}");
        Log.Info("#CUSTOMIZATION#------Debug_CheckHashSet Color_Owned -----");
        foreach (var colour in HashSet_Customization_Color_Owned)
            Log.Info($"#CUSTOMIZATION#VARIABLE = {colour}");
    }
}
