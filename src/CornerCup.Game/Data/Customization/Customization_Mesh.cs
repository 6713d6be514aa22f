/*
 * Has None alone, so a mesh choice has one named value.
 */
namespace CornerCup.Game.Data;

public enum Customization_Mesh
{
    None = 0,
}
