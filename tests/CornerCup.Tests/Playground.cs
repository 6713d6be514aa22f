/*
 * Builds the café, a navigation grid and a player rig in an otherwise empty world, so the body and
 * hands can be tried without a shipped scene. The constructor does the building and frees the
 * player; AddMug and AddSlot then place props through Build, which runs the maker inside
 * World.Build and returns what it made.
 */
using CornerCup.Content;
using CornerCup.Content.Building;
using CornerCup.Content.Items;
using CornerCup.Content.Materials;
using CornerCup.Content.Player;
using CornerCup.Engine.Ai;
using CornerCup.Engine.Modelling;
using CornerCup.Game.Core;
using CornerCup.Game.Data;
using CornerCup.Game.Player;
using CornerCup.Tools.Autoplay;

namespace CornerCup.Tests;

/// <summary>The café with nobody in it but a player who is free to move, for trying the body and the hands.</summary>
public sealed class Playground : IDisposable
{
    public static readonly Model Mug = Shapes.Cylinder(0.04f, 0.11f).In(Paints.Gloss(Palette.Sage));

    public Playground(bool isMobile = false)
    {
        Run = GameRun.Empty(new WorldOptions { IsMobileDevice = isMobile, Seed = 1 });
        // Set after GameRun.Empty, whose call to GlobalVariablesManager.Init comes first, and
        // before the rig is built.
        GlobalVariablesManager.CurrentPlatform = isMobile ? Platform.Mobile : Platform.PC;
        Run.World.Build(() =>
        {
            Cafe.Build(Root);
            Root.Add(new NavGrid { Area = FloorPlan.Room.Including(FloorPlan.Pavement) });
            Rig = new PlayerRig(new SceneObject("Camera").Add(new Camera()));
        });
        PlayerManager.instance.SetPlayerMovement(true);
        Rig.Hud.Controls.SetShown(isMobile);
        Run.Play(0.2f);
    }

    public GameRun Run { get; }

    /// <summary>
    /// Made on first use, which is inside the constructor's build callback.
    /// </summary>
    public SceneObject Root => field ??= new SceneObject("Shop");

    public PlayerRig Rig { get; private set; } = null!;

    public Autoplayer Player => Run.Player;

    public void Dispose() => Run.Dispose();

    public Base_Grab AddMug(Vector3 position, ItemType type = ItemType.Straw) =>
        Build(() => Root.Show("Mug", Mug, position).Object.Holdable(new Base_Grab { ItemType = type }));

    public Base_DropOff AddSlot(Vector3 position, params ItemType[] accepted) =>
        Build(() => Root.AddChild("Slot", position).Slot(new Base_DropOff { List_AcceptedItems = [.. accepted] }, Mug));

    /// <summary>
    /// World.Build must have run the callback by the time it returns, or the caller would get the
    /// default value.
    /// </summary>
    public T Build<T>(Func<T> make)
    {
        T made = default!;
        Run.World.Build(() => made = make());
        return made;
    }
}
