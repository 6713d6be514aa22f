/*
 * Names the floors that footsteps tell apart, with Concrete as the fallback.
 */
namespace CornerCup.Game.Player;

public enum FootstepsType
{
    Concrete,
    Sand,
    ShallowWater,
    DeepWater,
}
