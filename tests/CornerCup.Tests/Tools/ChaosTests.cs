/*
 * Puts the game into awkward situations and checks that play can go on. One test plays two seeded
 * days of mischief; the others continue from a day 2 save, bring about a single situation and then
 * ask the autoplayer to free itself or to fetch an item. Items are dropped through GrabDropManager
 * at an exact spot rather than by input.
 */
using CornerCup.Content.Equipment;
using CornerCup.Engine.Input;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Management;
using CornerCup.Game.Player;
using CornerCup.Game.Settings;
using CornerCup.Tools.Soak;

namespace CornerCup.Tests.Tools;

public sealed class ChaosTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DaysOfMischiefCanStillBeFinished(bool isMobile)
    {
        using var run = new ChaosRun(seed: 1, isMobile) { BoutsPerDay = 8 };
        run.PlayDay();
        run.PlayDay();
        Assert.Equal(3, GlobalVariablesManager.CurrentDayNumber);
    }

    [Fact]
    public void EscapeInAFadeLeavesNoPauseMenuUnderABlackScreen()
    {
        using var run = Saves.Continue(Saves.Morning());
        run.Player.OpenLaptop(Computer_Category.Customization);
        run.PlayUntil("the fade", () => FadeManager.instance.IsDarkening);
        run.Press(Key.Escape);
        // The test passes if GetFree gets through; there is no further assertion.
        run.Player.GetFree();
    }

    [Fact]
    public void AListLeftUnfoldedInTheSettingsIsFoldedOnTheWayOut()
    {
        using var run = Saves.Continue(Saves.Morning());
        run.Press(Key.Escape);
        run.Player.Click("MENU/Menu_OPTIONS");
        var languages = OptionsManager_PC.instance.Dropdown_Language;
        run.Player.Click(languages);
        run.Player.GetFree();
        // Leaving must fold the list without choosing a row, so the language stays as it was.
        Assert.Empty(languages.Rows);
        Assert.Equal(Languages.English, run.World.Strings.CurrentLanguage());
    }

    [Fact]
    public void AToolThatLandsAmongThePastriesCanBeHadBack()
    {
        using var run = Saves.Continue(Saves.Morning());
        var tool = Bar.instance.Espresso.Portafilters[0];
        run.Player.Take(tool);
        GrabDropManager.instance.DropOnSurface(new Vector3(-4.52f, 1.13f, 6.28f), Quaternion.Identity);
        run.Play(3);
        // Take must return the very same tool, not another portafilter.
        Assert.Same(tool, run.Player.Take(tool));
    }

    [Theory]
    [InlineData(ItemType.Milk_Carton)]
    [InlineData(ItemType.Cinnamon_Roll)]
    public void WhatIsLeftOnTheFridgeShelfIsFetchedThroughTheDoor(ItemType kind)
    {
        // Morning puts the comma before the extra member, so the text starts straight with its
        // key.
        using var run = Saves.Continue(Saves.Morning(more: "\"Dictionary_AllLicenses\": { \"License_Level4\": true }"));
        var item = run.Player.TakeFromStock(kind);
        var fridge = Bar.instance.FridgeDoor.Object.Parent!;
        // The spot is given in the fridge's own space, so it follows the fridge's place and
        // rotation.
        GrabDropManager.instance.DropOnSurface(fridge.ToWorld(new Vector3(0.1f, 0.92f, 0.08f)), fridge.Rotation);
        // Shut before the item is fetched, so Take has to deal with the door.
        run.Player.SetFridgeOpen(false);
        run.Play(3);
        Assert.Same(item, run.Player.Take(item));
    }
}
