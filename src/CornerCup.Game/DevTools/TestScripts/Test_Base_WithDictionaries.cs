/*
 * Gives save tests dictionaries keyed by bool and by colour, the latter filled with false for each
 * colour given.
 */
using CornerCup.Game.Data;

namespace CornerCup.Game.DevTools;

/// <summary>A saved record whose dictionaries have keys that are not text.</summary>
public class Test_Base_WithDictionaries
{
    public Dictionary<bool, string> TestDictionary_Bool { get; init; } = [];

    public Dictionary<Customization_Color, bool> TestDictionary_Customization_Color { get; init; } = [];

    public void InitializeDictionaries(IEnumerable<Customization_Color> colours)
    {
        foreach (var colour in colours)
        {
            // A repeated colour is neither logged nor overwritten, so its present value stays.
            if (TestDictionary_Customization_Color.TryAdd(colour, false))
                Log.Info($"VARIABLE = {colour}");
        }
    }
}
