using CornerCup.Engine.Input;

namespace CornerCup.Game.Core;

/// <summary>Makes the in-game actions listen for as long as its scene lives.</summary>
public sealed class InputManager : Component
{
    public required GameActions FPSActions { get; init; }

    public ActionMap InGame_ActionMap => FPSActions.InGame;

    protected override void OnCreate() => InGame_ActionMap.EnableFor(this);
}
