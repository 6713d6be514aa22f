using CornerCup.Engine.Input;

namespace CornerCup.Game.Core;

/// <summary>On a phone, the back key leaves the game from wherever it is.</summary>
public sealed class BackButtonQuitManager : Component
{
    public required InputAction Action_Escape { get; init; }

    protected override void OnCreate()
    {
        Object.OutlivesScene = true;
        new ActionMap(Action_Escape).EnableFor(this);
        Action_Escape.Performed.Subscribe(this, () =>
        {
            // Leaving by the back key is quitting to the desktop, so a save that fails is asked about first.
            if (GlobalVariablesManager.IsMobile)
                World.RequestClose();
        });
    }
}
