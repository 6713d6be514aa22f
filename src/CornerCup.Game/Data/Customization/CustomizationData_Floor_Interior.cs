/*
 * Gives the interior floor its own type, which CustomizationData creates by default.
 */
namespace CornerCup.Game.Data;

public sealed class CustomizationData_Floor_Interior : CustomizationData_Base;
