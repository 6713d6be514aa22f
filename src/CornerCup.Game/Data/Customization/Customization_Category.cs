/*
 * Numbers the customization categories explicitly, so reordering them changes no value.
 */
namespace CornerCup.Game.Data;

public enum Customization_Category
{
    None = 0,
    MainMenu = 10,
    Change_Name = 12,
    Walls = 15,
    Floor = 20,
}
