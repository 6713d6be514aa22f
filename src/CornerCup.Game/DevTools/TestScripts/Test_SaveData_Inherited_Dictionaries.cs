/*
 * Adds nothing, so its dictionaries come wholly from the base class.
 */
namespace CornerCup.Game.DevTools;

public sealed class Test_SaveData_Inherited_Dictionaries : Test_Base_WithDictionaries;
