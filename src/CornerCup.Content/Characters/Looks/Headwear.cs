/*
 * Names the headwear; None comes first, so unset means bareheaded.
 */
namespace CornerCup.Content.Characters;

public enum Headwear
{
    None,
    Beanie,
    Cap,
    Beret,
    Band,
}
