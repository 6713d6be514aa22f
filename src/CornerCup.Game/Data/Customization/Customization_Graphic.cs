/*
 * Numbers the wall pictures that Customization_Graphic_SO pairs with a texture, None being the
 * default.
 */
namespace CornerCup.Game.Data;

public enum Customization_Graphic
{
    None = 0,
    Bubble_Tea_Cup = 10,
    Bubble_Tea_Smile = 15,
    Butterfly = 20,
    Cat_With_Cup = 30,
    Milk_Heart = 40,
    Penguin_With_Cup = 50,
    Strawberry_Smile = 60,
    Cherry_Blossom = 70,
}
