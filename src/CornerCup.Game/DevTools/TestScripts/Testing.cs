/*
 * Fills a record from a list of colours, writes it to the save under a fixed key and reads it
 * back. The steps share one current record, which is empty until it is initialized or loaded.
 */
using CornerCup.Game.Data;

namespace CornerCup.Game.DevTools;

/// <summary>Tries the save file with a record that holds dictionaries.</summary>
public sealed class Testing : Component
{
    private const string Key = "Test_Base_WithDictionaries";

    public required List<Customization_Color> List_Customization_Colors { get; init; }

    public Test_Base_WithDictionaries Test_Base_WithDictionaries { get; private set; } = new();

    public Test_SaveData_Inherited_Dictionaries Test_SaveData_InheritedDictionaries { get; } = new();

    public void InitializeDictionaries()
    {
        // A new record drops earlier entries, where refilling the old one would keep them.
        Test_Base_WithDictionaries = new Test_Base_WithDictionaries();
        Test_Base_WithDictionaries.InitializeDictionaries(List_Customization_Colors);
    }

    public void SaveDictionaries()
    {
        if (World.Saves.Set(Key, Test_Base_WithDictionaries))
            Report("Saved");
    }

    /// <summary>When the save holds no such record, the present one is kept.</summary>
    public void LoadDictionaries()
    {
        Test_Base_WithDictionaries = World.Saves.Get(Key, Test_Base_WithDictionaries);
        Report(World.Saves.Has(Key) ? "Loaded" : "Kept");
    }

    /// <summary>
    /// The count is left blank if a loaded record has a null dictionary.
    /// </summary>
    private void Report(string verb) =>
        Log.Info($"{verb} a record of {Test_Base_WithDictionaries.TestDictionary_Customization_Color?.Count} colours.");
}
