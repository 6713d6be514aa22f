/*
 * Numbers the floor coverings that Customization_Material_SO pairs with a material and sprite, so
 * renumbering one would change what existing saves mean.
 */
namespace CornerCup.Game.Data;

/// <summary>Saves hold these numbers.</summary>
public enum Customization_Material
{
    None = 0,
    White_Stone_Tile = 10,
    Floor_Kitchen_Tile = 15,
    Marble_Floor_A = 20,
    Marble_Floor_B = 30,
    Basket_Weave_Parquet = 40,
    English_Bond_Cedar_Parquet = 50,
    Fine_Fishbone_Parquet = 60,
    Epoxy_Flooring = 70,
    Vinyl_Checker = 80,
    Plank_Flooring = 90,
    Pavement_Roman_Mosaic = 100,
    Tatami_Floor = 110,
}
