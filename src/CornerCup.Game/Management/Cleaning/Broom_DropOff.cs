using CornerCup.Game.Player;

namespace CornerCup.Game.Management;

/// <summary>The broom's rack, in which every day finds it.</summary>
public sealed class Broom_DropOff : Base_DropOff
{
    /// <summary>Build it before the rack: an item forgets its slot when it starts.</summary>
    public required Broom Broom { get; init; }

    protected override void OnStart()
    {
        base.OnStart();
        TakeIn(Broom);
        Seat(Broom);
        AddDroppedItem();
        Broom.CurrentDropOffThisItemIsIn = this;
        Broom.DisableColliderOnly();
    }
}
