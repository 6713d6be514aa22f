using CornerCup.Engine.Ai;
using CornerCup.Game.Core;

namespace CornerCup.Game.Customers;

/// <summary>Someone who sits all day and watches the player go by.</summary>
public sealed class NPC_Sitting : Component
{
    public required HeadLook HeadLookController { get; init; }

    protected override void OnStart() => HeadLookController.Target = GlobalVariablesManager.PlayerCamera;
}
