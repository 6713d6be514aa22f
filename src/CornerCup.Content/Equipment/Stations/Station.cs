using CornerCup.Game.Player;

namespace CornerCup.Content.Equipment;

/// <summary>A machine, the slot that it fills and the control that starts it.</summary>
public sealed record Station<T>(T Machine, Base_DropOff Slot, Base_ButtonAction Button)
    where T : Component;
