/*
 * Gives the walls' other parts a type with the base's behaviour unchanged.
 */
namespace CornerCup.Game.Data;

public sealed class CustomizationData_Walls_Alt_Parts : CustomizationData_Base;
