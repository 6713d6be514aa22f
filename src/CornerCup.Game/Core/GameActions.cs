/*
 * Binds keys and mouse to the player's actions and gathers them in one map, which InputManager
 * enables for its scene.
 */
using CornerCup.Engine.Input;

namespace CornerCup.Game.Core;

/// <summary>What the keys and the mouse mean while playing.</summary>
public sealed class GameActions
{
    /// <summary>
    /// Property initialisers run before this body, so the actions exist by now. A new action must
    /// be listed here too, or the map will not hold it.
    /// </summary>
    public GameActions() => InGame = new ActionMap(Move, Look, Sprint, Crouch, Interact, InteractAlt, Pause);

    public ActionMap InGame { get; }

    public InputAction Move { get; } = InputAction.Direction(Key.W, Key.S, Key.A, Key.D);

    public InputAction Look { get; } = InputAction.MouseMotion();

    public InputAction Sprint { get; } = InputAction.Button(Key.LeftShift);

    public InputAction Crouch { get; } = InputAction.Button(Key.LeftControl, Key.C);

    public InputAction Interact { get; } = InputAction.Button(Key.MouseLeft);

    public InputAction InteractAlt { get; } = InputAction.Button(Key.MouseRight);

    public InputAction Pause { get; } = InputAction.Button(Key.Escape);
}
