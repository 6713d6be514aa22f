/*
 * Names the haircuts; every Look has to choose one.
 */
namespace CornerCup.Content.Characters;

public enum Hairstyle
{
    Crop,
    Parting,
    Tousled,
    Bob,
    Long,
    Bun,
    Ponytail,
    Plaits,
    Curls,
    Balding,
}
