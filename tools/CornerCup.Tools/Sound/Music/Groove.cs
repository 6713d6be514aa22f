/*
 * Names the rhythms that choose the accompaniment's patterns and the bar's length.
 */
namespace CornerCup.Tools.Sound;

internal enum Groove
{
    Ballad,
    Swing,
    Bossa,
    Waltz,
}
