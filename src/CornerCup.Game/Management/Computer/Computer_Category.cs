/*
 * Names the laptop's screens, by which ComputerManager picks the groups, the title and Back's
 * target.
 */
namespace CornerCup.Game.Management;

/// <summary>The laptop's screens.</summary>
public enum Computer_Category
{
    None = 0,
    Main_Menu = 5,
    Shop = 10,
    Management = 15,
    Licences = 20,
    Hiring = 25,
    Customization = 40,
    Delivery = 50,
    Bank = 60,
}
