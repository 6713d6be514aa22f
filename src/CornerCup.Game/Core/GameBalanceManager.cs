/*
 * Holds the cooking and delivery multipliers, both 1 until set, so that by default neither changes
 * what it multiplies.
 */
namespace CornerCup.Game.Core;

public sealed class GameBalanceManager : Manager<GameBalanceManager>
{
    public float CookingSpeedMultiplier { get; set; } = 1;

    /// <summary>Multiplies the time that a delivery takes.</summary>
    public float DeliverySpeedMultiplier { get; set; } = 1;

    public float GetCookingSpeedMultiplier() => CookingSpeedMultiplier;

    public float GetDeliverySpeedMultiplier() => DeliverySpeedMultiplier;
}
