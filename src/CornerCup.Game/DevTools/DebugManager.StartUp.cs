/*
 * Applies the start-up switches once, as a timed sequence that OnStart runs only when there is a
 * panel. The menu and lamps are set before the first wait; deliveries, the frame limit and
 * ingredients come a second later, and the last steps add their own delays. AddTo chooses how to
 * fill a recipient by its kind.
 */
using CornerCup.Engine.Ui;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Drinks;
using CornerCup.Game.Player;

namespace CornerCup.Game.DevTools;

// What the switches ask to have done as the shop opens.
public sealed partial class DebugManager
{
    private IEnumerable<Wait> StartUp(DebugPanel panel)
    {
        panel.DebugMenu.Active = World.Options.IsEditor && ShowDebugMenuInEditor;
        ShowState(panel.ButtonImage_TEST3, false);
        ShowState(panel.ButtonImage_TEST5, false);
        if (GlobalVariablesManager.IsPC)
            panel.Button_ToggleDebugMenu.Margin = new Edges(770, 20, 0, 0);
        yield return Wait.Seconds(1);

        if (DeliverOnStartGame)
            Debug_DeliverPackage();
        // Names are taken in list order, so that a destroyed object's successor can be found by
        // the same index.
        List_Objects_To_Disable_Names.AddRange(List_TestObjects.Select(each => each.Name));
        if (World.Options.IsEditor && Force_MaxFramerate_InEditor)
            World.Display.FrameLimit = Forced_MaxFramerate_Value_InEditor;
        if (Force_Add_Ingredient_In_Recipient && RecipientBase is { } recipient)
            List_Ingredient_To_Add_In_Recipient.ForEach(kind => AddTo(recipient, kind));
        if (Hide_Debug_Button_After_Delay_On_Start)
        {
            yield return Wait.Seconds(3);
            Log.Info("Debug Manager() Hide Debug Button has been hidden after delay");
            panel.Button_ToggleDebugMenu.Active = false;
        }

        // The delays add up: walking slows 3 seconds after the start, or 6 when the button was
        // hidden first.
        if (Slow_Walk_Speed)
        {
            yield return Wait.Seconds(2);
            PlayerMovement.instance.Options_WalkSpeed_Multiplier = 0.75f;
        }
    }

    private static void AddTo(Recipient_Base recipient, ItemType kind)
    {
        // A recipient of another kind than these three gets nothing.
        if (recipient.ItemType == ItemType.Cup_Red_Hot_Drink)
            recipient.Run(recipient.Debug_Add_SoftServe_Inside_Recipient(kind));
        else if (recipient.ItemType is ItemType.Cone or ItemType.Waffle_Bowl)
            recipient.Debug_Add_Scoop_Inside_Recipient(kind);
    }
}
