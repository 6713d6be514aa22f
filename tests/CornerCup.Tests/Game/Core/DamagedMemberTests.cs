/*
 * Damages one value in the text of a save, loads it, and compares a one-line summary of the game's
 * state with what should be left. Shop supplies the records, Damage the replacements, and Summary
 * reads the state back from the managers. Most checks run again after a reopen, so what was loaded
 * must also survive being saved.
 */
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Management;

namespace CornerCup.Tests.Game.Core;

/// <summary>One damaged value in a saved record: it takes its default alone, and the rest loads and is saved again.</summary>
public sealed class DamagedMemberTests
{
    /// <summary>
    /// The summary of the undamaged save, also expected wherever the damage hits a value that the
    /// summary doesn't show.
    /// </summary>
    private const string Whole = "day 2, level 5, licences 3, name Sunny Corner, carton 4";

    /// <summary>
    /// Bare members without outer braces, because they are placed among those of the morning's
    /// save.
    /// </summary>
    private const string Shop = """
        "Dictionary_AllLicenses": {"License_Level2": true, "License_Level3": true, "License_Level9": true},
        "CustomizationData": {"Customization_Data_ShopName": "Sunny Corner",
          "Customization_Data_Floor": {"Saved_Equipped_Customization_Color": 10, "HashSet_Customization_Color_Owned": [10]}},
        "SaveData_InteractiveItems": [{"ItemType": 1020, "CurrentAmount": 4, "Position": {"X": 1, "Y": 0.5, "Z": 2},
          "Rotation": {"X": 0, "Y": 0, "Z": 0, "W": 1}}]
        """;

    /// <summary>
    /// Each row holds the text to find, its damaged form and the summary expected. One unreadable
    /// licence of three leaves 2, and an unreadable level falls back to 1 while everything beside
    /// it stays.
    /// </summary>
    public static TheoryData<string, string, string> Damage => new()
    {
        { "\"License_Level9\": true", "\"License_Level9\": \"x\"", "day 2, level 5, licences 2, name Sunny Corner, carton 4" },
        { "\"Saved_Equipped_Customization_Color\": 10", "\"Saved_Equipped_Customization_Color\": \"x\"", Whole },
        { "\"HashSet_Customization_Color_Owned\": [10]", "\"HashSet_Customization_Color_Owned\": [10, \"x\", 99]", Whole },
        { "\"Rotation\": {\"X\": 0, \"Y\": 0, \"Z\": 0, \"W\": 1}", "\"Rotation\": \"x\"", Whole },
        { "\"CurrentShopLevel\": 5,", "\"CurrentShopLevel\": [5],", "day 2, level 1, licences 3, name Sunny Corner, carton 4" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedValueCostsOnlyItself(string value, string damaged, string kept)
    {
        var save = Saves.Morning(level: 5, more: Shop);
        // The text to find must match the save to the letter, spaces included, since a miss
        // replaces nothing.
        save.Text = save.Text!.Replace(value, damaged);
        var run = Saves.Continue(save);
        Assert.Equal(kept, Summary());

        // The second load reads what the game itself wrote after the damage, so the defaults must
        // have been saved in readable form.
        run = run.Reopen();
        Assert.Equal(kept, Summary());
        run.Dispose();
    }

    [Fact]
    public void WhatTheGameSavedItReadsBackWithoutAWord()
    {
        // The reopen matters here: it makes the game read its own writing and not the handwritten
        // text above.
        var run = Saves.Continue(Saves.Morning(level: 5, more: Shop)).Reopen();
        Assert.DoesNotContain(run.LogLines, line => line.Contains("cannot be read"));
        run.Dispose();
    }

    [Fact]
    public void ADayThatCannotBeReadDoesNotGiveAPlayedShopItsFirstLessonsAgain()
    {
        var save = Saves.Morning(level: 5, more: Shop);
        save.Text = save.Text!.Replace("\"CurrentDay\": 2", "\"CurrentDay\": \"x\"");
        // Lessons are switched on so that falling back to the first day would show; the summary
        // must still say day 2.
        using var run = Saves.Continue(save, withLessons: true);
        Assert.Equal(Whole, Summary());
    }

    private static string Summary()
    {
        // Joined rather than taken singly, so a lost carton shows as nothing and a doubled one as
        // "4 4".
        var cartons = InteractiveItemSaveManager.instance.List_InteractiveItem_ToSave
            .Where(item => item.ItemType == ItemType.Milk_Carton)
            .Select(item => item.CurrentAmount);
        return $"day {GlobalVariablesManager.CurrentDayNumber}, level {PlayerDataManager.instance.CurrentShopLevel}, "
            + $"licences {LicensesManager.instance.GetNum_LicensesOwned()}, "
            + $"name {CustomizationManager.instance.Current_Customization_Data.Customization_Data_ShopName}, "
            + $"carton {string.Join(" ", cartons)}";
    }
}
