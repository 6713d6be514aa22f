/*
 * Gives the main walls a type with the base's behaviour unchanged.
 */
namespace CornerCup.Game.Data;

public sealed class CustomizationData_Walls_Main : CustomizationData_Base;
