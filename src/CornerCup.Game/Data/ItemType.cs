/*
 * Gives cups, tools, ingredients, pastries, fixtures and ice-cream parts one shared numbering, so
 * that recipes, menus, supplies and pools can name the same thing. A member must keep its number
 * for saves to keep their meaning, and its name for its pool to be found, as when
 * nameof(ItemType.Cup_Red_Hot_Drink) is passed to SpawnFromPool. Numbers are grouped by sort, with
 * the ice-cream line following on from the fixtures.
 */
namespace CornerCup.Game.Data;

/// <summary>Every kind of thing in the shop. The numbers are saved, and a name is also the tag of that kind's pool.</summary>
public enum ItemType
{
    /// <summary>
    /// Also stands for no liquid when a cup's contents are cleared.
    /// </summary>
    None = 0,

    // Cups, tools and bottles
    Cup_Red_Hot_Drink = 1000,
    Cup_Blue_Cold_Drink = 1005,
    IceScoop = 1010,
    Milk_Carton = 1020,
    Ladle_Scoop = 1030,
    Portafilter = 1040,
    Milk_Pitcher = 1050,
    Coffee_Pot = 1060,
    Chocolate_Powder_Canister = 1070,
    Matcha_Powder_Canister = 1080,
    Sugar_Canister = 1090,
    Cold_Brew_Concentrate_Bottle = 1100,
    Drop_Off_Coffee_Machine = 1110,

    // Drink ingredients
    Ice = 2010,
    Milk = 2020,
    Milk_Steamed = 2023,
    Espresso = 2030,
    Coffee_And_Filters = 2040,
    Coffee_Beans_Espresso = 2050,
    Coffee_Beans_Espresso_Ground = 2060,
    Water_Cold = 2070,
    Water_Hot = 2080,
    Coffee = 2090,
    Chocolate_Powder = 2100,
    Cold_Brew_Concentrate = 2110,
    Black_Tea_Bag = 2120,
    Green_Tea_Bag = 2130,
    Matcha_Powder = 2140,
    Sugar = 2150,

    // Pastries
    Croissant = 3000,
    Muffin = 3010,
    Cinnamon_Roll = 3020,
    Chocolate_Donut = 3030,
    Cookie = 3040,
    Sprinkle_Donut = 3050,
    Brownie = 3060,
    Pretzel = 3070,
    Strawberry_Cake = 3080,

    // Fixtures, slots and buttons
    Broom = 30040,
    DeliveryPackage = 30090,
    Drop_Off_Espresso_Grinder_Portafilter = 30100,
    Drop_Off_Espresso_Machine_Dispenser_Cup = 30110,
    Drop_Off_Espresso_Machine_Dispenser_Portafilter = 30120,
    Button_Espresso_Grinder = 30130,
    Button_Espresso_Machine_Dispenser = 30140,
    Drop_Off_Espresso_Machine_Milk_Steamer = 30150,
    Button_Espresso_Machine_Milk_Steamer = 30160,

    // The ice-cream line
    Scoop_Chocolate = 30161,
    /// <summary>
    /// This group counts up by one from 30161, so a new kind has room only after 30170.
    /// </summary>
    Topping_Strawberries_Slices = 30162,
    Topping_Cherries = 30163,
    Topping_Blueberries_Fresh = 30164,
    Cone = 30165,
    Waffle_Bowl = 30166,
    Spoon_Topping = 30167,
    Spoon_Waffle_Bowl = 30168,
    Seal = 30169,
    Straw = 30170,
}
