using CornerCup.Game.Management;

namespace CornerCup.Game.Player;

/// <summary>The laptop as a thing in the room.</summary>
public sealed class Computer : Base_InteractiveItem
{
    public override void OnInteract() => Run(ComputerManager.instance.StartUseComputer());
}
