/*
 * Names the colours for walls, floors and wall pictures. If Blue_Light lost the number 20, a save
 * holding 20 would no longer load as that colour.
 */
namespace CornerCup.Game.Data;

/// <summary>Saves hold these numbers.</summary>
public enum Customization_Color
{
    None = 0,
    Red = 10,
    Blue_Light = 20,
    Blue_Dark = 25,
    Green_Light = 30,
    Green_Dark = 35,
    Yellow = 40,
    Pink = 50,
    Purple = 60,
    Orange = 70,
    White = 90,
    Gray_Light = 100,
    Gray_Dark = 110,
    Green_Pale = 120,
    Brown = 130,
}
