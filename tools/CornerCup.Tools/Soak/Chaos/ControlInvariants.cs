/*
 * Lists the checks on the player that ChaosRun makes after each tick. Each gives null while it
 * holds and otherwise a text for the report. They look up the managers at each check and keep
 * nothing, so they still serve after a relaunch.
 */
using CornerCup.Game.Core;
using CornerCup.Game.Management;
using CornerCup.Game.Player;

namespace CornerCup.Tools.Soak;

/// <summary>What holds of the player in every frame. A player left frozen shows as a day that cannot be finished.</summary>
internal static class ControlInvariants
{
    public static readonly IReadOnlyList<Invariant> All =
    [
        new("the player does not walk behind a screen", () =>
            PlayerMovement.Existing is { canMove: true } ? ScreenThatIsUp : null),
        new("the player stays on the ground", () =>
            PlayerManager.Existing?.Object.Position is { Y: < -1 or > 3 } position ? $"{position:0.00}" : null),
        new("what is held is in the hand", () => GrabDropManager.Existing is { HeldItem: { } item } hand
            && !(item.IsRunning && item.Object.Parent == hand.GrabParent) ? $"{item}" : null),
    ];

    /// <summary>
    /// Names the first screen found, in this order; null lets the check pass.
    /// </summary>
    private static string? ScreenThatIsUp => true switch
    {
        _ when PauseManager.instance.isPauseMenuOpen => "the pause menu",
        _ when GameManager.instance.isShowingAPopup => "a popup",
        _ when ComputerManager.instance.Canvas_Main.Visible => "the laptop",
        _ => null,
    };
}
