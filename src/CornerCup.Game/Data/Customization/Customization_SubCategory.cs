/*
 * Tells apart colour, graphic, material and mesh choices, None being the default.
 */
namespace CornerCup.Game.Data;

public enum Customization_SubCategory
{
    None = 0,
    Color = 10,
    Color_Alt = 15,
    Graphic = 20,
    Material = 30,
    Mesh = 40,
}
