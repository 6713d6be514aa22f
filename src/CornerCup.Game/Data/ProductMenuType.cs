/*
 * Numbers the menu's products in runs, with iced drinks from 200, pastries from 300 and the other
 * drinks below them.
 */
namespace CornerCup.Game.Data;

/// <summary>What the shop can sell. The numbers are saved.</summary>
public enum ProductMenuType
{
    None = 0,
    Espresso = 10,
    Americano = 20,
    Latte = 30,
    Black_Coffee = 40,
    Cafe_Au_Lait = 50,
    Red_Eye = 60,
    Mocha = 70,
    Matcha_Latte = 80,
    Black_Tea = 90,
    Green_Tea = 100,
    Cold_Brew = 110,

    Iced_Coffee = 200,
    Iced_Americano = 210,
    Iced_Espresso = 220,
    Iced_Latte = 230,
    Iced_Mocha = 240,
    Iced_Matcha_Latte = 250,

    /// <summary>
    /// Pastries share their names with ItemType but not their numbers: Croissant is 300 here and
    /// 3000 there.
    /// </summary>
    Croissant = 300,
    Muffin = 310,
    Cinnamon_Roll = 320,
    Chocolate_Donut = 330,
    Cookie = 340,
    Sprinkle_Donut = 350,
    Brownie = 360,
    Pretzel = 370,
    Strawberry_Cake = 380,
}
